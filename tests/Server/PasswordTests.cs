/*
 * Tests Passwords directly: how it keeps track of the time a check takes, so that an unknown name
 * can be made to wait as long, and how it renews hashes of fewer rounds. WatchedHasher serves as
 * both hasher and clock, which makes the measured times exact.
 */
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;
using Ryn.Server;

namespace Ryn.Tests;

public class PasswordTests
{
    [Fact]
    public async Task A_name_without_an_account_waits_as_long_as_the_checks_take_and_makes_none()
    {
        var hasher = new WatchedHasher { CheckTakes = TimeSpan.FromMilliseconds(100) };
        // The same object is passed twice, so the clock that Passwords reads moves only when its
        // hasher checks a password.
        var passwords = new Passwords(hasher, hasher);
        var user = new UserRecord { Username = "甲", PasswordHash = passwords.Hash("甲", "芝麻开门") };
        await passwords.PassForACheckAsync(CancellationToken.None);
        Assert.Equal(TimeSpan.FromMilliseconds(100), passwords.CheckTime);

        // A machine that has slowed down is followed, whether the password was right or not.
        hasher.CheckTakes = TimeSpan.FromMilliseconds(180);
        for (var check = 0; check < 40; check++)
            Assert.Equal(check % 2 == 0, passwords.Verify(user, check % 2 == 0 ? "芝麻开门" : "芝麻关门", out _));
        // The measured time moves towards 180 ms without passing it: forty checks must shrink the
        // gap of 80 ms to 1 ms or less, which takes about a tenth of the remaining gap each time.
        Assert.InRange(passwords.CheckTime.TotalMilliseconds, 179, 180);

        var checks = hasher.Checks;
        await passwords.PassForACheckAsync(CancellationToken.None);
        // Waiting in place of a check must not run the hasher, so the count stays as it was.
        Assert.Equal(checks, hasher.Checks);
    }

    [Fact]
    public void A_password_kept_at_fewer_rounds_is_hashed_anew_at_the_current_ones_when_it_is_next_given_right()
    {
        var (old, current) = (new Passwords(1), new Passwords(2));
        var user = new UserRecord { Username = "甲", PasswordHash = old.Hash("甲", "芝麻开门") };
        Assert.False(current.Verify(user, "芝麻关门", out var unchanged));
        Assert.True(current.Verify(user, "芝麻开门", out var renewed));
        Assert.True(current.Verify(user with { PasswordHash = renewed! }, "芝麻开门", out var again));
        // A new hash comes out only when the password is right and the kept hash has fewer rounds:
        // a wrong password gives null, and so does the hash just renewed at two rounds.
        Assert.Equal((null, null), (unchanged, again));
    }

    /// <summary>A real hasher of few rounds on a clock of its own, which each check moves on by as long as it is told that a check takes.</summary>
    private sealed class WatchedHasher : TimeProvider, IPasswordHasher<string>
    {
        private readonly PasswordHasher<string> real = new(Options.Create(new PasswordHasherOptions { IterationCount = 1 }));
        private long ticks;

        public TimeSpan CheckTakes { get; set; }

        public int Checks { get; private set; }

        /// <summary>
        /// One timestamp unit equals one TimeSpan tick, so the CheckTakes.Ticks added by a check
        /// read back as exactly that time; 100 ms is 1,000,000 units.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Interlocked.Read(ref ticks);

        public string HashPassword(string user, string password) => real.HashPassword(user, password);

        public PasswordVerificationResult VerifyHashedPassword(string user, string hashedPassword, string providedPassword)
        {
            Checks++;
            Interlocked.Add(ref ticks, CheckTakes.Ticks);
            return real.VerifyHashedPassword(user, hashedPassword, providedPassword);
        }
    }
}
