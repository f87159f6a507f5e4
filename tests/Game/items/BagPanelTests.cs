namespace Ryn.Tests;

public sealed class BagPanelTests : BagTest
{
    private string[] Cells<T>() where T : Component =>
        [.. game.Shown<T>().Select(cell => string.Join(' ', game.Shown<Text>(cell.Node).Select(text => text.Plain)))];

    [Theory]
    [InlineData("ItemInventoryPanelSimple", 28)]
    [InlineData("ItemInventoryPanel", 24)]
    public void AFullPageOpensAnotherAndPagingStopsAtBothEnds(string template, int pageSize)
    {
        for (var row = 1; row < pageSize; row++)
            Stock("丹" + row, 1);
        GameManager.Open<ItemBagPanel>(template);
        game.Step();
        game.Click("下一页");
        Told("没有下一页了");
        game.Click("上一页");
        Told("你已经在第一页了");

        Stock("页末丹", 1);
        Stock("次页丹", 7);
        Assert.True(game.Sees("1/1页"));
        game.Click("下一页");
        Assert.True(game.Sees("2/2页"));
        Assert.Equal(["次页丹 7 消耗品"], Cells<ItemCell>());
        game.Click("上一页");
        Assert.Equal(pageSize, Cells<ItemCell>().Length);
    }

    [Fact]
    public void TheItemBagSortsByTypeAndFollowsEveryChange()
    {
        GameData.sysData.IsSimpleItem = false;
        Stock("试丹", 2);
        Stock("试矿", 3, ItemType.MATERIAL);
        game.Click("物品");
        Assert.Equal(["2 试丹"], Cells<ItemCell>());
        Assert.False(game.CanClick("下一页"));

        game.Click("材料");
        Stock("试木", 1, ItemType.MATERIAL);
        ItemMgr.AddItem("试矿", 2, false);
        ItemMgr.AddItem("试丹", -2, false);
        MyHelper.AddMoney(35, false);
        game.Step();
        Assert.Equal(["5 试矿", "1 试木"], Cells<ItemCell>());
        Assert.All(["2/50", "3.0/30", "金钱:35"], text => Assert.Contains(text, game.Texts));
        game.Click("消耗品");
        Assert.Empty(Cells<ItemCell>());
    }

    [Fact]
    public void TheEquipmentBagSortsBySlotAndKindAndFollowsEveryChange()
    {
        var (sword, knife) = (Stow("虾米剑"), Stow("新手小刀"));
        Stow("虾米刀");
        game.Click("装备");
        game.Step();
        game.Click("新手小刀");
        game.Click(game.FindText("装备", game.Top<UIInventoryFunction>().Node));
        game.Close();
        Assert.True(knife.Isequip);
        Assert.Equal(["新手小刀 +0 0级 已装备", "虾米刀 +0 5级", "虾米剑 +0 5级"], Cells<EquipGrid>());

        ItemMgr.RemoveEquip(sword, false);
        Stow("新手鞋");
        Assert.Equal(2, Cells<EquipGrid>().Length);
        game.Click("足部");
        Assert.Equal(["新手鞋 +0 0级"], Cells<EquipGrid>());
        Assert.Contains("3/50", game.Texts);
    }
}
