/*
 * Lays out the hatching slots and binds each to the player's slot data by position, so Hatchs
 * needs at least HatchShowCount entries or the indexing throws.
 */
namespace Ryn;

// The hatching slots.
public sealed partial class UIPetPanel
{
    public const int HatchShowCount = 12;

    public Node hatchTrans = null!;

    private void DrawHatches()
    {
        foreach (var (index, slot) in hatchTrans.Children.Index())
            slot.Get<UIHatchGrid>().UIInit(GameData.playerData.Hatchs[index]);
    }

    private Node HatchPage() => Kit.Column(
        Kit.Note("放进宠物蛋，时辰到了点一下就破壳。离线时照样孵，等不及可以用宠物孵化卡。"),
        Kit.Grid(4, Enumerable.Range(0, HatchShowCount).Select(_ => UIHatchGrid.Layout())).Out(out hatchTrans));
}
