/*
 * Supplies the steps that battle tests are built from. Open starts a battle and stores it in the
 * battle field, which AwaitCommand and Pass need; Command then sends orders as events, without
 * going through buttons. Pets have to be added before Open to take part.
 */
namespace Ryn.Tests;

/// <summary>The base of tests that play a battle against made-up enemies, command by command.</summary>
public abstract class BattleFlowTest : GameTest
{
    protected BattleData battle = null!;

    protected BattleFlowTest() => GameData.sysData.IsAutoBattle = false;

    protected static Npc Dummy(string name = "木人", float speed = 0, int level = 0, float mp = 0) =>
        new() { Name = name, Level = level, Speed = speed, MaxHp = 100_000, Hp = 100_000, MaxMp = 100_000, Mp = mp };

    /// <summary>
    /// The energy is cut to a whole number: a MaxEnergy of 5 at a share of 0.5 gives 2.
    /// </summary>
    protected static Pet AddPet(float energyShare = 1, bool deployed = true)
    {
        var pet = PeopleManager.GeneratePet("赤尾狐", ItemQuality.RARE, new MakerData(), 0);
        (pet.Energy, pet.IsEquip) = ((int)(pet.MaxEnergy * energyShare), deployed);
        GameData.playerData.Pets.Add(pet);
        return pet;
    }

    protected static void Command(string word) => EventManager.DispachEvent(EventCode.EVENT_BATTLE_ACTION, new EventPanelDto { Action = word });

    protected void Open(params List<Npc> enemies)
    {
        MyHelper.EnterBattle(enemies);
        battle = game.Top<BattleData>();
    }

    protected void AwaitCommand() => game.RunUntil(() => battle.battleState == BattleState.PLAY, frameTime: 0.1f);

    /// <summary>Waits the current turn out and runs on to the next command.</summary>
    protected void Pass()
    {
        Command(BattleCommand.Wait);
        // AwaitCommand returns at once while the state is still PLAY, so the old turn must be seen
        // to end first.
        game.RunUntil(() => battle.battleState != BattleState.PLAY);
        AwaitCommand();
    }
}
