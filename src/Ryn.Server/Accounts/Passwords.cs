using System.Security.Cryptography;
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;

namespace Ryn.Server;

/// <summary>
/// Stores and checks passwords, and keeps the time that a check takes. A name without an account is answered after as long,
/// without a check: its answer's time tells a stranger nothing of which names exist, and a flood of made-up names takes no
/// processor from the players.
/// </summary>
internal sealed class Passwords
{
    // Each check moves the kept time by an eighth of its difference, so that a machine that slows down is followed within some tries.
    private const int Smoothing = 8;

    private readonly IPasswordHasher<string> hasher;
    private readonly TimeProvider time;
    private readonly Task firstCheck;
    private long checkTicks;

    public Passwords(IPasswordHasher<string> hasher, TimeProvider? time = null)
    {
        this.hasher = hasher;
        this.time = time ?? TimeProvider.System;

        // Timed aside at the start, on a hash of the same rounds, so that neither the start nor the first stranger waits for it.
        firstCheck = Task.Run(() =>
        {
            var standIn = hasher.HashPassword("", RandomNumberGenerator.GetHexString(32));
            var start = this.time.GetTimestamp();
            hasher.VerifyHashedPassword("", standIn, "");
            Interlocked.CompareExchange(ref checkTicks, this.time.GetElapsedTime(start).Ticks, 0);
        });
    }

    public Passwords(int iterations, TimeProvider? time = null)
        : this(new PasswordHasher<string>(Options.Create(new PasswordHasherOptions { IterationCount = iterations })), time)
    {
    }

    /// <summary>What a check takes now, as the last ones took.</summary>
    internal TimeSpan CheckTime => TimeSpan.FromTicks(Interlocked.Read(ref checkTicks));

    public string Hash(string username, string password) => hasher.HashPassword(username, password);

    /// <summary>Whether the password is the user's.</summary>
    /// <param name="renewed">
    /// The password hashed anew when it was stored with fewer rounds than the current ones, so that every account comes to cost
    /// what a stranger does; null otherwise.
    /// </param>
    public bool Verify(UserRecord user, string password, out string? renewed)
    {
        var start = time.GetTimestamp();
        var result = hasher.VerifyHashedPassword(user.Username, user.PasswordHash, password);
        var took = time.GetElapsedTime(start).Ticks;
        long kept, moved;
        do
        {
            kept = Interlocked.Read(ref checkTicks);
            moved = kept == 0 ? took : kept + ((took - kept) / Smoothing);
        }
        while (Interlocked.CompareExchange(ref checkTicks, moved, kept) != kept);

        renewed = result == PasswordVerificationResult.SuccessRehashNeeded ? Hash(user.Username, password) : null;
        return result != PasswordVerificationResult.Failed;
    }

    /// <summary>Waits as long as a check takes, for an answer that needs none: a name without an account, or one already taken.</summary>
    public async Task PassForACheckAsync(CancellationToken aborted)
    {
        await firstCheck.WaitAsync(aborted).ConfigureAwait(false);
        await Task.Delay(CheckTime, aborted).ConfigureAwait(false);
    }
}
