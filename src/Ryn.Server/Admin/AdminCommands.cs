/*
 * Turns an operator's command line into a change of the database and a sentence that reports it.
 * Run picks the handler by the command's name, and its local With parses the options, opens the
 * database and calls the handler inside a single Write. Handlers look up their target and check
 * their input on that same connection, and signal failure by throwing, so a returned text means
 * the work was done.
 */
using Microsoft.Extensions.Logging.Abstractions;
namespace Ryn.Server;

/// <summary>The operator's sub-commands. Each is one transaction on the database, so the server may be running meanwhile.</summary>
public static class AdminCommands
{
    /// <summary>
    /// A year, 8760 hours, is the upper bound that Mute gives for --Hours; the lower is 1.
    /// </summary>
    private const int LongestMuteHours = 24 * 365;

    private const string Usage = """
        Commands, each with --DataDir DIR. WHO is "--Account NAME" or "--Area INDEX --Name NAME".
          mail WHO --Title TEXT --Content TEXT [--Items NAME*COUNT,...]
          code --Code TEXT --Items NAME*COUNT,... [--Kind everyone|single]
          mute WHO [--Hours N]
          ban WHO
          clear WHO
        """;

    /// <summary>Runs a command and says what it did. One that cannot be carried out throws, and changes nothing.</summary>
    public static string Run(string dataDir, string command, string[] args, TimeProvider time)
    {
        var clock = new ServerClock(time);
        return command switch
        {
            "mail" => With([.. Target.Keys, "Title", "Content", "Items"], (db, options) => SendMail(db, options, clock)),
            "code" => With(["Code", "Items", "Kind"], AddCode),
            "mute" => With([.. Target.Keys, "Hours"], (db, options) => Mute(db, options, clock)),
            "ban" => With(Target.Keys, (db, options) => Moderate(db, options, Moderation.Ban, "Banned")),
            "clear" => With(Target.Keys, (db, options) => Moderate(db, options, Moderation.Clear, "Cleared")),
            _ => throw new FormatException(Usage),
        };

        // Options are parsed before the database is touched, so malformed arguments fail without
        // opening it.
        string With(string[] keys, Func<SqliteConnection, CommandOptions, string> act)
        {
            var options = new CommandOptions(args, ["DataDir", .. keys]);
            // Checked before opening, so that a mistyped folder ends in this message instead of a
            // database being opened there.
            if (!File.Exists(Path.Combine(dataDir, Database.FileName)))
                throw new FileNotFoundException($"There is no {Database.FileName} in {dataDir}; the server makes it at its first start.");
            // The folder may be a shared server's, whose modes are the operator's to choose.
            using var database = new Database(dataDir, NullLogger.Instance);
            return database.Write(db => act(db, options));
        }
    }

    private static string SendMail(SqliteConnection db, CommandOptions options, ServerClock clock)
    {
        var target = Target.Find(db, options);
        // Without this check the loop below would send nothing and the command would still report
        // success.
        if (target.Members.Count == 0)
            throw new InvalidOperationException("The account has no character to receive the mail.");
        var items = options.Has("Items") ? options.Items("Items") : [];
        ItemStacks.Check(items);
        // Each character gets its own mail with the full items: an account with three characters
        // receives three times the stacks.
        foreach (var character in target.Members)
            Mailbox.Send(db, character.AccountId, character.Area, clock.NowText, options.Text("Title"), options.Text("Content"), items);
        return $"Sent to {target}.";
    }

    private static string AddCode(SqliteConnection db, CommandOptions options)
    {
        var items = options.Items("Items");
        ItemStacks.Check(items);
        var code = new RedeemCode
        {
            Content = options.Text("Code"),
            Items = Json.Write(items),
            Kind = (options.Has("Kind") ? options.Text("Kind") : null) switch
            {
                null or "everyone" => RedeemCode.ForEveryone,
                "single" => RedeemCode.SingleUse,
                _ => throw new FormatException("--Kind is everyone or single."),
            },
        };
        // The limit is inclusive: a code of exactly CodeLength characters passes.
        if (code.Content.Length > RedeemCodes.CodeLength)
            throw new FormatException($"A code has at most {RedeemCodes.CodeLength} characters.");
        // A duplicate code is thrown, not returned, so the operator cannot take it for an added
        // one.
        return RedeemCodes.TryAdd(db, code) ? $"Added {code.Content}." : throw new InvalidOperationException($"{code.Content} exists already.");
    }

    private static string Mute(SqliteConnection db, CommandOptions options, ServerClock clock)
    {
        if (options.Has("Hours") && options.Has("Account"))
            throw new FormatException("--Hours is for a character; an account stays muted until it is cleared.");
        // With --Hours 48 this is the clock's time two days ahead, as text; without the option it
        // stays empty, naming no end.
        var until = options.Has("Hours") ? ServerClock.Format(clock.Now.AddHours(options.Number("Hours", 1, LongestMuteHours))) : "";
        return Moderate(db, options, (_, target) => Moderation.Mute(db, target, until), "Muted");
    }

    /// <summary>
    /// Mute's end time reaches the change through its lambda, since the delegate takes just the
    /// connection and target.
    /// </summary>
    private static string Moderate(SqliteConnection db, CommandOptions options, Action<SqliteConnection, Target> change, string done)
    {
        var target = Target.Find(db, options);
        change(db, target);
        return $"{done} {target}.";
    }
}
