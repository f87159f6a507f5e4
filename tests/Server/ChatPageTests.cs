using System.Net;
using System.Text.Json.Nodes;

namespace Ryn.Tests;

public class ChatPageTests : CommunityTest
{
    [Fact]
    public async Task All_areas_share_the_latest_messages_newest_first_under_the_true_account()
    {
        var (near, far) = (await Join("青"), await Join("白", area: 1));
        for (var line = 0; line < 205; line++)
            await Say(near, $"第{line}句");
        await Post("NewChat.php", new { far.Area, far.Name, Content = "<b>有人\n吗", Account = "青号", far.Token });
        Assert.Equal(HttpStatusCode.BadRequest, (await Say(near, new string('啊', 201))).Status);
        Assert.Equal(HttpStatusCode.BadRequest, (await Say(near, "\n \n")).Status);

        const string Latest = """
            [{"Account":"白号","Name":"白","Area":1,"Content":"<b>有人 吗","Time":"2030-05-06 07:08:09"},
            {"Account":"青号","Name":"青","Area":0,"Content":"第204句","Time":"2030-05-06 07:08:09"}]
            """;
        Assert.Equal(Latest.ReplaceLineEndings(""), (await Post("GetChat.php", new { Limit = 2 })).Ok);
        Assert.Equal(200, JsonNode.Parse((await Post("GetChat.php", new { Limit = 999 })).Ok)!.AsArray().Count);
    }
}
