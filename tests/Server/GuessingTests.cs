/*
 * Tests the limits on logins and sign-ups, which are counted by account name, address, network and
 * device token, and the limit on password hashes running at once. Most tests restart the server
 * with small limits, name the client's address in From, which counts only with TrustForwardedFor,
 * and move the clock with Pass instead of waiting. The code in an answer tells the cases apart:
 * 101 is a failed login, 429 a limit reached, 211 a device token that does not count, 202 and 203
 * a taken name and e-mail, and 503 a lack of hashing slots.
 */
using System.Globalization;
using System.Net;

namespace Ryn.Tests;

public class GuessingTests : ServerTest
{
    private const string Wrong = "芝麻关门123";

    /// <summary>
    /// The limits lie apart so that a test can reach one without the next: four failures lock a
    /// name, six an address and twelve a network.
    /// </summary>
    private static readonly string[] Guarded =
        ["LoginFailuresBeforeDelay=2", "LoginFailuresBeforeLock=4", "LoginFailuresPerAddress=6", "LoginFailuresPerNetwork=12", "LoginLockMinutes=15"];

    /// <summary>
    /// One name has an account and the other has none, yet both must get the same answers, so that
    /// a guesser cannot learn from them which names exist.
    /// </summary>
    [Theory]
    [InlineData("甲")]
    [InlineData("无此人")]
    public async Task A_guesser_is_slowed_then_locked_out_and_even_the_right_password_waits_out_the_lock(string name)
    {
        await Restart(Guarded);
        await SignUp("甲");
        // Each step: how long the guesser waits first, the password tried, the code of the answer and the seconds it says to wait.
        (int Seconds, string Password, string Code, int? Wait)[] steps =
        [
            (0, Wrong, "101", null), (0, Wrong, "101", null), (0, Wrong, "429", 1), (1, Wrong, "101", null), (1, Wrong, "429", 1),
            (1, Wrong, "101", null), (0, Password, "429", 15 * 60), (14 * 60, Password, "429", 60), (59, Password, "429", 1),
        ];
        // Two failures are free, the third try has to wait 1 second and the fourth 2. The fourth
        // failure locks the name for 900 seconds, of which 60 are left after 14 minutes and 1
        // after 59 seconds more. Refused tries neither count as failures nor lengthen the wait.
        foreach (var (seconds, password, code, wait) in steps)
        {
            Pass(TimeSpan.FromSeconds(seconds));
            var reply = await LogIn(name, password);
            Assert.Equal((code, wait), (reply["code"], reply.RetryAfter));
        }

        // This second completes the 900, so the password is checked again.
        Pass(TimeSpan.FromSeconds(1));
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
        // If a good login did not clear the count, the failure in the second round would be the
        // second in a row, and the right password after it would be told to wait.
        for (var round = 0; round < 3; round++)
        {
            Assert.Equal("101", (await LogIn("甲", Wrong))["code"]);
            Assert.Equal(HttpStatusCode.OK, (await LogIn("甲")).Status);
        }
    }

