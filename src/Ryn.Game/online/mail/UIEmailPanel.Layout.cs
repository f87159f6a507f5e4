/*
 * Builds the mail dialog, whose list UpdateUI refills with one EmailGrid row per mail; a row's
 * click hands on only the mail's id, which OpenEmail looks up again in emails.
 */
namespace Ryn;

public sealed partial class UIEmailPanel
{
    [Template("Prefabs/EmailPanel")]
    private static Node Layout() => Kit.Dialog<UIEmailPanel>("邮件", width: 720, panel =>
    [
        Kit.Banner("river", 100, Kit.Column(
            Kit.Heading("鸿雁传书", 36, Palette.Paper),
            Kit.Label("拆开来信，随信的物品便收入行囊。", size: Kit.SmallSize).Outlined()).Gap(2).At(Anchor.Left)),
        Kit.List(out panel.Content, "信箱空空，鸽子还在路上"),
    ]).Height(600);

    private Node EmailGrid(EmailData mail)
    {
        // Owed mail counts as unread too: a letter with IsNew 0 keeps its gold look while its
        // attachments are still due.
        var unread = IsUnread(mail);
        var color = unread ? Palette.Gold : Palette.Line;
        var words = Kit.Column(
            Kit.Label(mail.Title, size: 19).Literal().Named("nameText"),
            Kit.Footnote(mail.Time).Named("timeText"));
        return Kit.Row(
                Kit.Glyph("mail", 40, unread ? Palette.Gold : Palette.Faint),
                words.Gap(2).FillWidth(),
                Kit.Label(unread ? StringHelper.RedStr("未查看") : StringHelper.GreenStr("已查看")).Named("stateText"),
                Kit.SmallButton("删除", () => DeleteEmail(mail.Id)).Named("deleteBtn"))
            .Gap(16).Pad(14, 10).Washed(color).OnClick(() => OpenEmail(mail.Id)).Named("emailGrid");
    }
}
