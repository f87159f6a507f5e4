namespace Ryn.Lab;

// The guided tour covers the screen of every newcomer's loaded game, so it is left out unless it is what is being watched.
public sealed partial class GameHarness
{
    /// <summary>A loaded game starts without the guided tour, unless this is set before it is resumed.</summary>
    public bool KeepsTour { get; set; }

    private void SkipTour()
    {
        if (!KeepsTour)
            NewUserManager.Intros.Clear();
    }
}
