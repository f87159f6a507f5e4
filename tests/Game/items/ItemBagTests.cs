/*
 * Checks the item bag through `ItemMgr`, from single rows up to gifts spread over several, and
 * then the data around items: reward texts, trade offers, derived gems, cards and books, and
 * pictures. The bag tests register their kinds with `Define` and read results from
 * `Player.ItemBack` and `game.Messages`, where the order of messages can count too. The randomised
 * test sets the answer given beforehand against what really arrives.
 */
namespace Ryn.Tests;

public sealed class ItemBagTests : ItemTest
{
    /// <summary>
    /// 5 is capped at 3, and `int.MaxValue` on top does not overflow. The message names the 5 asked
    /// for, not the 3 kept. Taking 4 from 3 reports the shortage, still reports 4 taken and empties
    /// the row; taking from no row or adding an unknown name says nothing.
    /// </summary>
    [Fact]
    public void A_row_is_opened_capped_and_emptied()
    {
        var stone = Define("卵石", maxNum: 3);

        ItemMgr.AddItem("卵石", 5);
        ItemMgr.AddItem(stone.Id, int.MaxValue, show: false);
        Assert.Equal((3, true, false), (ItemMgr.GetItemNum("卵石"), ItemMgr.ItemCheck("卵石", 3), ItemMgr.ItemCheck(stone.Id, 4)));
        ItemMgr.AddItem("卵石", -4);
        ItemMgr.AddItem("卵石", -1);
        ItemMgr.AddItem("无此物", 1);

        Assert.Empty(Player.ItemBack.Slots);
        Assert.Equal(["获得物品：卵石*5", "卵石数量不足！", "减少物品：卵石*4"], game.Messages);
    }

    [Fact]
    public void A_full_bag_refuses_only_new_kinds_and_can_be_asked_beforehand()
    {
        Define("卵石", maxNum: 3);
        Define("枯枝");
        Player.ItemBack.Capaticy = 1;
        Assert.False(ItemMgr.CheckRoom("卵石", 4, show: false));

        ItemMgr.AddItem("卵石", show: false);
        ItemMgr.AddItem("枯枝", 2);
        ItemMgr.AddItem("卵石", show: false);

        // With 2 of 3 held, 1 more fits the row, while 2 would need a second row that the capacity
        // of 1 does not give. The middle call is not silenced and adds the last message below.
        Assert.Equal((true, false, false), (ItemMgr.CheckRoom("卵石", 1), ItemMgr.CheckRoom("卵石", 2), ItemMgr.CheckRoom("枯枝", 1, show: false)));
        Assert.Equal(["你的物品栏即将满了，请及时清理！！！", "超过物品栏容量， 枯枝*2 无法获得！", "超过物品栏容量， 卵石*2 无法获得！"], game.Messages);
    }

    [Theory]
    [InlineData(0, 0, 30)]
    [InlineData(1, 4, 0)]
    public void Food_is_eaten_on_receipt_unless_the_bag_holds_some(int held, int left, int stamina)
    {
        Define("苹果", effect: ItemEffect.RestoreTp, amount: 10);
        // Eating is switched off while the bag is stocked, or the first apple would be eaten too.
        // Then 3 apples restore 3 * 10 = 30 with none held, or join the 1 held to make 4.
        GameData.sysData.AutoUseItem = false;
        ItemMgr.AddItem("苹果", held);
        (GameData.sysData.AutoUseItem, Player.Tp) = (true, 0);

        ItemMgr.AddItem("苹果", 3);

        Assert.Equal((left, stamina), (ItemMgr.GetItemNum("苹果"), Player.Tp));
    }

