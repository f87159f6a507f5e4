/*
 * Checks how a battle turn runs: who acts first, what states do to a unit, whom auto battle aims
 * at, and how commands and enemy skills work out. A test prepares pets, settings or equipment
 * first, then calls Open with its dummies, and only then changes units or adds states, since both
 * are reached by index in battle.Units. That list holds the player, the deployed pets and then the
 * enemies. AwaitCommand runs the battle up to the player's command, which Pass or Command then
 * gives.
 */
namespace Ryn.Tests;

public sealed class BattleTurnTests : BattleFlowTest
{
    private BattleUnit Player => battle.Units[0];

    [Theory]
    [InlineData(0, 1, 0.5f)]
    [InlineData(2, 2, 0.333f)]
    [InlineData(10, 10, 0.1f)]
    public void The_speed_rate_shortens_the_pauses(int counter, int rate, float pause)
    {
        // The first two rows fit 1 / (rate + 1): rate 1 gives 0.5 and rate 2 gives 0.333. At rate
        // 10 that would be 0.091, yet 0.1 is expected, and the tolerance of 0.001 tells them
        // apart. A counter of 0 still reads as rate 1.
        GameData.RTData.ManyNum[NumIndex.BattleSpeed] = counter;
        Open(Dummy());
        Assert.Equal(rate, battle.SpeedRate);
        Assert.Equal(pause, battle.WaitActionTime, 0.001f);
    }

    [Fact]
    public void Deployed_pets_line_up_before_the_enemies_as_strong_as_their_energy()
    {
        AddPet(deployed: false);
        Pet[] pets = [AddPet(0.95f), AddPet(0.5f), AddPet(0.1f)];
        Open(Dummy());
        // The pet that is not deployed was added first, so it would show up here if it were let
        // in.
        Assert.Equal([0, 0, 0, 0, 1], battle.Units.Select(unit => unit.Kind));
        Assert.Equal(pets, battle.petList);
        // Energy does not scale health evenly: 0.95 counts as full, 0.5 as half, and 0.1 still
        // leaves 0.3. The i + 1 skips the player at index 0.
        Assert.Equal([1, 0.5f, 0.3f], pets.Select((pet, i) => MathF.Round(battle.Units[i + 1].Unit.MaxHp / pet.MaxHp, 2)));
    }

    [Fact]
    public void The_fastest_goes_first_counting_states_and_ties_go_by_the_list()
    {
        var speed = PeopleManager.GetPlayerTotal().Speed;
        Open(Dummy("甲", speed), Dummy("乙", speed * 0.9f), Dummy("丙", speed * 1.1f));
        // Unit 2 is 乙, at 0.9 of the player's speed. To pass 丙 at 1.1 it needs a gain of more than
        // 22 percent.
        battle.AddUnitState(2, StateNames.Swift, 40, true);
        AwaitCommand();
        Pass();
        var actors = game.Messages.Where(line => line.StartsWith("当前行动：")).Select(line => line["当前行动：".Length..]);
        // The player and 甲 are equally fast, so the lower index decides. The first four names are
        // turn 1, the last three are turn 2 up to the player's next command.
        Assert.Equal(["乙", "丙", GameHarness.CharacterName, "甲", "乙", "丙", GameHarness.CharacterName], actors);
        Assert.Equal(2, battle.TurnNum);
    }

    [Fact]
    public void States_tick_and_wear_off_but_wounds_stay_and_the_player_regains_inner_force()
    {
        Open(Dummy());
        var (me, foe) = (Player.Unit, battle.Units[1].Unit);
        (me.Mp, foe.Hp, foe.Mp) = (0, 80_000, 50_000);
        (string Name, int Layers)[] states = [("疗伤", 5), ("集气", 2), ("中毒", 30), ("外伤", 10), ("内伤", 4), ("沉默", 1)];
        foreach (var (name, layers) in states)
            battle.AddUnitState(1, name, layers, true);
        AwaitCommand();
        Pass();
        Assert.Equal(45_000, foe.Hp, 1f);
        Assert.Equal(18_000, foe.Mp, 1f);
        // 外伤 and 内伤 keep their layers, while the others lose one in the turn, which takes 沉默 from
        // 1 to 0.
        Assert.Equal([4, 1, 29, 10, 4, 0], states.Select(state => battle.GetStateLayer(1, state.Name)));
        Assert.Equal(me.MaxMp * 0.05f, me.Mp, 0.01f);
    }

    [Fact]
    public void One_who_bleeds_to_death_does_not_act()
    {
        // 甲 is quick enough to come up before the player, and 乙 leaves an enemy standing once 甲 is
        // dead.
        Open(Dummy("甲", speed: 999), Dummy("乙"));
        battle.Units[1].Unit.Hp = 1;
        battle.AddUnitState(1, StateNames.Wounded, 1, true);
        AwaitCommand();
        Assert.True(battle.Units[1].IsDead);
        Assert.Equal(["进入第1回合"], battle.Log);
    }

