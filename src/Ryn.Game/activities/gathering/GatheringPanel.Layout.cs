namespace Ryn;

public abstract partial class GatheringPanel
{
    protected const float SceneWidth = 660;

    public Node Content = null!;
    public Text nameText = null!, resultText = null!;

    private Node sceneFrame = null!;

    /// <summary>The window of a gathering game. Its <paramref name="body"/> is <see cref="Body"/> and whatever floats over that.</summary>
    protected static Node Window<T>(Func<T, IEnumerable<Node>> body) where T : GatheringPanel, new() =>
        Kit.Popup(width: 1040, body).Height(600).Modal();

    /// <summary>The game's scene over its tool cards and buttons, with the log and the tally beside them. The scene gets 660 × 378.</summary>
    protected Node Body(Node scene, IEnumerable<Node> tools, IEnumerable<Node> buttons, params IEnumerable<Node> besideTitle) => Kit.Column(
        Kit.TitleBar(Kit.Heading(out nameText), OnCloseClicked, besideTitle),
        Kit.Row(
            Kit.Column(
                Kit.Stack(scene.Fill()).Fill().Pad(1).Boxed(Palette.Night, Palette.Line, radius: 0).Clipped().Out(out sceneFrame),
                Kit.Row(tools),
                Kit.Buttons(buttons)).Width(SceneWidth).FillHeight(),
            Kit.Column(
                Kit.Well(Kit.LogList(out Content, whenEmpty: "", gap: 3)).Pad(12, 10, 8, 10).Fill(),
                Kit.Card(Kit.Section("收获"), Kit.Paragraph("无", size: Kit.SmallSize).Out(out resultText)).Height(120)).Fill()).Gap(14).Fill()).Fill();

    /// <summary>
    /// Starts a progress bar over the top of the scene, in the sky above the water or the rock, where it covers none of the
    /// panel's buttons and tool rows and leaves the float, the pick and the haul in view.
    /// </summary>
    protected void RunBar(string sender, string text, float seconds)
    {
        const float BarWidth = 460, Inset = 10;
        var scene = sceneFrame.ScreenBounds;
        UtilitiesHelper.CreateProcess(sender, text, seconds, null).Width(BarWidth).At(Anchor.TopLeft, scene.X + (scene.Width - BarWidth) / 2, scene.Y + Inset);
    }

    private void ShowOff(ItemBase item)
    {
        var prize = sceneFrame.Add(Kit.Column(
            Kit.Tile(GameData.ItemIcon + item.Name, Palette.Of(item.Quality), 84),
            Kit.Label(item.ColorName(), size: 20).Outlined())
            .AlignItems(Align.Center).Gap(4).Pad(20, 14, 20, 8).Boxed(Palette.Night.WithAlpha(0.92f), Palette.GoldLine).PassPointer().Transparent());
        this.Animate(1.6f, t =>
        {
            prize.At(Anchor.Center, y: 70 - 110 * Tween.EaseOut(Math.Min(1, 2.5f * t)));
            prize.Opacity = Math.Min(1, 6 * Math.Min(t, 1 - t));
        }, prize.Destroy);
    }
}
