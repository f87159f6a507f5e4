/*
 * Reads and writes account rows through the connection that the caller passes in, and keeps no
 * state of its own. The schema has to be run before the queries, and its UNIQUE columns make the
 * database refuse a duplicate.
 */
namespace Ryn.Server;

/// <summary>The table of accounts.</summary>
internal static class Accounts
{
    /// <summary>
    /// IF NOT EXISTS leaves an existing table as it is, so a column added here does not reach it.
    /// Characters starts as '{}' because CharacterMap parses it as a JSON object.
    /// </summary>
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS Accounts (
            Id INTEGER PRIMARY KEY,
            ObjectId TEXT NOT NULL UNIQUE,
            Username TEXT NOT NULL UNIQUE,
            Email TEXT NOT NULL UNIQUE COLLATE NOCASE,
            PasswordHash TEXT NOT NULL,
            Identity TEXT NOT NULL DEFAULT '',
            Characters TEXT NOT NULL DEFAULT '{}',
            State TEXT NOT NULL DEFAULT '0',
            Permission TEXT NOT NULL DEFAULT ''
        );
        """;

    /// <summary>
    /// Username has no NOCASE, so "Ann" does not find "ann"; no match gives null.
    /// </summary>
    public static UserRecord? Find(SqliteConnection db, string username) =>
        db.QuerySingleOrDefault<UserRecord>("SELECT * FROM Accounts WHERE Username = @username", new { username });

    /// <summary>
    /// The column's NOCASE applies here too: "A@x" matches "a@x", for ASCII letters only.
    /// </summary>
    public static bool HasEmail(SqliteConnection db, string email) =>
        db.ExecuteScalar<bool>("SELECT EXISTS (SELECT 1 FROM Accounts WHERE Email = @email)", new { email });

    /// <summary>
    /// State and Permission take their defaults, whatever the record holds; a duplicate throws.
    /// </summary>
    public static long Add(SqliteConnection db, UserRecord user) => db.ExecuteScalar<long>("""
        INSERT INTO Accounts (ObjectId, Username, Email, PasswordHash, Identity, Characters)
        VALUES (@ObjectId, @Username, @Email, @PasswordHash, @Identity, @Characters) RETURNING Id
        """, user);

    /// <summary>
    /// An unknown id changes nothing and raises no error.
    /// </summary>
    public static void SetPasswordHash(SqliteConnection db, long id, string passwordHash) =>
        db.Execute("UPDATE Accounts SET PasswordHash = @passwordHash WHERE Id = @id", new { id, passwordHash });

    /// <summary>Writes the columns that are the player's own; a null leaves its column as it is.</summary>
    public static UserRecord Update(SqliteConnection db, long id, string? identity, string? characters) => db.QuerySingle<UserRecord>("""
        UPDATE Accounts SET Identity = coalesce(@identity, Identity), Characters = coalesce(@characters, Characters)
        WHERE Id = @id RETURNING *
        """, new { id, identity, characters });
}
