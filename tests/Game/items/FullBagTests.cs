/*
 * Tries reward claims against full bags and then with room, and tests the rules that decide
 * whether a reward fits. The Places table describes the claims, and one theory runs them through
 * the same sequence of prepare, refuse and accept. The later tests call ItemMgr.CheckRoom and
 * RoomRefusal directly, or play talks in which items are handed in, given or fought for. LeaveFree
 * sets the capacity relative to what the bags hold at that moment, so it belongs after the
 * preparation.
 */
namespace Ryn.Tests;

/// <summary>Whatever is paid for, claimed once or counted down keeps its price, claim or count when the bags cannot take it all.</summary>
public sealed class FullBagTests : ItemTest
{
    private const string NoRoomForAll = "物品栏容量不足，请清理后再领取！";

    /// <summary>
    /// One place that hands out a reward. <c>Ticket</c> is what the claim takes or records, <c>Arrived</c> whether the reward came,
    /// and <c>FreeSlots</c> how many slots of the equipment bag stay free when the bags are filled.
    /// </summary>
    private sealed record Place(
        Action<GameHarness> Prepare, Action<GameHarness> Claim, Func<object> Ticket, Func<GameHarness, bool> Arrived, string Refusal,
        int FreeSlots = 0);

    /// <summary>
    /// Ticket returns a boxed number, flag or tuple; these compare by value, so a reading before
    /// the claim can be set against one after it. The equipment box leaves one slot fewer than it
    /// deals cards, because with none free a check for a single slot would pass the test as well.
    /// </summary>
    private static readonly Dictionary<string, Place> Places = new()
    {
        ["equipment box"] = new(
            _ => ItemMgr.AddItem(GameManager.AdWeaponBox, 1, false),
            game => Use(game, GameManager.AdWeaponBox),
            () => ItemMgr.GetItemNum(GameManager.AdWeaponBox),
            game => game.Shown<CardEquip>().Any(),
            "超过装备栏容量， 武器 无法获得！",
            FreeSlots: CardEquip.Cards - 1),
        ["food parcel"] = new(
            _ => ItemMgr.AddItem("鼓鼓的包裹", 2, false),
            game => Use(game, "鼓鼓的包裹"),
            () => ItemMgr.GetItemNum("鼓鼓的包裹"),
            _ => ItemMgr.CanAutoConsume.Sum(ItemMgr.GetItemNum) == 2,
            NoRoomForAll),
        ["gem bag"] = new(
            _ => ItemMgr.AddItem("初级宝石袋", 1, false),
            game => Use(game, "初级宝石袋"),
            () => ItemMgr.GetItemNum("初级宝石袋"),
            _ => Player.ItemBack.Slots.Sum(row => ItemMgr.GetItem(row.Id)!.Kind == ItemKind.Gem ? row.GetNum() : 0) == 3,
            NoRoomForAll),
        ["seven-day sign-in"] = new(
            game => Open(game, "签到"),
            game => game.Click(game.Top<UISevenDays>().Content.Children[0]),
            () => GameData.playerData.SevenQD.Count,
            _ => ItemMgr.GetItemNum("500金钱") == 10,
            NoRoomForAll),
        ["growth goal"] = new(
            game =>
            {
                // Goes past the goal of 10, which is why the claim looks for the label (12/10).
                GrowGoal.Fish.Advance(12);
                Open(game, "成长任务");
            },
            game => game.ClickBeside("钓鱼环节(12/10)", "领取"),
            () => GameData.playerData.GetGrowMissComplete(0, 0),
            _ => ItemMgr.GetItemNum("中级鱼竿") == 1,
            NoRoomForAll),
        ["growth chapter"] = new(
            game =>
            {
                // The chapter reward comes after the single goals, so they are all met and claimed
                // first.
                foreach (var goal in GrowGoal.All)
                    goal.Advance(1000);
                Open(game, "成长任务");
                foreach (var _ in GameData.internalData.GrowMissions[0].MissionGrids)
                    game.Click("领取");
                // The rewards just claimed leave rows behind on which the chapter's reward could
                // stack.
                Player.ItemBack.Slots.Clear();
            },
            game => game.Click("领取章节奖励"),
            () => GrowGoal.CurrentChapter,
            _ => ItemMgr.GetItemNum(GameData.internalData.GrowMissions[0].ChapterRewards[0].From) == 1,
            NoRoomForAll),
        ["sect salary"] = new(
            game =>
            {
                JoinSect(game);
                GameData.RTData.SchoolLevel = 2;
            },
            game =>
            {
                game.Click("领取俸禄");
                game.Click("确定");
            },
            () => GameData.playerData.SchoolActions.ContainsKey("俸禄"),
            _ => ItemMgr.GetItemNum("灵石") == 1000,
            NoRoomForAll),
        ["sect mission round"] = new(
            game =>
            {
                JoinSect(game);
                (GameData.RTData.Level, GameData.RTData.SchoolLevel) = (6, 3);
                game.Click("门派任务");
                game.ClickBeside("伙房帮厨", "开始任务");
                game.ClickMask();
            },
            game =>
            {
                // Moves the clock on by ten minutes, then runs 13 seconds in coarse frames of a
                // quarter second so that the game can finish the round.
                game.PassTime(TimeSpan.FromMinutes(10));
                game.Run(13, frameTime: 0.25f);
            },
            () => (GameData.RTData.SchoolContribution, GameData.playerData.SchoolMissTime),
            _ => ItemMgr.GetItemNum("灵石") == 5,
            NoRoomForAll),
        ["mission's last talk"] = new(
            _ =>
            {
                GameData.playerData.Level = 3;
                MissionManager.AcceptMission("客栈的招牌鱼", false);

                // One more than the talk hands in, which would otherwise free its row for the reward.
                ItemMgr.AddItem("草鱼", 4, false);
            },
            game => Talk(game, "大石客栈老板", "鱼送到了"),
            () => (MissionManager.GetMissonSave("客栈的招牌鱼")!.MissionState, ItemMgr.GetItemNum("草鱼")),
            _ => ItemMgr.GetItemNum("阳春面") == 1,
            NoRoomForAll),
        ["mission talk's gift"] = new(
            _ =>
            {
                (GameData.playerData.Level, GameData.RTData.Money) = (10, 2000);
                MissionManager.AcceptMission("第十一趟镖", false);
                // The mission is moved on to the step at which the chief talks about the box.
                MissionManager.UpdateMission("第十一趟镖", MissionManager.NextStep);
            },
            // A refused answer leaves its menu waiting for another.
            game =>
            {
                if (game.IsTalking)
                    game.Talk("付1500金钱");
                else
                    Talk(game, "黑风寨主", "讨还镖箱", "付1500金钱");
            },
            () => (GameData.RTData.Money, MissionManager.GetMissonSave("第十一趟镖")!.Step),
            _ => ItemMgr.GetItemNum("遗失的镖箱") == 1,
            NoRoomForAll),
        ["video's box"] = new(
            game => game.Click("商店"),
            game =>
            {
                game.Click(game.Top<UIShopPanel>().freeEquipBtn);
                // A refusal shows no video, so there is nothing to watch or close.
                if (!game.Shown<UIAdVideo>().Any())
                    return;
                game.Run(UIAdVideo.Seconds + 0.3f);
                game.Close();
            },
            () => GameData.playerData.AdNum[AdIndex.EquipBox],
            _ => ItemMgr.GetItemNum(GameManager.AdEquipBox) == 1,
            NoRoomForAll),
    };

