/*
 * Lists each line that arrives as EVENT_CONSOLE, which MessageHelper.ShowConsole sends, and drops
 * old ones beyond MaxNum. Consoles and the children of contentTrans run in parallel, oldest first,
 * so a change to one needs the same change to the other.
 */
namespace Ryn;

/// <summary>The message log at the side of the main screen.</summary>
public sealed class UIConsole : UIBase
{
    public int MaxNum = 100;
    public readonly List<ConsoleData> Consoles = [];

    private Node contentTrans = null!;

    public static Node Layout() => Kit.Page<UIConsole>(panel =>
    [
        Kit.Heading("江湖见闻", size: 22),
        Kit.Row(Kit.Divider()).Pad(0, 0, 8, 0),
        Kit.LogList(out panel.contentTrans, "江湖尚且风平浪静"),
    ]).Pad(14, 10, 6, 10).Gap(6);

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen<EventDefaultDto>(EventCode.EVENT_CONSOLE, AddConsole);
    }

    private void AddConsole(EventDefaultDto line)
    {
        var record = new ConsoleData(GameData.NowTime, line.str);
        Consoles.Add(record);
        contentTrans.Add(Kit.Paragraph(record.Content).FontSize(15).Pad(2, 3)
            .OnClick(() => MessageHelper.ShowDetailMessage("日志详细信息", $"{record.Time:yyyy/M/d HH:mm:ss}\n{record.Content}")));
        if (contentTrans.Children.Count <= MaxNum)
            return;
        // Each call adds one line, so dropping one is enough: at 101 children, index 0 leaves both
        // lists.
        contentTrans.Children[0].Destroy();
        Consoles.RemoveAt(0);
    }
}
