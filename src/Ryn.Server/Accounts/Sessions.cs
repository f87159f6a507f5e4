using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Ryn.Server;

/// <summary>Login tokens. Only their hashes are kept, so a copy of the database signs nobody in.</summary>
internal static class Sessions
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS Sessions (
            Id INTEGER PRIMARY KEY,
            TokenHash BLOB NOT NULL UNIQUE,
            AccountId INTEGER NOT NULL REFERENCES Accounts (Id)
        );
        CREATE INDEX IF NOT EXISTS SessionsByAccount ON Sessions (AccountId);
        """;

    private const int TokenLength = 64;
    private const int KeptPerAccount = 10;

    /// <summary>Issues a token, and forgets the account's oldest ones.</summary>
    public static string Open(SqliteConnection db, long accountId)
    {
        var token = RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);
        db.Execute("""
            INSERT INTO Sessions (TokenHash, AccountId) VALUES (@hash, @accountId);
            DELETE FROM Sessions
            WHERE Id IN (SELECT Id FROM Sessions WHERE AccountId = @accountId ORDER BY Id DESC LIMIT -1 OFFSET @KeptPerAccount);
            """, new { hash = Hash(token), accountId, KeptPerAccount });
        return token;
    }

    public static string Token(Form form) =>
        form.Has("Token") && form.TextOrEmpty("Token", TokenLength) is { Length: > 0 } token ? token : throw NotSignedIn();

    /// <summary>The account whose token the form carries, whatever "Account" it claims.</summary>
    public static Account Require(SqliteConnection db, Form form) =>
        db.QuerySingleOrDefault<Account>(
            "SELECT a.Id, a.Username, a.State FROM Sessions s JOIN Accounts a ON a.Id = s.AccountId WHERE s.TokenHash = @hash",
            new { hash = Hash(Token(form)) })
        ?? throw NotSignedIn();

    /// <summary>What is kept of a token: enough to know it again, nothing to sign in with.</summary>
    public static byte[] Hash(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));

    private static Refusal NotSignedIn() => new(HttpStatusCode.Unauthorized, "not signed in");
}
