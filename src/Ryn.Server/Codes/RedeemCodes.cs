/*
 * Stores redeem codes keyed by their text. Find, then UseUp, must run in one write, because UseUp
 * does not check whether the code was already used.
 */
namespace Ryn.Server;

/// <summary>The table of redeem codes.</summary>
internal static class RedeemCodes
{
    public const int CodeLength = 64;

    public const string Schema = """
        CREATE TABLE IF NOT EXISTS Codes (
            Content TEXT PRIMARY KEY,
            Kind INTEGER NOT NULL,
            Items TEXT NOT NULL,
            IsUse INTEGER NOT NULL DEFAULT 0
        );
        """;

    /// <summary>
    /// Columns map to RedeemCode's properties by name, so the two must be renamed together. The
    /// match is case-sensitive, SQLite's default for text.
    /// </summary>
    public static RedeemCode? Find(SqliteConnection db, string content) =>
        db.QuerySingleOrDefault<RedeemCode>("SELECT * FROM Codes WHERE Content = @content", new { content });

    /// <summary>False when the code exists already.</summary>
    public static bool TryAdd(SqliteConnection db, RedeemCode code) =>
        db.Execute("INSERT INTO Codes (Content, Kind, Items) VALUES (@Content, @Kind, @Items) ON CONFLICT DO NOTHING", code) == 1;

    public static void UseUp(SqliteConnection db, RedeemCode code) => db.Execute("UPDATE Codes SET IsUse = 1 WHERE Content = @Content", code);
}
