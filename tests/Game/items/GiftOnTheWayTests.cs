/*
 * Plays gifts whose taking and giving are apart and checks that the room granted at the taking is
 * still there at the giving. The first theory runs an entry of `Places` through `Prepare`, `Claim`
 * and `Wait`, then compares `Given` with `Whole`; the later tests use `RoomHold` directly, close a
 * box early or go through a conversation. They share the static bags of `Player`. `LeaveFree`
 * works from the rows present at that moment, so it must come after the bags are stocked and
 * before the gift is taken.
 */
namespace Ryn.Tests;

/// <summary>
/// A gift that comes after a wait keeps the room it was granted, while idle exploring and other finds come into the same bags.
/// Each round leaves exactly the room that the gift needs, and a find of a kind the bags lack arrives during every wait.
/// </summary>
public sealed class GiftOnTheWayTests : ItemTest
{
    private const int Rounds = 100;
    private const string Stray = "野果";
    private const string Box = "学徒武器补给箱";

    /// <summary>
    /// One place where the taking and the giving are apart: <c>Prepare</c> gives what the claim takes, <c>Claim</c> starts it and
    /// leaves exactly its room, <c>Wait</c> runs one step of the wait with a find arriving before it, and <c>Given</c> counts the gift.
    /// </summary>
    private sealed record Place(Action<GameHarness> Prepare, Action<GameHarness> Claim, Action<GameHarness, Action> Wait, Func<int> Given, int Whole);

    private static readonly Dictionary<string, Place> Places = new()
    {
        ["cooking"] = new(
            game =>
            {
                // More than an order needs, so that the ingredients keep their rows.
                ItemMgr.AddItem("面粉", 4, false);
                ItemMgr.AddItem("青菜", 2, false);
                if (!game.Shown<UIMakeFood>().Any())
                {
                    game.Click("主页");
                    game.Click("烹饪");
                }
            },
            game =>
            {
                LeaveFree(rows: 1, slots: 0);
                game.Type("请输入数量", "1");
                game.Click("烹饪", game.Top<UIMakeFood>().Node);
            },
            (game, find) => Bar(game, find, 2),
            () => ItemMgr.GetItemNum("阳春面"),
            Whole: 1),
        ["food parcels opened in a batch"] = new(
            _ => ItemMgr.AddItem("鼓鼓的包裹", 3, false),
            _ =>
            {
                // Opening two of three parcels leaves their row in place, so it frees no room. The
                // two may hold different foods, hence two rows, and 2 parcels of 2 make the 4 of
                // `Whole`.
                LeaveFree(rows: 2, slots: 0);
                ItemMgr.GetItem("鼓鼓的包裹")!.ActionUseAll(2);
            },
            (game, find) => Bar(game, find, 1),
            () => ItemMgr.CanAutoConsume.Sum(ItemMgr.GetItemNum),

            // A parcel holds two of one food.
            Whole: 4),
        ["gem bag"] = new(
            _ => ItemMgr.AddItem("初级宝石袋", 2, false),
            _ =>
            {
                // The second bag keeps its row, so using the first frees none, and the gems find
                // just the three rows left here, even if they are of three kinds.
                LeaveFree(rows: 3, slots: 0);
                ItemMgr.GetItem("初级宝石袋")!.ActionUse();
            },
            (game, find) => Bar(game, find, 1),
            () => Player.ItemBack.Slots.Sum(row => ItemMgr.GetItem(row.Id)!.Kind == ItemKind.Gem ? row.GetNum() : 0),
            Whole: 3),
        ["equipment box's cards"] = new(
            _ => ItemMgr.AddItem(Box, 2, false),
            _ =>
            {
                LeaveFree(rows: 0, slots: CardEquip.Cards);
                ItemMgr.GetItem(Box)!.ActionUse();
            },
            (game, find) =>
            {
                var panel = game.Top<CardEquip>();
                // One label for each card, as the last is taken with a different button. A find
                // comes before each card is shown, so the slots of covered cards are tried
                // repeatedly; another number of cards needs another list.
                foreach (var onward in new[] { "下一张", "下一张", "收下" })
                {
                    find();
                    game.Run(0.6f);
                    game.Click(panel.showBtn);
                    game.Run(0.5f);
                    game.Click(onward);
                }
            },
            () => Player.EquipBack.Slots.Count(piece => piece.Maker.Name == Box),
            Whole: CardEquip.Cards),
        ["forge"] = new(
            game =>
            {
                (Player.Level, GameData.RTData.Money) = (30, 100_000);
                ItemMgr.AddItem("1级武器碎片", 2, false);
                if (!game.Shown<UIEquipShop>().Any())
                {
                    game.Click("主页");
                    game.Click("打造");
                }
            },
            game =>
            {
                game.Click("打造武器");
                game.Click("选择");
                LeaveFree(rows: 0, slots: 1);
                game.Click("确定");
            },
            (game, find) => Bar(game, find, 2),
            MadeByThePlayer,
            Whole: 1),
        ["altar's reward"] = new(
            game =>
            {
                GameData.RTData.ManyNum[NumIndex.AltarPoints] = 70;
                if (!game.Shown<UIShopPanel>().Any())
                {
                    game.Click("商店");
                    game.Click("装备祭坛");
                }
            },
            game =>
            {
                LeaveFree(rows: 0, slots: 1);
                game.Click(game.Top<UIShopPanel>().feedEquipBtn);
            },
            (game, find) =>
            {
                Bar(game, find, 3);
                game.ClickMask();
            },
            MadeByThePlayer,
            Whole: 1),
        ["video's box"] = new(
            game =>
            {
                GameData.playerData.AdNum[AdIndex.EquipBox] = 1;
                if (!game.Shown<UIShopPanel>().Any())
                    game.Click("商店");
            },
            game =>
            {
                LeaveFree(rows: 1, slots: 0);
                game.Click(game.Top<UIShopPanel>().freeEquipBtn);
            },
            (game, find) =>
            {
                // The find lands halfway through the video; the extra 0.3 seconds carry the clock
                // past its end before the panel is closed.
                game.Run(UIAdVideo.Seconds / 2);
                find();
                game.Run(UIAdVideo.Seconds / 2 + 0.3f);
                game.Close();
            },
            () => ItemMgr.GetItemNum(GameManager.AdEquipBox),
            Whole: 1),
    };

