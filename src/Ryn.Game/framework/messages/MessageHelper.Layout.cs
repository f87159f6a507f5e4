/*
 * Builds the strip, the toast, the alert and the question that the rest of the class creates by
 * template name. ShowConfirm looks up "Content", "Confirm" and "Cancel" with null-tolerant calls,
 * so renaming one here would leave its text unset or its button unwired without an error.
 */
namespace Ryn;

public static partial class MessageHelper
{
    private const float AlertLife = 3;

    [Template("Prefabs/MessagePanel")]
    private static Node LayerLayout() => Kit.Column().Gap(3).AlignItems(Align.Center).At(Anchor.Top, y: 4).MaxWidth(760);

    /// <summary>
    /// ShowInfo fetches the AutoDestory from this node to set a life of its own, so the component
    /// belongs on the toast's root.
    /// </summary>
    [Template("Prefabs/Message")]
    private static Node ToastLayout() => Kit.Row(Kit.Paragraph().FontSize(16))
        .Pad(22, 4).MinHeight(31).Boxed(Palette.Night.WithAlpha(0.96f), Palette.GoldLine, radius: 15).PassPointer()
        .With(new AutoDestory { isStay = true, fades = true });

    [Template("Prefabs/Alert")]
    private static Node AlertLayout()
    {
        // Kept in a local because the click below needs the same instance to remove the alert
        // early.
        var removal = new AutoDestory { autoTime = AlertLife, fades = true };
        return Kit.Row(Kit.Glyph("warning", 20, Palette.Gold), Kit.Paragraph())
            .Pad(18, 5).MinHeight(34).Boxed(Palette.Night.Mix(Palette.Cinnabar, 0.4f), Palette.Cinnabar)
            .With(removal).OnClick(removal.DestroyMe);
    }

    [Template("Prefabs/ConfirmPanel")]
    private static Node ConfirmLayout() => Kit.Popup<UICommonWindow>(width: 500, _ =>
    [
        Kit.Column().Named("Above").Inactive(),
        Kit.Scroll(Kit.Paragraph().Named("Content").FontSize(18).Centered().MinHeight(84)).MaxHeight(480),
        Kit.Column().Named("Below").Inactive(),
        Kit.Buttons(Kit.Button("取消").Named("Cancel").Width(140), Kit.MainButton("确定").Named("Confirm").Width(140)),
    ]).Pad(28, 22);
}
