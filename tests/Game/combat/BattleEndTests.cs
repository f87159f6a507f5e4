/*
 * Checks how battles end and what they leave behind: result windows, win and loss counts, pet
 * energy, challenge and dungeon records, tower floor and the reset of the battle type. A test sets
 * GameData.BattleType and its companions first, then opens the battle, since these decide how the
 * ending is treated. Endings are mostly forced by setting health to 0 and letting frames run, and
 * WinAtOnce does this for victories. The helpers and the shared battle field come from
 * BattleFlowTest, and the field must point at the current battle whenever a test reads it.
 */
namespace Ryn.Tests;

public sealed class BattleEndTests : BattleFlowTest
{
    /// <summary>
    /// The cast gives whole numbers, so counts can be compared inside tuples of ints.
    /// </summary>
    private static int Count(int index) => (int)GameData.RTData.Statistics[index];

    [Fact]
    public void A_pet_fights_on_for_the_fallen_player_and_its_fall_loses_the_battle()
    {
        var pet = AddPet();
        GameData.BattleType = BattleTypeEnum.ENDLESS;
        var floor = GameData.RTData.EndlessLayer;
        Open(Dummy());
        AwaitCommand();
        // The pet is unit 1 and the dummy unit 2. After two passes the command must lie with the
        // pet, which shows that the fall of unit 0 alone doesn't end the battle.
        battle.Units[0].Unit.Hp = 0;
        Pass();
        Pass();
        Assert.Equal(1, battle.NowUnit);

        battle.Units[1].Unit.Hp = 0;
        // The enemy falls together with the last ally, so the loss asserted below also shows that
        // defeat outranks victory when both sides are down.
        battle.Units[2].Unit.Hp = 0;
        game.Run(3, 0.1f);
        // A click beside the result window must not dismiss it, as the text is looked for
        // afterwards.
        game.ClickMask();
        Assert.True(game.Sees("无尽之塔战斗失败！"));
        game.Click("取消");
        Assert.Equal((1, 0, floor), (Count(StatIndex.BattleLosses), Count(StatIndex.BattleWins), GameData.RTData.EndlessLayer));
        // A fought battle costs the pet 1 energy, even when lost, and its health is full again
        // afterwards.
        Assert.Equal((pet.MaxEnergy - 1, pet.MaxHp), (pet.Energy, pet.Hp));
        Assert.Equal(BattleTypeEnum.NULL, GameData.BattleType);
        Assert.Empty(game.Shown<BattleData>());
    }

    [Theory]
    [InlineData(BattleTypeEnum.NULL, "战斗失败！")]
    [InlineData(BattleTypeEnum.FUBEN, "副本模式战斗失败！")]
    [InlineData(BattleTypeEnum.CHALLENGE, "挑战模式战斗失败！")]
    public void A_defeat_is_told_in_the_words_of_its_kind_of_battle(BattleTypeEnum type, string text)
    {
        (GameData.BattleType, GameData.BattleFuBen, GameData.BattleName) = (type, 1, "木人");
        Open(Dummy());
        AwaitCommand();
        // No pet is deployed here, so the player's fall is enough to lose.
        battle.Units[0].Unit.Hp = 0;
        game.Run(1, 0.1f);
        Assert.True(game.Sees(text));

        game.Click("确定");
        Assert.Equal((1, 0, 0), (Count(StatIndex.BattleLosses), Count(StatIndex.ChallengeWins), Count(StatIndex.DungeonWins)));
        Assert.Empty(GameData.playerData.Challenge);
        Assert.Equal(BattleTypeEnum.NULL, GameData.BattleType);
    }

    [Fact]
    public void Only_a_story_battle_can_be_surrendered_and_only_another_fled()
    {
        (GameData.BattleType, GameData.playerData.IsStoryBattle) = (BattleTypeEnum.STORY, true);
        Open(Dummy());
        AwaitCommand();
        Command(BattleCommand.Escape);
        Assert.Equal(("当前战斗无法逃跑！", BattleState.PLAY), (battle.Log[^1], battle.battleState));
        // The refused escape left the battle in PLAY, so the same turn can still take this
        // command.
        Command(BattleCommand.Quit);
        Assert.True(game.Sees("剧情战斗失败！"));
        game.FinishBattle();
        Assert.False(GameData.playerData.IsStoryBattle);

        (GameData.BattleType, GameData.BattleFuBen) = (BattleTypeEnum.FUBEN, 1);
        Open(Dummy());
        AwaitCommand();
        Command(BattleCommand.Quit);
        Assert.Equal(("当前战斗无法投降！", BattleState.PLAY), (battle.Log[^1], battle.battleState));
        // Flight depends on a draw, and the queued 0 makes it succeed. The final counts show that
        // surrender is booked as a loss while flight is booked only as an escape.
        game.Draws.Queue(0);
        Command(BattleCommand.Escape);
        game.FinishBattle();
        game.Run(3, 0.1f);
        Assert.Equal((1, 1), (Count(StatIndex.BattleLosses), Count(StatIndex.Escapes)));
        Assert.Empty(game.Shown<BattleData>());
    }