    // The guesser's address, or with {0} one that changes with each guess, and the player's; then whether the player gets in.
    [Theory]
    [InlineData("203.0.113.7", "203.0.113.7", HttpStatusCode.TooManyRequests)]
    [InlineData("203.0.113.7", "198.51.100.2", HttpStatusCode.OK)]
    [InlineData("2001:db8:1:2::7", "2001:db8:1:2::8", HttpStatusCode.TooManyRequests)]
    [InlineData("2001:db8:1:2::7", "2001:db8:1:3::7", HttpStatusCode.OK)]
    [InlineData("2001:db8:1:{0}::7", "2001:db8:1:ffff::1", HttpStatusCode.TooManyRequests)]
    [InlineData("2001:db8:1:{0}::7", "2001:db8:2::1", HttpStatusCode.OK)]
    [InlineData("203.0.113.{0}", "203.0.113.200", HttpStatusCode.TooManyRequests)]
    [InlineData("203.0.113.{0}", "203.0.114.1", HttpStatusCode.OK)]
    [InlineData(null, null, HttpStatusCode.OK)]
    public async Task An_address_or_a_network_that_guesses_at_many_names_is_locked_out_of_them_all(
        string? guesser, string? player, HttpStatusCode status)
    {
        // In the cases, IPv6 addresses with the same first four groups count as one address, and
        // those with the same first three as one network. An IPv4 network is the addresses that
        // share their first three numbers.
        await Restart([.. Guarded, "TrustForwardedFor=true"]);
        await SignUp("甲");
        var spread = guesser?.Contains("{0}") == true;
        // Each guess takes a new name, so no name comes near its own limit. Six guesses from one
        // address reach the limit of the address; twelve from twelve addresses reach only that of
        // the network.
        for (var name = 0; name < (spread ? 12 : 6); name++)
        {
            From = guesser is null ? null : string.Format(CultureInfo.InvariantCulture, guesser, name + 1);
            Assert.Equal("101", (await LogIn($"乙{name}", Wrong))["code"]);
        }

        From = player;
        var reply = await LogIn("甲");
        Assert.Equal(status, reply.Status);
        if (status != HttpStatusCode.OK)
            Assert.Equal("429", reply["code"]);
    }

    [Fact]
    public async Task A_forwarded_address_counts_only_when_the_operator_trusts_the_proxy()
    {
        // TrustForwardedFor is left out, so the address in From is not counted and a third sign-up
        // passes although the share is two.
        await Restart([.. Guarded, "SignupsPerAddress=2"]);
        From = "203.0.113.7";
        for (var name = 0; name < 3; name++)
            Assert.Equal(HttpStatusCode.OK, (await SignUpAs($"甲{name}")).Status);
    }

