/*
 * Checks the rules of the event manager: who is called on a send, in what order, and what a
 * removal takes away. Listeners are registered per code, and Note writes each text it hears into
 * calls, so the final list shows both the order and the gaps. The game is not entered, which keeps
 * its own screens out of the picture.
 */
namespace Ryn.Tests;

public sealed class EventManagerTests() : GameTest(enterGame: false)
{
    private const int First = 100, Second = 101;
    private readonly List<string> calls = [];

    [Fact]
    public void One_removal_takes_one_registration_off_every_code()
    {
        EventManager.AddEventListener(First, Note);
        EventManager.AddEventListener(First, Note);
        EventManager.AddEventListener(Second, Note);

        // First held Note twice and keeps one, while Second held it once and is left with none, so
        // the second send goes unheard.
        EventManager.RemoveEventListener(Note);
        Send(First, "first");
        Send(Second, "second");

        Assert.Equal(["first"], calls);
    }

    [Fact]
    public void A_listener_added_during_a_send_is_called_in_it_after_the_others()
    {
        // The outer listener registers a new one while the send is running. That one is still
        // reached, after Note.
        EventManager.AddEventListener(First, _ => EventManager.AddEventListener(First, _ => calls.Add("late")));
        EventManager.AddEventListener(First, Note);

        Send(First, "early");

        Assert.Equal(["early", "late"], calls);
    }

    [Fact]
    public void A_listener_that_closes_its_panel_does_not_cost_the_next_its_turn_and_hears_no_more()
    {
        var panel = GameData.UIParent.Add(new Node()).Attach<UICommonWindow>();
        panel.Listen(First, () =>
        {
            calls.Add("closing");
            panel.ClosePanel();
        });
        EventManager.AddEventListener(First, Note);

        Send(First, "one");
        // The step lets the closing finish before the second send, which only Note may hear.
        game.Step();
        Send(First, "two");

        Assert.Equal(["closing", "one", "two"], calls);
    }

    [Fact]
    public void A_failing_listener_ends_its_send_and_a_removal_from_one_code_spares_the_others()
    {
        EventManager.AddEventListener(First, _ => throw new InvalidOperationException("broken"));
        EventManager.AddEventListener(First, Note);
        EventManager.AddEventListener(Second, Note);

        // The exception reaches the sender, and Note, registered after the failing listener, does
        // not get "lost".
        Assert.Throws<InvalidOperationException>(() => Send(First, "lost"));
        // This lambda was never registered, so removing it must leave Note on the same code alone.
        EventManager.RemoveEventTypeListener(Second, _ => calls.Add("stranger"));
        EventManager.RemoveEventTypeListener(First, Note);
        Send(Second, "kept");

        Assert.Equal(["kept"], calls);
    }

    private static void Send(int code, string text) => EventManager.DispachEvent(code, new EventDefaultDto { str = text });

    /// <summary>
    /// The cast ties this listener to EventDefaultDto; any other event data would throw.
    /// </summary>
    private void Note(IEventData data) => calls.Add(((EventDefaultDto)data).str);
}
