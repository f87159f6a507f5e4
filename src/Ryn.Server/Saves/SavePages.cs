namespace Ryn.Server;

/// <summary>Keeps one cloud save to a character, and rations the two ways of rolling a game back.</summary>
internal sealed class SavePages(Database database, ServerSettings settings, ServerClock clock)
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS Saves (
            CharacterId INTEGER PRIMARY KEY REFERENCES Characters (Id),
            Save TEXT NOT NULL
        );
        CREATE TABLE IF NOT EXISTS Rations (
            CharacterId INTEGER NOT NULL REFERENCES Characters (Id),
            Purpose TEXT NOT NULL,
            Day TEXT NOT NULL,
            Used INTEGER NOT NULL,
            PRIMARY KEY (CharacterId, Purpose)
        );
        """;

    private const string NotEnough = "NotEnough";
    private const int DownloadsADay = 2;
    private const int RepairsADay = 3;

    /// <summary>
    /// A save travels compressed, and a hoarder's shrinks to about a seventh of its form; an eighth leaves room for a save of more
    /// names than numbers.
    /// </summary>
    private const int Compression = 8;

    /// <summary>
    /// A hoarder's save takes more than a hundred megabytes while it is read, and anyone can send one before the server knows who sent
    /// it: a few at a time keep the memory within bounds, and the rest are told that the server is busy.
    /// </summary>
    private const int UploadsAtOnce = 2;

    /// <summary>In a form, each mark of the JSON takes three bytes and each Chinese character nine.</summary>
    private int UploadBytes => (int)Math.Min(int.MaxValue, 4L * settings.CloudSaveLength);

    public void Map(Router router)
    {
        router.Page("UpdateCharacterSave", Upload, UploadBytes, Math.Max(Router.DefaultMaxBytes, UploadBytes / Compression), UploadsAtOnce);
        router.Page("GetCharacterSave", Download);
        router.Page("GetRepairSave", AllowRepair);
    }

    private string Upload(Form form)
    {
        // Checked before the write begins, so that nobody else waits while a large save is parsed.
        var id = database.Read(db => Characters.RequireOwn(db, form)).Id;

        // The game tells a save too large to keep from one that went wrong on the way, so that the player need not wait to try again.
        if (form.TextOrEmpty("Save", int.MaxValue).Length > settings.CloudSaveLength)
            throw Refusal.TooLarge("Save is too long");
        var upload = new { Id = id, Save = form.JsonObject("Save", settings.CloudSaveLength) };
        database.Write(db => db.Execute("INSERT OR REPLACE INTO Saves (CharacterId, Save) VALUES (@Id, @Save)", upload));
        return "OK";
    }

    private string Download(Form form) => database.Write(db =>
    {
        var character = Characters.RequireOwn(db, form);
        if (db.ExecuteScalar<string>("SELECT Save FROM Saves WHERE CharacterId = @Id", new { character.Id }) is not { } save)
            return "";
        return TakeRation(db, character, "download", DownloadsADay) ? save : NotEnough;
    });

    private string AllowRepair(Form form) =>
        database.Write(db => TakeRation(db, Characters.RequireOwn(db, form), "repair", RepairsADay)) ? "OK" : NotEnough;

    private bool TakeRation(SqliteConnection db, Character character, string purpose, int perDay) => db.Execute("""
        INSERT INTO Rations (CharacterId, Purpose, Day, Used) VALUES (@Id, @purpose, date(@NowText), 1)
        ON CONFLICT DO UPDATE SET Used = iif(Day = excluded.Day, Used + 1, 1), Day = excluded.Day
        WHERE Day <> excluded.Day OR Used < @perDay
        """, new { character.Id, purpose, clock.NowText, perDay }) == 1;
}
