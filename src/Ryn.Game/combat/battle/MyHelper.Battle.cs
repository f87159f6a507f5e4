namespace Ryn;

// Opening a battle. The caller sets GameData.BattleType, and the name or key that goes with it, beforehand.
public sealed partial class MyHelper
{
    public static void EnterBattle(List<Npc> enemy) => OpenBattle().BattleInit(enemy);

    public static void EnterBattle(List<string> enemy, float factor) => OpenBattle().BattleInit(enemy, factor);

    /// <summary>Opens a dungeon's first wave and keeps the other two for their turn.</summary>
    public static void EnterBattle(List<string> enemy, float factor, List<string> enemy1, List<string> enemy2)
    {
        EnterBattle(enemy, factor);
        (GameData.Enemy_1, GameData.Enemy_2) = (enemy1, enemy2);
    }

    /// <summary>A developer's fight against one feeble opponent. No control of the game calls it.</summary>
    public void BattleTest()
    {
        var enemy = GameManager.NewT(GameData.internalData.Npcs[0]);
        enemy.Hp = enemy.MaxHp = 100;
        enemy.Mp = enemy.MaxMp = 100;
        enemy.Attack = enemy.Defend = enemy.Speed = 5;
        EnterBattle([enemy]);
    }

    private static BattleData OpenBattle() => GameManager.Open<BattleData>("BattlePanel");
}
