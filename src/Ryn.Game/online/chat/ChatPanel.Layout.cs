/*
 * Lays out the chat window and the row for one message. Layout fills the panel's fields and ties
 * the send button's condition to Refusal, the same check that Send makes. ShowMessages calls
 * MessageRow for each line it received.
 */
namespace Ryn;

public sealed partial class ChatPanel
{
    [Template("Prefabs/ChatPanel")]
    private static Node Layout() => Kit.Popup<ChatPanel>(width: 800, panel =>
    [
        Kit.TitleBar(Kit.Heading("世界聊天"), panel.ClosePanel, Kit.Badge(out panel.hornText), Kit.SmallButton("刷新", panel.UpdateUI)),
        Kit.Well(Kit.LogList(out panel.Content, "正侧耳细听……", gap: 8)).Fill(),
        Kit.Row(
            Kit.Input(out panel.sendInput, "说点什么，每条用去一个喇叭", maxLength: MessageLength),
            Kit.MainButton("发送", null, () => panel.Refusal() is null).Width(110).Out(out panel.sendBtn)),
    ]).Height(620);

    private static Node MessageRow(ChatData message)
    {
        // Area and name must both match, so a namesake in another area keeps the other colour.
        var isMine = message.Area == GameData.MyCharacter.Area && message.Name == GameData.MyCharacter.Name;
        var color = isMine ? Palette.Gold : Palette.Azure;
        var sender = Kit.Row(
            Kit.Glyph("chat", 18, color),
            Kit.Label($"{message.Area + 1}区：{message.Name}", color, 16).Literal().FillWidth().Named("User"),
            Kit.Label(message.Time, Palette.Faint, 14).Named("Time"));
        return Kit.Column(sender.Gap(6), Kit.Paragraph(message.Content).Literal().Named("Content")).Gap(3).Pad(12, 8).Washed(color);
    }
}
