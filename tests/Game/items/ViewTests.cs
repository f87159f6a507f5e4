/*
 * Checks what the item and equipment views tell the player, and the chooser that hands a piece to
 * other screens. Views are opened directly on made-up pieces and read back through their labels
 * and marks. The chooser is driven by clicks and answers through a callback, which reads the
 * selection from GameData.SelectEquip.
 */
namespace Ryn.Tests;

public sealed class ViewTests : GameTest
{
    private const string Gem = "3级攻击宝石";

    private static List<EquipmentBase> Bag => GameData.playerData.EquipBack.Slots;

    /// <summary>
    /// Effects without wording, such as the random ones, are skipped, and the stat rows are worded
    /// only for the gem kind. Fractions turn into percentages: 0.3 becomes 30%, while 1 stays a
    /// plain 1. Ten more slots also promise 1 more load.
    /// </summary>
    [Theory]
    [InlineData("效果：无", null)]
    [InlineData("效果：无", null, "随机装备 1", "镶嵌攻击 8")]
    [InlineData("效果：回复30%生命，回复1内力，获得50经验", null, "回复生命 0.3", "回复内力 1", "随机宝石 1", "增加经验 50")]
    [InlineData("效果：物品栏扩容：10格，负重增加：1", null, "物品扩容 10")]
    [InlineData("效果：增加装备属性：攻击*8，增加装备属性：暴击*2%", "宝石", "镶嵌攻击 8", "镶嵌暴击 0.02")]
    public void EffectsArePutIntoWords(string expected, string? kind, params string[] rows)
    {
        // Each row is an effect name and its amount, parted by a space.
        var effects = rows.Select(row => row.Split(' ')).Select(row => new StringToFloat { From = row[0], To = float.Parse(row[1]) });
        Assert.Equal(expected, EffectLine.Of(new ItemBase { Kind = kind, Effect = [.. effects] }));
    }

    [Fact]
    public void OnlyAViewFromTheBagMarksTheLock()
    {
        var id = ItemMgr.GetItem(Gem)!.Id;
        ItemMgr.AddItem(id, 1, false);
        UIItemView.Open(id, haveLock: true);
        Assert.Equal((false, true), Marks());

        GameData.playerData.ItemBack.Slots.Single(row => row.Id == id).IsLocked = true;
        UIItemView.Open(id, haveLock: true);
        Assert.Equal((true, false), Marks());

        var cell = game.Top<UIItemView>().Node.Add(ItemTipGrid.Layout()).Get<ItemTipGrid>();
        cell.UIInit(Gem, 7);
        game.Step();
        Assert.Equal("7", cell.iconImg.Count.Value);
        game.Click(cell);
        // The row is still locked, but this view was opened from a cell outside the bag, so
        // neither mark is shown.
        Assert.Equal((false, false), Marks());

        (bool, bool) Marks() => (game.Top<UIItemView>().lockImage.Active, game.Top<UIItemView>().unlockImage.Active);
    }

    [Fact]
    public void AColumnListsStatsGemsAndEnchants()
    {
        UIEquipView.Open(new EquipmentBase
        {
            Inherent = [new() { From = AttributeId.Attack, To = 12 }, new() { From = AttributeId.Crit, To = 0.05f }, new() { From = AttributeId.Crit, To = 0.00005f }],
            Set = ["", "无", Gem],
            Enchant = ["初级暴击", ""],
        });
        var column = game.Top<UIEquipView>().left;
        // The second crit, 0.00005, must read 0.005% and not be rounded away to 0.00%. No added
        // stats were given, so that label says there are none, and the socket label shows just the
        // gem.
        Assert.Equal(
            ["攻击+12.00\n暴击+5.00%\n暴击+0.005%", "无", Gem, "初级暴击\n空"],
            new[] { column.inherentText, column.addText, column.setText, column.enchantText }.Select(text => text.Plain));
    }

    [Fact]
    public void APieceIsComparedWithWhatIsWornInItsSlot()
    {
        Bag.Clear();
        Bag.AddRange([Piece("草帽", EquipType.HEAD), Piece("铜戒", EquipType.TRINKET, true), Piece("玉坠", EquipType.TRINKET, true)]);
        UIEquipView.Open(Bag[0]);
        game.Step();
        // The only hat is not worn, so there is nothing to compare it with.
        Assert.False(game.Sees("当前装备"));
        game.Close();

        UIEquipView.Open(Piece("银镯", EquipType.TRINKET));
        game.Step();
        // Two trinkets are worn, and the switch button steps through them and comes round to the
        // first.
        foreach (var worn in new[] { "铜戒", "玉坠", "铜戒" })
        {
            Assert.Equal(worn, game.Top<UIEquipView>().right.nameText.Plain);
            game.Click("切换");
        }
    }

    [Fact]
    public void TheChooserHandsOverAPieceOnlyOnceConfirmed()
    {
        Bag.Clear();
        // The hat is worn, which must not keep it out of the chooser.
        Bag.AddRange([Piece("木剑", EquipType.WEAPON), Piece("草帽", EquipType.HEAD, true)]);
        // A list and not a single value, so that a callback fired early or twice is noticed.
        var chosen = new List<EquipmentBase?>();
        UtilitiesHelper.CreateEquipList(() => chosen.Add(GameData.SelectEquip));
        game.Step();
        game.Click("头部");
        game.Click("选择");
        Assert.Empty(chosen);

        game.Click("确定");
        Assert.Equal([Bag[1]], chosen);
        Assert.Empty(game.Shown<EquipList>());
    }

    [Fact]
    public void TheChooserOfAVeteransBagHandsOverThePieceChosenFarDown()
    {
        Bag.Clear();
        Bag.AddRange(Enumerable.Range(0, 4_000).Select(index => Piece("帽" + index, EquipType.HEAD)));
        EquipmentBase? chosen = null;
        UtilitiesHelper.CreateEquipList(() => chosen = GameData.SelectEquip);
        game.Step();
        game.Click("头部");
        // The list builds a bounded number of cells however big the bag is, instead of 4000.
        Assert.InRange(game.Top<EquipList>().Node.All<EquipGrid>().Count(), 1, BigBags.MostCells);

        var farDown = Bag[3_990];
        // Every row has a button with this caption, so the click is confined to the row of the
        // wanted piece, which is first sought in the list.
        game.Click("选择", game.Seek<EquipGrid>(cell => cell.Equip == farDown).Node.Parent);
        game.Click("确定");
        Assert.Same(farDown, chosen);
    }

    private static EquipmentBase Piece(string name, EquipType slot, bool worn = false) => new() { Name = name, EquipType = slot, Isequip = worn };
}
