/*
 * Checks the workshop for one piece of equipment: enhancing it, with and without add-ons, and
 * punching and filling its sockets. The constructor gives the player a NICE piece, 200 shards and
 * a known purse; Open reaches a workshop panel through the piece's menu, and OpenEnhance also sets
 * the level and picks add-ons. An attempt is settled when its progress bar ends, so tests run the
 * game 1.7 seconds and fix the draws for success and penalty.
 */
namespace Ryn.Tests;

public sealed class WorkshopTests : GameTest
{
    private const string Shards = "精良级强化碎片";
    private const string Amplifier = "初级强化增幅石";
    private const string OldGem = "1级攻击宝石";
    private const string NewGem = "2级生命宝石";
    private const int Purse = 10_000_000;

    private readonly EquipmentBase piece;

    public WorkshopTests()
    {
        piece = ItemMgr.GenerateEquip(GameData.playerData.EquipBack.Slots[0].Id, ItemQuality.NICE, MyHelper.NowMaker());
        ItemMgr.AddEquip(piece, false);
        ItemMgr.AddItem(Shards, 200, false);
        (Wallet.Money, Wallet.GodMoney) = (Purse, 1000);
    }

    private static RunTimeData Wallet => GameData.RTData;

    /// <summary>
    /// The first draw is held against the chance: at level 4 that is 80%, so 0.85 fails, while an
    /// amplifier lifts it to 90% and it succeeds. After a failure the second draw picks between
    /// keeping, losing one level, losing all levels and losing the piece. Of two tickets the higher
    /// one counts, so level 5 jumps to 10, yet both are spent. A null level means that the piece is
    /// gone.
    /// </summary>
    [Theory]
    [InlineData(0, "", 0.99, 0, 1, "强化成功！")]
    [InlineData(3, "", 0.99, 0, 3, "强化失败！")]
    [InlineData(4, "", 0.85, 0.6, 4, "强化失败！")]
    [InlineData(4, Amplifier, 0.85, 0, 5, "强化成功！")]
    [InlineData(7, "强化防爆石", 0.99, 0.4, 6, "强化失败，强化等级下降！")]
    [InlineData(8, "", 0.99, 0.05, 0, "强化失败，强化等级清零！")]
    [InlineData(11, "", 0.99, 0.2, 10, "强化失败，强化等级下降！")]
    [InlineData(11, "强化稳固石", 0.99, 0, 11, "强化失败！")]
    [InlineData(12, "强化稳固石", 0.99, 0, null, "强化失败，装备消失！")]
    [InlineData(13, "强化防爆石", 0.99, 0.9, 13, "强化失败！")]
    [InlineData(14, "强化防爆石", 0.99, 0.4, 14, "强化失败！")]
    [InlineData(14, "强化防爆石", 0.99, 0.6, null, "强化失败，装备消失！")]
    [InlineData(5, "+10强化券 +8强化券", 0.99, 0, 10, "直升成功！")]
    public void AnAttemptEndsByItsLevelAndAddOns(int level, string addOns, double roll, double penalty, int? after, string message)
    {
        var chosen = addOns.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Array.ForEach(chosen, name => ItemMgr.AddItem(name, false));
        OpenEnhance(level, chosen);
        game.Click("普通强化");
        // Queued after the click, because the result is drawn while the bar runs.
        game.Draws.Queue(roll, penalty);
        game.Run(1.7f);
        Assert.Contains(message, game.Messages);
        Assert.Equal(after, GameData.playerData.EquipBack.Slots.Contains(piece) ? piece.Upgrade : null);
        // The panel closes itself when its piece has been destroyed.
        Assert.Equal(after is not null, game.Shown<EquipEnhance>().Any());
        // The price is paid whatever the outcome. From level 4 it is 30000 * 25 = 750000 money and
        // 50 shards, leaving 150.
        Assert.Equal((Purse - 30000 * (level + 1) * (level + 1), 190 - 10 * level), (Wallet.Money, ItemMgr.GetItemNum(Shards)));
        Assert.All(chosen, name => Assert.Equal(0, ItemMgr.GetItemNum(name)));
    }

