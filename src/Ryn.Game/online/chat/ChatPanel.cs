/*
 * Two timers run in OnFixedStep: m_time starts a poll whenever it reaches refreshTime, and
 * coolTime counts down the pause between messages. Send goes through Refusal, spends the horn and
 * posts the text. Replies arrive at OnWaitFinish, where a successful send polls at once and a
 * successful poll replaces the whole list.
 */
namespace Ryn;

/// <summary>The world chat of all areas, polled while it is open. A message costs one horn.</summary>
public sealed partial class ChatPanel : UIBase
{
    private const int LeastLevel = 5;

    /// <summary>The server refuses anything longer.</summary>
    private const int MessageLength = 200;

    public Node Content = null!;
    public Button sendBtn = null!;
    public InputField sendInput = null!;
    public float refreshTime = 7;
    public float maxCool = 5;
    public float coolTime;
    public int showNum = 50;
    public List<ChatData> chatList = [];

    /// <summary>Seconds since the last poll; the head start brings the first one soon after opening.</summary>
    private float m_time = 6.2f;

    private Text hornText = null!;

    public void UpdateUI() => PHPMgr.ChatGet(showNum);

    public void Send()
    {
        if (Refusal() is { } refusal)
        {
            MessageHelper.ShowAlert(refusal);
            return;
        }

        // Spent after the other checks, so a refused message costs nothing; without a horn the
        // text stays in the field.
        if (!ItemMgr.Spend(ItemName.Horn, 1))
            return;
        PHPMgr.ChatSend(sendInput.Value);
        (coolTime, sendInput.Value) = (maxCool, "");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen<EventOnlineDto>(EventCode.EVENT_USER, OnWaitFinish);
        coolTime = maxCool;
        sendBtn.Clicked += Send;
        sendInput.Submitted += Send;
    }

    protected override void OnFrame() => hornText.Value = $"{ItemName.Horn}：{ItemMgr.GetItemNum(ItemName.Horn)}";

    protected override void OnFixedStep()
    {
        if (coolTime > 0)
            coolTime -= Time.FixedStep;
        // With m_time starting at 6.2 and refreshTime at 7, the first poll comes after about 0.8
        // seconds.
        if ((m_time += Time.FixedStep) < refreshTime)
            return;
        m_time = 0;
        UpdateUI();
    }

    /// <summary>
    /// Gives the first reason against sending, or null if there is none.
    /// </summary>
    internal string? Refusal()
    {
        if (GameData.MyCharacter.State == CharacterData.MutedState)
            return "该角色已被禁言！";
        if (string.IsNullOrWhiteSpace(sendInput.Value))
            return "请输入内容！";
        if (coolTime > 0)
            return $"发言正在冷却中，还有{coolTime:f2}秒！";
        return GameData.playerData.Level < LeastLevel ? "5级以下无法发言" : null;
    }

    private void OnWaitFinish(EventOnlineDto reply)
    {
        if (reply.Action != OnlineReply.Success)
            return;
        if (reply.Receiver == PHPMgr.ChatSendStr)
            UpdateUI();
        else if (reply.Receiver == PHPMgr.ChatStr)
            ShowMessages(reply.Content);
    }

    private void ShowMessages(string json)
    {
        // One null entry, name or content rejects the whole reply, and the rows already shown
        // stay.
        if (!JsonCodec.TryRead(json, out List<ChatData>? latest) || !latest.TrueForAll(line => line is { Name: not null, Content: not null }))
        {
            MessageHelper.ShowAlert(PHPMgr.ChatFailed);
            return;
        }

        // The reply's last message becomes the first row.
        latest.Reverse();
        chatList = latest;
        Content.DestroyChildren();
        Content.Holding(chatList.Select(MessageRow));
        // Replaces the listening text from the layout, which holds only until the first good
        // reply.
        Content.Nearest<EmptyNote>()!.Text = "江湖静悄悄，还没有人开口";
    }
}
