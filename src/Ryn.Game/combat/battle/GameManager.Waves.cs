namespace Ryn;

// The hand-over between a dungeon's waves, each of which has a battle screen of its own.
public sealed partial class GameManager
{
    private static Node? MainMask => Stage.Find<UIMain>()?.maskPanel;

    private static void BattleFuBen()
    {
        MyHelper.EnterBattle(GameData.BattleFuBen == 1 ? GameData.Enemy_1 : GameData.Enemy_2, 1);
        GameData.BattleFuBen++;
        GameData.BattleType = BattleTypeEnum.FUBEN;
        MainMask?.Active = false;
    }

    private void BattleAction(EventPanelDto data)
    {
        if (data.Action != BattleCommand.NextWave)
            return;

        // Nothing may be clicked in the moment between two screens.
        MainMask?.Active = true;
        After(0.03f, BattleFuBen);
    }
}