    /// <summary>
    /// The odd last digits are those of float arithmetic and must match. Nothing is clamped, so the
    /// text may pass 100% or fall below 0. An amplifier adds ten points: two of them turn about -5%
    /// into 15%.
    /// </summary>
    [Theory]
    [InlineData(ItemQuality.NORMAL, 0, 0, "100%")]
    [InlineData(ItemQuality.NORMAL, 1, 0, "96.66666%")]
    [InlineData(ItemQuality.NORMAL, 2, 0, "93.33334%")]
    [InlineData(ItemQuality.NORMAL, 1, 1, "106.6667%")]
    [InlineData(ItemQuality.GOOD, 8, 0, "67.99999%")]
    [InlineData(ItemQuality.NICE, 4, 1, "90%")]
    [InlineData(ItemQuality.LEGENDARY, 5, 0, "70.00001%")]
    [InlineData(ItemQuality.LEGENDARY, 16, 0, "4.000002%")]
    [InlineData(ItemQuality.PERFECT, 15, 0, "-4.999995%")]
    [InlineData(ItemQuality.PERFECT, 15, 2, "15%")]
    public void TheChanceReadsAsTheOddsComeToSevenFigures(ItemQuality quality, int level, int amplifiers, string chance)
    {
        piece.Quality = quality;
        ItemMgr.AddItem(Amplifier, amplifiers, false);
        OpenEnhance(level, [.. Enumerable.Repeat(Amplifier, amplifiers)]);
        Assert.Contains("成功率：" + chance, game.Texts);
    }

    [Fact]
    public void ASpecialAttemptHasAHiddenBonusAndIsDeliveredOnceWhateverIsClicked()
    {
        ItemMgr.AddItem(Amplifier, 2, false);
        var panel = OpenEnhance(4, Amplifier);
        var stat = piece.Inherent[0].To;
        Assert.True(game.Sees("成功率：90%"));
        // Above the 90% shown, so success here proves that the special attempt has better odds
        // than it tells.
        game.Draws.Always = 0.95;
        game.Click("神石强化");
        // Further requests during the bar must start nothing. One level, 75 stones and one of the
        // two amplifiers are the marks of a single attempt.
        panel.SpecialEnhance();
        panel.NormalEnhance();
        game.ClickMask();
        game.Run(2);
        Assert.Equal((5, 925, 1), (piece.Upgrade, Wallet.GodMoney, ItemMgr.GetItemNum(Amplifier)));
        Assert.Equal(stat * 1.0525f, piece.Inherent[0].To, 0.001f);
        // Now at level 5, the piece has a lower rate than the 0.9 it showed before.
        Assert.Equal(0.85f, panel.GetRate(), 0.001f);
    }

    [Fact]
    public void QuittingDuringTheBarStillEnhancesThePiece()
    {
        OpenEnhance(0);
        game.Draws.Always = 0;
        game.Click("普通强化");
        // Stops well before the bar is full, when the attempt is not yet settled.
        game.Run(0.5f);
        game.Resume();
        Assert.Equal((Purse - 30000, 190), (Wallet.Money, ItemMgr.GetItemNum(Shards)));
        // Looked up by name in the bag that is current after Resume, as the piece field belongs to
        // the time before it.
        Assert.Contains(GameData.playerData.EquipBack.Slots, held => held.Name == piece.Name && held.Upgrade == 1);
    }

