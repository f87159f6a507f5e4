namespace Ryn.Lab;

/// <summary>One area of play.</summary>
public abstract class Pastime(GameHarness game) : ScreenPlayer(game)
{
    /// <summary>In the order in which they are tried at a sitting.</summary>
    public abstract IEnumerable<Deed> Deeds { get; }

    protected static Deed Habit(string name, Func<bool> attempt) => new(name, attempt, IsHabit: true);

    protected static bool Raises(Func<double> figure, Action act)
    {
        var before = figure();
        act();
        return figure() > before;
    }

    protected static int CountOf(GrowGoal goal) => Player.GetGrowMissCount(
        goal.Chapter, GameData.internalData.GrowMissions[goal.Chapter].MissionGrids.FindIndex(grid => grid.Name == goal.Name));

    protected static bool IsMet(GrowGoal goal) =>
        CountOf(goal) >= GameData.internalData.GrowMissions[goal.Chapter].MissionGrids.First(grid => grid.Name == goal.Name).NeedCount;

    protected bool Gains(string item, Action act) => Raises(() => Held(item), act);

    protected bool Says(string message, Action act)
    {
        Game.Messages.Clear();
        act();
        Game.Step(3);
        return Game.Messages.Exists(said => said.Contains(message));
    }

    /// <summary>Buys from the main shop's shelf of goods for money, if the item is not at hand.</summary>
    protected bool Order(string item)
    {
        if (Held(item) == 0)
        {
            OpenPage("商店", "金钱商品");
            Game.ClickBeside(item, "购买");
        }

        return Held(item) > 0;
    }
}
