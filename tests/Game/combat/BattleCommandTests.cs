/*
 * Exercises the player's side of a battle through its screen: command buttons, skill use, item
 * use, the target picker and the state icons. The tests call Start, which fits out the player with
 * chosen skills, opens a battle and runs frames until the attack button can be clicked, so they
 * begin on a waiting turn. From there they click or call the bar directly, step frames where the
 * result needs them, and read the outcome from the battle's units, state and log. Unit 0 is the
 * player and enemies follow from 1 in the order they were listed.
 */
namespace Ryn.Tests;

public sealed class BattleCommandTests : GameTest
{
    /// <summary>
    /// The tests lean on the skill data behind these ids: Costly must cost at least 1 Mp more than
    /// Sweep, and TwoLeaves must take two targets.
    /// </summary>
    private const int Fist = 1, Sweep = 2, TwoLeaves = 8, Costly = 28;

    private BattleData battle = null!;

    private UIBattleFunction Bar => game.Top<UIBattleFunction>();

    private BattleUnit Player => battle.Units[0];

    [Theory]
    [InlineData(1000, false, Costly)]
    [InlineData(-1, false, Sweep)]
    [InlineData(0, false, SkillData.PlainAttackId)]
    [InlineData(1000, true, SkillData.PlainAttackId)]
    public void Auto_battle_takes_over_the_waiting_turn_with_the_first_usable_skill(float mp, bool isSilenced, int expected)
    {
        Start(3, (Fist, 2), (Sweep, 2), (Costly, 1));
        // A negative mp stands for one point less than Costly costs at level 0, which rules out
        // Costly but leaves Sweep affordable. A literal 0 leaves just the plain attack.
        Player.Unit.Mp = mp < 0 ? SkillManager.GetSkillById(Costly)!.GetMp(0) - 1 : mp;
        if (isSilenced)
            battle.AddUnitState(0, StateNames.Silenced, 3, true);

        game.Click("自动战斗");

        Assert.Equal(expected, Player.Skill.Id);
        Assert.Equal(1, Player.Targets[0]);
        Assert.Contains("\"IsAutoBattle\":true", App.Settings.GetString(GameData.SysSave).Replace(" ", ""));
        Assert.False(game.CanClick("攻击"));

        // The second click hands control back, so the attack button must become clickable again on
        // a later turn.
        game.Click("自动战斗");
        game.RunUntil(() => game.CanClick("攻击"));
    }

    [Fact]
    public void A_refused_skill_is_logged_and_keeps_the_turn()
    {
        Start(1, (Fist, 1));
        Assert.False(game.CanClick("投降"));
        Player.Unit.Mp = 0;
        game.Click("使用", Bar.skillTrans);
        Assert.EndsWith("内力不足，无法使用莽牛拳", battle.Log[^1]);

        // Mp is still 0 here, yet the last line must name the silence and not the shortage.
        battle.AddUnitState(0, StateNames.Silenced, 1, true);
        game.Click("使用", Bar.skillTrans);
        Assert.EndsWith("处于沉默状态，无法使用技能", battle.Log[^1]);
        Assert.True(game.CanClick("攻击"));
    }

    [Fact]
    public void An_item_leaves_the_bag_only_with_an_accepted_command()
    {
        var salve = GameData.internalData.Items.First(item => item.CanBattleUse).Id;
        ItemMgr.AddItem(salve, 2, false);
        // Counted after the two are added, so whatever the bag held before doesn't matter. With
        // two in stock, a refused second use can't be explained by an empty bag.
        var owned = ItemMgr.GetItemNum(salve);
        Start(1);
        Player.Unit.Hp = 1;

        // Two uses in one frame and a third a few frames later cost one item in all, because the
        // first has already spent the turn.
        Bar.ActionItem(salve);
        Bar.ActionItem(salve);
        game.Step(3);
        Bar.ActionItem(salve);

        Assert.Equal(owned - 1, ItemMgr.GetItemNum(salve));
        Assert.True(Player.Unit.Hp > 1);
        Assert.True(game.Sees($"{ItemMgr.GetItem(salve)!.Name}*{owned - 1}"));
    }

