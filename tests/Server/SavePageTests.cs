using System.Net;

namespace Ryn.Tests;

public class SavePageTests : CommunityTest
{
    private const string Save = """{"Player":{"Name":"青 & 白+1"}}""";

    [Fact]
    public async Task The_latest_sound_upload_comes_back_whole()
    {
        var player = await Join("青");
        var large = $$"""{"Bag":"{{new string('剑', 600_000)}}"}""";
        await Upload(player, Save);
        await Upload(player, large);

        Assert.Equal(HttpStatusCode.BadRequest, (await Upload(player, Save[..^1])).Status);
        Assert.Equal(large, (await Post("GetCharacterSave.php", player)).Ok);
    }

    [Theory]
    [InlineData("GetCharacterSave.php", 2, Save)]
    [InlineData("GetRepairSave.php", 3, "OK")]
    public async Task The_daily_ration_holds_against_racing_requests_and_is_renewed_at_midnight(string page, int ration, string granted)
    {
        var player = await Join("青");
        Assert.Equal("", (await Post("GetCharacterSave.php", player)).Ok);
        await Upload(player, Save);

        for (var day = 0; day < 2; day++)
        {
            var replies = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Post(page, player)));
            Assert.Equal(Enumerable.Repeat(granted, ration), replies.Select(reply => reply.Ok).Where(body => body != "NotEnough"));
            Pass(TimeSpan.FromHours(17));
        }
    }

    [Theory]
    [InlineData("UpdateCharacterSave.php")]
    [InlineData("GetCharacterSave.php")]
    [InlineData("GetRepairSave.php")]
    [InlineData("NewChat.php")]
    [InlineData("GetConvert.php")]
    public async Task Nobody_acts_for_the_character_of_another(string page)
    {
        var (owner, stranger) = (await Join("青"), await Join("白"));
        await Upload(owner, Save);
        var form = new { owner.Area, owner.Name, Account = "青号", Save = "{}", Content = "你好" };

        Assert.Equal(HttpStatusCode.Unauthorized, (await Post(page, form)).Status);
        Assert.Equal(HttpStatusCode.Forbidden, (await Post(page, form, ("Token", stranger.Token))).Status);
        Assert.Equal(Save, (await Post("GetCharacterSave.php", owner)).Ok);
    }

    private Task<Reply> Upload(Player player, string save) => Post("UpdateCharacterSave.php", player, ("Save", save));
}
