/*
 * Restarts the server with a chosen number of slots and queue places, fills them with held hashes,
 * and tells from the reply codes, Hasher.Begun and Waiting who got in. Occupy puts one login in a
 * slot, and Settled sends a batch and returns once it has come to rest. Accounts and device tokens
 * are made before the hasher is held, since awaiting them afterwards would mean waiting on a hash
 * that nobody lets go. Each test sets Holding to false near its end, so that the held requests can
 * finish.
 */
using System.Net;

namespace Ryn.Tests;

/// <summary>
/// Who may hash while the slots are busy. The hasher is held, so that each test knows which logins hash and which wait before
/// it lets them all go.
/// </summary>
public class HashingShareTests : ServerTest
{
    private const string Wrong = "芝麻关门123";

    [Fact]
    public async Task One_hashing_slot_hashes_one_password_at_a_time()
    {
        await RestartHeld("HashingSlots=1", "HashingQueue=0");
        await SignUp("甲");
        await SignUp("乙");
        var device = (await LogIn("乙"))["deviceToken"];
        var first = await Occupy("甲");
        var second = LogIn("乙", Password, device);
        // Either outcome ends the wait, so a login that wrongly began to hash fails the next
        // assertion instead of running into a timeout.
        await Until(() => second.IsCompleted || Hasher.Begun("乙") == 1, "answered or hashed the second login");
        // Read before the hasher is let go, because Begun counts only hashes that start while it
        // is held.
        Assert.Equal(0, Hasher.Begun("乙"));
        Hasher.Holding = false;
        Assert.Equal("503", (await second)["code"]);
        Assert.Equal("101", (await first)["code"]);
    }

    [Fact]
    public async Task A_login_whose_caller_has_gone_gives_up_its_place_in_the_queue()
    {
        await RestartHeld("HashingSlots=1", "HashingQueue=1", "HashingSlotsKept=0");
        foreach (var name in new[] { "甲", "乙", "丙" })
            await SignUp(name);
        var hashing = await Occupy("甲");
        using (var leaving = new CancellationTokenSource())
        {
            var queued = Post("users/login", new { username = "乙", password = Wrong }, cancel: leaving.Token);
            await Until(() => Waiting == 1, "queued the second login");
            await leaving.CancelAsync();
            await Assert.ThrowsAnyAsync<OperationCanceledException>(() => queued);
        }

        // The server notices in its own time that the caller has closed the connection.
        await Until(() => Waiting == 0, "gave up the place of the caller who has gone");
        // With one slot and one place in the queue, the third login can wait only if the caller
        // who left has given the place up; otherwise it is answered at once.
        var next = LogIn("丙", Wrong);
        await Until(() => next.IsCompleted || Waiting == 1, "answered or queued the third login");
        // Were the first check over, the third login could have found room through the freed slot,
        // and the test would prove nothing about the queue.
        Assert.False(hashing.IsCompleted, "the first check ended before the place was taken again");
        Hasher.Holding = false;
        Assert.Equal("101", (await next)["code"]);
        Assert.Equal("101", (await hashing)["code"]);
        Assert.Equal(0, Hasher.Begun("乙"));
    }

    [Fact]
    public async Task A_game_with_its_device_token_hashes_in_a_slot_that_guesses_at_real_names_cannot_take()
    {
        await RestartHeld("HashingSlots=2", "HashingQueue=1");
        string[] others = ["乙", "丙", "丁", "戊", "己"];
        await SignUp("甲");
        foreach (var name in others)
            await SignUp(name);
        var device = (await LogIn("甲"))["deviceToken"];
        Hasher.Holding = true;
        // Five guesses meet two slots and one place in the queue, so they press on more room than
        // there is before the player arrives.
        var guesses = await Settled(() => [.. others.Select(name => LogIn(name, Wrong))], others);
        var player = LogIn("甲", Password, device);
        await Until(() => player.IsCompleted || Hasher.Begun("甲") == 1, "answered or hashed the player's login");
        Assert.Equal(1, Hasher.Begun("甲"));
        Hasher.Holding = false;
        Assert.Equal(HttpStatusCode.OK, (await player).Status);
        // A guess that got a slot or a place ends as a wrong password, 101, and one that was
        // turned away as busy, 503.
        Assert.All(await Task.WhenAll(guesses), guess => Assert.Contains(guess["code"], new[] { "101", "503" }));
    }