    public static TheoryData<string> PlaceNames => [.. Places.Keys];

    [Theory]
    [MemberData(nameof(PlaceNames))]
    public void A_gift_keeps_the_room_it_was_granted_while_exploring_and_finds_fill_the_bags_during_its_wait(string name)
    {
        var place = Places[name];
        Define(Stray);
        game.StartExploring();
        for (var round = 0; round < Rounds; round++)
        {
            (Player.ItemBack.Slots, Player.EquipBack.Slots) = ([], []);
            // Only the lists are emptied between rounds; the capacity of the last round stays
            // until `Claim` sets it. It must suffice for `Prepare`: cooking leaves at least 2 + 1
            // = 3 rows, and its two ingredients need 2.
            place.Prepare(game);
            place.Claim(game);
            place.Wait(game, Find);
            Assert.Equal((round, place.Whole), (round, place.Given()));
        }

        // The finds met the full bag's rule themselves, and nothing is kept once every gift has landed.
        Assert.Contains(game.Messages, message => message.StartsWith("超过物品栏容量， " + ItemMgr.GetItem(Stray)!.ColorName(), StringComparison.Ordinal)
            || message.StartsWith("超过装备栏容量", StringComparison.Ordinal));
        (Player.ItemBack.Slots, Player.EquipBack.Slots) = ([], []);
        // On empty bags this makes both capacities 1. Had a round left a row or slot kept, that
        // single place would be taken and the find below refused.
        LeaveFree(rows: 1, slots: 1);
        Find();
        Assert.Equal((1, 1), (ItemMgr.GetItemNum(Stray), Player.EquipBack.Slots.Count));
    }

    /// <summary>
    /// The capacity is 2 rows: one with 5 of 10 卵石, one empty. The hold takes the other 5 of the
    /// stack, and the empty row for 2 松果. So 3 卵石 are refused, 枯枝 finds no row, and one 松果 still
    /// arrives because 2 + 1 fills its stack of 3.
    /// </summary>
    [Theory]
    [InlineData("卵石", 3, 0)]
    [InlineData("枯枝", 1, 0)]
    [InlineData("松果", 1, 1)]
    public void A_find_meets_the_full_bag_rule_against_the_rows_and_stacks_kept_for_a_gift_on_its_way(string found, int num, int arrives)
    {
        Define("卵石", maxNum: 10);
        Define("枯枝");
        Define("松果", maxNum: 3);
        ItemMgr.AddItem("卵石", 5, false);
        LeaveFree(rows: 1, slots: 0);
        var hold = RoomHold.Keep([new("卵石", 5), new("松果", 2)]);

        ItemMgr.AddItem(found, num, false);
        Assert.Equal(found == "卵石" ? 5 : arrives, ItemMgr.GetItemNum(found));
        Assert.False(ItemMgr.CheckRoom([new("卵石", 1)]));

        // The gift is added inside the callback, where its own hold no longer stands in its way.
        // If a 松果 was found before, its row ends at 2 + 1 = 3.
        hold.LandAll(() =>
        {
            ItemMgr.AddItem("卵石", 5, false);
            ItemMgr.AddItem("松果", 2, false);
        });
        Assert.Equal((10, 2 + arrives), (ItemMgr.GetItemNum("卵石"), ItemMgr.GetItemNum("松果")));
    }

