/*
 * Drives the main shop through its buttons: paid offers, rewarded videos, the equipment altar and
 * the recycling of fine pieces. The constructor opens the shop and empties the equipment bag, so
 * bag counts in the tests cover just what Give adds. Choose walks the altar's piece chooser and
 * Watch plays a video, while Bag, Counters and Points read the live game data. Much of the shop's
 * work finishes after a delay, so tests advance the game and also click twice, fill the bag or
 * quit midway.
 */
namespace Ryn.Tests;

public sealed class MainShopTests : GameTest
{
    private readonly UIShopPanel shop;

    public MainShopTests()
    {
        game.Click("商店");
        shop = game.Top<UIShopPanel>();
        Bag.Clear();
    }

    /// <summary>
    /// Looked up afresh on every access, so a check made after Resume reads the data that is
    /// current then.
    /// </summary>
    private static List<EquipmentBase> Bag => GameData.playerData.EquipBack.Slots;

    private static RunTimeData Counters => GameData.RTData;

    /// <summary>
    /// Returned by reference, so assigning to Points writes into the counter array itself.
    /// </summary>
    private static ref int Points => ref Counters.ManyNum[NumIndex.AltarPoints];

    [Theory]
    [InlineData("金钱商品", "行军丹", 1200, 0, "你的金钱不足！")]
    [InlineData("神石商品", "迅雷符", 0, 20, "你的神石不足！")]
    public void AnOfferIsPaidForOnlyWhenItIsDelivered(string tab, string item, int money, int stones, string tooPoor)
    {
        (Counters.Money, Counters.GodMoney) = (money, stones);
        game.Click(tab);
        // With no room the purchase must fail unpaid. The funds cover one unit, so the next
        // purchase succeeds only if this one took nothing.
        GameData.playerData.ItemBack.Capaticy = 0;
        game.ClickBeside(item, "购买");
        Assert.Contains("超过物品栏容量", Assert.Single(game.Messages));

        GameData.playerData.ItemBack.Capaticy = 50;
        game.ClickBeside(item, "购买");
        game.ClickBeside(item, "购买");
        Assert.Equal((0, 0, 1, tooPoor), (Counters.Money, Counters.GodMoney, ItemMgr.GetItemNum(item), game.Messages[^1]));
    }

    [Fact]
    public void OnlyAVideoThatRunsOutPaysButEachUsesAView()
    {
        (Counters.GodMoney, GameData.playerData.AdNum[AdIndex.GodMoney]) = (0, 3);
        // Closed before its end, this video pays nothing but still uses one of the three views.
        // The next two pay 5 stones each, and the fourth click is refused.
        Watch(shop.freeGodBtn, seconds: 4.5f);
        // Leaves time for a late reward, which would show in the check below.
        game.Run(1);
        Assert.Equal(0, Counters.GodMoney);
        Watch(shop.freeGodBtn);
        Watch(shop.freeGodBtn);
        game.Click(shop.freeGodBtn);
        Assert.Equal((10, "该广告今日的次数已经看完了！"), (Counters.GodMoney, game.Messages[^1]));

        Watch(shop.freeWeaponBtn);
        Assert.Equal((0, 1), (ItemMgr.GetItemNum(GameManager.AdEquipBox), ItemMgr.GetItemNum(GameManager.AdWeaponBox)));
    }

    [Fact]
    public void StaminaHasACoolDownInPlaceOfAQuota()
    {
        GameData.playerData.Tp = 0;
        Watch(shop.freeTpBtn);
        Assert.Equal(10, GameData.playerData.Tp);
        // The clock may have ticked once since the video ended, so both readings are accepted.
        Assert.Matches("05:00|04:59", UIShopPanel.GetTime());
        game.Click(shop.freeTpBtn);
        Assert.Equal("体力补给还在冷却中，请等待", game.Messages[^1]);

        game.PassTime(TimeSpan.FromMinutes(5));
        Assert.Equal("00:00", UIShopPanel.GetTime());
        Watch(shop.freeTpBtn);
        Assert.Equal(2, game.Messages.Count(message => message == "体力+10"));
    }

