using System.Security.Cryptography;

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
        CREATE TABLE IF NOT EXISTS Secrets (
            Name TEXT PRIMARY KEY,
            Value BLOB NOT NULL
        );
        """;

    private const int MessageLength = 200;
    private const int Kept = 200;
    private const int HandleLength = 16;

    /// <summary>Kept in the database, so that a speaker's handle outlives restarts and backups.</summary>
    private readonly byte[] handleKey = database.Write(db =>
    {
        db.Execute("INSERT OR IGNORE INTO Secrets (Name, Value) VALUES ('chat', @fresh)", new { fresh = RandomNumberGenerator.GetBytes(32) });
        return db.QuerySingle<byte[]>("SELECT Value FROM Secrets WHERE Name = 'chat'");
    });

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

    /// <summary>Needs no login, so each speaker is named by a handle in the place of the account.</summary>
    private string Latest(Form form) => Json.Write(database.Read(db => db.Query<Said>("""
        SELECT c.AccountId, c.Name, c.Area, m.Content, m.Time
        FROM Chat m JOIN Characters c ON c.Id = m.CharacterId
        ORDER BY m.Id DESC LIMIT @Limit
        """, new { Limit = form.Int("Limit") })).Select(said => new Message(Handle(said.AccountId), said.Name, said.Area, said.Content, said.Time)));

    /// <summary>The same for all of an account's characters and words; without the key it leads back to no account.</summary>
    private string Handle(long accountId) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(handleKey, BitConverter.GetBytes(accountId)))[..HandleLength];

    private sealed class Said
    {
        public long AccountId { get; init; }
        public string Name { get; init; } = "";
        public int Area { get; init; }
        public string Content { get; init; } = "";
        public string Time { get; init; } = "";
    }

    private sealed record Message(string Account, string Name, int Area, string Content, string Time);
}