    /// <summary>
    /// Hands over just the names, so a test case is a plain string and the delegates stay in the
    /// table.
    /// </summary>
    public static TheoryData<string> PlaceNames => [.. Places.Keys];

    [Theory]
    [MemberData(nameof(PlaceNames))]
    public void A_full_bag_refuses_before_anything_is_taken_and_room_lets_it_through(string name)
    {
        var place = Places[name];
        place.Prepare(game);
        // Read after the preparation, which itself changes what the ticket measures.
        var ticket = place.Ticket();
        LeaveFree(rows: 0, place.FreeSlots);
        // The preparation may have left messages, and the refusal is to be found once among those
        // of the claim.
        game.Messages.Clear();

        place.Claim(game);
        Assert.Equal(ticket, place.Ticket());
        Assert.Single(game.Messages, place.Refusal);
        Assert.False(place.Arrived(game));

        // The same claim is made again from the state the refusal left behind, so a refusal that
        // blocks a second try fails here too.
        LeaveFree(rows: 4, CardEquip.Cards);
        place.Claim(game);
        Assert.NotEqual(ticket, place.Ticket());
        Assert.True(place.Arrived(game));
    }

    /// <summary>
    /// The bag has two rows, one of them with 6 of at most 10 卵石. That leaves one row to open and 4
    /// more 卵石 to stack.
    /// </summary>
    [Fact]
    public void A_reward_counts_the_rows_it_opens_and_the_stacks_it_fills_once_for_each_item()
    {
        Define("卵石", maxNum: 10);
        Define("枯枝");
        Define("松果");
        ItemMgr.AddItem("卵石", 6, false);
        Player.ItemBack.Capaticy = 2;

        // Entries of one name are added up: 3 枯枝 open the one free row and 4 卵石 fill the stack.
        // The unknown item asks for no room.
        Assert.True(ItemMgr.CheckRoom([new("枯枝", 1), new("卵石", 2), new("枯枝", 2), new("卵石", 2), new("无此物", 5)]));
        Assert.False(ItemMgr.CheckRoom([new("枯枝", 1), new("松果", 1)]));
        // 3 and 2 would fit one by one, but together they are 5 where 4 are free.
        Assert.False(ItemMgr.CheckRoom([new("卵石", 3), new("卵石", 2)]));
        Assert.False(ItemMgr.CheckRoom([new("枯枝", 500)]));
        // The check that passes is silent. When one item is too many by itself, the message names
        // it with its summed count; when the rows run out, it is the general one.
        Assert.Equal([NoRoomForAll, "超过物品栏容量， 卵石*5 无法获得！", "超过物品栏容量， 枯枝*500 无法获得！"], game.Messages);
    }

