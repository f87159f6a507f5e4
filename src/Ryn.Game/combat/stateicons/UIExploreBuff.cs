namespace Ryn;

/// <summary>The state icons of an exploration card. Duels know no states, so it shows those of a unit of the running battle.</summary>
public sealed class UIExploreBuff : StateIconRow
{
    public static Node Layout(int listId) => Layout(new UIExploreBuff { ListId = listId });

    protected override void OnCreate()
    {
        base.OnCreate();

        // The card outlives the battle, and the states do not.
        this.Listen<EventPanelDto>(EventCode.EVENT_BATTLE, panelDto =>
        {
            if (panelDto.Action == "Quit")
                OnGameInit();
        });
    }
}
