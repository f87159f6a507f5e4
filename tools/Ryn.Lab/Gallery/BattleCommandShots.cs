/*
 * Brings a battle to the player's turn through AwaitTurn, then either loads units with states and
 * hovers over one, or picks a skill and a target.
 */
namespace Ryn.Lab;

/// <summary>The player's turn in a battle: the command bar, a state's tip and the choice of targets.</summary>
internal static class BattleCommandShots
{
    private static readonly int[] Skills = [8, 5, 9, 13, 22, 28];

    [Shot("battle-commands")]
    private static void Commands(GameHarness game)
    {
        var battle = AwaitTurn(game, BattleTypeEnum.STORY);
        // Unit 5 gets each good and bad state, to show a full row of them.
        foreach (var state in battle.GoodStates.Concat(battle.BadStates))
            battle.AddUnitState(5, state, 2, true);
        battle.AddUnitState(0, "蓄力", 5, true);
        battle.AddUnitState(0, "外伤", 2, true);
        battle.AddUnitState(4, "中毒", 3, true);
        game.Step();
        // The state must have been added and a frame stepped before its node is looked up here.
        game.Hover(battle.GetUnit(0).Trans!.Find("外伤")!);
    }

    [Shot("battle-targets")]
    private static void Targets(GameHarness game)
    {
        AwaitTurn(game, BattleTypeEnum.NULL);
        game.Click("使用", game.Top<UIBattleFunction>().skillTrans.Children[0]);
        // The search is kept to the target panel, so the same name elsewhere cannot be clicked.
        game.Click("狼王", game.Top<UIBattleTarget>().Node);
    }

    private static BattleData AwaitTurn(GameHarness game, BattleTypeEnum type)
    {
        game.EnterGame();
        GameData.playerData.Skills.AddRange(Skills.Select((id, place) => new SkillSimple { Id = id, IsEquip = true, EquipIndex = place }));
        // Six usable items in falling amounts: 12, 10, 8, 6, 4, 2.
        foreach (var (index, item) in GameData.internalData.Items.Where(item => item.CanBattleUse).Take(6).Index())
            ItemMgr.AddItem(item.Id, 12 - 2 * index, false);
        FullBattle.DeployPets();
        GameData.BattleType = type;
        var battle = FullBattle.Enter();
        // Set before the battle runs on, so that the player's turn comes early.
        battle.GetUnit(0).Unit.Speed = 9999;
        game.RunUntil(() => battle.battleState == BattleState.PLAY);
        game.Run(4);
        return battle;
    }
}
