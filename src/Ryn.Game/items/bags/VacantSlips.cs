namespace Ryn;

/// <summary>Rules the room after a list's last slip into vacant places, so that a thin bag still looks like one.</summary>
public sealed class VacantSlips(Node list) : Widget
{
    protected override void Paint(Canvas canvas, Rect area)
    {
        // The slips in use come first; those that wait for more of the bag are switched off.
        var used = 0;
        while (used < list.Children.Count && list.Children[used].Active)
            used++;
        if (used == 0)
            return;
        var size = list.Children[0].Bounds.Size;
        var step = size + new Vector2(BagKit.Gap);
        var places = BagKit.SlipColumns * (int)((area.Height + BagKit.Gap) / step.Y);
        for (var place = used; place < places; place++)
        {
            var (row, column) = Math.DivRem(place, BagKit.SlipColumns);
            var vacant = new Rect(area.Position + step * new Vector2(column, row), size);
            canvas.Box(vacant, Palette.Night.WithAlpha(0.4f), Kit.Radius, Palette.Line.WithAlpha(0.35f));
        }
    }
}
