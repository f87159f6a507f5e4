/*
 * Shows a short, turning burst of rays with a caption over the UI. Layout stacks three bursts, one
 * per quality, and each starts inactive; Celebrate creates the stack and wakes the one that
 * matches. AutoDestory carries a time of 2.5 seconds for the whole stack.
 */
namespace Ryn;

/// <summary>The burst of light that greets an epic, legendary or perfect piece from the altar.</summary>
internal static class GoodEquip
{
    private const int Rays = 18;

    public static void Celebrate(ItemQuality quality)
    {
        // The quality's distance from EPIC is the child's index, so the bursts in Layout must keep
        // the order of the qualities. Anything lower would give a negative index.
        if (quality >= ItemQuality.EPIC)
            GameManager.CreateByRePrefab("GoodEquip", GameData.UIParent).Children[quality - ItemQuality.EPIC].Active = true;
    }

    [Template("Prefabs/GoodEquip")]
    private static Node Layout() =>
        Kit.Stack(Burst(ItemQuality.EPIC, "宝光乍现"), Burst(ItemQuality.LEGENDARY, "传奇出世"), Burst(ItemQuality.PERFECT, "天工无瑕"))
            .At(Anchor.Center, y: -250).PassPointer().With(new AutoDestory { autoTime = 2.5f, fades = true });

    private static Node Burst(ItemQuality quality, string words) => Kit.Stack(
        new Node().Size(220).With(new Sketch((canvas, area) => PaintRays(canvas, area, Palette.Of(quality))) { Moves = true }),
        Kit.Heading(words, 54, Palette.Paper).Outlined()).Inactive();

    private static void PaintRays(Canvas canvas, Rect area, Color color)
    {
        for (var ray = 0; ray < Rays; ray++)
        {
            // Rays stand 20 degrees apart and turn by 0.6 radians a second. The remainder is taken
            // in double, so the angle stays precise however long the game runs.
            var angle = ray * MathF.Tau / Rays + (float)(Time.Elapsed * 0.6 % Math.Tau);
            var reach = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * area.Height * (ray % 2 == 0 ? 0.5f : 0.36f);
            // A vector at right angles to the ray, 7 percent of its length; it gives the kite its
            // half width at 40 percent of the way out.
            var side = new Vector2(-reach.Y, reach.X) * 0.07f;
            canvas.Polygon([area.Center, area.Center + reach * 0.4f + side, area.Center + reach, area.Center + reach * 0.4f - side], color.WithAlpha(0.7f));
        }
    }
}
