namespace Ryn;

/// <summary>Shares the strip above the panels: alerts show at once, and toasts take turns in the places that are left.</summary>
public sealed class MessageQueue : Component
{
    private const int Places = 3;

    /// <summary>With a whole screenful waiting, the oldest toast gives way this often, so that news does not go stale.</summary>
    private const float HurriedTurn = 0.2f;

    /// <summary>Of a flood of toasts only the last ones get a turn, so that the strip catches up within seconds.</summary>
    private const int LongestQueue = 15;

    private readonly List<Node> toasts = [];
    private readonly List<Node> alerts = [];
    private float sinceTurn;

    /// <summary>The toast's life begins when its turn does.</summary>
    public void AddToast(Node toast)
    {
        toasts.Add(toast);
        SharePlaces();
    }

    /// <summary>A repeated alert replaces itself, so that it cannot crowd out a different one.</summary>
    public void AddAlert(Node alert)
    {
        var words = alert.First<Text>()!.Value;
        alerts.Find(shown => !shown.IsDestroyed && shown.First<Text>()!.Value == words)?.Destroy();
        alerts.Add(alert);
        SharePlaces();
    }

    protected override void OnFrame()
    {
        sinceTurn = toasts.Count > 2 * Places ? sinceTurn + Time.Delta : 0;
        if (sinceTurn >= HurriedTurn)
        {
            sinceTurn = 0;
            DropOldest(toasts, Math.Max(1, toasts.Count - LongestQueue));
        }
        SharePlaces();
    }

    private static void DropOldest(List<Node> messages, int count)
    {
        for (var i = 0; i < count; i++)
        {
            messages[0].Destroy();
            messages.RemoveAt(0);
        }
    }

    private void SharePlaces()
    {
        toasts.RemoveAll(toast => toast.IsDestroyed);
        alerts.RemoveAll(alert => alert.IsDestroyed);
        DropOldest(alerts, alerts.Count - Places);
        for (var i = 0; i < toasts.Count; i++)
            toasts[i].Active = i < Places - alerts.Count;
    }
}
