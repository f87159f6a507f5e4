using System.Net;

namespace Ryn.Tests;

public class GuessingTests : ServerTest
{
    private const string Wrong = "芝麻关门123";

    private static readonly string[] Guarded =
        ["LoginFailuresBeforeDelay=2", "LoginFailuresBeforeLock=4", "LoginFailuresPerAddress=6", "LoginLockMinutes=15"];

    [Theory]
    [InlineData("甲")]
    [InlineData("无此人")]
    public async Task A_guesser_is_slowed_then_locked_out_and_even_the_right_password_waits_out_the_lock(string name)
    {
        await Restart(Guarded);
        await SignUp("甲");
        // Each step: how long the guesser waits first, the password tried, and the code of the answer.
        (int Seconds, string Password, string Code)[] steps =
        [
            (0, Wrong, "101"), (0, Wrong, "101"), (0, Wrong, "429"), (1, Wrong, "101"), (1, Wrong, "429"), (1, Wrong, "101"),
            (0, Password, "429"), (14 * 60, Password, "429"),
        ];
        foreach (var (seconds, password, code) in steps)
        {
            Pass(TimeSpan.FromSeconds(seconds));
            Assert.Equal(code, (await LogIn(name, password))["code"]);
        }

        Pass(TimeSpan.FromMinutes(1));
        if (name == "甲")
            Assert.Equal(HttpStatusCode.OK, (await LogIn(name)).Status);
        else
            Assert.Equal("101", (await LogIn(name))["code"]);
    }

    [Fact]
    public async Task The_right_password_ends_a_run_of_failures()
    {
        await Restart(Guarded);
        await SignUp("甲");
        for (var round = 0; round < 3; round++)
        {
            Assert.Equal("101", (await LogIn("甲", Wrong))["code"]);
            Assert.Equal(HttpStatusCode.OK, (await LogIn("甲")).Status);
        }
    }

    [Theory]
    [InlineData("203.0.113.7", "203.0.113.7", HttpStatusCode.TooManyRequests)]
    [InlineData("203.0.113.7", "198.51.100.2", HttpStatusCode.OK)]
    [InlineData("2001:db8:1:2::7", "2001:db8:1:2::8", HttpStatusCode.TooManyRequests)]
    [InlineData("2001:db8:1:2::7", "2001:db8:1:3::7", HttpStatusCode.OK)]
    [InlineData(null, null, HttpStatusCode.OK)]
    public async Task An_address_that_guesses_at_many_names_is_locked_out_of_them_all(string? guesser, string? player, HttpStatusCode status)
    {
        await Restart([.. Guarded, "TrustForwardedFor=true"]);
        await SignUp("甲");
        From = guesser;
        for (var name = 0; name < 6; name++)
            Assert.Equal("101", (await LogIn($"乙{name}", Wrong))["code"]);

        From = player;
        var reply = await LogIn("甲");
        Assert.Equal(status, reply.Status);
        if (status != HttpStatusCode.OK)
            Assert.Equal("429", reply["code"]);
    }

    [Fact]
    public async Task A_forwarded_address_counts_only_when_the_operator_trusts_the_proxy()
    {
        await Restart([.. Guarded, "SignupsPerAddress=2"]);
        From = "203.0.113.7";
        for (var name = 0; name < 3; name++)
            Assert.Equal(HttpStatusCode.OK, (await SignUpAs($"甲{name}")).Status);
    }

    [Fact]
    public async Task Sign_ups_from_one_address_are_limited_and_others_go_on()
    {
        await Restart([.. Guarded, "SignupsPerAddress=2", "TrustForwardedFor=true"]);
        From = "203.0.113.7";
        Assert.Equal(HttpStatusCode.OK, (await SignUpAs("甲")).Status);
        Assert.Equal("202", (await SignUpAs("甲"))["code"]);
        var refused = await SignUpAs("乙");
        Assert.Equal((HttpStatusCode.TooManyRequests, "429"), (refused.Status, refused["code"]));

        From = "198.51.100.2";
        Assert.Equal(HttpStatusCode.OK, (await SignUpAs("乙")).Status);
        From = null;
        Assert.Equal(HttpStatusCode.OK, (await SignUpAs("丙")).Status);

        // The address's share comes back with the next hour.
        From = "203.0.113.7";
        Pass(TimeSpan.FromMinutes(59));
        Assert.Equal("429", (await SignUpAs("丁"))["code"]);
        Pass(TimeSpan.FromMinutes(1));
        Assert.Equal(HttpStatusCode.OK, (await SignUpAs("丁")).Status);
        Assert.Equal(4, Sql<int>("SELECT count(*) FROM Accounts"));
    }

    [Fact]
    public async Task A_flood_beyond_the_hashing_slots_is_turned_away_at_once_while_the_clock_answers()
    {
        // Rounds enough for each check to last about a second here, and one slot with no queue.
        await Restart("PasswordIterations=1000000", "HashingSlots=1", "HashingQueue=0");
        var flood = Enumerable.Range(0, 4).Select(name => LogIn($"无此人{name}", Wrong)).ToArray();
        var refused = await Task.WhenAny(flood);
        Assert.Equal(HttpStatusCode.OK, (await Post("GetTime.php", new { })).Status);
        Assert.Contains(flood, login => !login.IsCompleted);
        var codes = (await Task.WhenAll(flood)).Select(reply => reply["code"]).Order();
        Assert.Equal(["101", "503", "503", "503"], codes);
        Assert.Equal("503", (await refused)["code"]);
    }

    private Task<Reply> SignUpAs(string username) =>
        Post("users/signup", new { username, password = Password, email = $"{Guid.NewGuid():N}@example.com" });
}
