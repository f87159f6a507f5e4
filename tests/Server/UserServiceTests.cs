/*
 * Drives sign-up, login and update over HTTP against a real server, then judges the outcome by a
 * later login or by SQL on the database. ServerTest gives each test a server and data folder of
 * its own, so a count over a whole table sees only the accounts that the test made. The token from
 * a sign-up or login is what updates and new characters carry. Several replies are left unchecked
 * on purpose, because a later assertion can hold only if those calls worked.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;

namespace Ryn.Tests;

public class UserServiceTests : ServerTest
{
    [Fact]
    public async Task A_record_and_its_token_outlive_a_restart_and_no_secret_is_stored_plainly()
    {
        // The quote and the dashes in the name would end a string and start a comment in SQL that
        // was pieced together from text.
        var created = await Post("users/signup", new { username = "阿青'--", password = Password, email = "a@b.cn", Identity = "pc" });
        var login = await LogIn("阿青'--");
        var (token, device) = (login["sessionToken"], login["deviceToken"]);
        // The server is stopped first, so that the files are at rest when they are read. The whole
        // folder is searched, so a secret in a file beside the database would be found too.
        await Stop();
        var stored = string.Concat(Directory.GetFiles(DataDir).Select(file => Encoding.UTF8.GetString(File.ReadAllBytes(file))));
        // Finding the email shows that the search does see plain text; without it the absences
        // below would prove nothing.
        Assert.Contains("a@b.cn", stored);
        Assert.DoesNotContain(Password, stored);
        Assert.DoesNotContain(token, stored);
        Assert.DoesNotContain(device, stored);

        await Restart();
        // The token dates from before the restart. This reply is not checked, but the last
        // assertion fails if the update was refused.
        await Post("users/update", new { Token = token, Characters = """{"1":{"Name":"青"}}""" });
        var user = await LogIn("阿青'--", Password, device);
        Assert.Equal((created["objectId"], "pc", "0"), (user["objectId"], user["Identity"], user["State"]));
        Assert.Equal("""{"1":{"Name":"青"}}""", user["Characters"]);
    }

    [Theory]
    [InlineData("username", "甲", "202")]
    [InlineData("email", "JIA@example.com", "203")]
    [InlineData("email", "没有圈圈", "301")]
    [InlineData("password", "12345", "400")]
    [InlineData("username", "乙<b>", "400")]
    [InlineData("username", null, "400")]
    [InlineData("Characters", "[]", "400")]
    [InlineData("Characters", """{"\ud800":1}""", "400")]
    [InlineData("Characters", """{"1":"\ud800"}""", "400")]
    public async Task A_refused_sign_up_gives_its_code_and_creates_nothing(string field, string? value, string code)
    {
        await Post("users/signup", new { username = "甲", password = Password, email = "jia@example.com" });
        var reply = await Post("users/signup", new { username = "乙", password = Password, email = "yi@example.com" }, (field, value));
        Assert.InRange((int)reply.Status, 400, 499);
        Assert.Equal(code, reply["code"]);
        // The one account is the first sign-up, so the count also shows that the setup worked.
        Assert.Equal(1, Sql<int>("SELECT count(*) FROM Accounts"));
    }

    [Fact]
    public async Task A_wrong_password_and_an_unknown_name_are_refused_alike()
    {
        await SignUp("甲");
        var wrong = await LogIn("甲", "芝麻关门123");
        Assert.Equal((HttpStatusCode.Unauthorized, "101"), (wrong.Status, wrong["code"]));
        // Reply is a record, so this compares status, body and Retry-After at once: nothing in
        // them may tell a caller whether the name exists.
        Assert.Equal(wrong, await LogIn("乙"));
    }

    [Fact]
    public async Task Raised_rounds_reach_a_stored_password_at_its_next_right_login()
    {
        await SignUp("甲");
        var stored = Sql<string>("SELECT PasswordHash FROM Accounts");
        await Restart("PasswordIterations=2");
        // ServerTest starts with one round and the restart raises it to two. A wrong password must
        // leave the stored hash as it was.
        await LogIn("甲", "芝麻关门123");
        Assert.Equal(stored, Sql<string>("SELECT PasswordHash FROM Accounts"));
        _ = (await LogIn("甲")).Ok;
        var renewed = Sql<string>("SELECT PasswordHash FROM Accounts");
        // The first right login renews the hash. The second must not, since the stored rounds now
        // match the setting.
        _ = (await LogIn("甲")).Ok;
        Assert.Equal((false, renewed), (renewed == stored, Sql<string>("SELECT PasswordHash FROM Accounts")));
    }

    [Fact]
    public async Task An_update_cannot_lift_a_ban_or_grant_a_permission()
    {
        var token = await SignUp("甲");
        // The ban is written straight into the database, so that the update has something to lift.
        Sql<int>("UPDATE Accounts SET State = '2'");
        var update = new { Token = token, Identity = "new", State = "0", Permission = "all" };
        await Post("users/update", update);

        var user = await LogIn("甲");
        // The new Identity proves that the update was accepted, so State and Permission were
        // passed over and not merely lost with a refused request. A state of 2 still allows the
        // login but not a new character.
        Assert.Equal(("new", "2", ""), (user["Identity"], user["State"], user["Permission"]));
        Assert.Equal(HttpStatusCode.Forbidden, (await NewCharacter(token, "青")).Status);
        Assert.Equal(HttpStatusCode.Unauthorized, (await Post("users/update", update, ("Token", "forged"))).Status);
    }

    [Fact]
    public async Task Login_lists_a_character_that_the_game_failed_to_record()
    {
        var id = (await NewCharacter(await SignUp("甲"), "青", area: 1)).Ok;
        // No update ever sent Characters, so the entry must come from the server's own record of
        // the character. Its key "1" is the area.
        var entry = JsonNode.Parse((await LogIn("甲"))["Characters"])!["1"]!;
        Assert.Equal($"{id} 青 1 2", $"{entry["Id"]} {entry["Name"]} {entry["Area"]} {entry["IconId"]}");
    }

    [Fact]
    public async Task Login_drops_a_recorded_ban_once_it_has_ended()
    {
        var token = await SignUp("甲");
        await NewCharacter(token, "青");
        // The clock stands at 07:08:09 on 6 May 2030, before this end. Passing one day brings it
        // to the same time on 7 May, seven hours beyond it, and only then may the login report
        // state 0.
        Sql<int>("UPDATE Characters SET State = 3, StateTime = '2030-05-07 00:00:00'");
        await Post("users/update", new { Token = token, Characters = """{"0":{"Name":"青","State":3}}""" });

        Assert.Equal("""{"0":{"Name":"青","State":3}}""", (await LogIn("甲"))["Characters"]);
        Pass(TimeSpan.FromDays(1));
        Assert.Equal("""{"0":{"Name":"青","State":0}}""", (await LogIn("甲"))["Characters"]);
    }
}
