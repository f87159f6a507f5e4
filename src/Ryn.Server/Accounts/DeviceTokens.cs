using System.Security.Cryptography;

namespace Ryn.Server;

/// <summary>
/// The token that a successful login hands to the player's device, and that its game brings to the logins that follow. A login
/// that brings a valid one is counted apart from the strangers who try the same name, so that their guesses cannot lock the
/// player out. Only hashes are kept; each login replaces the token that it brought.
/// </summary>
internal static class DeviceTokens
{
    public const string Field = "DeviceToken";

    public const string Schema = """
        CREATE TABLE IF NOT EXISTS DeviceTokens (
            Id INTEGER PRIMARY KEY,
            TokenHash BLOB NOT NULL UNIQUE,
            AccountId INTEGER NOT NULL REFERENCES Accounts (Id)
        );
        CREATE INDEX IF NOT EXISTS DeviceTokensByAccount ON DeviceTokens (AccountId);
        """;

    private const int TokenLength = 64;

    // A player has a few computers; a device unused while ten others logged in has had its token forgotten.
    private const int KeptPerAccount = 10;

    /// <summary>The token that the form brings, or null for none or one that cannot be a token.</summary>
    public static string? Read(Form form) =>
        form.Has(Field) && form.TextOrEmpty(Field, TokenLength * 2) is { Length: TokenLength } token ? token : null;

    /// <summary>The device of the account that the token belongs to; null for a token of no device or of another account.</summary>
    public static long? Find(SqliteConnection db, long accountId, string? token) => token is null ? null :
        db.QuerySingleOrDefault<long?>("SELECT Id FROM DeviceTokens WHERE TokenHash = @hash AND AccountId = @accountId",
            new { hash = Sessions.Hash(token), accountId });

    /// <summary>Hands a new token to the device, in place of the one it brought, and forgets the account's oldest ones.</summary>
    public static string Issue(SqliteConnection db, long accountId, long? replacing)
    {
        var token = RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);
        db.Execute("""
            DELETE FROM DeviceTokens WHERE Id = @replacing;
            INSERT INTO DeviceTokens (TokenHash, AccountId) VALUES (@hash, @accountId);
            DELETE FROM DeviceTokens
            WHERE Id IN (SELECT Id FROM DeviceTokens WHERE AccountId = @accountId ORDER BY Id DESC LIMIT -1 OFFSET @KeptPerAccount);
            """, new { replacing, hash = Sessions.Hash(token), accountId, KeptPerAccount });
        return token;
    }
}
