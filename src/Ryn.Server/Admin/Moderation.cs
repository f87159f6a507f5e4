namespace Ryn.Server;

/// <summary>Mutes, bans and clears. A running game only asks for its character's state, so an account's goes to its characters too.</summary>
internal static class Moderation
{
    /// <summary>Never softens a ban. An empty <paramref name="until"/> lasts until it is cleared.</summary>
    public static void Mute(SqliteConnection db, Target target, string until)
    {
        if (target.WholeAccount is { State: Account.Banned } || target is { WholeAccount: null, Members: [{ State: Character.Banned }] })
            throw new InvalidOperationException($"{target} is banned; clear the ban first.");
        var members = target.Members.Where(member => member.State != Character.Banned);
        Set(db, target with { Members = [.. members] }, Account.Muted, Character.Muted, until);
    }

    public static void Ban(SqliteConnection db, Target target) => Set(db, target, Account.Banned, Character.Banned);

    public static void Clear(SqliteConnection db, Target target) => Set(db, target, Account.Normal, Character.Normal);

    private static void Set(SqliteConnection db, Target target, string accountState, int state, string until = "")
    {
        if (target.WholeAccount is { } account)
            db.Execute("UPDATE Accounts SET State = @accountState WHERE Id = @Id", new { account.Id, accountState });
        foreach (var character in target.Members)
            db.Execute("UPDATE Characters SET State = @state, StateTime = @until WHERE Id = @Id", new { character.Id, state, until });
    }
}