    /// <summary>
    /// A new row takes up to 99 枯枝. A fifth 卵石 is refused although a row is free, since a stack is
    /// not split over two rows. The 500 apples pass because food is eaten on receipt here.
    /// </summary>
    [Theory]
    [InlineData("枯枝", 99, true)]
    [InlineData("枯枝", 100, false)]
    [InlineData("卵石", 4, true)]
    [InlineData("卵石", 5, false)]
    [InlineData("苹果", 500, true)]
    public void The_single_and_the_list_form_agree_and_no_gift_beyond_a_full_stack_fits(string name, int num, bool fits)
    {
        Define("卵石", maxNum: 10);
        Define("枯枝");
        ItemMgr.AddItem("卵石", 6, false);
        GameData.sysData.AutoUseItem = true;
        LeaveFree(rows: 1, slots: 0);

        Assert.Equal((fits, fits), (ItemMgr.CheckRoom(name, num, show: false), ItemMgr.RoomRefusal([new(name, num)]) is null));
        if (!fits)
        {
            var held = ItemMgr.GetItemNum(name);
            ItemMgr.AddItem(name, num, false);
            // Checks the rule against the bag itself: a gift it refuses must really lose part of
            // its number when added.
            Assert.True(ItemMgr.GetItemNum(name) < held + num, "The rule refuses only what the bag would cut short.");
        }
    }

    /// <summary>
    /// Both rows are taken at the start. Handing in both eggs and the mushroom frees two rows for
    /// two gifts; a single egg frees none, and a gift listed before the eggs comes too early to use
    /// their row.
    /// </summary>
    [Theory]
    [InlineData("鸡蛋*-2 香菇*-1 点心*2 糖果*1", true)]
    [InlineData("鸡蛋*-1 点心*2", false)]
    [InlineData("点心*2 鸡蛋*-2", false)]
    public void What_a_claim_hands_in_first_makes_room_for_what_it_gives(string changes, bool fits)
    {
        ItemMgr.AddItem("鸡蛋", 2, false);
        ItemMgr.AddItem("香菇", 1, false);
        LeaveFree(rows: 0, slots: 0);
        var claim = changes.Split(' ').Select(change => change.Split('*')).Select(parts => new StringToInt(parts[0], int.Parse(parts[1])));

        Assert.Equal(fits, ItemMgr.RoomRefusal(claim) is null);
    }

