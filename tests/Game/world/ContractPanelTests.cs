/*
 * Plays the contract screen through its buttons and checks what completing or redrawing a contract
 * costs, pays and refuses. Most tests put one contract of their own on the daily board with Post,
 * open the screen with Open, and press its button with Complete, which goes through Confirm. Post
 * has to come before Open, since it also holds back the redraw that a due board gets on opening.
 * The results are read from the same slot objects that sit on the boards.
 */
namespace Ryn.Tests;

public sealed class ContractPanelTests : GameTest
{
    private const string NotMet = "不满足条件，无法完成！";

    private static ContractData Boards => GameData.playerData.Contract;

    private static RunTimeData Counters => GameData.RTData;

    [Fact]
    public void Boards_are_drawn_free_when_due_and_for_cards_before()
    {
        Open();
        Assert.Equal(["普通合约已刷新", "悬赏合约已刷新"], game.Messages);
        Assert.NotEmpty(GameData.ChallengeList);
        // A redraw puts a new list in place, so holding on to the old lists lets Same and NotSame
        // tell whether one took place.
        var (daily, wanted) = (Boards.NormalSlots, Boards.WantedSlots);
        game.Close();
        var panel = Open();

        // A single card is not enough for the daily board, which stays as it was with the card
        // unspent; the bounty board then takes that card.
        ItemMgr.AddItem("合约刷新卡", 1);
        Confirm(panel.normalRBtn);
        Assert.Same(daily, Boards.NormalSlots);
        Assert.Same(wanted, Boards.WantedSlots);
        Confirm(panel.wantedRBtn);
        Assert.NotSame(wanted, Boards.WantedSlots);
        Assert.Equal(0, ItemMgr.GetItemNum("合约刷新卡"));

        // Ten hours outlast the timer. The redraw is free by then, so a plain click does it, with
        // no confirmation to answer.
        game.PassTime(TimeSpan.FromHours(10));
        game.Step(2);
        Assert.Equal("刷新时间:00:00:00", panel.normalTText.Value);
        game.Click(panel.normalRBtn);
        Assert.NotSame(daily, Boards.NormalSlots);
    }

    [Fact]
    public void An_item_named_twice_is_needed_for_both_entries()
    {
        // The two entries need 3 + 4 = 7. Six stones would cover either entry alone, but must be
        // refused and left untouched; eight pay for both and leave one.
        var contract = Post(ContractKind.Ore, new("石头", 3), new("石头", 4));
        ItemMgr.AddItem("石头", 6);
        Open();
        Complete(contract);
        Assert.Equal((NotMet, 6, 0), (game.Messages[^1], ItemMgr.GetItemNum("石头"), contract.Complete));

        ItemMgr.AddItem("石头", 2);
        Complete(contract);
        Assert.Equal((1, 1), (ItemMgr.GetItemNum("石头"), contract.Complete));
    }

    [Theory]
    [InlineData(ContractKind.Charity, "目标：上交:100,拥有金钱：500")]
    [InlineData(ContractKind.Training, "目标：上交:100,拥有经验：500")]
    public void A_payment_is_taken_up_to_the_last_coin_and_five_times_at_most(string kind, string target)
    {
        var contract = Post(kind, new StringToInt("上交", 100));
        (Counters.Money, Counters.Exp, Counters.Fame) = (500, 500, 0);
        Open();
        Assert.Contains(target, game.Texts);
        // Five payments of 100 use up the 500 exactly, so the fifth is made with a balance equal
        // to the price. Each pays the 7 fame set by Post, 35 in all, and the currency not asked
        // for stays at 500.
        for (var time = 0; time < 5; time++)
            Complete(contract);

        Assert.Equal(kind == ContractKind.Charity ? (0L, 500f) : (500L, 0f), (Counters.Money, Counters.Exp));
        Assert.Equal((35, 5f), (Counters.Fame, Counters.Statistics[StatIndex.DailyContracts]));
        game.Click("已完成次数：5");
        Assert.Equal("每个日常合约最多只能完成5次", game.Messages[^1]);
    }

    [Fact]
    public void Each_book_bar_is_one_step_and_the_last_one_pays()
    {
        var contract = Post(ContractKind.Books, new StringToInt(ContractKind.Books, 2));
        var panel = Open();
        foreach (var (shown, completions) in new[] { ("1/2次", 0), ("0/2次", 1) })
        {
            game.Click("点击整理");
            // The bar needs time to run, and its step counts only once it has finished.
            game.RunUntil(() => !panel.IsBooking);
            Assert.True(game.Sees("目标：整理古籍:" + shown));
            Assert.Equal(completions, contract.Complete);
        }
    }

    [Fact]
    public void Exploration_fills_a_bounty_and_its_daily_contract_and_a_bounty_pays_three_times()
    {
        (GameData.playerData.Attack, GameData.playerData.Speed) = (100_000, 1000);
        var daily = Post(ContractKind.Explore, new StringToInt("挂机冒险打败敌人", 1));
        // The bounty names an enemy of the first exploration, so one win there counts both for it
        // and for the daily contract, which takes any enemy.
        var enemy = GameData.internalData.Explores[0].Content[0];
        var bounty = ContractSlot.Of(enemy, ItemQuality.NORMAL, [new(enemy, 1)], new(Stones: 2));
        Boards.WantedSlots = [bounty];
        game.StartExploring();
        game.RunUntil(bounty.IsMet, limit: 600, frameTime: 0.1f);
        var (panel, stones) = (Open(), Counters.GodMoney);

        Complete(daily);
        Confirm(panel.wantedTrans.First<Button>()!);
        // Paying out sets the bounty's progress back to 0, which is why the next attempt is
        // refused as unmet.
        Assert.Equal((1, 1, 0, stones + 2), (daily.Complete, bounty.Complete, bounty.TargetComplete[0], Counters.GodMoney));
        Assert.Equal(1, Counters.Statistics[StatIndex.BountyContracts]);
        Confirm(panel.wantedTrans.First<Button>()!);
        Assert.Contains(NotMet, game.Messages);

        (bounty.Complete, bounty.TargetComplete[0]) = (3, 1);
        // The target is marked as met again, so only the limit of three completions can refuse
        // this one, and the stones must not grow.
        Confirm(panel.wantedTrans.First<Button>()!);
        Assert.Contains("每个悬赏合约最多只能完成3次", game.Messages);
        Assert.Equal(stones + 2, Counters.GodMoney);
    }

    private static ContractSlot Post(string kind, params List<StringToInt> targets)
    {
        // With both timers an hour ahead, opening the screen does not redraw the boards over the
        // contract posted here.
        Boards.NormalTime = Boards.WantedTime = GameData.NowTime.AddHours(1);
        Boards.NormalSlots = [ContractSlot.Of(kind, ItemQuality.NORMAL, targets, new(Fame: 7))];
        return Boards.NormalSlots[0];
    }

    private UIContractPanel Open()
    {
        game.Click("主页");
        game.Click("合约");
        return game.Top<UIContractPanel>();
    }

    /// <summary>
    /// The screen lists its rows in the order of the board, so the contract's index there finds its
    /// button.
    /// </summary>
    private void Complete(ContractSlot contract) => Confirm(game.Top<UIContractPanel>().normalTrans.Children[Boards.NormalSlots.IndexOf(contract)].Get<Button>());

    private void Confirm(Button button)
    {
        game.Click(button);
        game.Click("确定");
    }
}
