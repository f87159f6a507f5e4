/*
 * Showing and hiding switch the children on and off and leave the panel's own node as it is.
 */
namespace Ryn;

/// <summary>A bag's window, whose cells rest while it is hidden.</summary>
public abstract class BagPanel : UIBase
{
    protected Text capacityText = null!, loadText = null!;

    /// <summary>
    /// Listeners to this event hear of other bags too and must check InventoryType themselves.
    /// </summary>
    protected static void RequestShowAll(InventoryType bag) =>
        EventManager.DispachEvent(EventCode.EVENT_INVENTORY, new EventInventoryDto { IsShowAll = true, InventoryType = bag });

    protected override void OnShow() => ActivateChildren(true);

    protected override void OnHide() => ActivateChildren(false);

    private void ActivateChildren(bool active)
    {
        foreach (var child in Node.Children)
            child.Active = active;
    }
}