    [Fact]
    public void A_dungeon_hands_over_from_wave_to_wave_and_is_cleared_by_the_third()
    {
        var pet = AddPet();
        var names = MonsterTable.Names.Take(3).ToList();
        (GameData.BattleType, GameData.BattleFuBen, GameData.BattleName) = (BattleTypeEnum.FUBEN, 1, "试炼洞");
        // The lists after the level are the second and third waves. The game opens those battles
        // by itself, so the loop never calls Open and WinAtOnce has to look up the new battle.
        MyHelper.EnterBattle([names[0]], 1, [names[1]], [names[2]]);
        foreach (var (wave, name) in names.Index())
        {
            Assert.Equal((BattleTypeEnum.FUBEN, wave + 1), (GameData.BattleType, GameData.BattleFuBen));
            Assert.Empty(GameData.playerData.FuBen);
            Assert.Equal(name, WinAtOnce().GetEnemys().Single().Unit.Name);
        }

        // Each wave counts as a win and costs the pet 1 energy, giving 3 and MaxEnergy - 3, but
        // the dungeon counts once and is recorded under BattleName after the last wave.
        Assert.Equal((3, 1, pet.MaxEnergy - 3), (Count(StatIndex.BattleWins), Count(StatIndex.DungeonWins), pet.Energy));
        Assert.Equal(["试炼洞"], GameData.playerData.FuBen);
        Assert.Empty(game.Shown<BattleData>());
        Assert.False(game.Top<UIMain>().maskPanel!.Active);
    }

    [Fact]
    public void The_killing_blow_shows_under_the_result_window()
    {
        // Huge speed, attack and hit let the enemy act first and kill with one blow, so the effect
        // is still playing when the battle is over.
        var brute = Dummy(speed: 100_000);
        (brute.Attack, brute.Hit) = (1_000_000, 10);
        Open(brute);
        game.RunUntil(() => battle.IsOver);
        // Later siblings are drawn on top. The first node above the battle must be the blow's
        // effect and the last one the window with the Confirm button.
        var above = GameData.UIParent.Children.Skip(battle.Node.SiblingIndex + 1).ToList();
        Assert.NotNull(above[0].GetOrNull<BattleEffect>());
        Assert.NotNull(above[^1].Find("Confirm"));
    }

    [Fact]
    public void A_story_win_counts_its_kills_only_once_it_will_not_be_fought_again()
    {
        var mission = new MissionSave { MissionState = MissionState.ACCEPTED, NeedMonsters = [new("木人", 0)] };
        GameData.playerData.Missions.Add("拆木人", mission);
        (GameData.BattleType, GameData.playerData.IsStoryBattle) = (BattleTypeEnum.STORY, true);
        Open(Dummy(), Dummy());
        // The win is declared directly and the test lands no blow, so the 2 kills at the end come
        // from the result and the two enemies of that name.
        battle.BattleResult(BattleData.BattleResultEnum.Success);
        // Stepping frames is enough to clear the story flag. The count is checked before every
        // step, so an early kill count would be caught in the frame it appears.
        for (; GameData.playerData.IsStoryBattle; game.Step())
            Assert.Equal(0, mission.NeedMonsters[0].To);
        Assert.Equal(2, mission.NeedMonsters[0].To);
    }

    [Fact]
    public void A_battle_without_enemies_is_won_at_the_first_action()
    {
        Open();
        // The local takes the battle returned by FinishBattle and hides the inherited field.
        var battle = game.FinishBattle();
        Assert.Equal((BattleData.BattleResultEnum.Success, 1, 1), (battle.Result, battle.TurnNum, Count(StatIndex.BattleWins)));
        Assert.Empty(game.Shown<BattleData>());
    }

