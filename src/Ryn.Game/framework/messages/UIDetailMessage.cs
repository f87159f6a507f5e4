/*
 * Shows a title above a scrolling text, both set by UIInit through the fields that the layout
 * fills while it builds the window.
 */
namespace Ryn;

/// <summary>A window with a title and a text of any length.</summary>
public sealed class UIDetailMessage : UIBase
{
    private Text titleText = null!;
    private Text contentText = null!;

    public void UIInit(string Title, string Content)
    {
        (titleText.Value, contentText.Value) = (Title, Content);
        // Runs after both texts are set, so that the layout measures the new content.
        Stage.LayOut();
    }

    [Template("Prefabs/DetailMessagePanel")]
    private static Node Layout() => Kit.Popup<UIDetailMessage>(width: 560, panel =>
    [
        Kit.TitleBar(Kit.Heading().Out(out panel.titleText), panel.ClosePanel),
        Kit.Column().Named("Above").Inactive(),
        Kit.Scroll(Kit.Paragraph().Out(out panel.contentText)).MaxHeight(440).MinHeight(60),
        Kit.Column().Named("Below").Inactive(),
    ]);
}
