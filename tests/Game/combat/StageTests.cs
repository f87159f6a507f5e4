/*
 * Checks the dungeon and challenge lists: entering, refusing, winning, sweeping, and the levels
 * that open the tabs. The constructor gives the player level 10 and 100 stamina, and most tests
 * then go through the screen with Press, which picks an entry's button and confirms. Clears are
 * kept in Player.FuBen and Player.Challenge, and tests fill these directly when they need an entry
 * to be open or won. Whether something was entered shows in the stamina, the contract's count and
 * GameData.BattleType.
 */
namespace Ryn.Tests;

public sealed class StageTests : GameTest
{
    private static PlayerData Player => GameData.playerData;

    private static IReadOnlyList<Dungeon> Dungeons => ContentList.Load<Dungeon>(Dungeon.ListName);

    /// <summary>
    /// Level 10 is the lowest at which the challenge tab opens.
    /// </summary>
    public StageTests() => (Player.Level, Player.Tp) = (10, 100);

    [Fact]
    public void A_dungeon_is_cleared_by_winning_its_three_waves_and_opens_the_next()
    {
        (Player.Attack, Player.Speed) = (100_000, 1000);
        var contract = SignContract(ContractKind.Dungeon);
        game.Click("副本");
        Press("野猪林", "进入");

        foreach (var wave in new[] { Dungeons[0].Enemys, Dungeons[0].Enemys1, Dungeons[0].Enemys2 })
        {
            // Checked before each of the three waves, so winning one or two of them must not yet
            // mark the dungeon as cleared.
            Assert.Empty(Player.FuBen);
            // Both sides are sorted because only the names matter, not the places the enemies
            // stand in.
            Assert.Equal(wave.Order(), game.FinishBattle().GetEnemys().Select(enemy => enemy.Unit.Name).Order());
        }

        Assert.Equal(["野猪林"], Player.FuBen);
        // After the last wave the battle type is back at NULL. Any other value would block the
        // next entry.
        Assert.Equal((BattleTypeEnum.NULL, 1), (GameData.BattleType, contract.TargetComplete[0]));
        Assert.True(game.Sees("野猪林:已通"));
        Press("张家大院", "进入");
        Assert.Equal(("张家大院", 1), (GameData.BattleName, GameData.BattleFuBen));
    }

    [Fact]
    public void A_won_challenge_is_marked_and_counts_for_its_contract()
    {
        (Player.Attack, Player.Speed) = (100_000, 1000);
        var contract = SignContract(ContractKind.Challenge);
        game.Click("挑战");
        Press("小野猪:未过", "进入");
        // A challenge costs 3 stamina, and its contract counts the entry, not the win.
        Assert.Equal((97, 1), (Player.Tp, contract.TargetComplete[0]));

        game.FinishBattle();
        Assert.True(game.Sees("小野猪:已通"));
        Assert.Equal(ContentList.Load<Challenge>(Challenge.ListName).Select(row => row.Enemy), GameData.ChallengeList);
    }

    [Theory]
    [InlineData("副本", "张家大院", "进入", 100, "你还没有获得上个副本的胜利！无法挑战该副本！")]
    [InlineData("副本", "野猪林", "进入", 4, "淦，你的体力不足！")]
    [InlineData("副本", "野猪林", "扫荡×3", 100, "你还没有获得该副本的胜利！无法进行扫荡")]
    [InlineData("挑战", "野狼:未过", "进入", 100, "你还没有获得上个挑战的胜利！无法进行挑战！")]
    [InlineData("挑战", "小野猪:未过", "扫荡×5", 0, "你还没有获得该挑战的胜利！无法进行扫荡")]
    public void A_refusal_says_why_and_costs_nothing(string tab, string entry, string button, int tp, string refusal)
    {
        // The last row has no stamina at all and still names the missing win, so the win is
        // checked before the cost.
        Player.Tp = tp;
        var contract = SignContract(ContractKind.Dungeon);
        game.Click(tab);
        Press(entry, button);

        Assert.Equal(refusal, game.Messages[^1]);
        Assert.Equal((tp, 0, BattleTypeEnum.NULL), (Player.Tp, contract.TargetComplete[0], GameData.BattleType));
    }

    [Theory]
    [InlineData("副本", "野猪林")]
    [InlineData("挑战", "小野猪")]
    public void Only_an_open_entry_is_entered_by_a_red_button(string tab, string first)
    {
        game.Click(tab);
        Assert.Equal([first], RedEntries());

        (Player.FuBen, Player.Challenge) = ([first], [first]);
        // Going to the other tab and back makes the list show the clears that were just written.
        game.Click(tab == "副本" ? "挑战" : "副本");
        game.Click(tab);
        // The cleared entry stays open for another run, and its win opens the one after it.
        Assert.Equal(2, RedEntries().Count);
        Assert.Equal(first, RedEntries()[0]);

        // 2 is below both prices, 5 for a dungeon and 3 for a challenge. The buttons follow the
        // stamina without a change of tab.
        Player.Tp = 2;
        game.Step();
        Assert.Empty(RedEntries());
    }

