/*
 * Forges equipment from fragments and checks the fee, the quality and what happens while the
 * progress bar runs. The constructor empties the bag, sets level and money and opens the forge,
 * Pick supplies and selects a fragment, and a run of 2.1 seconds takes the bar to its end. Money
 * and fragment go at the confirmation, the piece comes later.
 */
namespace Ryn.Tests;

public sealed class ForgeTests : ItemTest
{
    public ForgeTests()
    {
        Bag.Clear();
        (Player.Level, GameData.RTData.Money) = (30, 100_000);
        game.Click("主页");
        game.Click("打造");
    }

    private static List<EquipmentBase> Bag => Player.EquipBack.Slots;

    [Theory]
    [InlineData("1级装备碎片", 1500, ItemQuality.NORMAL)]
    [InlineData("2级武器碎片", 2250, ItemQuality.GOOD)]
    [InlineData("5级装备碎片", 13500, ItemQuality.NICE)]
    [InlineData("10级武器碎片", 56250, ItemQuality.EPIC)]
    public void TheFragmentSetsTheFeeAndTheBestQuality(string fragment, int fee, ItemQuality best)
    {
        Pick(fragment);
        Assert.True(game.Sees($"需要花费{fee}金钱"));
        game.Click("确定");
        Assert.Equal((100_000 - fee, 0, 0), (GameData.RTData.Money, ItemMgr.GetItemNum(fragment), Bag.Count));
        // Set after the confirmation and still decisive, so the quality is drawn later than the
        // payment.
        game.Draws.Always = 0;
        game.Run(2.1f);
        Assert.Equal((best, GameHarness.CharacterName), (Assert.Single(Bag).Quality, Bag[0].Maker.Name));
        // Within six levels of the player's 30.
        Assert.InRange(Bag[0].Level, 24, 36);
    }

    [Fact]
    public void EachForgingYieldsItsOwnKindOnceEvenIfTheForgeCloses()
    {
        game.Draws.Always = 0;
        Pick("1级装备碎片");
        game.Click("确定");
        game.Run(2.1f);
        Pick("1级武器碎片");
        game.Click("确定");
        game.ClickMask();
        // The second forging is still running when the panel closes; the long run then shows that
        // its weapon comes once and the earlier armour does not come again.
        game.Top<UIEquipShop>().ClosePanel();
        game.Run(5);
        Assert.Equal([false, true], Bag.Select(piece => piece.EquipType == EquipType.WEAPON));
    }

    [Fact]
    public void QuittingDuringTheBarKeepsThePiece()
    {
        Pick("1级武器碎片");
        game.Click("确定");
        // Reloads the game with the bar unfinished; the piece that was paid for must be there.
        game.Resume();
        Assert.Single(Bag);
    }

    [Fact]
    public void APieceFoundDuringTheBarFindsTheLastSlotTakenByTheForgedOne()
    {
        Player.EquipBack.Capaticy = 1;
        Pick("1级武器碎片");
        game.Click("确定");
        // The bag has one slot, which the forging has already claimed, so the found piece is
        // turned away. The maker's name tells the two apart, and 100,000 - 2,250 leaves 97,750.
        ItemMgr.AddEquip(ItemMgr.GenerateEquip(GameData.internalData.Equips[0].Id, ItemQuality.NORMAL, new MakerData()));
        game.Run(2.1f);
        Assert.Equal((97_750, 0, GameHarness.CharacterName), (GameData.RTData.Money, ItemMgr.GetItemNum("1级武器碎片"), Assert.Single(Bag).Maker.Name));
    }

    /// <summary>
    /// Each row falls short in one respect: one coin, the fragment or the slot.
    /// </summary>
    [Theory]
    [InlineData(1499, 1, 10, "你的金钱不足！")]
    [InlineData(1500, 0, 10, "数量不足！")]
    [InlineData(1500, 1, 0, "超过装备栏容量")]
    public void ARefusalTakesNothing(int money, int held, int room, string alert)
    {
        Pick("1级装备碎片");
        // Pick has already added one, so held - 1 corrects the number: 0 takes it away again and 1
        // changes nothing.
        ItemMgr.AddItem("1级装备碎片", held - 1);
        (GameData.RTData.Money, Player.EquipBack.Capaticy) = (money, room);
        game.Click("确定");
        game.Run(2.1f);
        Assert.Contains(game.Messages, message => message.Contains(alert));
        Assert.Equal((money, held, 0), (GameData.RTData.Money, ItemMgr.GetItemNum("1级装备碎片"), Bag.Count));
    }

    private void Pick(string fragment)
    {
        ItemMgr.AddItem(fragment, show: false);
        game.Click(fragment.Contains("武器") ? "打造武器" : "打造装备");
        game.Click("选择");
    }
}
