/*
 * Checks equipment from the templates at start-up through generation, scoring, enhancing and
 * wearing to its way into the bag. Random results are pinned through game.Draws, which either
 * returns one fixed value or plays a queue; where it is left alone, the tests check ranges. Most
 * pieces come from Make, which generates one without adding it to the bag.
 */
namespace Ryn.Tests;

public sealed class EquipmentTests : GameTest
{
    private static BackpackEquip Bag => GameData.playerData.EquipBack;

    [Fact]
    public void StartUpDerivesEveryTierAndHandsOutTheStarterPieces()
    {
        var templates = GameData.internalData.Equips;
        // The ids run from 1 to 345 without gaps or repeats, in list order.
        Assert.Equal(Enumerable.Range(1, 345), templates.Select(template => template.Id));
        Assert.Equal(
            [("新手小刀", 0, 0.01f), ("虾米帽", 5, 0.01f), ("虾米杖", 5, 0.01f), ("重生杖", 120, 0.1f)],
            new[] { 9, 10, 23, 345 }.Select(id => ItemMgr.GetOriEquip(id)!).Select(template => (template.Name, template.Level, template.Weight)));
        Assert.All(templates, template => Assert.NotNull(App.Resources.LoadSprite(GameData.EquipIcon + template.Name)));
        // Fails on a description that no template carries.
        Assert.Empty(GameData.internalData.EquipDescription.Values.Except(templates.Select(template => template.Description)));

        Assert.Equal(["新手小刀", "新手头巾", "新手手套", "新手衣", "新手裤", "新手鞋"], Bag.Slots.Select(piece => piece.Name));
        Assert.Equal([1, 2, 3, 4, 5, 6], Bag.Slots.Select(piece => piece.RandomId));
    }

    [Theory]
    [InlineData(7, "暴伤", 1)]
    [InlineData(18, "晕眩抗性", 1)]
    [InlineData(28, "魅力", 0)]
    [InlineData(46, "雷", 0)]
    public void AttributesKeepTheirIds(int id, string name, int percent) =>
        Assert.Equal((id, name, percent), (ItemMgr.GetProId(name), ItemMgr.GetProNameType(id).From, ItemMgr.GetProType(name)));

    /// <summary>
    /// One draw is spent on each chance in turn. In the first case three draws of 0.9 miss all
    /// three chances, the fourth misses 0.5 again and 0.1 hits the second chance, which is GOOD. In
    /// the second case both chances miss once before 0.1 hits the first.
    /// </summary>
    [Fact]
    public void RollsStartOverUntilOneHits()
    {
        game.Draws.Queue(0.9, 0.9, 0.9, 0.9, 0.1);
        Assert.Equal(ItemQuality.GOOD, ItemMgr.RandomQuality([0.5f, 0.3f, 0.2f]));
        game.Draws.Queue(0.9, 0.9, 0.1);
        Assert.Equal(2, ItemMgr.RandomLength(2, [0.6f, 0.4f]));
    }

    [Theory]
    [InlineData(ItemQuality.NORMAL, 0.8f, 63, 0, 1, 0)]
    [InlineData(ItemQuality.RARE, 1.15f, 157, 2, 3, 1)]
    [InlineData(ItemQuality.PERFECT, 1.65f, 252, 4, 6, 4)]
    public void TheLowestRollsFollowTheQuality(ItemQuality quality, float factor, int durability, int additions, int sockets, int enchants)
    {
        game.Draws.Always = 0;
        var shoes = Make("清风鞋", quality);
        Assert.Equal((durability, additions, sockets, enchants), (shoes.Last, shoes.Addition.Count, shoes.Set.Count, shoes.Enchant.Count));
        Assert.Equal([AttributeId.Defence, AttributeId.Speed], shoes.Inherent.Select(stat => stat.From));
        // A draw of 0 gives 0.95 of the full value: for NORMAL that is 295 * 0.8 * 0.95 = 224.2.
        Assert.Equal(295 * factor * 0.95f, shoes.Inherent[0].To, 0.01f);
        Assert.Equal(4.857f * factor * 0.95f, shoes.Inherent[1].To, 0.01f);
        // Additions are cut to whole numbers: 16.5 * 0.8 * 0.95 = 12.54 becomes 12.
        Assert.Equal((int)(16.5f * factor * 0.95f), ItemMgr.EquipAddNum(AttributeId.Physique, quality, 10));
        // The piece has rolled sockets by now; they must not end up on the template, which later
        // pieces are made from.
        Assert.Empty(ItemMgr.GetOriEquip("清风鞋")!.Set);
    }

    [Fact]
    public void ScoreAndPriceFollowGemsEnchantsAndEnhancing()
    {
        var blade = new EquipmentBase
        {
            Level = 10,
            Quality = ItemQuality.RARE,
            Upgrade = 16,
            Inherent = [new() { From = AttributeId.Attack, To = 100 }],
            Set = ["无", "", "10级攻击宝石"],
            Enchant = ["武器精通", ""],
        };
        // A raise from 16 leaves the level at 16; score and price are read after it.
        blade.EnhanceEquip(true, 1);
        Assert.Equal(16, blade.Upgrade);
        Assert.Equal(39.9f + 38 + 50, blade.Score, 0.001f);
        Assert.Equal(30 + 1.75f * 210 * 1.01279f, blade.SellPrice, 0.001f);

        blade.EnhanceEquip(false, -1);
        Assert.Equal(15, blade.Upgrade);
        // One level down takes 0.25 off the attack of 100.
        Assert.Equal(99.75f, blade.Inherent[0].To, 0.001f);
    }

