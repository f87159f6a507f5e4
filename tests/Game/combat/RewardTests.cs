/*
 * Checks what beaten enemies pay: money, experience, items, equipment, bounty counts, tokens and
 * pet experience. The lower level calls Loot and DropTable directly with scripted draws. The upper
 * level goes through a won battle, a sweep, a tower sweep or a duel and compares the totals in the
 * game data and the message shown. Draws are taken in a set order, so a change in that order
 * shifts the meaning of each queued number. The helpers at the end build the enemy, the bounty and
 * the equipped pet that several tests share.
 */
namespace Ryn.Tests;

public sealed class RewardTests : GameTest
{
    /// <summary>
    /// Close to the top of the range, so a chance that succeeds on a low draw fails.
    /// </summary>
    private const double Miss = 0.999;

    [Fact]
    public void AnEnemyIsRolledInTheOrderPayPurseGoodsTrophyAndEqualDropsShareARow()
    {
        var loot = new Loot(RewardRules.Battle);
        game.Draws.Always = Miss;
        // Queued draws are used first, in this order, and Always answers after them.
        game.Draws.Queue(0, 0.5, Miss, 0, 0.5, 0.5, 0, 0.5, 0.1);
        loot.Roll(Enemy("野猪", 10, ItemQuality.NICE));
        Assert.Equal((22, 50 + 28 + 4 + 5), (loot.money, loot.exp));

        game.Draws.Queue(0, 0, 0, Miss, 0.1);
        // The loot is not emptied between the two rolls, so the rows below cover both enemies.
        loot.Roll(Enemy("野猪王", 50));
        Assert.Equal(["瘪瘪的包裹*1", "货物*1", "大型野猪牙*2"], Rows(loot));
    }

    [Theory]
    [InlineData("雷之守护者", new[] { 0.4 }, "无属性宠物碎片", 1)]
    [InlineData("雷之守护者", new[] { 0.5 }, "雷之宠物碎片", 1)]
    [InlineData("五行守护者", new[] { 0.5, 0.3, Miss, Miss, Miss }, "水之宠物碎片", 3)]
    [InlineData("裂谷守护者", new double[0], null, 0)]
    public void GuardiansLeavePetShards(string enemy, double[] draws, string? shard, int num)
    {
        // For 雷之守护者 a draw of 0.4 gives the shard without an element and 0.5 already the one of
        // its own. 裂谷守护者 gives null and 0, which callers have to expect.
        game.Draws.Queue(draws);
        Assert.Equal((shard, num), DropTable.Trophy(enemy));
    }

    [Fact]
    public void EveryNamedDropIsAnItem()
    {
        string[] enemies = ["野猪", "野猪王", "小野猪", "五行守护者", .. "金木水火土风雷".Select(element => element + "之守护者")];
        // OfType drops the null names of rolls that gave nothing. Each of the 16 names has to turn
        // up at least once in the 500 rounds to make the count.
        var names = Enumerable.Range(0, 500)
            .SelectMany(_ => enemies.Select(enemy => DropTable.Trophy(enemy).Name).Append(DropTable.Purse(300)).Append(DropTable.Goods(1)))
            .OfType<string>().ToHashSet();
        Assert.Equal(16, names.Count);
        Assert.Subset(GameData.ItemNameDict.Keys.ToHashSet(), names);
    }

    [Theory]
    [InlineData(false, 120, ItemQuality.LEGENDARY)]
    [InlineData(false, 121, ItemQuality.PERFECT)]
    [InlineData(true, 300, ItemQuality.LEGENDARY)]
    public void OnlyAMasterBeatenInBattleDropsAFlawlessPiece(bool swept, int level, ItemQuality best)
    {
        var loot = new Loot(swept ? RewardRules.Sweep : RewardRules.Battle);
        // A draw of 0 lets the chances succeed, so what limits the quality is the rule and not
        // luck.
        game.Draws.Always = 0;
        loot.Roll(Enemy("木人", level, ItemQuality.PERFECT));
        var drop = Assert.Single(loot.equips);
        Assert.Equal(best, drop.Quality);
        // Level 300 may lie above every template, so the range is taken around the highest one
        // that exists.
        var near = Math.Min(level, GameData.internalData.Equips.Max(template => template.Level));
        Assert.InRange(ItemMgr.GetOriEquip(drop.Id)!.Level, near - 5, near + 5);
        Assert.Contains(loot.Items, row => row.Item.Kind == ItemKind.Forging);
    }

    [Fact]
    public void ADuelDropsOneKindOfShardTheEnemysOwnCardAndEquipmentNearThePlayer()
    {
        var items = GameData.internalData.Items;
        var cards = items.FindAll(item => item.Kind == ItemKind.IdleCard);
        var loot = new Loot(RewardRules.Explore);
        game.Draws.Always = 0;
        // Naming the enemy after the second card shows that the card is matched by name and not
        // just taken from the front of the list.
        loot.RollDuel(Enemy(cards[1].Name.Replace("挂机卡", ""), 100, ItemQuality.EPIC), items.FindAll(DropTable.IsEnhanceShard), cards);
        Assert.Equal(["普通级强化碎片*1", cards[1].Name + "*1"], Rows(loot));
        // The upper limit follows the player's level and not the enemy's 100.
        Assert.InRange(ItemMgr.GetOriEquip(loot.equips[0].Id)!.Level, 0, GameData.playerData.Level + 15);
    }

