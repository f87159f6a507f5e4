/*
 * Follows pet eggs from the bag through a hatching slot to a pet, a failure or a refusal. Most
 * tests work the slots on the panel that the constructor opens, with Incubate laying an egg in the
 * first one. The theory skips the panel and feeds queued draws straight to EggTable.Hatch.
 */
namespace Ryn.Tests;

public sealed class HatchingTests : ItemTest
{
    public HatchingTests() => game.OpenPets("孵化");

    /// <summary>
    /// Looked up anew on each use, so it follows whichever panel is on top after a close and a
    /// reopening.
    /// </summary>
    private IReadOnlyList<UIHatchGrid> Slots => [.. game.Top<UIPetPanel>().hatchTrans.Children.Select(slot => slot.Get<UIHatchGrid>())];

    [Fact]
    public void AnEggWarmsWhileTheGameIsClosedAndWaitsForRoom()
    {
        Incubate("火系宠物蛋·高级");
        Assert.Equal(0, ItemMgr.GetItemNum("火系宠物蛋·高级"));
        game.Click(Slots[0].havePanel);
        Assert.Equal("还未孵化完！", game.Messages[^1]);

        game.Resume(TimeSpan.FromHours(12.1));
        game.Close();
        game.OpenPets("孵化");
        // With no room the finished egg stays in its slot, which is why the same click succeeds
        // once the capacity is 1.
        Player.PetCapacity = "0";
        game.Click(Slots[0].havePanel);
        Assert.Equal("宠物栏位不足，无法获得新宠物！当前最大容量：0", game.Messages[^1]);

        Player.PetCapacity = "1";
        game.Click(Slots[0].havePanel);
        Assert.Equal((ElementType.FIRE, HatchData.NoEgg), (Assert.Single(Player.Pets).PetType, Player.Hatchs[0].Id));
        Assert.Single(game.Top<UIPetPanel>().listTrans[(int)ElementType.FIRE].Children);
    }

    [Fact]
    public void ACardEndsTheWaitAndADamagedEggCanStillFail()
    {
        Incubate("破损宠物蛋·中级");
        // Hours are not wrapped into days: 30.5 hours must read 30 and not 6.
        Player.Hatchs[0].EndTime = GameData.NowTime.AddHours(30.5);
        game.Run(0.1f);
        Assert.StartsWith("30:", Slots[0].timeText.Value);
        ItemMgr.AddItem("宠物孵化卡", 2);
        game.Click(Slots[0].havePanel);
        game.Click("确定");
        game.Run(0.1f);
        Assert.Equal((1, "00:00:00"), (ItemMgr.GetItemNum("宠物孵化卡"), Slots[0].timeText.Value));

        // At 0.71 the damaged egg fails and is spent all the same: the slot returns to NoEgg and
        // no pet is added.
        game.Draws.Always = 0.71;
        game.Click(Slots[0].havePanel);
        Assert.Equal(("孵化失败！", HatchData.NoEgg, 0), (game.Messages[^1], Player.Hatchs[0].Id, Player.Pets.Count));
    }

    [Fact]
    public void SlotsCostMoneyUpToTheNinthAndStonesAfter()
    {
        (GameData.RTData.Money, GameData.RTData.GodMoney) = (1_050_000, 299);
        foreach (var slot in Slots.Skip(3))
        {
            game.Click(slot.lockPanel);
            game.Click("确定");
        }

        // The money is used up to the last coin, then 150 stones go, leaving 149 and eleven open
        // slots.
        Assert.Equal((0, 149, 11), (GameData.RTData.Money, GameData.RTData.GodMoney, Player.Hatchs.Count(slot => slot.IsUnlocked)));
    }

    [Theory]
    [InlineData("随机宠物蛋·初级", new[] { 0.41, 0.99, 0.29 }, "食铁兽", ItemQuality.GOOD, 0)]
    [InlineData("随机宠物蛋·初级", new[] { 0.39, 0.99, 0.31, 0.69 }, "惊雷麒麟", ItemQuality.NORMAL, 0)]
    [InlineData("破损宠物蛋·中级", new[] { 0, 0.69, 0.99, 0.99, 0.09 }, "食铁兽", ItemQuality.NICE, 1)]
    [InlineData("水系宠物蛋·高级", new[] { 0, 0.99, 0.99, 0, 0.09 }, "泡泡蛙", ItemQuality.EPIC, 3)]
    [InlineData("随机宠物蛋·至尊", new[] { 0, 0.99, 0, 0, 0, 0, 0.009 }, "团子猫", ItemQuality.PERFECT, 1)]
    public void TheEggAndTheDrawsDecideThePet(string egg, double[] draws, string species, ItemQuality quality, int star)
    {
        // Draws are taken in queue order, so a draw added or moved inside Hatch shifts those after
        // it and changes the expected pets.
        game.Draws.Queue(draws);
        var pet = EggTable.Hatch(ItemMgr.GetItem(egg)!)!;
        Assert.Equal((species, quality, star), (pet.Name, pet.Quality, pet.Star));
    }

    private void Incubate(string egg)
    {
        ItemMgr.AddItem(egg);
        game.Click(Slots[0].addBtn);
        game.ClickBeside(egg, "选择");
    }
}