    [Fact]
    public void A_second_command_in_the_frame_of_a_wait_is_dropped()
    {
        Start(1);
        Bar.Action(BattleCommand.Wait);
        Bar.Action(BattleCommand.Attack);
        Assert.EndsWith("等待一回合", battle.Log[^1]);
    }

    [Fact]
    public void The_picker_can_be_abandoned_and_takes_one_enemy_twice()
    {
        Start(3, (TwoLeaves, 1));
        game.Click("攻击");
        // Clicking beside the picker must close it without spending the turn, so the unit goes
        // back to waiting for a choice.
        game.ClickMask();
        Assert.Equal((BattleUnitState.CHOOSED, BattleState.PLAY), (Player.UnitState, battle.battleState));

        game.Click("使用", Bar.skillTrans);
        var picker = game.Top<UIBattleTarget>();
        game.Click("狼王", picker.Node);
        Assert.Equal(BattleState.PLAY, battle.battleState);
        // The first click fills one of two target places and the battle stays in PLAY; the second
        // completes the list as [2, 2] and sets the skill off.
        game.Click("狼王", picker.Node);

        Assert.Equal([2, 2], Player.Targets);
        Assert.True(picker.IsDestroyed);
        Assert.True(battle.Units[2].Unit.Hp < battle.Units[2].Unit.MaxHp);
    }

    [Fact]
    public void No_picker_shows_when_every_living_enemy_is_a_target()
    {
        Start(3, (TwoLeaves, 1));
        // With unit 2 dead, two enemies live and the skill takes two, so the targets [1, 3] are
        // settled without asking.
        battle.Units[2].Unit.Hp = 0;
        game.Click("使用", Bar.skillTrans);

        Assert.Equal([1, 3], Player.Targets);
        Assert.Empty(game.Shown<UIBattleTarget>());
    }

    [Fact]
    public void State_icons_and_their_open_tips_follow_the_layers_of_their_own_unit()
    {
        Start(2);
        var row = battle.Units[1].Trans!.First<UIBattleBuff>()!.Node;
        Assert.Equal(battle.GoodStates.Concat(battle.BadStates), row.Children.Select(icon => icon.Name));

        battle.AddUnitState(1, "中毒", 3, true);
        game.Step();
        var icons = game.Shown<UIBattleBuff>(battle.Node).SelectMany(states => game.Shown<UIShowSmallTips>(states.Node));
        var icon = Assert.Single(icons).Node;
        Assert.Same(row, icon.Parent);
        game.Hover(icon);
        // The tip is already open, so its text has to follow the change: 3 - 1 leaves 2 layers.
        // Taking 2 more leaves 0, which must hide both icon and tip.
        battle.AddUnitState(1, "中毒", -1, true);
        game.Step(2);
        Assert.True(game.Sees($"中毒:{GameData.internalData.BuffDescription["中毒"]}\n层数:2"));

        battle.AddUnitState(1, "中毒", -2, true);
        game.Step();
        Assert.False(icon.Active || game.Sees("层数"));
    }

    /// <summary>Opens a battle that nobody can win soon, and waits for the player's first turn.</summary>
    private void Start(int enemies, params (int Id, int Place)[] skills)
    {
        // The plain attack stays because it is what auto battle falls back on when no other skill
        // can be used.
        GameData.playerData.Skills.RemoveAll(skill => skill.Id != SkillData.PlainAttackId);
        GameData.playerData.Skills.AddRange(skills.Select(skill => new SkillSimple { Id = skill.Id, IsEquip = true, EquipIndex = skill.Place }));
        MyHelper.EnterBattle([.. new[] { "野狼", "狼王", "野猪王" }.Take(enemies)], 1);
        battle = game.Top<BattleData>();
        // Large health keeps the fight from ending in the middle of a test, and zero dodge keeps
        // evasion from upsetting the damage checks.
        foreach (var creature in battle.Units.Select(unit => unit.Unit))
            (creature.MaxHp, creature.Hp, creature.MaxMp, creature.Mp, creature.Dodge) = (1e5f, 1e5f, 1000, 1000, 0);
        // Set after the battle opens and before frames run, so that the player outpaces the
        // enemies to the first turn.
        Player.Unit.Speed = 9999;
        game.RunUntil(() => game.CanClick("攻击"));
    }
}