    [Fact]
    public void AVideoThatIsNotReadyCostsNoView()
    {
        game.Settings["PlacementId1"] = "";
        UIShopPanel.FreeAd(AdIndex.Money);
        // The view count stays at the 10 it started with.
        Assert.Equal((10, "广告还未准备好！"), (GameData.playerData.AdNum[AdIndex.Money], game.Messages[^1]));
    }

    /// <summary>
    /// A GOOD piece is worth 0 points and is left in the bag. A PERFECT one gives 30 and takes the
    /// altar to 99, past the 70 it needs, without being capped.
    /// </summary>
    [Theory]
    [InlineData(ItemQuality.GOOD, 0)]
    [InlineData(ItemQuality.NICE, 1)]
    [InlineData(ItemQuality.PERFECT, 30)]
    public void AHungryAltarTakesTheChosenPiece(ItemQuality quality, int points)
    {
        Points = 69;
        shop.Show();
        Give(quality);
        Choose(shop.feedEquipBtn);
        Assert.Equal(($"装备投喂：{69 + points}/70", points == 0 ? 1 : 0), (shop.feedEquipBtn.Caption, Bag.Count));
    }

    [Fact]
    public void ABulkFeedCountsEachSparePieceOnceEvenWhenClickedTwice()
    {
        // The locked, the worn and the EPIC piece must survive the feed; the 13 plain RARE ones
        // are its prey.
        Give(ItemQuality.RARE).IsLocked = true;
        Give(ItemQuality.RARE).Isequip = true;
        Give(ItemQuality.EPIC);
        for (var piece = 0; piece < 13; piece++)
            Give(ItemQuality.RARE);
        shop.FeedAll(1);
        // Six of the 16 pieces are gone as soon as the call returns; the others follow while the
        // game runs.
        Assert.Equal(10, Bag.Count);
        shop.FeedAll(1);
        game.Run(0.5f);
        // 13 pieces at 2 points give 26. A higher figure would mean the second call had counted a
        // piece again.
        Assert.Equal((26, 3), (Points, Bag.Count));
    }

    [Fact]
    public void ABulkFeedsLastWordIsSeenAsItComesAndTheToastsLeaveSoonAfter()
    {
        for (var piece = 0; piece < 600; piece++)
            Give(ItemQuality.RARE);
        shop.FeedAll(1);
        var most = 0;
        game.RunUntil(() =>
        {
            // Sampled at every check, before the total's message is looked for, so the busiest
            // moment is not missed.
            most = Math.Max(most, MessageHelper.MessagePanel!.Children.Count);
            return game.Messages.Contains("一键投喂成功，增加1200点进度");
        });
        var done = Time.Elapsed;

        // Each piece still says that it is gone, but the strip holds only the newest, so the total is read the moment it comes.
        Assert.Equal(601, game.Messages.Count);
        Assert.InRange(most, 1, MessageHelper.MostMessages);
        Assert.True(MessageHelper.MessagePanel!.Children[^1].ScreenBounds.Bottom <= Stage.Size.Y);
        game.RunUntil(() => MessageHelper.MessagePanel!.Children.Count == 0);
        // The strip must stay readable for at least a second, then empty within 0.05 seconds for
        // each message it may hold.
        Assert.InRange(Time.Elapsed - done, 1, 1 + 0.05 * MessageHelper.MostMessages);
    }

    [Fact]
    public void QuittingDuringABulkFeedKeepsThePointsOfThePiecesTaken()
    {
        for (var piece = 0; piece < 13; piece++)
            Give(ItemQuality.RARE);
        shop.FeedAll(1);
        game.Resume();
        // The six pieces taken at once have already earned their 12 points, and the seven not yet
        // reached are still there.
        Assert.Equal((7, 12), (Bag.Count, Points));
    }