    /// <summary>
    /// One row holds 卵石 and freeRows are left. Three draws may open three rows, so two are too few;
    /// with a pool of 卵石 alone five draws just stack. In the last case 98 and 2 would pass the
    /// limit of 99, so free rows do not help.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 1, true)]
    [InlineData(false, 2, 3, false)]
    [InlineData(false, 0, 5, true)]
    [InlineData(true, 1, 5, true)]
    [InlineData(false, 3, 2, false, 98)]
    public void Each_draw_may_open_a_row_or_land_on_the_fullest_stack_but_food_eaten_on_receipt_keeps_none(
        bool eats, int freeRows, int draws, bool fits, int held = 1)
    {
        Define("卵石");
        ItemMgr.AddItem("卵石", held, false);
        GameData.sysData.AutoUseItem = eats;
        Player.ItemBack.Capaticy = 1 + freeRows;
        string[] drawn = freeRows == 0 ? ["卵石"] : ["卵石", "苹果", "面包", "糖果"];

        Assert.Equal(fits, ItemMgr.CheckRoom([], draws: new(drawn, 1, draws)));
    }

    [Fact]
    public void A_bag_used_up_frees_its_own_row_for_what_it_holds()
    {
        ItemMgr.AddItem("鼓鼓的包裹", 1, false);
        LeaveFree(rows: 0, slots: 0);

        Use(game, "鼓鼓的包裹");
        // The parcel was the last of its row, so the two foods it holds fit into a bag that had no
        // row free.
        Assert.Equal((0, 2), (ItemMgr.GetItemNum("鼓鼓的包裹"), ItemMgr.CanAutoConsume.Sum(ItemMgr.GetItemNum)));
    }

    [Fact]
    public void A_talk_follows_each_answer_in_order_and_past_its_story_fight()
    {
        const string Fight = "EnterStoryBattle 1-0-赤脚医生";
        var roads = DialogManager.RoadsAhead("1-0-赤脚医生").ToList();

        // Won, lost and fought again (which ends where it came round), lost and left, and left before the fight.
        Assert.Equal(
            [$"{Fight}, AddItem 初级生命药水 5, UpdateMiss 对症下药", Fight, Fight, ""],
            roads.Select(road => string.Join(", ", road.Select(call => string.Join(' ', [call.Name, .. call.Arguments])))));
    }

    /// <summary>
    /// The road chosen here needs four rows. With three the answer is refused and stays on the
    /// menu, and the mission is not completed.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void A_talk_asks_room_for_the_road_of_the_answer_given_rather_than_for_all_its_answers(int freeRows, bool talks)
    {
        GameData.sysData.AutoUseItem = true;
        MissionManager.AcceptMission("霜桥问月", false);
        MissionManager.UpdateMission("霜桥问月", 5);
        LeaveFree(freeRows, slots: 0);

        Talk(game, "问月碑", "赴小岚的约", "问：江湖还有多远？");
        Assert.Equal((talks, !talks), (MissionManager.IsCompleted("霜桥问月"), game.Choices.Contains("问：江湖还有多远？")));
        Assert.Equal(talks ? 0 : 1, game.Messages.Count(message => message == NoRoomForAll));
    }

    [Fact]
    public void A_talk_that_takes_before_it_gives_finds_the_rows_it_frees()
    {
        GameData.playerData.Level = 3;
        MissionManager.AcceptMission("小岚的新菜", false);
        ItemMgr.AddItem("鸡蛋", 2, false);
        ItemMgr.AddItem("香菇", 1, false);
        // No row is free, but the eggs and the mushroom leave two, just enough for the two kinds
        // of food that the talk gives.
        LeaveFree(rows: 0, slots: 0);

        Talk(game, "小岚", "食材买来了", "好吃，再来一碗");
        Assert.Equal((2, 3, true), (ItemMgr.GetItemNum("点心"), ItemMgr.GetItemNum("苹果"), MissionManager.IsCompleted("小岚的新菜")));
    }

