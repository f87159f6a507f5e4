/*
 * Lays out the scene page: a banner with name and clock, the grid of objects, and a row for the
 * travel buttons. The event handlers in the class's other half fill the widgets bound here.
 */
namespace Ryn;

public sealed partial class UIScenePanel
{
    private Image landscape = null!;
    private Node clouds = null!;

    public static Node Layout() => Kit.SubPage<UIScenePanel>(panel =>
    [
        panel.Banner(),
        Kit.List(out panel.contentTrans, "四下空无一人", columns: 3),
        Kit.Row(Kit.Heading(MapManager.Country, size: 20).Pad(6, 0), Kit.Row().Gap(8).FillWidth().Out(out panel.mapTrans)),
    ]).Gap(12);

    private Node Banner() => Kit.Stack(
        new Node().Fill().With(new Image { Radius = Kit.Radius }, out landscape),
        new Node().Fill().Clipped().With(new UIScrollMap()).Inactive().Out(out clouds),
        Kit.Column(Kit.Heading(out nameText, size: 44, Palette.Paper), Clock()).Gap(2).At(Anchor.TopLeft, 26, 20),
        Kit.Button("离开").At(Anchor.BottomRight, -14, -12).Out(out exitBtn)).Height(170);

    private Node Clock()
    {
        // Only the day and the hour are bound to fields, so OnTimeChanged can write bare numbers
        // between the fixed words.
        Node[] words = [Kit.Label("第"), Kit.Label(out dayText), Kit.Label("日 ·"), Kit.Label(out hourText), Kit.Label("时")];
        return Kit.Row(words.Select(word => word.Outlined())).Gap(6);
    }
}
