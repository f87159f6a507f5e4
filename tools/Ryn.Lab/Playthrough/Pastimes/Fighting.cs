/*
 * Spends stamina on battles, from exploration maps and one fight by hand to dungeons, challenges,
 * the tower and the pet forest. Advance and Climb go on until a fight is lost, the stamina falls
 * below the reserve or the stages or floors run out. Sweep then repeats the stage won last, so the
 * deeds for new victories stand before those for sweeps. IsRested guards all of these but the map
 * choice and the fight by hand.
 */
namespace Ryn.Lab;

/// <summary>Where the stamina goes: as far as the character can win in dungeons, challenges and the tower, and then into sweeps.</summary>
public sealed class Fighting(GameHarness game) : Pastime(game)
{
    /// <summary>
    /// With 40 stamina another fight may begin, with 39 none does.
    /// </summary>
    private const int Reserve = 40, ChallengeLevel = 10, FloorsAtASitting = 5;

    public override IEnumerable<Deed> Deeds =>
    [
        Habit("a further exploration map", MoveOn),
        new("a battle by hand", FightByHand),
        Habit("a dungeon", () => Advance("副本", Dungeons, Player.FuBen)),
        Habit("a challenge", () => Player.Level >= ChallengeLevel && Advance("挑战", GameData.ChallengeList, Player.Challenge)),
        Habit("the endless tower", Climb),
        new("a quick sweep of the tower", SweepTower),
        new("the tower's shop", ShopInTower),
        new("the pet forest", FightGuardians),
        Habit("a dungeon sweep", () => Sweep("副本", Player.FuBen)),
        Habit("a challenge sweep", () => Sweep("挑战", Player.Challenge)),
    ];

    private static IEnumerable<string> Dungeons => ContentList.Load<Dungeon>(Dungeon.ListName).Select(dungeon => dungeon.Name);

    private static bool IsRested => Player.Tp >= Reserve;

    private bool MoveOn()
    {
        // Position 0 passes without a check, so Last finds a map even for a beginner. It takes the
        // furthest map that is open and whose first foe is not above the player's level.
        var best = GameData.internalData.Explores.Where((map, position) => position == 0
            || (ExploreData.CanChoose(position) && PeopleManager.GetNpc(map.Content[0]).Level <= Player.Level)).Last();
        if (best.Name != Player.NowExplore)
            OpenPage("冒险", "挂机", best.Name);
        // Tells whether the player is past the first map, so it is also true when no move was
        // needed this time.
        return Player.NowExplore != ExploreData.FirstMap;
    }

    private bool FightByHand()
    {
        Game.Click(Visit("野猪").battleBtn);
        Game.Step(2);
        // With automatic battle on, the character would act without the clicks that are counted
        // below.
        SetAutoBattle(false);
        var (battle, orders) = (Game.Top<BattleData>(), 0);
        var bar = Game.Top<UIBattleFunction>();
        for (; AwaitsOrder(); orders++)
            Game.Click(bar.atBtn);
        // FightOut comes first because it has to bring the battle to its end in any case. A battle
        // that was over before the first order does not count.
        return FightOut() && orders > 0;

        bool AwaitsOrder()
        {
            // An order can be given once the mask over the bar is gone; the battle may also end
            // during the wait, and then no further click is made.
            Game.RunUntil(() => battle.IsOver || !bar.Mask.Active, frameTime: LongFrame);
            return !battle.IsOver;
        }
    }

    private bool Advance(string tab, IEnumerable<string> stages, List<string> won) => Raises(() => won.Count, () =>
    {
        OpenPage("冒险", tab);
        // Stages already won are left out and the rest keep their order, so the next unbeaten one
        // comes first.
        foreach (var stage in stages.Except(won).ToList())
        {
            if (!IsRested)
                break;
            ConfirmBeside(stage + ":", "进入");
            if (!FightOut())
                break;
        }
    });

    private bool Climb() => Raises(() => Counters.EndlessLayer, () =>
    {
        OpenPage("冒险", "无尽");
        for (var floor = 0; floor < FloorsAtASitting && IsRested; floor++)
        {
            Confirm("挑战本层");
            if (!FightOut())
                break;
        }
    });

    private bool SweepTower() => IsRested && Counters.EndlessLayer < Counters.EndlessLayerMax && Raises(() => Counters.EndlessLayer, () =>
    {
        OpenPage("冒险", "无尽", "一键无尽", "确定");
        AwaitSweep();
    });

    private bool ShopInTower()
    {
        OpenPage("冒险", "无尽", "无尽商店");
        return Buy("史诗级强化碎片");
    }

    private bool FightGuardians()
    {
        if (!IsRested)
            return false;
        OpenHome("宠物森林");
        Game.ClickBeside("木之守护者", "挑战");
        return FightOut();
    }

    private bool Sweep(string tab, List<string> won)
    {
        var swept = false;
        // The check on won.Count protects won[^1], the stage won last. Five cards are asked for
        // because the button sweeps five times: with four no round starts. The flag is set after a
        // full round, so no round means false.
        for (; won.Count > 0 && IsRested && Held(tab + "扫荡卡") >= 5; swept = true)
        {
            OpenPage("冒险", tab);
            ConfirmBeside(won[^1] + ":", "扫荡×5");
            AwaitSweep();
        }

        return swept;
    }

    /// <summary>
    /// Either of two texts marks the end of a sweep, since dungeons, challenges and the tower share
    /// this wait.
    /// </summary>
    private void AwaitSweep() => Game.RunUntil(() => Game.Sees("扫荡结果") || Game.Sees("你扫荡到了"), frameTime: LongFrame);
}
