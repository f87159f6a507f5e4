/*
 * Holds the SQL for characters' identity and state, with the ownership check that other pages
 * build on. Methods take an open connection, so the caller decides whether they run in a read or a
 * write. The figures and the moderation state are updated by SQL elsewhere.
 */
namespace Ryn.Server;

/// <summary>The table of characters: one to an account and one to a name in each area.</summary>
internal static class Characters
{
    public const int NameLength = 32;

    /// <summary>
    /// IF NOT EXISTS leaves an existing table as it is, so a column added here does not reach a
    /// database already created.
    /// </summary>
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS Characters (
            Id INTEGER PRIMARY KEY AUTOINCREMENT,
            AccountId INTEGER NOT NULL REFERENCES Accounts (Id),
            Area INTEGER NOT NULL,
            Name TEXT NOT NULL,
            Sex INTEGER NOT NULL DEFAULT 0,
            IconId INTEGER NOT NULL DEFAULT 0,
            LastPlayTime TEXT NOT NULL DEFAULT '无',
            State INTEGER NOT NULL DEFAULT 0,
            StateTime TEXT NOT NULL DEFAULT '',
            Level INTEGER NOT NULL DEFAULT 0,
            BattleNum REAL NOT NULL DEFAULT 0,
            Perception INTEGER NOT NULL DEFAULT 0,
            Endless INTEGER NOT NULL DEFAULT 0,
            Money INTEGER NOT NULL DEFAULT 0,
            GodMoney INTEGER NOT NULL DEFAULT 0,
            EquipScore REAL NOT NULL DEFAULT 0,
            Equip TEXT NOT NULL DEFAULT '',
            UNIQUE (Area, Name),
            UNIQUE (AccountId, Area)
        );
        """;

    /// <summary>
    /// Lists just the columns that Character has properties for; a new property stays at its
    /// default until its column is added here.
    /// </summary>
    private const string Select = "SELECT Id, AccountId, Area, Name, Sex, IconId, LastPlayTime, State, StateTime FROM Characters";

    /// <summary>
    /// UNIQUE (Area, Name) guarantees at most one row, which QuerySingleOrDefault needs, as it
    /// throws on two.
    /// </summary>
    public static Character? Find(SqliteConnection db, int area, string name) =>
        db.QuerySingleOrDefault<Character>($"{Select} WHERE Area = @area AND Name = @name", new { area, name });

    public static IEnumerable<Character> OfAccount(SqliteConnection db, long accountId) =>
        db.Query<Character>($"{Select} WHERE AccountId = @accountId ORDER BY Id", new { accountId });

    /// <summary>The character that the form's "Area" and "Name" point at, which must belong to the account of its token.</summary>
    public static Character RequireOwn(SqliteConnection db, Form form)
    {
        var account = Sessions.Require(db, form);
        var character = Find(db, form.Int("Area"), form.Text("Name", NameLength));
        // A missing character gives null, which never equals an account id, so it is refused in
        // the same words as someone else's.
        return character?.AccountId == account.Id ? character : throw Refusal.Forbidden("not your character");
    }

    /// <summary>
    /// Columns not named take the schema's defaults, such as State 0. The passed object keeps its
    /// Id; only the return value carries the new one.
    /// </summary>
    public static long Add(SqliteConnection db, Character character) => db.ExecuteScalar<long>(
        "INSERT INTO Characters (AccountId, Area, Name, Sex, IconId) VALUES (@AccountId, @Area, @Name, @Sex, @IconId) RETURNING Id",
        character);
}
