/*
 * Checks item data on its own, without entering a game: prices, names in quality colours, rows and
 * the saved equipment bag. Several values come from JSON, so the tests also fix how a save is
 * read; the lock test fills the static item tables itself.
 */
namespace Ryn.Tests;

public sealed class ItemModelTests() : GameTest(enterGame: false)
{
    /// <summary>
    /// A price of 0 counts as set, and the order of the two fields does not matter; only a missing
    /// `SellPrice` gives 250 / 10 = 25.
    /// </summary>
    [Theory]
    [InlineData("""{"BuyPrice":250}""", 25)]
    [InlineData("""{"BuyPrice":250,"SellPrice":7}""", 7)]
    [InlineData("""{"SellPrice":7,"BuyPrice":250}""", 7)]
    [InlineData("""{"SellPrice":0,"BuyPrice":250}""", 0)]
    public void An_item_sells_for_a_tenth_unless_it_has_its_own_price(string json, float expected)
    {
        var item = JsonCodec.Read<ItemBase>(json);

        Assert.Equal((expected, expected), (item.SellPrice, GameManager.NewT(item).SellPrice));
    }

    /// <summary>
    /// Qualities outside the table, 7 and -1, get an empty name and white text instead of failing,
    /// though `GetColor` answers `Color.Clear`.
    /// </summary>
    [Theory]
    [InlineData(0, "普通", "white")]
    [InlineData(1, "优秀", "#00C319")]
    [InlineData(6, "无暇", "#FF47AC")]
    [InlineData(7, "", "white")]
    [InlineData(-1, "", "white")]
    public void A_name_takes_the_colour_of_its_quality(int quality, string qualityName, string color)
    {
        var item = new ItemBase { Name = "草鱼", Quality = (ItemQuality)quality };

        Assert.Equal(qualityName, ItemMgr.GetQualityName(item.Quality));
        Assert.Equal($"<color={color}>草鱼</color>", item.ColorName());
        Assert.Equal("{color=" + color + "}草鱼{/color}", item.DialogColorName());
        Assert.Equal(qualityName == "", ItemMgr.GetColor(item.Quality) == Color.Clear);
    }

    [Fact]
    public void A_row_keeps_its_count_as_text_and_does_not_clamp_it()
    {
        var row = JsonCodec.Read<ItemSlot>("""{"Id":4,"Num":"3"}""");

        row.ChangeNum(-5);

        Assert.Equal("""{"Id":4,"Num":"-2","IsLocked":false}""", JsonCodec.Write(row));
    }

    [Fact]
    public void Locking_a_row_names_its_item_and_leaves_the_bag_event_to_the_caller()
    {
        GameData.internalData.Items = [new() { Id = 5, Name = "石头" }, new() { Id = 9, Name = "草鱼" }];
        // Maps an id to its index in `Items`, so 9 leads to the second entry, 草鱼.
        GameData.ItemDict = new() { [5] = 0, [9] = 1 };
        EventManager.AddEventListener(EventCode.EVENT_INVENTORY, _ => Assert.Fail("The row sent an event."));
        var row = new ItemSlot { Id = 9 };

        row.ActionLock();
        Assert.True(row.IsLocked);
        row.ActionUnlock();

        Assert.False(row.IsLocked);
        Assert.Equal([" 草鱼 已上锁", " 草鱼 已解锁"], game.Messages);
    }

    [Fact]
    public void A_saved_equipment_bag_keeps_its_pieces_and_caps_their_enhancement()
    {
        var bag = JsonCodec.Read<BackpackEquip>("""{"Capaticy":50,"Slots":[{"RandomId":8,"Upgrade":20,"Isequip":true},{"RandomId":3}]}""");

        Assert.Equal((50, 16, true), (bag.Capaticy, bag.Slots[0].Upgrade, bag.Slots[0].Isequip));
        // The new id is 8 + 1, though 3 stands last; an empty bag starts at 0.
        Assert.Equal((9, 0), (bag.GetRandomId(), new BackpackEquip().GetRandomId()));
    }
}
