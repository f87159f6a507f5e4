/*
 * Builds a fixed dialog with a portrait, a request for a good word and one button that merely
 * calls ClosePanel; no answer is recorded.
 */
namespace Ryn;

/// <summary>Asks the player for a good word.</summary>
public sealed class UIRateMePanel : UIBase
{
    [Template("Prefabs/UIRateMePanel")]
    private static Node Layout() => Kit.Dialog<UIRateMePanel>("捧个场", width: 520, panel =>
    [
        Kit.Row(
            Kit.Tile(GameData.NpcIcon + "AAA9995", Palette.Gold, 104),
            Kit.Paragraph("小店开在霜桥边，全靠过路的少侠传名。若是玩得尽兴，烦请留一句好评，或说与同道听；若有不痛快，也请直说，莫要拔剑。").FillWidth()).Gap(16),
        Kit.Buttons(Kit.MainButton("好说好说", panel.ClosePanel)),
    ]);
}
