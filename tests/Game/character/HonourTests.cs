/*
 * Checks the texts and holding rules of titles and the progress text of goals. GetEffect works
 * from the title's Name, AddTitle reports through the game's messages, and GetTarget reads its
 * count from the shared RTData.
 */
namespace Ryn.Tests;

public sealed class HonourTests : GameTest
{
    [Theory]
    [InlineData("富甲一方", "在线一分钟获得500金钱")]
    [InlineData("商业巨鳄", "在线一分钟获得600金钱")]
    [InlineData("富可敌国", "在线一分钟获得1000金钱")]
    [InlineData("澜汀强者", "在线一分钟获得1000经验，离线一分钟获得500经验")]
    [InlineData("澜汀宗师", "在线一分钟获得1200经验，离线一分钟获得600经验")]
    [InlineData("岁月如歌", "在线一分钟获得1000金钱，1000经验")]
    [InlineData("江湖新秀", "无")]
    public void ATitleTellsWhatItPays(string title, string effect) =>
        Assert.Equal(effect, new TitleData { Name = title }.GetEffect());

    [Fact]
    public void ATitleIsHeldOnceAndNoneIsWornWhenItComes()
    {
        var player = GameData.playerData;
        player.Titles.Clear();
        // The repeated title is refused with a message, so two remain. Neither is put on, and
        // GetTitleEquip then gives an empty string, not null.
        player.AddTitle("富甲一方", "", ItemQuality.RARE);
        player.AddTitle("富甲一方", "", ItemQuality.RARE);
        player.AddTitle("岁月如歌", "", ItemQuality.EPIC);

        Assert.Equal(["获得称号：富甲一方", "你已经获得了该称号！", "获得称号：岁月如歌"], game.Messages.TakeLast(3));
        Assert.Equal(2, player.Titles.Count);
        Assert.Equal(("", false), (player.GetTitleEquip(), player.IsTitleEquip("富甲一方")));
    }

    [Theory]
    [InlineData(2.5f, "路程:2.50/10")]
    [InlineData(3, "路程:3/10")]
    public void AGoalShowsDecimalsOnlyForABrokenCount(float progress, string target)
    {
        // The goal's Id is the index of its count, so both must be 59.
        GameData.RTData.AchievementNum[59] = progress;

        Assert.Equal(target, new Achievement { Id = 59, Target = new() { From = "路程", To = 10 } }.GetTarget());
    }
}