    [Fact]
    public void Wins_mark_a_challenge_once_and_climb_the_tower()
    {
        var floor = GameData.RTData.EndlessLayer;
        // The type is set again for each round because the end of a battle resets it. Two wins
        // against one name give ChallengeWins 2 but a single entry in Challenge.
        foreach (var type in new[] { BattleTypeEnum.CHALLENGE, BattleTypeEnum.CHALLENGE, BattleTypeEnum.ENDLESS })
        {
            (GameData.BattleType, GameData.BattleName) = (type, "木人");
            Open(Dummy());
            WinAtOnce();
        }

        Assert.Equal(["木人"], GameData.playerData.Challenge);
        Assert.Equal((2, 1, floor + 1), (Count(StatIndex.ChallengeWins), Count(StatIndex.EndlessWins), GameData.RTData.EndlessLayer));
    }

    [Fact]
    public void Automatic_battles_with_every_skill_end_once_with_health_in_bounds()
    {
        // The fixed seed makes levels, enemies and pet deployment repeat from run to run.
        var (player, random) = (GameData.playerData, new Random(1));
        var plainAttack = player.Skills.Single(skill => skill.Id == SkillData.PlainAttackId);
        var people = GameData.internalData.Npcs;
        var pet = AddPet();
        var results = new List<BattleData.BattleResultEnum>();
        GameData.RTData.ManyNum[NumIndex.BattleSpeed] = 7;
        // The lambda reads the battle field when the event fires, so one listener serves all the
        // battles opened below. A dead unit has an upper bound of 0, so its health must be exactly
        // 0.
        game.Top<UIMain>().Listen(EventCode.EVENT_BATTLE_STATE, () => Assert.All(battle.Units, unit =>
        {
            Assert.InRange(unit.Unit.Hp, 0, unit.IsDead ? 0 : unit.Unit.MaxHp);
            Assert.InRange(unit.Unit.Mp, 0, unit.Unit.MaxMp);
        }));

        foreach (var skill in GameData.internalData.Skills)
        {
            var top = Math.Max(0, skill.GetNeed(0).Length - 1);
            // Next(top) stays below top, so a skill is tried at a lower level and at its highest.
            // When top is 0 both values are 0, and Distinct leaves one battle.
            foreach (var level in new[] { random.Next(top), top }.Distinct())
            {
                // ToList fixes the group: without it, Sum, Max and Open would each roll different
                // enemies.
                var enemies = Enumerable.Range(0, random.Next(1, 5))
                    .Select(_ => PeopleManager.RandomNpc(people[random.Next(people.Count)].Name, random.Next(1, 40), ItemQuality.RARE, 1)!).ToList();
                // The player's strength is scaled to the group. Enemy attacks of 10 and 20 give 90
                // health, and the attack equals the largest enemy health. Mp covers three uses of
                // the skill and one point more.
                player.Skills = [plainAttack, new() { Id = skill.Id, Level = level.ToString(), IsEquip = true }];
                (player.MaxHp, player.Attack) = (enemies.Sum(enemy => enemy.Attack) * 3, enemies.Max(enemy => enemy.MaxHp));
                (player.MaxMp, pet.IsEquip) = (skill.GetMp(level) * 3 + 1, random.Next(2) == 0);
                Open(enemies);
                game.FinishBattle();

                results.Add(battle.Result);
                // Wins and losses together must grow by exactly one per battle, so a result booked
                // twice fails here.
                Assert.Equal(results.Count, Count(StatIndex.BattleWins) + Count(StatIndex.BattleLosses));
                Assert.False(game.CanClick("确定"), $"{skill.Name} at level {level} left a second result.");
                Assert.Equal(battle.Result == BattleData.BattleResultEnum.Success, battle.GetEnemys().TrueForAll(enemy => enemy.IsDead));
            }
        }

        // Both outcomes have to occur, otherwise the loop would have tested one kind of ending
        // only.
        Assert.Equal(2, results.Distinct().Count());
    }

    /// <summary>
    /// Looks the battle up afresh, waits for the first turn to be counted, then empties the
    /// enemies' health and lets FinishBattle play out the ending. It returns the finished battle so
    /// that callers can inspect its enemies.
    /// </summary>
    private BattleData WinAtOnce()
    {
        battle = game.Top<BattleData>();
        game.RunUntil(() => battle.TurnNum > 0);
        battle.GetEnemys().ForEach(enemy => enemy.Unit.Hp = 0);
        return game.FinishBattle();
    }
}