    [Fact]
    public void A_story_fight_whose_loot_takes_the_last_row_holds_its_follow_up_at_the_talk_until_room_is_made()
    {
        const string Potion = "初级生命药水", Doctor = "赤脚医生", Caption = "请大夫看看脑子";
        GameData.playerData.Level = 2;
        MissionManager.AcceptMission("对症下药", false);
        LeaveFree(rows: 1, slots: 0);
        Talk(game, Doctor, Caption, "那我可要还手了");

        // The loot of the fight takes the row that the doctor's potions were weighed against.
        var battle = game.Top<BattleData>();
        battle.BattleResult(BattleData.BattleResultEnum.Success);
        game.RunUntil(() => game.CanClick("确定"));
        // Stands in for loot: it takes the one free row after the fight is won but before the talk
        // goes on.
        ItemMgr.AddItem("鸡蛋", 1, false);
        game.Messages.Clear();
        game.FinishBattle();
        Assert.Single(game.Messages, NoRoomForAll);
        // The win is not lost, but the potions and the mission's step wait, and the talk is
        // closed.
        Assert.Equal((false, 0, 0), (game.IsTalking, ItemMgr.GetItemNum(Potion), MissionManager.GetMissonSave("对症下药")!.Step));

        // It waits across a reload, and a full bag refuses it again, without a second fight.
        game.Resume();
        Talk(game, Doctor, Caption);
        Assert.Equal((false, false), (game.IsTalking, game.Shown<BattleData>().Any()));

        // Frees the row again. The talk then opens with the line that follows the fight, and the
        // potions arrive.
        ItemMgr.AddItem("鸡蛋", -1, false);
        Assert.Equal("赤脚医生: 停！停！我想起来了！我的鞋在床底下！", Talk(game, Doctor, Caption)[0]);
        Assert.Equal((5, 1), (ItemMgr.GetItemNum(Potion), MissionManager.GetMissonSave("对症下药")!.Step));
        // The win that was kept for the follow-up is cleared once it has been paid out.
        Assert.Empty(GameData.playerData.OwedStoryWins);
    }

    /// <summary>
    /// With one slot free a single piece fits; of two, the second is the one named.
    /// </summary>
    [Fact]
    public void Each_piece_needs_a_slot_of_its_own_and_the_refusal_names_the_first_without_one()
    {
        Player.EquipBack.Capaticy = Player.EquipBack.Slots.Count + 1;

        Assert.Equal(
            (true, false),
            (ItemMgr.CheckRoom([], ["虾米刀"]), ItemMgr.CheckRoom([], ["虾米刀", "虾米衣"])));
        Assert.Equal(["超过装备栏容量， 虾米衣 无法获得！"], game.Messages);
    }

    /// <summary>
    /// Compares the server's table of stack sizes with the game's items by name. For a repeated
    /// name the first item counts, and both sides are sorted, so the order in the file does not
    /// matter. A new item or a changed MaxNum fails here until the file agrees.
    /// </summary>
    [Fact]
    public void The_server_weighs_mails_and_codes_against_the_stacks_of_every_item_the_game_knows()
    {
        var stacks = JsonCodec.Read<Dictionary<string, int>>(File.ReadAllText(Server.ItemStacks.File));
        Assert.Equal(
            GameData.internalData.Items.DistinctBy(item => item.Name).ToDictionary(item => item.Name, item => item.MaxNum).OrderBy(pair => pair.Key, StringComparer.Ordinal),
            stacks.OrderBy(pair => pair.Key, StringComparer.Ordinal));
    }

    /// <summary>Uses one from the bag and waits for what it holds.</summary>
    private static void Use(GameHarness game, string item)
    {
        UIInventoryFunction.Open(ItemMgr.GetItem(item)!);
        game.Step();
        game.Click("使用");
        // What the item holds comes with a delay, so a check right after the click would be too
        // early.
        game.Run(1.2f);
    }

    private static void LeaveFree(int rows, int slots) =>
        (Player.ItemBack.Capaticy, Player.EquipBack.Capaticy) = (Player.ItemBack.Slots.Count + rows, Player.EquipBack.Slots.Count + slots);

    private static void Open(GameHarness game, string page)
    {
        game.Click("主页");
        game.Click(page);
    }

    /// <summary>
    /// Joins through the sect page and confirms. Callers set the sect level afterwards.
    /// </summary>
    private static void JoinSect(GameHarness game)
    {
        Open(game, "门派");
        game.ClickBeside("破晓门", "拜入");
        game.Click("确定");

        // Joining brings gifts, which would give the rewards rows to stack on.
        Player.ItemBack.Slots.Clear();
    }
}
