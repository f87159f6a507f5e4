/*
 * Tests the actions offered on a bag item or a piece of equipment, and the quantity panels behind
 * them. Each test puts things in the bag, opens the function panel, clicks captions as a player
 * would, and then reads the bag, the money or the refusal shown. Many panels stay open while the
 * bag changes beneath them, so several tests repeat a click or take items away before confirming,
 * to prove that the holdings are checked at that moment.
 */
namespace Ryn.Tests;

public sealed class BagActionTests : BagTest
{
    private void Open(InventoryBase thing)
    {
        UIInventoryFunction.Open(thing);
        game.Step();
    }

    private void Enter(string text)
    {
        game.Type("数量", text);
        game.Press(Key.Enter);
    }

    private string Buttons(InventoryBase thing)
    {
        Open(thing);
        // Buttons without a caption give null and are dropped, so the joined string holds visible
        // words in screen order.
        var buttons = game.Shown<Button>(game.Top<UIInventoryFunction>().Node).Select(button => button.Node.First<Text>()?.Plain);
        return string.Join(' ', buttons.OfType<string>());
    }

    [Fact]
    public void OnlyTheActionsThatFitAreOffered()
    {
        var (item, piece) = (Stock("试丹", 1), Stow("新手鞋"));
        Assert.Equal("使用 查看 批量使用 上锁 出售", Buttons(item));
        Assert.Equal("装备 查看 强化 镶嵌 附魔 上锁 出售", Buttons(piece));
        (item.CanMultiUse, GameData.playerData.GetItemSlot(item.Id)!.IsLocked, piece.Isequip, piece.IsLocked) = (false, true, true, true);
        // Selling is still offered on a locked thing; the refusal comes only when it is clicked.
        Assert.Equal("使用 查看 解锁 出售", Buttons(item));
        Assert.Equal("卸下 查看 强化 镶嵌 附魔 解锁 出售", Buttons(piece));
    }

    [Fact]
    public void WhatHasLeftTheBagServesNoSecondTime()
    {
        Open(Stock("试丹", 1));
        game.Click("使用");
        // The panel is still open although the only item is gone. One use pays 10, so 10 in all
        // shows the second click did nothing.
        game.Click("使用");
        Assert.Equal(10, GameData.RTData.Money);
        game.Close();

        var piece = Stow("新手鞋");
        Open(piece);
        game.Click("出售");
        game.Click("确定");
        game.Click("出售");
        Assert.False(game.CanClick("确定"));
        Assert.Equal(10 + (int)piece.SellPrice, GameData.RTData.Money);
        Assert.Empty(GameData.playerData.EquipBack.Slots);
    }

    /// <summary>
    /// Using is capped at 2000 at a time, while selling may take the whole 2500. Four used pay 10
    /// each; four sold pay 10 together.
    /// </summary>
    [Theory]
    [InlineData("批量使用", 2000, 40)]
    [InlineData("出售", 2500, 10)]
    public void ManyAreUsedOrSoldButNeverMoreThanTheBagHolds(string action, int most, int paidForFour)
    {
        Open(Stock("试丹", 2500));
        game.Click(action);
        Assert.Equal(most, game.Top<QuantityEntry>().maxNum);
        Enter("四");
        Told("请输入合法数值！");
        Enter("4");
        game.Click("确定");
        Assert.Equal((2496, paidForFour), (ItemMgr.GetItemNum("试丹"), GameData.RTData.Money));

        game.Click(action);
        Enter("4");
        // The entry of 4 was valid against 2496, but only 3 remain when it is confirmed. Nothing
        // is used or sold, not even the 3.
        ItemMgr.AddItem("试丹", -2493, false);
        game.Click("确定");
        Assert.Equal((3, paidForFour), (ItemMgr.GetItemNum("试丹"), GameData.RTData.Money));
    }

    [Fact]
    public void LockedThingsAndMissionItemsAreNotSold()
    {
        var token = Stock("试信", 1);
        token.Kind = "任务物品";
        (InventoryBase, string)[] cases =
        [
            (token, "任务物品，不可售出！"), (Stock("试丹", 1), "该物体已上锁，不可售出！"), (Stow("新手鞋"), "该装备已上锁，不可售出！"),
        ];
        // The mission item is locked like the others, yet its own refusal is the one shown, so
        // that check wins over the lock.
        foreach (var (thing, refusal) in cases)
        {
            Open(thing);
            game.Click("上锁");
            game.Click("出售");
            Told(refusal);
            Assert.False(game.CanClick("确定"));
            game.Close();
        }
    }

    [Fact]
    public void AnEnchantCostsMoreWithEachOneAndFillsTheFirstFreeSlot()
    {
        var piece = Stow("新手鞋");
        Stock("灵石", 1999, ItemType.MATERIAL);
        Open(piece);
        game.Click("附魔");
        Told("该装备没有附魔栏位，无法附魔！");

        // One slot is free and one filled, which sets the price at 2000; the 1999 held fall one
        // short.
        piece.Enchant = ["", "初级暴击"];
        game.Click("附魔");
        Assert.True(game.Sees("要花费2000灵石！"));
        game.Click("确定");
        Told("灵石数量不足！");

        ItemMgr.AddItem("灵石", 6, false);
        game.Click("附魔");
        game.Click("确定");
        // The price leaves the bag at once, 2005 less 2000, while the slot is still empty. The
        // enchant arrives only during the run below, so fixing the draw after the confirmation is
        // early enough.
        Assert.Equal((5, ""), (ItemMgr.GetItemNum("灵石"), piece.Enchant[0]));
        game.Draws.Always = 0.99;
        game.Run(1.5f);
        Assert.Equal(["王霸之气", "初级暴击"], piece.Enchant);
        game.Click("附魔");
        Told("该装备已经没有多余的附魔栏位，无法附魔！");
    }

    [Fact]
    public void TheGeneralQuantityPanelRefusesBadEntriesAndHandsOverTheTotal()
    {
        (int, int, int)? handed = null;
        // The panel gets a unit price of 7, a limit of 3 and the id 5. The callback reads its
        // result from the shared sell fields, where the price is the total, 3 times 7.
        GameManager.Open<UICommonSell>("CommonSell")
            .UIInit(() => handed = (GameData.SellId, GameData.SellNum, GameData.SellPrice), 7, 3, 5, "购买货物", true);
        game.Step();
        game.Click("确定");
        Told("数量不可为0！");

        var quantity = game.Top<QuantityEntry>();
        var track = quantity.numSlider.Node.ScreenBounds;
        // Dragging to the right end selects the limit of 3. Each refused entry below must fall
        // back to that 3, which also keeps the total at 21.
        game.Drag(track.Center, track.Center with { X = track.Right });
        (string, string)[] cases = [("", "请输入内容！"), ("4", "数值超出范围！"), ("1.5", "可恶，请输入合法数值！！！"), ("-1", "数值超出范围！")];
        foreach (var (typed, refusal) in cases)
        {
            Enter(typed);
            Told(refusal);
            Assert.Equal("3", quantity.numInput.Value);
        }

        Assert.Contains("21", game.Texts);
        game.Click("确定");
        Assert.Equal((5, 3, 21), handed);
        Assert.Empty(game.Shown<UICommonSell>());
    }
}
