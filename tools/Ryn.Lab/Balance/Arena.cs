namespace Ryn.Lab;

/// <summary>A new game with its screens taken down, in which the real battles and duels run by the thousand.</summary>
public sealed class Arena : IDisposable
{
    // Nobody sits through a longer fight, so it counts as lost.
    private const int MostTurns = 40, MostDuelHits = 200;
    private const float LongFrame = 0.5f;

    private readonly GameHarness game = new();
    private readonly UIExplorePanel explorer;

    public Arena()
    {
        game.EnterGame();
        explorer = Stage.Find<UIExplorePanel>()!;
        Stage.Reset();
        EventManager.ClearEventListener();
        GameData.sysData.IsAutoBattle = true;
        // The rates do not move with the number of dice that starting a game happens to roll.
        Rng.Source = new ScriptedRandom(1);
        ClearWings();
    }

    /// <summary>Fights on auto battle, and leaves before anything is paid or booked.</summary>
    public bool WinsBattle(IEnumerable<string> enemies, float strength)
    {
        ClearWings();
        // Won, a dungeon's first wave only waits for the next.
        (GameData.BattleType, GameData.BattleFuBen) = (BattleTypeEnum.FUBEN, 1);
        var battle = new BattleData();
        var field = new Node().With(battle);
        field.Add(UIBattleFunction.Layout());
        Stage.Root.Add(field);
        battle.BattleInit([.. enemies], strength);
        EventManager.DispachEvent(EventCode.EVENT_BATTLE, new EventPanelDto { Action = "Start" });
        while (!battle.IsOver && battle.TurnNum <= MostTurns)
            game.Step(1, LongFrame);

        field.Destroy();
        game.Step();
        return battle is { IsOver: true, Result: BattleData.BattleResultEnum.Success };
    }

    public bool WinsDuel(string enemy)
    {
        ClearWings();
        explorer.BattleInit(UIExplorePanel.RollEnemy(enemy));
        using var hits = explorer.ExploreAction();
        for (var hit = 0; hit < MostDuelHits && explorer.Units.All(fighter => fighter.Unit.Hp > 0); hit++)
            hits.MoveNext();
        return explorer.Units[1].Unit.Hp <= 0;
    }

    /// <summary>Uses one of an item, and says what the money and the things that it gave are worth at a shop's counter.</summary>
    public double Open(ItemBase item)
    {
        ClearWings();
        var bag = GameData.playerData.ItemBack.Slots;
        bag.Clear();
        GameData.RTData.Money = 0;
        GameData.playerData.AddItem(item.Name, 1);
        item.ActionUse();
        MyProcess.FinishAll();
        return GameData.RTData.Money + bag.Sum(slot => (double)ItemMgr.GetItem(slot.Id)!.SellPrice * slot.GetNum());
    }

    public void Dispose() => game.Dispose();

    /// <summary>Toasts and dialogs go to a node that is in no scene, where they cost no steps and no layout.</summary>
    private static void ClearWings()
    {
        GameData.UIParent = GameData.UITop = new Node();
        MessageHelper.MessagePanel = null;
    }
}