    [Fact]
    public async Task Guesses_from_the_players_own_network_take_nothing_from_the_game_that_brings_its_token()
    {
        await RestartHeld("HashingSlots=4", "HashingQueue=4", "TrustForwardedFor=true");
        foreach (var name in new[] { "甲", "乙", "丙" })
            await SignUp(name);
        From = "203.0.113.8";
        var device = (await LogIn("甲"))["deviceToken"];
        Hasher.Holding = true;
        // From is shared by all requests of the test, so it is set just before each login is sent
        // and put back to the player's address afterwards. The guesses come from .7 and .9, on
        // either side of the player's .8.
        var guesses = await Settled(() =>
        [
            .. new[] { ("乙", "203.0.113.7"), ("丙", "203.0.113.9") }.Select(guess =>
            {
                From = guess.Item2;
                return LogIn(guess.Item1, Wrong);
            }),
        ], "乙", "丙");
        From = "203.0.113.8";
        var player = LogIn("甲", Password, device);
        await Until(() => player.IsCompleted || Hasher.Begun("甲") == 1, "answered or hashed the player's login");
        Assert.Equal(1, Hasher.Begun("甲"));
        Hasher.Holding = false;
        Assert.Equal(HttpStatusCode.OK, (await player).Status);
        await Task.WhenAll(guesses);
    }

    [Fact]
    public async Task Someone_who_logs_in_to_their_own_account_again_and_again_hashes_in_one_slot()
    {
        await RestartHeld("HashingSlots=3", "HashingSlotsKept=1", "HashingQueue=4");
        await SignUp("乙");
        await SignUp("丙");
        Hasher.Holding = true;
        // Four logins for one account, with the right password but no device token.
        await Settled(() => [.. Enumerable.Range(0, 4).Select(_ => LogIn("乙"))], "乙");
        var player = (await Settled(() => [LogIn("丙")], "丙"))[0];
        // Only two of the three slots are hashing here: the repeated logins hold one between them,
        // although another is free, and the other account gets its own at once.
        Assert.Equal((1, 1), (Hasher.Begun("乙"), Hasher.Begun("丙")));
        Hasher.Holding = false;
        Assert.Equal(HttpStatusCode.OK, (await player).Status);
    }

    [Fact]
    public async Task Sign_ups_leave_the_logins_a_slot_of_their_own()
    {
        await RestartHeld("HashingSlots=3", "HashingSlotsKept=1", "HashingQueue=2");
        await SignUp("丙");
        Assert.Equal("101", (await LogIn("丙", Wrong))["code"]);
        Hasher.Holding = true;
        string[] strangers = ["子", "丑", "寅"];
        // Three sign-ups would fill all three slots if they could take the one that is kept, and
        // the login after them could not begin to hash.
        await Settled(() => [.. strangers.Select(SignUpAs)], strangers);
        var player = (await Settled(() => [LogIn("丙")], "丙"))[0];
        Assert.Equal(1, Hasher.Begun("丙"));
        Hasher.Holding = false;
        Assert.Equal(HttpStatusCode.OK, (await player).Status);
    }

    [Fact]
    public async Task A_sign_up_waits_its_turn_among_the_logins_that_came_before_it_however_many_come_after()
    {
        await RestartHeld("HashingSlots=2", "HashingSlotsKept=1", "HashingQueue=2");
        foreach (var name in new[] { "甲", "乙", "丙" })
            await SignUp(name);
        var first = await Occupy("甲");
        var before = LogIn("乙", Wrong);
        // Each request is seen in the queue before the next is sent, which makes the order of
        // arrival certain. The first login waits although there are two slots, because one of them
        // is kept.
        await Until(() => Waiting == 1, "queued the login before the sign-up");
        var newcomer = SignUpAs("子");
        await Until(() => Waiting == 2, "queued the sign-up");
        var after = LogIn("丙", Wrong);
        // Three wait although HashingQueue is 2, so that limit does not cover logins and sign-ups
        // taken together.
        await Until(() => Waiting == 3, "queued the login after the sign-up");

        // Lets go of one name while Holding stays true, so the slot passes on and the next hash is
        // held in its turn, where it can be counted.
        Hasher.LetGo("甲");
        await Until(() => Hasher.Begun("乙") == 1, "began to hash the login that came first");
        Hasher.LetGo("乙");
        // The sum accepts whichever of the two begins, and the assertion below then says whether
        // it was the right one.
        await Until(() => Hasher.Begun("子") + Hasher.Begun("丙") == 1, "began to hash the next");
        Assert.Equal((1, 0), (Hasher.Begun("子"), Hasher.Begun("丙")));
        Hasher.Holding = false;
        Assert.Equal(["101", "101", "101"], (await Task.WhenAll(first, before, after)).Select(reply => reply["code"]));
        Assert.Equal(HttpStatusCode.OK, (await newcomer).Status);
    }

