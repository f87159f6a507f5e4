/*
 * Checks the idle exploring panel: the damage of a hit, the order and end of a duel, its log, and
 * how maps are cleared, unlocked and switched. Some tests call BattleInit and the panel's own
 * steps directly to look at one duel, while others start exploring and let frames run until a
 * condition holds. In both cases Units[0] is the player and Units[1] the enemy. The tests share
 * the live panel and the loaded map tables, and read the log as plain text through Lines.
 */
namespace Ryn.Tests;

public sealed class ExploreTests : GameTest
{
    /// <summary>
    /// Coarse steps keep the long simulated stretches to few frames: 12 seconds take 120.
    /// </summary>
    private const float LongFrame = 0.1f;

    private static UIExplorePanel Panel => Stage.Find<UIExplorePanel>()!;

    private static List<ExploreData> Maps => GameData.internalData.Explores;

    private static float Duels => GameData.RTData.Statistics[StatIndex.ExploreBattles];

    /// <summary>
    /// Takes only lines that are active and strips their markup, so the tests compare what a player
    /// would read.
    /// </summary>
    private static string[] Lines =>
        [.. Panel.megContent.Children.Where(line => line.Active).Select(line => RichText.Strip(line.Get<Text>().Value))];

    // The draws are those for the crit, the attack's spread, the defence's spread and the dodge.
    [Theory]
    [InlineData(40, 1, new[] { 0.5, 0.5, 0.5, 0.5 }, "185.00")]
    [InlineData(40, 1, new[] { 0.1, 1, 0, 0.5 }, "459.50")]
    [InlineData(9000, 1, new[] { 0.5, 0.5, 0.5, 0.5 }, "6.00")]
    [InlineData(40, 0.5f, new[] { 0.5, 0.5, 0.5, 0.35 }, "185.00")]
    [InlineData(40, 1, new[] { 0.5, 0.5, 0.5, 0.25 }, "0.00")]
    [InlineData(40, 1.1f, new[] { 0.5, 0.5, 0.5, 0.25 }, "185.00")]
    public void A_hit_follows_the_duels_formula(float defend, float hit, double[] draws, string damage)
    {
        // The enemy dodges on a draw below 0.3, so 0.25 misses at a hit of 1. A hit of 1.1 lowers
        // that chance enough for 0.25 to land, but a hit of 0.5 does not raise it, as 0.35 still
        // lands. Against a defence of 9000 the blow still does 6.00, one more than TrueDemage 10
        // less TrueDefend 5.
        Panel.BattleInit(new Npc { Name = "木桩", MaxHp = 1000, Hp = 1000, Defend = defend, DefendAdd = 0.5f, TrueDefend = 5, Dodge = 0.3f });
        var player = Panel.Units[0].Unit;
        (player.Attack, player.AttackAdd, player.Crit, player.CritDemage, player.TrueDemage, player.Hit) = (100, 0.5f, 0.2f, 2, 10, hit);
        // Queued after BattleInit, so the four draws are left for this one hit.
        game.Draws.Queue(draws);

        Panel.CalculateDemage(0, 1, 1, 1);

        Assert.Equal($"{GameHarness.CharacterName}对木桩造成了{damage}点伤害", Lines[^1]);
        Assert.Equal("-" + damage, Panel.enemyUnit.demageText.Value);
        Assert.Equal($"{1000 - float.Parse(damage):F2}/1000.00", Panel.enemyUnit.hpText.Value);
    }

