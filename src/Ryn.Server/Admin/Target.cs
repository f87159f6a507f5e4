/*
 * Resolves a command's options to database rows. Find yields either an account with its
 * characters, possibly none, or a null WholeAccount with exactly one member, and ToString relies
 * on that one.
 */
namespace Ryn.Server;

/// <summary>Whom a command is about: one character, or an account with all its characters.</summary>
internal sealed record Target(UserRecord? WholeAccount, IReadOnlyList<Character> Members)
{
    public static readonly string[] Keys = ["Account", "Area", "Name"];

    public static Target Find(SqliteConnection db, CommandOptions options)
    {
        // Equal sides mean both ways were used or neither. With --Area alone this passes, and the
        // missing --Name is reported by Text below.
        if (options.Has("Account") == (options.Has("Area") || options.Has("Name")))
            throw new FormatException("Name either an account with --Account, or a character with --Area and --Name.");

        if (options.Has("Account"))
        {
            var username = options.Text("Account");
            var account = Accounts.Find(db, username) ?? throw new InvalidOperationException($"There is no account {username}.");
            return new Target(account, [.. Characters.OfAccount(db, account.Id)]);
        }

        var (area, name) = (options.Number("Area", min: 0), options.Text("Name"));
        // The lookup throws rather than return an empty list, which keeps Members[0] valid
        // whenever WholeAccount is null.
        return new Target(null, [Characters.Find(db, area, name) ?? throw new InvalidOperationException($"Area {area} has no {name}.")]);
    }

    public override string ToString() =>
        WholeAccount is null ? $"{Members[0].Name} of area {Members[0].Area}" : $"{WholeAccount.Username} ({Members.Count} character(s))";
}
