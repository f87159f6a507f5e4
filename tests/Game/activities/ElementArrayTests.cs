/*
 * Tests the element array, which gathers spirit up to a cap, and the talents bought with that
 * spirit. ElementArray.Level counts from 0 while the panel shows one more, and talent levels work
 * the same way. Tests set level and store directly, then let time run or click through the panel
 * after Open.
 */
namespace Ryn.Tests;

public sealed class ElementArrayTests : GameTest
{
    /// <summary>
    /// A round gives 2 per shown level: level 9 is shown as 10 and gathers 20, from 7170 to 7190.
    /// The next round stops at the cap of 7200 and adds just 10.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, 4)]
    [InlineData(9, 7170, 7190, 7200)]
    [InlineData(0, 900, 900, 900)]
    public void TheHiddenArrayGathersAtTheFirstSecondAndEverySixthUpToItsCap(int level, int stored, int first, int second)
    {
        (ElementArray.Level, ElementArray.Stored) = (level, stored);
        game.Run(1.5f);
        Assert.Equal(first, ElementArray.Stored);
        game.Run(5);
        Assert.Equal(first, ElementArray.Stored);
        game.Run(1);
        Assert.Equal(second, ElementArray.Stored);
    }

    [Fact]
    public void TalentsAreNamedAndPricedByLevel()
    {
        Assert.Equal([75, 199, 395], new[] { 0, 1, 2 }.Select(Talents.TalentNeed));
        // Ten steps make one grade, so 10 is the first step of the second grade and 129 the tenth
        // step of the last.
        Assert.Equal(["人级1阶", "黄级1阶", "黄级10阶", "神级10阶"], new[] { 0, 10, 19, 129 }.Select(Talents.Name));
    }

    [Fact]
    public void TheLastTalentLevelIsPaidForAndNoneFollows()
    {
        (GameData.RTData.TalentLevel[3], ElementArray.Stored) = (128, Talents.TalentNeed(128) + 1000);
        Open();
        game.ClickBeside("神级9阶", "提升");
        Assert.Equal(1000, ElementArray.Stored);
        Assert.True(game.Sees("本系功法效果+258%"));
        game.ClickBeside("神级10阶", "提升");
        // The click above failed for lack of spirit. With the full price in store, only the level
        // limit can refuse the next one.
        ElementArray.Stored = Talents.TalentNeed(129);
        game.ClickBeside("神级10阶", "提升");
        Assert.Equal([$"灵气不足，无法升级！需要{ElementArray.Stored}灵气！", "该天赋已达最高等级！"], game.Messages);
        Assert.Equal([0, 0, 0, 129, 0, 0, 0], GameData.RTData.TalentLevel);
    }

    [Fact]
    public void TheArrayTakesAllThreeMaterialsOrNoneUpToItsLastLevel()
    {
        ElementArray.Level = 499;
        Open();
        // The upgrade to level 500 costs 500 units of each material. The 501 units left would pay
        // for one more, so the last refusal comes from the level limit.
        ItemMgr.AddItem("木头", 45 * 1001, false);
        ItemMgr.AddItem("药草", 36 * 1001, false);
        // Stones are missing here, and the balance below shows that this attempt took no wood or
        // herbs.
        Assert.Equal("石头数量不足！", Upgrade());
        ItemMgr.AddItem("石头", 72 * 1001, false);
        Assert.Equal("元素阵升级成功！", Upgrade());
        Assert.Equal("元素阵已达最高等级！", Upgrade());
        Assert.Equal([45 * 501, 36 * 501, 72 * 501], new[] { "木头", "药草", "石头" }.Select(ItemMgr.GetItemNum));
        Assert.True(game.Sees("501级元素阵 每5秒吸收1002灵气"));
    }

    private void Open()
    {
        game.Click("修炼");
        game.Click("元素阵");
    }

    private string Upgrade()
    {
        game.Click("升级元素阵");
        return game.Messages[^1];
    }
}
