/*
 * Exercises the chat endpoints as players would: Join makes them, Say posts through NewChat.php,
 * and Latest reads the lines back as a JSON array. A second server, ElsewhereServer, is started
 * inside one test, which therefore has to initialise it before use and dispose it afterwards by
 * itself.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Ryn.Tests;

public class ChatPageTests : CommunityTest
{
    [Fact]
    public async Task All_areas_share_the_latest_messages_newest_first()
    {
        var (near, far) = (await Join("青"), await Join("白", area: 1));
        // With the line posted next this makes 206 messages, enough for the request for 999 to
        // show that an answer stops at 200.
        for (var line = 0; line < 205; line++)
            await Say(near, $"第{line}句");
        // The newline has to come back as a space, while the markup comes back just as it was
        // sent.
        await Post("NewChat.php", new { far.Area, far.Name, Content = "<b>有人\n吗", Account = "青号", far.Token });
        Assert.Equal(HttpStatusCode.BadRequest, (await Say(near, new string('啊', 201))).Status);
        Assert.Equal(HttpStatusCode.BadRequest, (await Say(near, "\n \n")).Status);

        var latest = await Latest(2);
        Assert.Equal(
            ["白 1 <b>有人 吗 2030-05-06 07:08:09", "青 0 第204句 2030-05-06 07:08:09"],
            latest.Select(message => $"{message!["Name"]} {message["Area"]} {message["Content"]} {message["Time"]}"));
        Assert.Equal(200, (await Latest(999)).Count);
    }

    [Fact]
    public async Task A_speaker_is_known_by_a_handle_that_stays_with_the_account_and_tells_nothing_of_its_login()
    {
        var (near, far) = (await Join("青"), await Join("白", area: 1));
        await Say(near, "甲");
        await Say(far, "乙");
        await Restart();
        await Say(near, "丙");
        var handles = (await Latest(3)).Select(message => message!["Account"]!.ToString()).ToArray();
        // The newest comes first, so 0 is 丙 and 2 is 甲, said by one player on either side of the
        // restart, and 1 is the other player's 乙.
        Assert.Equal(handles[0], handles[2]);
        Assert.NotEqual(handles[0], handles[1]);
        Assert.All(handles, handle => Assert.Matches("^[0-9a-f]{16}$", handle));

        // Another server, whose accounts have the same numbers, gives them other handles: a handle is no bare count.
        var elsewhere = new ElsewhereServer();
        await elsewhere.InitializeAsync();
        try
        {
            Assert.DoesNotContain(await elsewhere.FirstHandle(), handles);
        }
        finally
        {
            await elsewhere.DisposeAsync();
        }
    }

    private async Task<JsonArray> Latest(int limit) => JsonNode.Parse((await Post("GetChat.php", new { Limit = limit })).Ok)!.AsArray();

    private sealed class ElsewhereServer : CommunityTest
    {
        public async Task<string> FirstHandle()
        {
            await Say(await Join("青"), "甲");
            return JsonNode.Parse((await Post("GetChat.php", new { Limit = 1 })).Ok)![0]!["Account"]!.ToString();
        }
    }
}