    [Fact]
    public async Task A_form_refused_as_it_stands_costs_no_sign_up_and_an_address_gets_its_share_back_each_hour()
    {
        await Restart([.. Guarded, "SignupsPerAddress=2", "TrustForwardedFor=true"]);
        From = "203.0.113.7";
        Assert.Equal(HttpStatusCode.OK, (await SignUpAs("甲")).Status);
        (string Field, string Value, string Code)[] refused =
            [("password", "12345", "400"), ("email", "没有圈圈", "301"), ("username", "乙|", "400")];
        // The first sign-up took one of the two in the share. Had any of these three refusals
        // taken the other, the good form after them would get 429.
        foreach (var (field, value, code) in refused)
            Assert.Equal(code, (await SignUpAs("乙", (field, value)))["code"]);
        Assert.Equal(HttpStatusCode.OK, (await SignUpAs("乙")).Status);
        var tooMany = await SignUpAs("丙");
        Assert.Equal((HttpStatusCode.TooManyRequests, "429", 60 * 60), (tooMany.Status, tooMany["code"], tooMany.RetryAfter));

        From = "198.51.100.2";
        Assert.Equal(HttpStatusCode.OK, (await SignUpAs("丙")).Status);
        From = null;
        Assert.Equal(HttpStatusCode.OK, (await SignUpAs("丁")).Status);

        // The address's share comes back with the next hour.
        From = "203.0.113.7";
        Pass(TimeSpan.FromMinutes(59));
        // Both tries are refused, and the second still has to wait only the last 60 seconds, so a
        // refused try does not start the hour again.
        Assert.Equal(("429", 60), ((await SignUpAs("戊"))["code"], (await SignUpAs("戊")).RetryAfter));
        Pass(TimeSpan.FromMinutes(1));
        Assert.Equal(HttpStatusCode.OK, (await SignUpAs("戊")).Status);
        // The accounts are 甲, 乙, 丙, 丁 and 戊; no refused form has left a row behind.
        Assert.Equal(5, Sql<int>("SELECT count(*) FROM Accounts"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public async Task A_lock_lasts_its_length_whichever_way_the_wall_clock_is_set(int days)
    {
        await Restart([.. Guarded, "SignupsPerAddress=1", "TrustForwardedFor=true"]);
        From = "203.0.113.7";
        await SignUp("甲");
        // The longest delay before the lock is 2 seconds, after the third failure, so with this
        // pause all four guesses count and the last one locks the name.
        for (var guess = 0; guess < 4; guess++)
        {
            Pass(TimeSpan.FromSeconds(2));
            await LogIn("甲", Wrong);
        }

        // If the lock followed the wall clock, a day forward would end it at once and a day back
        // would stretch it by a day.
        JumpWallClock(TimeSpan.FromDays(days));
        Pass(TimeSpan.FromMinutes(14));
        Assert.Equal(("429", 60), ((await LogIn("甲"))["code"], (await LogIn("甲")).RetryAfter));
        // The one sign-up in the share went to 甲 less than an hour ago, and the jump of a day must
        // not give it back.
        Assert.Equal("429", (await SignUpAs("乙"))["code"]);
        Pass(TimeSpan.FromMinutes(1));
        Assert.Equal(HttpStatusCode.OK, (await LogIn("甲")).Status);
    }

    [Fact]
    public async Task A_game_that_brings_its_device_token_gets_in_past_a_strangers_guesses()
    {
        await SignUp("甲");
        await SignUp("乙");
        var device = (await LogIn("甲"))["deviceToken"];
        var others = (await LogIn("乙"))["deviceToken"];
        // The stranger waits out each delay, so that all fifteen guesses count.
        for (var guess = 0; guess < 15;)
        {
            // An answer with a wait was not counted as a guess, so the loop lets that time pass
            // and tries again without moving the counter.
            if ((await LogIn("甲", Wrong)).RetryAfter is { } wait)
                Pass(TimeSpan.FromSeconds(wait));
            else
                guess++;
        }

        // Neither another account's token nor a made-up one is taken for the player's own; a game that brings a token that no
        // longer counts is told so, and one that brings none or something that cannot be a token is only told to wait.
        var madeUp = new string('7', 64);
        // A string of the wrong length, such as 16 characters or a real token with one more, is
        // treated as if no token came. The HTTP status is 429 in each case, and only the code
        // differs.
        foreach (var (token, code) in new[] { (null, "429"), (others, "211"), (madeUp, "211"), ("0123456789abcdef", "429"), (device + "0", "429") })
        {
            var refused = await LogIn("甲", Password, token);
            Assert.Equal((HttpStatusCode.TooManyRequests, code), (refused.Status, refused["code"]));
        }

        var reply = await LogIn("甲", Password, device);
        Assert.Equal(HttpStatusCode.OK, reply.Status);

        // The token is handed anew at each login, and the one it replaces no longer counts.
        Assert.NotEqual(device, reply["deviceToken"]);
        Assert.Equal("211", (await LogIn("甲", Password, device))["code"]);
        Assert.Equal(HttpStatusCode.OK, (await LogIn("甲", Password, reply["deviceToken"])).Status);
    }

    [Fact]
    public async Task Wrong_passwords_that_bring_a_device_token_lock_that_token_alone()
    {
        await Restart(Guarded);
        await SignUp("甲");
        // A login that brings no token gets one of its own and leaves the earlier one standing, so
        // one account can hold both.
        var (first, second) = ((await LogIn("甲"))["deviceToken"], (await LogIn("甲"))["deviceToken"]);
        for (var guess = 0; guess < 4; guess++)
        {
            Pass(TimeSpan.FromSeconds(10));
            Assert.Equal("101", (await LogIn("甲", Wrong, first))["code"]);
        }

        Assert.Equal("429", (await LogIn("甲", Password, first))["code"]);
        Assert.Equal(HttpStatusCode.OK, (await LogIn("甲", Password, second)).Status);
        // The four failures were not counted against the name, or this login without a token would
        // be locked out as well.
        Assert.Equal(HttpStatusCode.OK, (await LogIn("甲")).Status);
    }

    [Fact]
    public async Task A_flood_beyond_the_hashing_slots_is_turned_away_at_once_while_the_clock_answers()
    {
        // Rounds enough for each check to last about a second here, and one slot with no queue.
        await Restart("PasswordIterations=1000000", "HashingSlots=1", "HashingQueue=0", "HashingSlotsKept=0");
        await SignUp("甲");
        var flood = Enumerable.Range(0, 4).Select(_ => LogIn("甲", Wrong)).ToArray();
        // One login holds the only slot for about a second, so the first answer to arrive has to
        // be a refusal.
        var refused = await Task.WhenAny(flood);
        Assert.Equal(HttpStatusCode.OK, (await Post("GetTime.php", new { })).Status);
        // A login is still being hashed at this point, which shows that the clock answered during
        // the work and not after it.
        Assert.Contains(flood, login => !login.IsCompleted);
        var codes = (await Task.WhenAll(flood)).Select(reply => reply["code"]).Order();
        Assert.Equal(["101", "503", "503", "503"], codes);
        Assert.Equal("503", (await refused)["code"]);
    }

    [Fact]
    public async Task Made_up_names_and_taken_ones_spend_no_hashing_and_leave_the_slots_to_the_players()
    {
        await RestartHeld("HashingSlots=1", "HashingQueue=0", "HashingSlotsKept=0");
        await SignUp("甲");
        // Set only after the sign-up, so that the hashes begun from here on are the ones held
        // back.
        Hasher.Holding = true;
        var flood = Enumerable.Range(0, 4).SelectMany(name => new[]
        {
            LogIn($"无此人{name}", Wrong),
            Post("users/signup", new { username = "甲", password = Password, email = $"{name}@example.com" }),
        }).ToArray();
        // With one slot, no queue and hashing held, a request that needed a hash would hang or get
        // 503 instead of these codes.
        Assert.Equal(["101", "101", "101", "101", "202", "202", "202", "202"], (await Task.WhenAll(flood)).Select(reply => reply["code"]).Order());
        Assert.Equal(0, Enumerable.Range(0, 4).Sum(name => Hasher.Begun($"无此人{name}")) + Hasher.Begun("甲"));
        var player = LogIn("甲");
        // Hashing is let go only once the login is seen in the slot, which proves that the flood
        // had left it free.
        await Until(() => Hasher.Begun("甲") == 1, "began to hash the player's login");
        Hasher.Holding = false;
        Assert.Equal(HttpStatusCode.OK, (await player).Status);
    }

    // The /64s or the addresses of one network, and an address of another.
    [Theory]
    [InlineData("2001:db8:1:{0}::1", "2001:db8:2::1")]
    [InlineData("203.0.113.{0}", "203.0.114.1")]
    public async Task A_network_has_its_share_of_sign_ups_however_many_addresses_it_holds(string network, string elsewhere)
    {
        await Restart([.. Guarded, "SignupsPerAddress=2", "SignupsPerNetwork=3", "TrustForwardedFor=true"]);
        for (var address = 1; address <= 3; address++)
        {
            From = string.Format(CultureInfo.InvariantCulture, network, address);
            Assert.Equal(HttpStatusCode.OK, (await SignUpAs($"甲{address}")).Status);
        }

        // The fourth address has signed nobody up, and the others one each, so only the network's
        // share of three can refuse it.
        From = string.Format(CultureInfo.InvariantCulture, network, 4);
        var refused = await SignUpAs("乙");
        Assert.Equal(("429", 60 * 60), (refused["code"], refused.RetryAfter));
        From = elsewhere;
        Assert.Equal(HttpStatusCode.OK, (await SignUpAs("乙")).Status);
    }

    [Fact]
    public async Task Each_answer_that_a_name_or_an_e_mail_is_taken_spends_a_sign_up_of_the_address()
    {
        await Restart([.. Guarded, "SignupsPerAddress=3", "TrustForwardedFor=true"]);
        From = "203.0.113.7";
        // This sign-up and the two answers after it, 202 and 203, use up the share of three. The
        // e-mail is fixed here because SignUpAs makes a new one for each call and could not cause
        // the 203.
        Assert.Equal(HttpStatusCode.OK, (await Post("users/signup", new { username = "甲", password = Password, email = "jia@example.com" })).Status);
        Assert.Equal("202", (await SignUpAs("甲"))["code"]);
        Assert.Equal("203", (await Post("users/signup", new { username = "乙", password = Password, email = "jia@example.com" }))["code"]);

        // Past the share, a probe learns nothing more, and a free name waits as long.
        Assert.Equal(("429", "429"), ((await SignUpAs("甲"))["code"], (await SignUpAs("丙"))["code"]));
        From = "198.51.100.2";
        Assert.Equal("202", (await SignUpAs("甲"))["code"]);
    }

    [Fact]
    public async Task A_lock_in_force_is_never_forgotten_however_many_newer_locks_fill_the_table()
    {
        await Restart([.. Guarded, "LoginGuardEntries=4", "TrustForwardedFor=true"]);
        await SignUp("甲");
        // Seven names are locked in a table of four entries. That takes 7 × 4 × 10 = 280 seconds,
        // so the first lock, of 900 seconds, is still in force at the end.
        for (var name = 0; name <= 6; name++)
        {
            // A network for each name keeps its four failures below the limits of address and
            // network, so only names get locked.
            From = $"203.0.{name}.1";
            for (var guess = 0; guess < 4; guess++)
            {
                Pass(TimeSpan.FromSeconds(10));
                await LogIn(name == 0 ? "甲" : $"无此人{name}", Wrong);
            }
        }

        // An address that has not guessed yet, so the 429 can come only from the lock on the name.
        From = "198.51.100.2";
        Assert.Equal("429", (await LogIn("甲"))["code"]);
        Pass(TimeSpan.FromMinutes(15));
        Assert.Equal(HttpStatusCode.OK, (await LogIn("甲")).Status);
    }

    [Fact]
    public async Task A_locked_address_stays_locked_however_many_newer_locked_addresses_fill_the_table()
    {
        await Restart([.. Guarded, "LoginGuardEntries=4", "TrustForwardedFor=true"]);
        for (var address = 0; address <= 6; address++)
        {
            From = $"203.0.{address}.7";
            // Six failures lock the address, and a different name for each keeps the limits on
            // names out of the test.
            for (var guess = 0; guess < 6; guess++)
                await LogIn($"无此人{address}-{guess}", Wrong);
        }

        From = "203.0.0.7";
        Assert.Equal("429", (await LogIn("无此人", Wrong))["code"]);
    }

    [Fact]
    public async Task The_token_handed_out_at_sign_up_gets_a_new_player_past_a_lock_of_the_network()
    {
        await Restart([.. Guarded, "TrustForwardedFor=true"]);
        From = "203.0.113.7";
        var device = (await SignUpAs("甲"))["deviceToken"];
        for (var name = 0; name < 12; name++)
        {
            // These are the addresses from 100 to 111, none of them the player's own, so it is the
            // network's twelfth failure that shuts the player out.
            From = $"203.0.113.{name + 100}";
            Assert.Equal("101", (await LogIn($"乙{name}", Wrong))["code"]);
        }

        From = "203.0.113.7";
        Assert.Equal("429", (await LogIn("甲"))["code"]);
        var reply = await LogIn("甲", Password, device);
        Assert.Equal(HttpStatusCode.OK, reply.Status);
    }

    /// <summary>
    /// Each call makes up a new e-mail, so that sign-ups never collide on it; change replaces one
    /// field of the form, for tests that need a bad one.
    /// </summary>
    private Task<Reply> SignUpAs(string username, (string Field, string? Value)? change = null) =>
        Post("users/signup", new { username, password = Password, email = $"{Guid.NewGuid():N}@example.com" }, change);
}