    /// <summary>
    /// The box opens with exactly as many slots free as it has cards and is closed at once. The
    /// finds then fill whatever is free, so the count reaches `CardEquip.Cards` only if no slot is
    /// still kept for a covered card.
    /// </summary>
    [Fact]
    public void A_box_closed_before_its_last_card_frees_the_slots_of_the_cards_left_covered()
    {
        Player.EquipBack.Slots.Clear();
        ItemMgr.AddItem(Box, 1, false);
        LeaveFree(rows: 0, slots: CardEquip.Cards);
        ItemMgr.GetItem(Box)!.ActionUse();
        game.Top<CardEquip>().ClosePanel();
        game.Step();

        foreach (var _ in Enumerable.Range(0, CardEquip.Cards))
            Find();
        Assert.Equal(CardEquip.Cards, Player.EquipBack.Slots.Count);
    }

    [Fact]
    public void A_won_fights_follow_up_keeps_its_gifts_room_while_its_lines_are_read_and_the_mission_moves_on_with_them()
    {
        const string Potion = "初级生命药水", Doctor = "赤脚医生";
        Define(Stray);
        GameData.playerData.Level = 2;
        MissionManager.AcceptMission("对症下药", false);
        game.StartExploring();
        Talk(game, Doctor, "请大夫看看脑子", "那我可要还手了");
        game.Top<BattleData>().BattleResult(BattleData.BattleResultEnum.Success);
        game.RunUntil(() => game.CanClick("确定"));
        // A single row is free when the fight is finished, and the potions need it. The finds
        // between the lines would take it if it were not kept, which is why the stray count must
        // stay 0.
        LeaveFree(rows: 1, slots: 0);
        game.FinishBattle();

        // The player reads slowly; a find comes before every line.
        while (game.IsTalking)
        {
            Find();
            game.Run(4);
            game.NextLine();
        }

        Assert.Equal((5, 0, 1), (ItemMgr.GetItemNum(Potion), ItemMgr.GetItemNum(Stray), MissionManager.GetMissonSave("对症下药")!.Step));
    }

    /// <summary>
    /// The bag is full, so paying 1500 of the 2000 must fail as a whole: the money stays 2000, not
    /// 500, the mission stays at step 2 and both choices remain. The other answer gives nothing, so
    /// it moves on to step 3 and ends the talk.
    /// </summary>
    [Fact]
    public void A_full_bag_refuses_only_the_answer_that_gives_and_its_price_stays_while_the_answer_that_gives_nothing_goes_on()
    {
        const string Mission = "风起大石镇";
        (GameData.playerData.Level, GameData.RTData.Money) = (20, 2000);
        MissionManager.AcceptMission(Mission, false);
        MissionManager.UpdateMission(Mission, 2);
        LeaveFree(rows: 0, slots: 0);

        Talk(game, "兰花", "买一条消息", "付一千五百文");
        Assert.Equal((2000, 2, true), (GameData.RTData.Money, MissionManager.GetMissonSave(Mission)!.Step, game.Choices.Count == 2));
        Assert.Contains(game.Messages, message => message.Contains("无法获得") || message.Contains("容量不足"));

        game.Talk("太贵，我还是去找燕七");
        Assert.Equal((2000, 3, false), (GameData.RTData.Money, MissionManager.GetMissonSave(Mission)!.Step, game.IsTalking));
    }

    private static int MadeByThePlayer() => Player.EquipBack.Slots.Count(piece => piece.Maker.Name == GameHarness.CharacterName);

    /// <summary>A find of each bag: a kind of item the bag lacks, and a piece.</summary>
    private static void Find()
    {
        ItemMgr.AddItem(Stray, 1);
        // The maker is named after the stray, so these pieces are not counted by `MadeByThePlayer`
        // or as a box's cards.
        ItemMgr.AddEquip(ItemMgr.GenerateEquip(GameData.internalData.Equips[0].Id, ItemQuality.NORMAL, new MakerData { Name = Stray }));
    }

    /// <summary>
    /// Puts the find in the middle of a progress bar: for 2 seconds it runs 1, adds the find and
    /// runs 1.2, the extra 0.2 taking it past the end.
    /// </summary>
    private static void Bar(GameHarness game, Action find, float seconds)
    {
        game.Run(seconds / 2);
        find();
        game.Run(seconds / 2 + 0.2f);
    }

    /// <summary>
    /// Changes capacity and moves no rows. Both bags are set on each call, so 0 means full, not
    /// unchanged: with 2 rows held, `rows: 1` gives a capacity of 3.
    /// </summary>
    private static void LeaveFree(int rows, int slots) =>
        (Player.ItemBack.Capaticy, Player.EquipBack.Capaticy) = (Player.ItemBack.Slots.Count + rows, Player.EquipBack.Slots.Count + slots);
}