    /// <summary>
    /// With 50 slots the button is red at 10 points as well as at 150; it is the lack of room that
    /// turns it off.
    /// </summary>
    [Theory]
    [InlineData(10, 50, true)]
    [InlineData(150, 50, true)]
    [InlineData(150, 0, false)]
    public void TheAltarsButtonIsRedWhileItsRewardWouldFit(int points, int slots, bool red)
    {
        (Points, GameData.playerData.EquipBack.Capaticy) = (points, slots);
        game.Click("装备祭坛");
        game.Step();
        Assert.Equal(red, game.RedButtons.Contains(shop.feedEquipBtn));
    }

    [Fact]
    public void TheAltarTakesItsPointsOnlyForAPieceThatArrives()
    {
        Points = 150;
        game.Click("装备祭坛");
        game.Click(shop.feedEquipBtn);
        // The room vanishes after the click but before the piece arrives, so the check for space
        // has to hold at delivery.
        GameData.playerData.EquipBack.Capaticy = 0;
        game.Run(3.2f);
        Assert.Equal(150, Points);

        GameData.playerData.EquipBack.Capaticy = 50;
        game.Click(shop.feedEquipBtn);
        // A second request and a click on the mask while the first is pending must bring no second
        // piece.
        shop.FeedEquipReward();
        game.ClickMask();
        game.Run(3.2f);
        Assert.InRange(Assert.Single(Bag).Level, 0, GameData.playerData.Level + 6);
        // 150 - 70 = 80, so the price was taken once. It is read from a parsed save to prove that
        // the saved figure agrees.
        Assert.Equal(80, SaveFiles.Parse(GameManager.Instance.GetSave())!.ExtraData.ManyNum![NumIndex.AltarPoints]);
    }

    /// <summary>
    /// An EPIC piece earns nothing, stays in the bag and does not advance the contract.
    /// </summary>
    [Theory]
    [InlineData(ItemQuality.EPIC, 0, 0, 0)]
    [InlineData(ItemQuality.LEGENDARY, 1000, 4, 1)]
    [InlineData(ItemQuality.PERFECT, 3000, 10, 1)]
    public void RecyclingPaysForTheBestPiecesAndAdvancesTheContract(ItemQuality quality, int fame, int stones, int recycled)
    {
        (Counters.Fame, Counters.GodMoney) = (0, 0);
        var contract = new ContractSlot { Name = "神装回收", TargetNeed = [1], TargetComplete = [0] };
        GameData.playerData.Contract.NormalSlots = [contract];
        Give(quality);
        Choose(shop.recycleGodBtn);
        Assert.Equal((fame, stones, recycled, 1 - recycled), (Counters.Fame, Counters.GodMoney, contract.TargetComplete[0], Bag.Count));
    }

    private static EquipmentBase Give(ItemQuality quality)
    {
        var weapon = GameData.internalData.Equips.First(template => template.EquipType == EquipType.WEAPON);
        Bag.Add(ItemMgr.GenerateEquip(weapon.Id, quality, MyHelper.NowMaker()));
        // Hands back the instance held by the bag, so callers can lock it or mark it worn in
        // place.
        return Bag[^1];
    }

    /// <summary>
    /// Callers put exactly one piece in the bag first, so there is no doubt which one gets chosen.
    /// </summary>
    private void Choose(Button opener)
    {
        game.Click("装备祭坛");
        game.Click(opener);
        game.Click("选择");
        game.Click("确定");
    }

    /// <summary>
    /// The default runs 0.3 seconds past the video's length so that it ends and pays; a shorter
    /// time closes it early.
    /// </summary>
    private void Watch(Button reward, float seconds = UIAdVideo.Seconds + 0.3f)
    {
        game.Click(reward);
        game.Run(seconds);
        game.Close();
    }
}
