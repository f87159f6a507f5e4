namespace Ryn.Server;

/// <summary>The world chat, which all areas share. Only the latest messages are kept.</summary>
internal sealed class ChatPages(Database database, ServerClock clock)
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS Chat (
            Id INTEGER PRIMARY KEY AUTOINCREMENT,
            CharacterId INTEGER NOT NULL REFERENCES Characters (Id),
            Content TEXT NOT NULL,
            Time TEXT NOT NULL
        );
        """;

    private const int MessageLength = 200;
    private const int Kept = 200;

    public void Map(Router router)
    {
        router.Page("NewChat", Post);
        router.Page("GetChat", Latest);
    }

    private string Post(Form form) => database.Write(db =>
    {
        var sender = Characters.RequireOwn(db, form);
        if (sender.StateNow(clock) != Character.Normal || Sessions.Require(db, form).State != Account.Normal)
            throw Refusal.Forbidden("the sender is muted or banned");

        // A message of nothing but line breaks would push everyone else's off the screen.
        var content = form.Text("Content", MessageLength).ReplaceLineEndings(" ");
        if (string.IsNullOrWhiteSpace(content))
            throw Refusal.BadField("Content", "empty");
        db.Execute("""
            INSERT INTO Chat (CharacterId, Content, Time) VALUES (@Id, @content, @NowText);
            DELETE FROM Chat WHERE Id <= last_insert_rowid() - @Kept;
            """, new { sender.Id, content, clock.NowText, Kept });
        return "OK";
    });

    private string Latest(Form form) => Json.Write(database.Read(db => db.Query<Message>("""
        SELECT a.Username AS Account, c.Name, c.Area, m.Content, m.Time
        FROM Chat m JOIN Characters c ON c.Id = m.CharacterId JOIN Accounts a ON a.Id = c.AccountId
        ORDER BY m.Id DESC LIMIT @Limit
        """, new { Limit = form.Int("Limit") })));

    private sealed class Message
    {
        public string Account { get; init; } = "";
        public string Name { get; init; } = "";
        public int Area { get; init; }
        public string Content { get; init; } = "";
        public string Time { get; init; } = "";
    }
}