    /// <summary>
    /// The first row picks two amplifiers while one is held; in the second the ticket leads to the
    /// level the piece already has.
    /// </summary>
    [Theory]
    [InlineData(0, Amplifier, 2, "数量不足！")]
    [InlineData(8, "+8强化券", 1, "用不上+8强化券！")]
    public void ARefusedAttemptTakesNothing(int level, string addOn, int cells, string refusal)
    {
        ItemMgr.AddItem(addOn, false);
        OpenEnhance(level, [.. Enumerable.Repeat(addOn, cells)]);
        game.Click("普通强化");
        Assert.EndsWith(refusal, Assert.Single(game.Messages));
        Assert.Equal((Purse, 200, 1), (Wallet.Money, ItemMgr.GetItemNum(Shards), ItemMgr.GetItemNum(addOn)));
    }

    [Fact]
    public void ASpareTicketDoesNotBlockTheNextAttempt()
    {
        ItemMgr.AddItem("+8强化券", 2, false);
        OpenEnhance(0, ["+8强化券"]);
        game.Draws.Always = 0;
        for (var attempt = 0; attempt < 2; attempt++)
        {
            game.Click("普通强化");
            game.Run(1.7f);
        }

        // The first attempt spends a ticket to reach 8. The second ignores the other, now useless,
        // and goes on to 9 by an ordinary success, which a draw of 0 ensures.
        Assert.Equal((9, 1), (piece.Upgrade, ItemMgr.GetItemNum("+8强化券")));
    }

    [Fact]
    public void EachSocketCostsMoreAndItsGemRaisesTheScore()
    {
        var score = piece.Score;
        ItemMgr.AddItem(NewGem, false);
        Open("镶嵌");
        game.Click("未打孔");
        game.Click("确定");
        game.Click("可镶嵌");
        game.ClickBeside(NewGem, "选择");
        Assert.True(piece.Score > score);
        Assert.Equal((Purse - 15000, 0), (Wallet.Money, ItemMgr.GetItemNum(NewGem)));
        // The first hole cost 15000, but for the second even 29999 is too little.
        Wallet.Money = 29999;
        game.Click("未打孔");
        game.Click("确定");
        // Sorted first, since it does not matter which of the two sockets took the gem.
        Assert.Equal([NewGem, ""], piece.Set.Order().Reverse());
    }

    /// <summary>
    /// The bag has no spare row. One new gem leaves its row to the old one, but two do not; with 3
    /// old ones held, the old gem joins their row. At 500 that row takes no more, and the swap is
    /// refused even though the new gem's row would come free.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(0, 2, false)]
    [InlineData(3, 2, true)]
    [InlineData(500, 1, false)]
    public void WithAFullBagAGemIsSwappedOnlyIfTheOldOneFits(int oldHeld, int newHeld, bool swaps)
    {
        piece.Set[0] = OldGem;
        ItemMgr.AddItem(OldGem, oldHeld, false);
        ItemMgr.AddItem(NewGem, newHeld, false);
        // Set after the gems are added, so the capacity equals the rows in use.
        GameData.playerData.ItemBack.Capaticy = GameData.playerData.ItemBack.Slots.Count;
        Open("镶嵌");
        game.Click(OldGem);
        game.ClickBeside(NewGem, "选择");
        Assert.Equal(
            swaps ? (NewGem, oldHeld + 1, newHeld - 1) : (OldGem, oldHeld, newHeld),
            (piece.Set[0], ItemMgr.GetItemNum(OldGem), ItemMgr.GetItemNum(NewGem)));
        Assert.Equal(!swaps, game.Messages.Exists(message => message.StartsWith("超过物品栏容量")));
    }

    private void Open(string action)
    {
        UIInventoryFunction.Open(piece);
        game.Step();
        game.Click(action);
    }

    private EquipEnhance OpenEnhance(int level, params string[] addOns)
    {
        // Written straight to the piece, without going through the attempts that would normally
        // lead to this level.
        piece.Upgrade = level;
        Open("强化");
        // Every entry fills another cell, so naming an add-on twice picks it twice, even beyond
        // the number held.
        foreach (var addOn in addOns)
        {
            game.Click("添加道具");
            game.ClickBeside(addOn, "选择");
        }

        return game.Top<EquipEnhance>();
    }
}
