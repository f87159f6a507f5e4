namespace Ryn;

/// <summary>The bridge under the moon with the game's name and seal: the backdrop of the title scene.</summary>
public static class TitleArt
{
    public static Node Layout() => Kit.Stack(
        Kit.Picture("Landscapes/Title").Fill(),
        Kit.Row(
            Kit.Heading("霜桥问月录", size: 112, Palette.Paper),
            Kit.Heading("江\n湖", size: 29, Palette.Paper).Set<Text>(seal => seal.LineSpacing = 1.15f).Pad(6).Boxed(Palette.Cinnabar, radius: 4))
            .Gap(16).At(Anchor.TopLeft, 124, 118),
        Kit.Footnote(GameData.GameVersion).At(Anchor.BottomLeft, 24, -14)).Fill();
}