    [Fact]
    public void Nothing_is_entered_while_another_battle_is_set_up()
    {
        GameData.BattleType = BattleTypeEnum.STORY;
        // Calls the three entry methods directly, past the buttons. Each has to return without a
        // message, a cost or a new battle type.
        Stage.Find<FuBenGrid>()!.EnterFuBen();
        Stage.Find<ChallengeGrid>()!.EnterChallenge();
        Stage.Find<UIEndless>()!.EndlessConfirm();

        Assert.Empty(game.Messages);
        Assert.Equal((100, BattleTypeEnum.STORY), (Player.Tp, GameData.BattleType));
    }

    [Theory]
    [InlineData(false, 8, 1)]
    [InlineData(false, 9, 2.1f)]
    [InlineData(true, 8, 1.5f)]
    [InlineData(true, 9, 2.5f)]
    public void Enemies_are_stronger_from_the_tenth_entry_on(bool isChallenge, int position, float strength)
    {
        (Player.FuBen, Player.Challenge) = ([.. Dungeons.Select(dungeon => dungeon.Name)], [.. GameData.ChallengeList]);
        // The fixed draw makes RandomNpc repeatable, so the enemy can be built again below with
        // the expected strength and compared exactly.
        game.Draws.Always = 0.5;
        if (isChallenge)
            Stage.Root.All<ChallengeGrid>().ElementAt(position).EnterChallenge();
        else
            Stage.Root.All<FuBenGrid>().ElementAt(position).EnterFuBen();

        var enemy = Stage.Find<BattleData>()!.GetEnemys()[0].Unit;
        Assert.Equal(PeopleManager.RandomNpc(enemy.Name, strength).Attack, enemy.Attack);
    }

    [Theory]
    [InlineData("副本", "野猪林", 3, 20)]
    [InlineData("副本", "野猪林", 5, 35)]
    [InlineData("挑战", "小野猪:已通", 3, 12)]
    [InlineData("挑战", "小野猪:已通", 5, 17)]
    public void A_sweep_takes_a_card_for_each_run_and_its_stamina_and_pays(string tab, string entry, int times, int tp)
    {
        (Player.FuBen, Player.Challenge) = (["野猪林"], ["小野猪"]);
        var card = tab + "扫荡卡";
        // Brings the stock to one card short, whatever the player holds: for three runs and no
        // cards it adds 2.
        ItemMgr.AddItem(card, times - 1 - ItemMgr.GetItemNum(card), false);
        game.Click(tab);
        Press(entry, $"扫荡×{times}");
        Assert.Contains("数量不足", game.Messages[^1]);
        Assert.Equal(100, Player.Tp);

        game.Run(5);
        // The one missing card makes the stock exactly enough, so the sweep has to leave 0.
        ItemMgr.AddItem(card, 1, false);
        var money = GameData.RTData.Money;
        Press(entry, $"扫荡×{times}");
        Assert.Equal((100 - tp, 0), (Player.Tp, ItemMgr.GetItemNum(card)));
        Assert.True(game.Sees(card + "：0"));
        // The result comes after a wait that grows with the runs, so the limit grows with them
        // too.
        game.RunUntil(() => game.Sees("扫荡结果"), limit: times + 1);
        Assert.True(GameData.RTData.Money > money);
    }

    [Theory]
    [InlineData("挑战", 10, "进入")]
    [InlineData("无尽", 5, "一键无尽")]
    public void A_tab_stays_covered_below_its_level(string tab, int level, string button)
    {
        // One level short is the tightest case: the tab can be clicked but only tells the level it
        // needs.
        Player.Level = level - 1;
        game.Click(tab);
        Assert.Equal([$"{level}级开放{tab}！"], game.Messages);
        Assert.False(game.CanClick(button));

        Player.Level = level;
        game.Run(5);
        // The tab is left and opened again so that it looks at the new level.
        game.Click("副本");
        game.Click(tab);
        Assert.True(game.CanClick(button));
    }

    /// <summary>
    /// A need of 2 keeps the contract open after one count. The stored slot is returned, so later
    /// changes show up in it.
    /// </summary>
    private static ContractSlot SignContract(string kind)
    {
        Player.Contract.NormalSlots = [new() { Name = kind, TargetNeed = [2], TargetComplete = [0] }];
        return Player.Contract.NormalSlots[0];
    }

    /// <summary>The stages whose 进入 is painted red, in the list's order.</summary>
    private List<string> RedEntries() =>
        [.. game.RedButtons.Where(button => button.Caption == "进入").Select(button => button.Node.Parent!.Get<StageGrid>()).Select(grid => grid.nameText.Plain.Split(':')[0])];

    /// <summary>
    /// Refusals also come only after the confirmation, so tests of a failed entry use this as well.
    /// </summary>
    private void Press(string entry, string button)
    {
        game.ClickBeside(entry, button);
        game.Click("确定");
    }
}