    [Fact]
    public void ATemplatesOwnStatsAndDurabilityOutliveTheRoll()
    {
        // The template brings its own durability, socket and main stat. Its Strength entry has no
        // value and only says which attribute the additions may be.
        var piece = ItemMgr.GenerateEquip(new EquipmentBase
        {
            Level = 10,
            EquipType = EquipType.HEAD,
            Quality = ItemQuality.PERFECT,
            MaxLast = 50,
            Set = [EquipmentBase.EmptySocket],
            Inherent = [new() { From = AttributeId.Crit, To = 0.5f }],
            Addition = [new() { From = AttributeId.Strength }],
        });

        Assert.Equal((50, 50), (piece.Last, piece.MaxLast));
        // The template's own socket stays in front and the six rolled ones follow it.
        Assert.Equal([EquipmentBase.EmptySocket, "", "", "", "", "", ""], piece.Set);
        Assert.Equal([(AttributeId.Crit, 0.5f)], piece.Inherent.Select(stat => (stat.From, stat.To)));
        // The draws are free here, so count and values are checked as ranges. The lower bound of
        // 25 matches the lowest PERFECT roll at level 10: 16.5 * 1.65 * 0.95 = 25.86, cut to 25.
        Assert.InRange(piece.Addition.Count, 4, 6);
        Assert.All(piece.Addition, stat => Assert.Equal(AttributeId.Strength, stat.From));
        Assert.All(piece.Addition, stat => Assert.InRange(stat.To, 25, 42));
        Assert.All(piece.Addition, stat => Assert.Equal(MathF.Truncate(stat.To), stat.To));
    }

    /// <summary>
    /// Levels 3 and 4, 6 and 7, and 10 and 11 lie on either side of a change of colour.
    /// </summary>
    [Theory]
    [InlineData(3, "white")]
    [InlineData(4, "#00C319")]
    [InlineData(6, "#00C319")]
    [InlineData(7, "#0067DD")]
    [InlineData(10, "#8A28F1")]
    [InlineData(11, "#E51F17")]
    [InlineData(14, "#F68F0B")]
    [InlineData(16, "#FF47AC")]
    public void AnEnhanceLevelIsWrittenInTheColourOfItsBand(int level, string color) =>
        Assert.Equal($"<color={color}>{level}</color>", new EquipmentBase { Upgrade = level }.GetUpColor());

    [Fact]
    public void ThePlayerWearsOnePieceASlotAndTwoTrinketsOfTheirLevel()
    {
        string[] names = ["清风剑", "新手小刀", "新手小刀", "新手戒指", "新手耳环", "新手项链"];
        Bag.Slots = [.. names.Select(name => Make(name))];
        game.Messages.Clear();
        // Tried in order: the sword is above the player's level, the second knife finds the weapon
        // slot taken, and the necklace would be a third trinket.
        Bag.Slots.ForEach(piece => piece.ActionEquip());
        Assert.Equal([false, true, false, true, true, false], Bag.Slots.Select(piece => piece.Isequip));

        // Taking off the ring frees one of the two trinket places, so the necklace now goes on.
        Bag.Slots[3].ActionUnEquip();
        Bag.Slots[5].ActionEquip();
        Assert.True(Bag.Slots[5].Isequip);
        Assert.Equal(
        [
            "等级不足，无法装备！", " 新手小刀 已装备", "该栏位已有装备： 新手小刀 ，无法继续装备", " 新手戒指 已装备", " 新手耳环 已装备",
            "饰品栏位已有两件装备，无法继续装备", " 新手戒指 已卸下", " 新手项链 已装备",
        ], game.Messages);
    }

    [Fact]
    public void APieceIsSoldStowedOrRefusedAndCountsEitherWay()
    {
        var contract = new ContractSlot { Name = "装备贩子", TargetNeed = [2], TargetComplete = [0] };
        GameData.playerData.Contract.NormalSlots = [contract];
        GameData.sysData.AutoSellGood = true;
        // Room for a single piece. The first GOOD one is sold on arrival and needs no slot, the
        // NICE one takes the slot, and the last is refused, although it is of the quality that
        // gets sold.
        Bag.Capaticy = Bag.Slots.Count + 1;
        var money = GameData.RTData.Money;
        var (sold, stowed, refused) = (Make("清风剑", ItemQuality.GOOD), Make("清风弓", ItemQuality.NICE), Make("清风刀", ItemQuality.GOOD));

        foreach (var piece in new[] { sold, stowed, refused })
            ItemMgr.AddEquip(piece);

        // The starter pieces are still in the bag; the level filter leaves them out.
        Assert.Equal([stowed], Bag.Slots.Where(piece => piece.Level == 10));
        Assert.Equal(money + (long)sold.SellPrice, GameData.RTData.Money);
        Assert.Equal(["获得装备：清风弓", "你的装备栏即将满了，请及时清理！！！", "超过装备栏容量， 清风刀 无法获得！"], game.Messages);
        // The refused piece counts as gained too, so the statistic for GOOD stands at 2.
        Assert.Equal(2, GameData.RTData.Statistics[StatIndex.EquipsGained + (int)ItemQuality.GOOD]);
        Assert.Equal([2], contract.TargetComplete);
    }

    private static EquipmentBase Make(string name, ItemQuality quality = ItemQuality.NORMAL) => ItemMgr.GenerateEquip(name, quality, new MakerData());
}
