namespace Ryn.Lab;

// The idle duels draw dice and pay rewards behind whatever else is being watched, so every game starts with them held.
public sealed partial class GameHarness
{
    /// <summary>Lets the exploration loop run, as it always does for a player, until the game is closed.</summary>
    public UIExplorePanel StartExploring()
    {
        var panel = Stage.Find<UIExplorePanel>() ?? throw new InvalidOperationException("No game is running.");
        panel.exploreState = UIExplorePanel.Searching;
        return panel;
    }

    private static void HoldExploration(IEventData start) => Stage.Find<UIExplorePanel>()?.exploreState = UIExplorePanel.Busy;
}
