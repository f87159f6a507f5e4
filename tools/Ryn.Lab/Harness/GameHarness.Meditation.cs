namespace Ryn.Lab;

// Automatic meditation draws dice and adds perception behind whatever else is being watched, so its first gain is held back.
public sealed partial class GameHarness
{
    /// <summary>Lets automatic meditation gain, as it always does for a player past the first realm.</summary>
    public void StartMeditating() => Stage.Find<UIGuajiPanel>()!.m_time = 0;

    private static void HoldMeditation(IEventData start) => Stage.Find<UIGuajiPanel>()?.m_time = float.PositiveInfinity;
}