    [Fact]
    public void The_player_duels_with_all_that_is_worn_from_a_full_bag_and_at_full_health()
    {
        LateSave.Fill(game, pieces: 1_000);
        GameData.playerData.Hp = 1;
        // Read after the saved health drops to 1, so the comparison shows that the total does not
        // carry that wound into the duel.
        var total = PeopleManager.GetPlayerTotal();

        Panel.BattleInit(new Npc { Name = "木桩", MaxHp = 1000, Hp = 1000 });
        var player = Panel.Units[0].Unit;

        Assert.Equal((total.MaxHp, total.Hp, total.Attack, total.Defend, total.Speed), (player.MaxHp, player.Hp, player.Attack, player.Defend, player.Speed));
        Assert.Equal($"{total.MaxHp:F2}/{total.MaxHp:F2}", Panel.playerUnit.hpText.Value);
        // The duel fights with its own unit, and the saved health is neither healed nor
        // overwritten.
        Assert.Equal(1, GameData.playerData.Hp);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_faster_strikes_first_and_the_killing_blow_is_the_last(float enemyLead, bool playerWins)
    {
        game.Draws.Always = 0.5;
        // A lead of 0 is a tie, which goes to the player. One blow is enough either way: the enemy
        // has 1 health and an attack of 9999.
        Panel.BattleInit(new Npc { Name = "刺客", MaxHp = 1, Hp = 1, Attack = 9999, Speed = PeopleManager.GetPlayerTotal().Speed + enemyLead });
        Panel.exploreState = UIExplorePanel.Duelling;

        game.Run(2.5f);

        // A single damage line means that the loser did not strike back after falling.
        Assert.Single(Lines, line => line.Contains("点伤害"));
        Assert.Equal((1, playerWins, !playerWins), (Duels, Panel.enemyUnit.deadIcon.Active, Panel.playerUnit.deadIcon.Active));
    }

    [Fact]
    public void A_newcomer_clears_the_first_map_unwatched_and_the_log_keeps_the_last_thirty_lines()
    {
        // Leaving for another tab hides the panel, so the map has to be cleared without being
        // shown.
        game.Click("主页");
        game.StartExploring();
        game.RunUntil(Maps[0].IsCleared, limit: 900, LongFrame);

        foreach (var number in Enumerable.Range(1, 31))
            Panel.UpdateMessage($"{number}");
        Assert.Equal(Enumerable.Range(2, 30).Select(number => $"{number}"), Lines);
    }

    [Fact]
    public void A_hidden_duel_asks_for_no_painting()
    {
        game.Click("主页");
        game.Run(10, LongFrame);
        GameData.playerData.Attack = 0;
        game.StartExploring();
        // Painting here settles what is still pending, so a later request can only come from the
        // hidden duel.
        game.PaintFrame();

        game.Run(12, LongFrame);

        // Without this the last check would also pass if no duel had taken place.
        Assert.Contains(Lines, line => line.Contains("点伤害"));
        Assert.False(Stage.NeedsPaint);
    }

    [Fact]
    public void A_map_opens_when_the_one_before_is_cleared_and_is_entered_after_the_running_duel()
    {
        game.Click("挂机");
        // The save lists the beaten enemies of each map. Leaving out one keeps the first map
        // uncleared and the second closed.
        GameData.playerData.Explore[Maps[0].Name] = [.. Maps[0].Content.Skip(1)];
        Panel.SwitchMap(0);
        game.Click(Maps[1].Name);
        Assert.Equal("", Panel.switchMap);
        Assert.Contains("该地图还未挑战完！", game.Messages);

        GameData.playerData.Explore[Maps[0].Name].Add(Maps[0].Content[0]);
        game.StartExploring();
        // ListId 1 on the enemy's side shows that a duel is under way, which is the moment the
        // switch has to wait for.
        game.RunUntil(() => Panel.enemyUnit.bn.ListId == 1, frameTime: LongFrame);
        game.Click(Maps[1].Name);
        game.RunUntil(() => Panel.mapText.Value == Maps[1].Name, frameTime: LongFrame);
        // One counted duel shows that the running one was fought to its end before the new map
        // started at 0.
        Assert.Equal((1, "关卡进度:0/5"), (Duels, Panel.processText.Value));
        Assert.Contains("切换冒险地图：" + Maps[1].Name, game.ConsoleLines);

        game.Resume();
        Assert.Equal(Maps[1].Name, Panel.mapText.Value);
    }

    [Fact]
    public void A_saved_map_that_no_longer_exists_gives_way_to_the_first()
    {
        // This name is in the save but not among the maps. It is replaced once exploring runs.
        GameData.playerData.NowExplore = "桃花源";
        game.Resume();
        game.StartExploring();
        game.Run(1);
        Assert.Equal("虾米村", GameData.playerData.NowExplore);
    }

    [Theory]
    [InlineData(39, 75)]
    [InlineData(40, 90)]
    public void Enemies_are_stronger_from_level_forty(int level, float health)
    {
        (GameData.playerData.Level, Maps[0].Content, game.Draws.Always) = (level, ["小野猪"], 0.5);
        game.StartExploring();
        // Units[1] may be read only once the enemy has been set up. With one enemy in the map and
        // a fixed draw, 75 against 90 is purely the step at level 40, a factor of 1.2.
        game.RunUntil(() => Panel.enemyUnit.bn.ListId == 1, frameTime: LongFrame);
        Assert.Equal(health, Panel.Units[1].Unit.MaxHp, 0.01f);
    }
}
