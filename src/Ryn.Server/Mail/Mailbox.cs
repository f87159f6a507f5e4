/*
 * Defines the Mail table and inserts letters into it; MailPages lists, marks and deletes the rows
 * by account, area and id.
 */
namespace Ryn.Server;

/// <summary>The table of mail: each account has a box in each area.</summary>
internal static class Mailbox
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS Mail (
            Id INTEGER PRIMARY KEY AUTOINCREMENT,
            AccountId INTEGER NOT NULL REFERENCES Accounts (Id),
            Area INTEGER NOT NULL,
            IsNew INTEGER NOT NULL DEFAULT 1,
            Time TEXT NOT NULL,
            Title TEXT NOT NULL,
            Content TEXT NOT NULL,
            Items TEXT NOT NULL
        );
        CREATE INDEX IF NOT EXISTS MailByBox ON Mail (AccountId, Area);
        """;

    /// <summary>
    /// Leaves out IsNew, so the column's default of 1 marks the letter unread. A letter without
    /// items stores empty text, not "[]".
    /// </summary>
    public static void Send(
        SqliteConnection db, long accountId, int area, string time, string title, string content, IReadOnlyList<Pair<int>> items) =>
        db.Execute(
            "INSERT INTO Mail (AccountId, Area, Time, Title, Content, Items) VALUES (@accountId, @area, @time, @title, @content, @items)",
            new { accountId, area, time, title, content, items = items.Count == 0 ? "" : Json.Write(items) });
}
