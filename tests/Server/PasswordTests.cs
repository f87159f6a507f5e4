using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;
using Ryn.Server;

namespace Ryn.Tests;

public class PasswordTests
{
    [Theory]
    [InlineData(null, false)]
    [InlineData("芝麻关门", false)]
    [InlineData("芝麻开门", true)]
    public void Every_login_costs_one_check_against_a_hash_of_the_same_rounds_even_for_a_name_without_account(string? stored, bool right)
    {
        var hasher = new WatchedHasher();
        var passwords = new Passwords(hasher);
        var user = stored is null ? null : new UserRecord { PasswordHash = passwords.Hash("甲", stored) };

        Assert.Equal(right, passwords.Verify(user, "甲", "芝麻开门", out _));
        var checkedAgainst = Assert.Single(hasher.Checked);
        Assert.Contains(checkedAgainst, hasher.Made);
    }

    [Fact]
    public void A_password_kept_at_fewer_rounds_is_hashed_anew_at_the_current_ones_when_it_is_next_given_right()
    {
        var (old, current) = (new Passwords(1), new Passwords(2));
        var user = new UserRecord { PasswordHash = old.Hash("甲", "芝麻开门") };
        Assert.False(current.Verify(user, "甲", "芝麻关门", out var unchanged));
        Assert.True(current.Verify(user, "甲", "芝麻开门", out var renewed));
        Assert.True(current.Verify(user with { PasswordHash = renewed! }, "甲", "芝麻开门", out var again));
        Assert.Equal((null, null), (unchanged, again));
    }

    /// <summary>A real hasher of few rounds that notes the hashes that it made and those that it checked against.</summary>
    private sealed class WatchedHasher : IPasswordHasher<string>
    {
        private readonly PasswordHasher<string> real = new(Options.Create(new PasswordHasherOptions { IterationCount = 1 }));

        public List<string> Made { get; } = [];

        public List<string> Checked { get; } = [];

        public string HashPassword(string user, string password)
        {
            var hash = real.HashPassword(user, password);
            lock (Made)
                Made.Add(hash);
            return hash;
        }

        public PasswordVerificationResult VerifyHashedPassword(string user, string hashedPassword, string providedPassword)
        {
            Checked.Add(hashedPassword);
            return real.VerifyHashedPassword(user, hashedPassword, providedPassword);
        }
    }
}
