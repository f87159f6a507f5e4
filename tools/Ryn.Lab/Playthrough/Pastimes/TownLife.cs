/*
 * Each deed pairs a name with a try that clicks through the town and returns whether the wanted
 * effect showed. Playthrough.Sit notes a deed when its try returns true and repeats an unnoted one
 * at the next sitting, so false postpones rather than fails. Trade relies on this: it buys in one
 * sitting and sells in a later one, with the player's depots as the only memory in between.
 */
namespace Ryn.Lab;

/// <summary>People, shops, the market, the casino and the tavern.</summary>
public sealed class TownLife(GameHarness game) : Pastime(game)
{
    private const string Neighbour = "狗蛋";
    private const int PocketMoney = 10_000, Coins = 10;

    public override IEnumerable<Deed> Deeds =>
    [
        new("looking at somebody", Look),
        new("small talk", Chat),
        new("stealing", Steal),
        new("the main shop", () => Gains("行军丹", () => Order("行军丹"))),
        new("the hall of fame", BuyWithFame),
        new("trading at the market", Trade),
        new("the casino's dice", () => Gamble("猜大小", casino => Game.Click("大"))),
        new("the casino's finger game", () => Gamble("猜拳", casino => Game.Click(casino.compareBtns[0]))),
        new("cashing lucky coins", () => Held(LuckyCoins.Item) > 0 && Raises(() => Counters.Money, () => OpenPage("世界", "兑换金钱"))),
        new("a rumour", Listen),
        new("a rest at the tavern", () => Counters.Money >= PocketMoney && Says("你休息好了", Rest)),
    ];

    private bool Look()
    {
        Game.Click(Visit(Neighbour).viewBtn);
        return Shows<NpcView>();
    }

    private bool Chat()
    {
        Approach(Neighbour);
        Game.Click("闲聊");
        return Game.Talk().Count > 0;
    }

    private bool Steal() => Raises(() => Counters.Statistics[StatIndex.Steals], () =>
    {
        Game.Click(Visit("仪琳").stealBtn);
        Game.Click("暗取", Game.Top<UIStealPanel>().Content);
        Game.Talk();
    });

    private bool BuyWithFame()
    {
        OpenHome("声望堂");
        return Buy("副本扫荡卡");
    }

    /// <summary>Buys one of the cheapest goods, and sells it on a later day when the market asks for it.</summary>
    private bool Trade()
    {
        Approach(UISceneFunction.Market);
        Wait(1);
        // A held depot takes precedence over buying, so one load is sold before the next is
        // bought. Only the first depot counts, and it waits until some good's From equals its
        // name.
        if (Player.Depots is [var load, ..])
            return Player.Goods.Exists(good => good.From == load.Name) && Raises(() => Counters.Money, () => Deal("数量：1"));
        if (Counters.Money >= PocketMoney)
            Deal($"价格:{Player.Goods.Min(good => good.To)}金钱");
        // Buying alone leaves the deed open, so that a later sitting comes back to sell.
        return false;

        void Deal(string row)
        {
            Game.Click(row);
            EnterQuantity(1);
        }
    }

    private bool Gamble(string table, Action<CasinoPanel> play)
    {
        if (!Stock(LuckyCoins.Item, Coins))
            return false;
        // Counted after stocking up, so that the coins just obtained don't pass for the outcome of
        // the game.
        var before = Held(LuckyCoins.Item);
        Approach(UISceneFunction.Casino);
        var casino = Game.Top<CasinoPanel>();
        Game.Click(table);
        Game.Click("下注");
        EnterQuantity(2);
        play(casino);
        // The dice need one choice, but the finger game is played again whenever it is still
        // running with no comparison under way.
        for (Wait(1); casino.IsGaming; Wait(1))
            if (table == "猜拳" && !casino.IsComparing)
                play(casino);
        // A loss counts as much as a win; an unchanged number of coins leaves the deed open.
        return Held(LuckyCoins.Item) != before;
    }

    private bool Listen()
    {
        OpenPage("世界", "进店坐坐", "传闻");
        // The reward may be announced before or after the wait, so both batches of lines are
        // searched.
        var lines = Game.Talk();
        Wait(1);
        return lines.Concat(Game.Talk()).Any(line => line.Contains("获得了"));
    }

    private void Rest()
    {
        OpenPage("世界", "进店坐坐", "休息", "确定");
        AwaitBar();
    }
}
