/*
 * Stages two battle pictures from the same full line-up. One lowers Hp by hand and sends the
 * events that make the marks; the other turns on auto battle and waits for an effect to appear.
 * Both deploy the pets before entering the battle.
 */
namespace Ryn.Lab;

/// <summary>A full battle: with every kind of mark at once, and as it runs by itself.</summary>
internal static class BattleScreenShots
{
    [Shot("battle-blows")]
    private static void Blows(GameHarness game)
    {
        game.EnterGame();
        FullBattle.DeployPets();
        var battle = FullBattle.Enter();
        var units = battle.Units.ConvertAll(unit => unit.Unit);
        Hit(0, 4, 0.4f, "Crit");
        Hit(5, 2, 0, "Dodge");
        Hit(6, 3, 0.2f);
        Hit(7, 3, 0.1f);
        Hit(1, 7, 1);

        void Hit(int attacker, int target, float share, string? mark = null)
        {
            var damage = share * units[target].MaxHp;
            units[target].Hp -= damage;
            battle.BattleLog(units[attacker].ColorName() + "使用了普通攻击");
            Send("Hp", target, -damage);
            // A crit mark goes to the attacker and a dodge mark to the target, so Hit(0, 4, 0.4f,
            // "Crit") sends the loss to unit 4 and the mark to unit 0.
            if (mark is not null)
                Send(mark, mark == "Crit" ? attacker : target, 0);
        }
    }

    [Shot("battle-automatic")]
    private static void Automatic(GameHarness game)
    {
        game.EnterGame();
        FullBattle.DeployPets();
        GameData.sysData.IsAutoBattle = true;
        var battle = FullBattle.Enter(strength: 0.5f);
        game.RunUntil(() => battle.TurnNum == 2 && Stage.Find<BattleEffect>() is not null);
        game.Run(BattleEffect.Seconds / 3);
    }

    private static void Send(string kind, int unit, float num) =>
        EventManager.DispachEvent(EventCode.EVENT_BATTLE_DEMAGE, new EventDemageDto { Kind = kind, UnitId = unit, Num = num });
}
