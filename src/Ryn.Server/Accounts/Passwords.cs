using System.Security.Cryptography;
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;

namespace Ryn.Server;

/// <summary>
/// Stores and checks passwords. A name without an account is checked against a stand-in hash of the same rounds, so that
/// the time of the answer does not tell a stranger which names exist.
/// </summary>
internal sealed class Passwords
{
    private readonly IPasswordHasher<string> hasher;
    private readonly Lazy<string> standIn;

    public Passwords(IPasswordHasher<string> hasher)
    {
        this.hasher = hasher;
        standIn = new(() => hasher.HashPassword("", RandomNumberGenerator.GetHexString(32)));

        // Made aside at the start, so that neither the start nor the first stranger waits for it.
        _ = Task.Run(() => standIn.Value);
    }

    public Passwords(int iterations)
        : this(new PasswordHasher<string>(Options.Create(new PasswordHasherOptions { IterationCount = iterations })))
    {
    }

    public string Hash(string username, string password) => hasher.HashPassword(username, password);

    /// <summary>Whether the user exists and the password is theirs; either way it costs one check.</summary>
    /// <param name="renewed">
    /// The password hashed anew when it was stored with fewer rounds than the current ones, so that every account comes to cost
    /// what a stranger does; null otherwise.
    /// </param>
    public bool Verify(UserRecord? user, string username, string password, out string? renewed)
    {
        var result = hasher.VerifyHashedPassword(username, user?.PasswordHash ?? standIn.Value, password);
        renewed = user is not null && result == PasswordVerificationResult.SuccessRehashNeeded ? Hash(username, password) : null;
        return user is not null && result != PasswordVerificationResult.Failed;
    }
}
