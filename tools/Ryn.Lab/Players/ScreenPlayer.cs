namespace Ryn.Lab;

/// <summary>Somebody who plays by clicks alone, and knows the way round the screens. The records are read to decide, never written.</summary>
public abstract partial class ScreenPlayer(GameHarness game)
{
    /// <summary>The frame time of waits in which nothing has to be caught.</summary>
    protected const float LongFrame = 0.5f;

    protected GameHarness Game { get; } = game;

    protected static PlayerData Player => GameData.playerData;

    protected static RunTimeData Counters => GameData.RTData;

    /// <summary>Opens a page of the function bar, and then clicks each of the further captions.</summary>
    protected void OpenPage(string caption, params string[] further)
    {
        CloseAll();
        Game.Click(caption, Game.Top<UIFunction>().Node);
        Game.Step();
        foreach (var next in further)
        {
            Game.Click(next);
            Game.Step(2);
        }
    }

    protected void OpenHome(params string[] captions) => OpenPage("主页", captions);

    protected void CloseAll()
    {
        while (Stage.Root.Tree().Any(node => node.Name == "Close" && node.IsVisible))
            Game.Close();
    }

    protected bool Shows<T>() where T : Component => Game.Shown<T>().Any();

    protected void Wait(float seconds)
    {
        Game.Run(seconds, LongFrame);
        Game.Settle();
    }

    protected void AwaitBar()
    {
        Game.RunUntil(() => !Shows<MyProcess>(), frameTime: LongFrame);
        Game.Step(2);
    }

    protected void Confirm(string button)
    {
        Game.Click(button);
        Game.Click("确定");
    }

    protected void ConfirmBeside(string row, string button)
    {
        Game.ClickBeside(row, button);
        Game.Click("确定");
    }

    protected void EnterQuantity(int count)
    {
        Game.Step();
        Game.Type(Game.Top<QuantityEntry>().numInput, count.ToString());
        Game.Click("确定");
    }

    /// <summary>Picks the row of that name in the open list of items or pets.</summary>
    protected void Pick(string name) =>
        Game.Click("选择", Game.Top<SelectList>().Content.Children.First(row => row.All<Text>().Any(text => text.Plain == name)));

    protected void SetAutoBattle(bool on)
    {
        if (GameData.sysData.IsAutoBattle != on)
            Game.Click("自动战斗", Game.Top<UIBattlePanel>().Node);
    }

    /// <summary>Leaves the open battle, and any waves that follow it, to auto battle. Tells whether the last was won.</summary>
    protected bool FightOut()
    {
        Game.Step(2);
        while (true)
        {
            var battle = Game.Top<BattleData>();
            if (!battle.IsOver)
                SetAutoBattle(true);
            Game.RunUntil(() => battle.IsOver, limit: 3600, LongFrame);
            Game.RunUntil(() => battle.IsDestroyed || Game.CanClick("确定"), frameTime: LongFrame);
            if (!battle.IsDestroyed)
                Game.Click("确定");
            Game.Step(3);
            if (!Shows<BattleData>())
                return battle.Result == BattleData.BattleResultEnum.Success;
        }
    }
}
