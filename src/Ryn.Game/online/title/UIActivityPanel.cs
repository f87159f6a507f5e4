/*
 * Shows the notice of the handshake kept in GameData, read once when the dialog is created, in a
 * scrolling well.
 */
namespace Ryn;

/// <summary>The server's notice.</summary>
public sealed class UIActivityPanel : UIBase
{
    private Text noticeText = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        // The stock line stands in both when no handshake has been kept and when its notice is
        // empty.
        noticeText.Value = Handshake.Current?.Notice is { Length: > 0 } notice ? notice : "江湖太平，今日无事。";
    }

    [Template("Prefabs/UIActivityPanel")]
    private static Node Layout() => Kit.Dialog<UIActivityPanel>("公告", width: 640, panel =>
    [
        Kit.Banner("river", 110, Kit.Heading("桥头告示", 40, Palette.Paper).At(Anchor.Left)),
        Kit.Well(Kit.Scroll(Kit.Paragraph(out panel.noticeText).Named("Content")).MinHeight(110).MaxHeight(300)),
        Kit.Buttons(Kit.MainButton("知道了", panel.ClosePanel).Width(140)),
    ]);
}