    /// <summary>
    /// Gifts of the post may bring more than a row holds. Over random bags and gifts, including food eaten on receipt and bags with
    /// more rows than room, the rows that the room check counts are the rows that the spreading fills: whatever it lets through
    /// arrives whole in rows no fuller than their stacks, and whatever it refuses would not have fitted.
    /// </summary>
    [Fact]
    public void A_gift_spread_over_rows_is_refused_exactly_when_it_would_not_arrive_whole()
    {
        var (dice, refused) = (new Random(27), 0);
        ItemBase[] kinds = [Define("卵石", maxNum: 3), Define("枯枝", maxNum: 1), Define("松果", maxNum: 7), Define("苹果", maxNum: 5)];
        GameData.sysData.AutoUseItem = true;
        for (var round = 0; round < 400; round++)
        {
            (Player.ItemBack.Slots, Player.ItemBack.Capaticy) = ([], kinds.Length);
            foreach (var kind in kinds.Where(_ => dice.Next(3) == 0))
                Player.ItemBack.Slots.Add(new ItemSlot { Id = kind.Id, Num = dice.Next(1, kind.MaxNum + 1).ToString() });

            // A bag whose room shrank below its rows still takes what stacks.
            Player.ItemBack.Capaticy = dice.Next(0, 7);
            List<StringToInt> gift = [.. kinds.Where(_ => dice.Next(2) == 0).Select(kind => new StringToInt(kind.Name, dice.Next(1, dice.Next(2) == 0 ? 3 : 16)))];

            // Now and then a gift weighed earlier is still on its way, and its room is not the post's to fill.
            var onItsWay = kinds.Where(kind => kind.Name != "苹果" && dice.Next(4) == 0).Select(kind => new StringToInt(kind.Name, dice.Next(1, kind.MaxNum + 1))).ToList();
            // `coming` is empty when there is no hold, so nothing unheld is delivered or expected.
            // `onItsWay` must be a finished list, since reading the query again would roll the
            // dice again.
            var hold = ItemMgr.RoomRefusal(onItsWay) is null ? RoomHold.Keep(onItsWay) : null;
            var coming = hold is null ? [] : onItsWay;
            var before = kinds.ToDictionary(kind => kind.Name, Held);
            game.Messages.Clear();

            var fits = ItemMgr.SpreadRefusal(gift) is null;
            gift.ForEach(item => ItemMgr.AddSpread(item.From, item.To));
            // Read before the held gift lands, so only losses of the post's gift count.
            var postLost = game.Messages.Any(message => message.Contains("无法获得"));
            RoomHold.Deliver(hold, () => coming.ForEach(item => ItemMgr.AddItem(item.From, item.To)));

            int Expected(string name) => before[name] + gift.Where(item => item.From == name).Sum(item => item.To) + coming.Where(item => item.From == name).Sum(item => item.To);
            // Apples are eaten when none were held, so their count proves nothing then; a loss
            // among them shows only in `postLost`.
            var whole = kinds.All(kind => kind.Name == "苹果" && before["苹果"] == 0 || Held(kind) == Expected(kind.Name));
            Assert.True(fits == (whole && !postLost), $"round {round}");
            if (hold is not null)
                Assert.DoesNotContain(game.Messages.Skip(game.Messages.Count - coming.Count), message => message.Contains("无法获得"));
            Assert.All(Player.ItemBack.Slots, row => Assert.InRange(row.GetNum(), 1, ItemMgr.GetItem(row.Id)!.MaxNum));
            refused += fits ? 0 : 1;
        }

        // At least 40 of the 400 rounds must go each way, or the comparison would have tested
        // little but one answer.
        Assert.InRange(refused, 40, 360);
    }

    /// <summary>
    /// An unknown item is passed over and the 2 卵石 after it still arrive. A count that is no
    /// number, or a null entry, voids the list, including the good entry before it.
    /// </summary>
    [Theory]
    [InlineData("""[{"From":"无此物","To":1},{"From":"卵石","To":2}]""", 2)]
    [InlineData("""[{"From":"卵石","To":2},{"From":"卵石","To":"多"}]""", 0)]
    [InlineData("""[{"From":"卵石","To":2},null]""", 0)]
    public void A_reward_list_is_read_whole_before_anything_is_granted(string text, int granted)
    {
        Define("卵石");

        UtilitiesHelper.GetStringItems(text);

        Assert.Equal((granted, granted == 0), (ItemMgr.GetItemNum("卵石"), game.Messages.Contains("奖励内容有误，无法领取！")));
    }