    [Theory]
    [InlineData(BattleTypeEnum.FUBEN, 3, 0)]
    [InlineData(BattleTypeEnum.ENDLESS, 2, 2)]
    [InlineData(BattleTypeEnum.NULL, 2, 0)]
    public void AWinPaysItsEnemiesAndCountsThem(BattleTypeEnum type, int paid, int tokens)
    {
        var (bounty, pet, money) = (Wanted("野猪", 9), EquippedPet(), GameData.RTData.Money);
        // Two enemies stand in the battle. Only the dungeon row also pays for the one in Enemy_1,
        // so it gives 3 × 27 = 81 experience and 3 × 19 = 57 money.
        MyHelper.EnterBattle([Enemy("野猪", 3), Enemy("野猪", 3)]);
        (GameData.BattleType, GameData.BattleFuBen, GameData.Enemy_1) = (type, 3, ["野猪"]);
        game.Draws.Always = Miss;
        game.Top<BattleData>().BattleResult(BattleData.BattleResultEnum.Success);
        game.RunUntil(() => game.Sees($"获得{27 * paid}经验,{19 * paid}金钱" + (tokens > 0 ? ",无尽令牌*2。" : "。")), limit: 1);
        // The pet earns half of the experience, 13.5 for each enemy.
        Assert.Equal((paid, 13.5f * paid, money + 19 * paid), (bounty.TargetComplete[0], pet.GetExp(), GameData.RTData.Money));
        Assert.Equal((tokens, tokens / 2), (ItemMgr.GetItemNum("无尽令牌"), GameData.RTData.Fame));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASweepPaysEveryPassOnceItsBarEndsOrTheGameIsClosed(bool closed)
    {
        var (bounty, pet, money) = (Wanted("野猪", 5), EquippedPet(), GameData.RTData.Money);
        var isProcessing = true;
        game.Draws.Always = Miss;
        // The sweep asks through this delegate whether its bar is still running. It reads the
        // local variable itself, so changing that later ends the bar.
        SweepRun.Start([Enemy("野猪", 3), Enemy("野猪", 3)], 3, () => isProcessing);
        game.Run(1);
        // Kills are booked at the start, six of them capped at the 5 wanted, but pet experience
        // and money wait for the end.
        Assert.Equal((5, 0f, money), (bounty.TargetComplete[0], pet.GetExp(), GameData.RTData.Money));

        isProcessing = closed;
        // In the closed row the bar is still running when the game is resumed, and the pay has to
        // arrive all the same. Either way it comes once: 2 enemies × 3 passes × 19 = 114.
        if (closed)
            game.Resume();
        else
            game.RunUntil(() => game.Sees("获得162经验,114金钱。"), limit: 1);
        Assert.Equal(money + 114, GameData.RTData.Money);
    }

    [Fact]
    public void TheTowersSweepPaysFourEnemiesAFloorAndClimbs()
    {
        var pet = EquippedPet();
        GameData.RTData.EndlessLayer = 13;
        game.Draws.Always = 0;
        TowerSweep.Pay(2);
        game.Step();
        // Floor 13 plus 2 is 15. The eight enemies come to 17 experience and 5 money each, and the
        // pet again gets half, 68.
        Assert.True(game.Sees("你扫荡到了第15层，获得136经验,40金钱,无尽令牌*4,"));
        Assert.Equal((4, 2, 68f), (ItemMgr.GetItemNum("无尽令牌"), GameData.RTData.Fame, pet.GetExp()));
    }

    [Theory]
    [InlineData(0, 40, 20, 1, "你获得了40.00经验，20金钱")]
    [InlineData(1, -15, 0, 0, "被野猪打败了……减少15.00经验")]
    public void ADuelPaysOrCostsAtOnce(int outcome, float exp, int money, int kills, string line)
    {
        game.Click("挂机");
        var (panel, counters, bounty) = (game.Top<UIExplorePanel>(), GameData.RTData, Wanted("野猪", 5));
        (counters.Exp, counters.Money) = (100, 0);
        panel.BattleInit(Enemy("野猪", 9));
        game.Draws.Always = 0.5;
        panel.BattleResult(outcome);
        Assert.Equal(100 + exp, counters.Exp, tolerance: 0.01);
        Assert.Equal((money, kills, kills), (counters.Money, bounty.TargetComplete[0], GameData.playerData.Explore[panel.nowMap].Count));
        Assert.True(game.Sees(line));

        // The drops are rolled in the frames after the result, so the draw is changed only now and
        // two steps follow. A lost duel leaves no shard.
        game.Draws.Always = 0;
        game.Step(2);
        Assert.Equal(kills, ItemMgr.GetItemNum("普通级强化碎片"));
    }

    private static Npc Enemy(string name, int level, ItemQuality quality = default) =>
        new() { Name = name, Level = level, Quality = quality, MaxHp = 10, Hp = 10 };

    private static IEnumerable<string> Rows(Loot loot) => loot.Items.Select(row => $"{row.Item.Name}*{row.Num}");

    /// <summary>
    /// Replaces all wanted slots with this one and returns the stored object, so a test sees its
    /// count change.
    /// </summary>
    private static ContractSlot Wanted(string enemy, int need)
    {
        var slot = new ContractSlot { Name = enemy, TargetName = [enemy], TargetNeed = [need], TargetComplete = [0] };
        GameData.playerData.Contract.WantedSlots = [slot];
        return slot;
    }

    /// <summary>
    /// The pet must be equipped to earn experience. The returned object is the one in the player's
    /// list, so GetExp shows what was paid.
    /// </summary>
    private static Pet EquippedPet()
    {
        var pet = PeopleManager.GeneratePet("赤尾狐", ItemQuality.RARE, new MakerData(), 0);
        pet.IsEquip = true;
        GameData.playerData.Pets.Add(pet);
        return pet;
    }
}
