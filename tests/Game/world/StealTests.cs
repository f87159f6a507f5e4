/*
 * Tests theft: the odds for an item, what success and failure cost, and the refusal when the bag
 * is full. Open shows the steal panel for 仪琳 as the given kind of object, and Steal fixes the
 * random draw and tries its first row. Tally then gathers morality, attempts and both sides' stock
 * of the loot for one comparison.
 */
namespace Ryn.Tests;

public sealed class StealTests : GameTest
{
    private const string Loot = "蔬菜羹";

    private static Npc Nun => PeopleManager.GetSceneNpc("仪琳")!;

    /// <summary>
    /// Worked out anew at each read. Once her last piece is gone there may be no slot for it, and
    /// then her count is 0.
    /// </summary>
    private static (string Morality, float Attempts, int Mine, int Hers) Tally => (GameData.playerData.Good,
        GameData.RTData.Statistics[StatIndex.Steals], ItemMgr.GetItemNum(Loot), Nun.GetItemSlot(ItemMgr.GetItem(Loot)!.Id)?.GetNum() ?? 0);

    [Theory]
    [InlineData("石头", 0, 0, null, 0.8f)]
    [InlineData("石头", 0, 1, null, 0.71f)]
    [InlineData("小还丹", 5000, 0.25, null, 0.465f)]
    [InlineData("夜明珠", 12000, 0.25, "极·作弊神器", 1.01f)]
    [InlineData("寻宝券", 0, 0, "伪·作弊神器", 0.26f)]
    [InlineData("野猪挂机卡", 0, 0, null, 0.02f)]
    public void TheChanceFallsWithThePriceAndRisesWithACharm(string name, float price, double luck, string? charm, float chance)
    {
        if (charm is not null)
            ItemMgr.AddItem(charm);
        game.Draws.Always = luck;
        // With price 0 a draw of 0 gives 0.8 and a draw of 1 gives 0.71, so a higher draw lowers
        // the chance. A charm can lift it above 1, as 1.01 shows.
        Assert.Equal(chance, StealOdds.Chance(new ItemBase { Name = name, BuyPrice = price }), 0.0001f);
    }

    [Theory]
    [InlineData(SceneObjectKind.NPC, "-2")]
    [InlineData(SceneObjectKind.MONSTER, "0")]
    public void ItemsChangeHandsOneAtATimeAndOnlyPeopleCostMorality(SceneObjectKind kind, string morality)
    {
        Open(kind);
        Steal(roll: 0);
        Steal(roll: 0);
        // Two thefts cost a person's robber 2 morality and a monster's none; both attempts count,
        // and her two pieces move over one by one.
        Assert.Equal((morality, 2, 2, 0), Tally);
        Assert.DoesNotContain(Loot, game.Top<UIStealPanel>().Content.All<Text>().Select(text => RichText.Strip(text.Value)));
    }

    [Fact]
    public void BeingCaughtCostsAffectionAndEarnsARetort()
    {
        var feeling = Nun.Feeling;
        Open(SceneObjectKind.NPC);
        Steal(roll: 1);
        Assert.Equal(["仪琳: 施主，休得放肆。"], game.Talk());
        // A failure still counts as an attempt and costs 1 morality and 5 affection, while the
        // goods stay with her.
        Assert.Equal((("-1", 1, 0, 2), feeling - 5), (Tally, Nun.Feeling));
        Assert.Contains("暗取失败！", game.Messages);
    }

    [Fact]
    public void NothingIsTriedWithAFullBag()
    {
        GameData.playerData.ItemBack.Capaticy = GameData.playerData.ItemBack.Slots.Count;
        Open(SceneObjectKind.NPC);
        Steal(roll: 0);
        // The refusal comes before anything is recorded: no attempt and no loss of morality, even
        // with a winning draw.
        Assert.Equal(("0", 0, 0, 2), Tally);
    }

    private static void Open(SceneObjectKind kind) =>
        GameManager.Open<UIStealPanel>("StealPanel").UIInit(new SceneObjectBase { ObjectKind = kind, Npc = Nun.Name });

    private void Steal(double roll)
    {
        // A draw of 0 succeeds and a draw of 1 is caught. The click goes to the first row, which
        // must be the loot for Tally to show the change.
        game.Draws.Always = roll;
        game.Click("暗取", game.Top<UIStealPanel>().Content.Children[0]);
    }
}
