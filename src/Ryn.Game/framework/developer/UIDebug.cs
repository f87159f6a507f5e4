/*
 * Listens for debug events from its creation and adds a row for each, keeping the text in logs and
 * the rows under contentTrans in the same order. A submitted command is sent as such an event
 * itself, so it comes back through ShowLog like any other line.
 */
namespace Ryn;

/// <summary>The developer console: the lines of the debug log since it was opened. Commands are only echoed.</summary>
public sealed class UIDebug : UIBase
{
    public int logLimit = 200;
    public readonly List<string> logs = [];

    private Node contentTrans = null!;
    private InputField commandInput = null!;
    private Button submitBtn = null!;

    public void ShowLog(IEventData data)
    {
        // Both are taken now because the click handler below uses them later, when the payload may
        // have been reused and the clock has moved on.
        var (line, time) = (((EventDefaultDto)data).str + "\n", GameData.NowTime);
        logs.Add(line);
        // The oldest text and the first row go together, before the new row is added: at a limit
        // of 200, the 201st line pushes out the first.
        if (logs.Count > logLimit)
        {
            logs.RemoveAt(0);
            contentTrans.Children[0].Destroy();
        }

        GameManager.CreateByRePrefab("DebugGrid", contentTrans)
            .OnClick(() => MessageHelper.ShowDetailMessage("控制台详细信息", $"{time:yyyy/M/d HH:mm:ss}\n\n{line}"))
            .First<Text>()!.Value = line.TrimEnd('\n');
    }

    /// <summary>
    /// An empty command sends a red notice to the log instead.
    /// </summary>
    public void SubmitCommand() => EventManager.DispachEvent(
        EventCode.EVENT_DEBUG, new EventDefaultDto { str = commandInput.Value is "" ? StringHelper.RedStr("指令无法为空！") : commandInput.Value });

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen<EventDefaultDto>(EventCode.EVENT_DEBUG, ShowLog);
    }

    protected override void OnStart()
    {
        submitBtn.Clicked += SubmitCommand;
        commandInput.Submitted += SubmitCommand;
    }

    // Without a mask, so that the game can be played while its log is watched.
    [Template("Prefabs/" + PanelController.DebugPanel)]
    private static Node Layout() => Kit.Dialog<UIDebug>("控制台", width: 600, panel =>
    [
        Kit.LogList(out panel.contentTrans, "还没有调试信息", gap: 4),
        Kit.Row(Kit.Input(out panel.commandInput, "输入指令", maxLength: 200), Kit.MainButton("提交").Out(out panel.submitBtn)),
    ]).Height(360).At(Anchor.BottomRight, -300, -12).Set<UIDebug>(panel => panel.isCanPass = true);

    [Template("Prefabs/DebugGrid")]
    private static Node Row() => Kit.Paragraph(size: Kit.SmallSize).Pad(10, 4).Boxed(Palette.Night, radius: 4);
}
