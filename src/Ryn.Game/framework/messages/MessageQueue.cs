namespace Ryn;

/// <summary>Lets toasts and alerts take turns in the strip above the panels. A message's life begins when its turn does.</summary>
public sealed class MessageQueue : Component
{
    private const int Places = 3;

    /// <summary>With a whole screenful waiting, the oldest message gives way this often, so that news does not go stale.</summary>
    private const float HurriedTurn = 0.2f;

    private float sinceTurn;

    public void Admit(Node message) => message.Active = Node.Children.Count <= Places;

    protected override void OnFrame()
    {
        var messages = Node.Children;
        sinceTurn = messages.Count > 2 * Places ? sinceTurn + Time.Delta : 0;
        if (sinceTurn >= HurriedTurn)
        {
            sinceTurn = 0;
            messages[0].Destroy();
        }

        for (var i = 0; i < Math.Min(Places, messages.Count); i++)
            messages[i].Active = true;
    }
}