    private static int Held(ItemBase item) => Player.ItemBack.Slots.Where(row => row.Id == item.Id).Sum(row => row.GetNum());

    /// <summary>
    /// The offer starts at its `MaxNum` of 5 and drops to 4. Asking again returns the same stock,
    /// still at 4, and the template's own count stays 0. Without a template, a refresh empties the
    /// stock and sets its time to now.
    /// </summary>
    [Fact]
    public void A_restock_takes_the_templates_offers_without_sharing_them()
    {
        var template = new TradeData { Name = "货郎", RefreshNum = 6, Slots = [new() { Name = "卵石", MaxNum = 5 }] };
        GameData.internalData.Trades.Add(template);
        var stock = TradeData.Of("货郎");
        stock.Slots[0].Num--;
        Assert.Equal((4, 0, GameData.NowTime.AddHours(6)), (TradeData.Of("货郎").Slots[0].Num, template.Slots[0].Num, stock.RefreshTime));

        GameData.internalData.Trades.Remove(template);
        stock.Refresh();

        Assert.Equal((0, GameData.NowTime), (stock.Slots.Count, stock.RefreshTime));
    }

    [Fact]
    public void Gems_cards_and_books_are_derived()
    {
        // Gems sell for a hundredth of their price, 98000 to 980, the card and the books for a
        // tenth. Both books come from id 7 and stay apart as 2007 and 2207.
        static (int, string, float, float, string) Facts(ItemBase item) => (item.Id, item.Name, item.BuyPrice, item.SellPrice, item.Effect[0].To.Show());

        Assert.Equal((1513, "14级生命宝石", 98000, 980, "700"), Facts(ItemMgr.GetItem(1513)!));
        Assert.Equal((1555, "14级暴伤宝石", 98000, 980, "0.075"), Facts(ItemMgr.GetItem("14级暴伤宝石")!));
        Assert.Equal(
            (2512, "山贼挂机卡", 866, 86.6f, "1430"),
            Facts(DerivedItems.IdleCard(new Npc { Id = 12, Name = "山贼", Quality = ItemQuality.RARE, Level = 10 })));
        var (gongFaBook, skillBook) = (DerivedItems.GongFaBook(new() { Id = 7, Name = "吐纳", Quality = ItemQuality.RARE }),
            DerivedItems.SkillBook(new() { Id = 7, Name = "破风", Quality = ItemQuality.NICE }));
        Assert.Equal((2007, "吐纳", 50000, 5000, "0"), Facts(gongFaBook));
        Assert.Equal((2207, "破风", 30000, 3000, "0"), Facts(skillBook));
        Assert.Equal(["功法书，可用于学习功法", "技能书，可用于学习技能"], new[] { gongFaBook.Description, skillBook.Description });
    }

    [Theory]
    [InlineData("随机宠物蛋·初级", ItemType.OTHER, ItemKind.PetEgg, "随机宠物蛋")]
    [InlineData("无图之书", ItemType.BOOK, null, "AAABook0")]
    [InlineData("无图之卡", ItemType.PIECE, ItemKind.IdleCard, "AAA挂机卡")]
    [InlineData("无图之信", ItemType.OTHER, ItemKind.Mission, "AAA任务物品")]
    [InlineData("无图宝石", ItemType.MATERIAL, ItemKind.Gem, "AAA宝石暴击")]
    public void An_item_is_shown_by_the_picture_of_its_family(string name, ItemType type, string? kind, string picture)
    {
        // The cases share one effect, but only the gem's picture follows it. The book is told by
        // its type, as its kind is null.
        var item = Define(name, effect: "镶嵌暴击");
        (item.ItemType, item.Kind) = (type, kind);

        Assert.Equal(GameData.ItemIcon + picture, GameManager.IconPath(GameData.ItemIcon + name));
    }
}