    [Theory]
    [InlineData(StateNames.Stunned, false)]
    [InlineData(StateNames.Confused, true)]
    public void Stun_and_confusion_take_the_command_away(string state, bool hitsItself)
    {
        Open(Dummy(speed: 999));
        var foe = battle.Units[1].Unit;
        foe.Hit = 1;
        // With 40 layers, a draw of 0.39 sets the state off.
        game.Draws.Always = 0.39;
        battle.AddUnitState(1, state, 40, true);
        AwaitCommand();
        Assert.EndsWith($"触发{state}效果", battle.Log[1]);
        Assert.Equal((hitsItself, Player.Unit.MaxHp), (foe.Hp < foe.MaxHp, Player.Unit.Hp));
        Assert.Equal(39, battle.GetStateLayer(1, state));
    }

    [Theory]
    [InlineData(BattleUnit.EnemySide, 1, new[] { 3 })]
    [InlineData(BattleUnit.PlayerSide, 5, new[] { 0, 1 })]
    [InlineData(TargetSide.Self, 1, new[] { 0 })]
    [InlineData(TargetSide.AllAllies, 1, new[] { 0, 1 })]
    [InlineData(TargetSide.AllFoes, 1, new[] { 3, 4 })]
    public void Auto_battle_aims_at_the_first_who_still_stand(int side, int count, int[] targets)
    {
        AddPet();
        Open(Dummy(), Dummy(), Dummy());
        // With the pet at 1, the enemies are 2 to 4. Killing 2 moves a single target on to 3. A
        // count of 5 on the player's side stops at the two units there, and AllAllies takes both
        // despite its count of 1.
        battle.Units[2].Unit.Hp = 0;
        GameData.sysData.IsAutoBattle = true;
        battle.ShowTarget(side, count);
        Assert.Equal(targets, Player.Targets);
    }

    [Theory]
    [InlineData(0.3f, 3001)]
    [InlineData(500, 501)]
    public void An_item_restores_a_share_or_an_amount(float amount, float health)
    {
        var item = GameData.internalData.Items.First(item => item.CanBattleUse);
        // 0.3 is taken as a share, 1 + 0.3 × 10,000 = 3001, while 500 is added as it is, 1 + 500 =
        // 501.
        item.Effect = [new() { From = ItemEffect.RestoreHp, To = amount }];
        Open(Dummy());
        AwaitCommand();
        (Player.Unit.MaxHp, Player.Unit.Hp, Player.Skill.Id) = (10_000, 1, item.Id);
        // The command finds its item through Player.Skill.Id, so that has to be set beforehand.
        Command(BattleCommand.Item);
        Assert.Equal(health, Player.Unit.Hp, 0.01f);
    }

    [Theory]
    [InlineData(0.89, "逃跑成功！")]
    [InlineData(0.91, "逃跑失败！")]
    public void Only_worn_enchantments_help_an_escape(double draw, string line)
    {
        foreach (var (index, piece) in GameData.playerData.EquipBack.Slots.Take(3).Index())
            (piece.Enchant, piece.Isequip) = (["溜之大吉"], index < 2);
        Open(Dummy());
        AwaitCommand();
        // With two of the three enchanted pieces worn, the limit lies between 0.89 and 0.91. The
        // draw is queued only now so that nothing before the command uses it up.
        game.Draws.Queue(draw);
        Command(BattleCommand.Escape);
        Assert.Equal(line, battle.Log[^1]);
    }

    [Theory]
    [InlineData(3, 100_000, 0.5, false, 1)]
    [InlineData(10, 100_000, 0.5, false, 6)]
    [InlineData(19, 100_000, 0.5, false, 8)]
    [InlineData(27, 100_000, 0.5, false, 22)]
    [InlineData(28, 100_000, 0.5, false, 25)]
    [InlineData(28, 100_000, 0.75, false, SkillData.PlainAttackId)]
    [InlineData(28, 100_000, 0.5, true, SkillData.PlainAttackId)]
    [InlineData(28, 0, 0.5, false, SkillData.PlainAttackId)]
    public void An_enemy_takes_its_skill_from_its_level(int level, float mp, double draw, bool isSilenced, int skill)
    {
        Open(Dummy(speed: 999, level: level, mp: mp));
        game.Draws.Always = draw;
        // Zero layers leave the enemy free to use skills in the other rows.
        battle.AddUnitState(1, StateNames.Silenced, isSilenced ? 1 : 0, true);
        AwaitCommand();
        Assert.Equal(skill, battle.Units[1].Skill.Id);
    }

    [Fact]
    public void An_enemy_short_of_inner_force_falls_back_on_a_cheaper_skill()
    {
        // At level 27 an ample pool gives skill 22. This one holds just what GetMp(0) returns for
        // skill 6, so an exact match is enough to pay.
        Open(Dummy(speed: 999, level: 27, mp: SkillManager.GetSkillById(6)!.GetMp(0)));
        game.Draws.Always = 0.5;
        AwaitCommand();
        Assert.Equal(6, battle.Units[1].Skill.Id);
    }
}
