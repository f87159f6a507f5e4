namespace Ryn.Lab;

// A book is read from the disk on another thread, which the stepped clock does not wait for.
public sealed partial class GameHarness
{
    /// <summary>Runs frames until the open reader has its text, or has given up.</summary>
    public UIBookPanel AwaitBook()
    {
        var reader = Top<UIBookPanel>();
        RunUntil(() =>
        {
            Thread.Sleep(1);
            return !reader.contentText.Value.Contains("Loading");
        });
        Step();
        return reader;
    }
}