    [Fact]
    public async Task A_try_counts_against_its_address_from_its_arrival_not_from_its_turn_to_hash()
    {
        await RestartHeld("HashingSlots=1", "HashingSlotsKept=0", "HashingQueue=1", "LoginFailuresPerAddress=1", "TrustForwardedFor=true");
        await SignUp("甲");
        await SignUp("乙");
        // The login that fills the slot comes from another address, so it does not use up the
        // single failure allowed to the address under test.
        From = "198.51.100.2";
        var hashing = await Occupy("乙");
        From = "203.0.113.7";
        var queued = LogIn("甲", Wrong);
        await Until(() => Waiting == 1, "queued the guess");
        // The first guess is still in the queue and its password unchecked, yet it already counts:
        // the second try from the address is refused with 429.
        Assert.Equal("429", (await LogIn("无此人", Wrong))["code"]);
        Hasher.Holding = false;
        Assert.Equal(("101", "101"), ((await hashing)["code"], (await queued)["code"]));
    }

    [Fact]
    public async Task While_the_slots_are_busy_a_made_up_name_is_answered_as_a_real_one()
    {
        await RestartHeld("HashingSlots=1", "HashingSlotsKept=0", "HashingQueue=0");
        await SignUp("甲");
        await SignUp("乙");
        var hashing = await Occupy("乙");
        // The slot is taken and the queue has no places, so both are refused without a hash. A
        // differing status or body would tell a caller which names exist.
        var (known, unknown) = (await LogIn("甲", Wrong), await LogIn("无此人", Wrong));
        Assert.Equal((known.Status, known.Body), (unknown.Status, unknown.Body));
        Assert.Equal("503", unknown["code"]);
        Hasher.Holding = false;
        await hashing;
    }

    /// <summary>Holds the hasher and sends a wrong password for the name, which takes a slot and keeps it until let go.</summary>
    private async Task<Task<Reply>> Occupy(string name)
    {
        Hasher.Holding = true;
        var login = LogIn(name, Wrong);
        await Until(() => Hasher.Begun(name) == 1, "began to hash the first login");
        // The login is returned inside a second task, so awaiting Occupy yields the running login
        // and not its reply, which cannot come while the hash is held.
        return login;
    }

    /// <summary>Sends the requests, of the names given, and waits until each is answered, hashing, or waiting for a slot.</summary>
    private async Task<Task<Reply>[]> Settled(Func<Task<Reply>[]> send, params string[] names)
    {
        // Requests from earlier in the test may already be waiting or hashing, so only what is
        // added to these counts belongs to the batch.
        var (waiting, begun) = (Waiting, names.Sum(Hasher.Begun));
        var requests = send();
        // Each request must count once, as answered, begun or waiting: of four logins for one
        // name, one hashing and three waiting make four. This holds only while the hasher is held,
        // since a hash that began and then finished would count twice, and names must cover all
        // the requests sent.
        await Until(() => requests.Count(request => request.IsCompleted) + names.Sum(Hasher.Begun) - begun + Waiting - waiting == requests.Length,
            "settled the requests");
        return requests;
    }

    /// <summary>
    /// Returns the request while it is still running, so that a test can leave it held or queued.
    /// The random address keeps two sign-ups from sharing one.
    /// </summary>
    private Task<Reply> SignUpAs(string username) =>
        Post("users/signup", new { username, password = Password, email = $"{Guid.NewGuid():N}@example.com" });
}
