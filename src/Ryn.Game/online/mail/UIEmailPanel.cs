/*
 * Fetches the mail when the panel is created and keeps it in emails; later replies on EVENT_USER
 * change that list and redraw it. Opening an unread mail goes in steps: check the bag, record the
 * id as owed and save, ask the server, then let Collect hand over the items on confirmation. NowId
 * ties an open or delete request to its reply, because OnWaitFinished reads no id from the reply.
 */
namespace Ryn;

/// <summary>The account's mail box in this area. Opening an unread mail collects its attachments.</summary>
public sealed partial class UIEmailPanel : UIBase
{
    public Node Content = null!;
    public List<EmailData> emails = [];

    /// <summary>The mail being opened or deleted.</summary>
    public int NowId;

    private static HashSet<int> Owed => GameData.playerData.OwedEmails;

    public EmailData? GetEmail(int id) => emails.Find(mail => mail.Id == id);

    public void OpenEmail(int id)
    {
        // An id that is not in the list also takes this way, and ShowContent then shows nothing.
        if (GetEmail(id) is not { } mail || !IsUnread(mail))
        {
            ShowContent(id);
            return;
        }

        if (!UtilitiesHelper.CheckStringItemsRoom(mail.Items))
            return;

        // Saved before asking: the server may mark the mail read and its reply never arrive.
        Owed.Add(id);
        GameManager.Instance.SaveGame();
        NowId = id;
        // Without a confirmation the id stays owed, so the mail still counts as unread and opening
        // it again repeats the request.
        PHPMgr.EmailUpdate(id, confirmed: () => Collect(mail));
    }

    public void DeleteEmail(int id)
    {
        NowId = id;
        MessageHelper.ShowConfirm("确定要删除该邮件吗？", () => PHPMgr.EmailDelete(id));
    }

    public void ShowContent(int id)
    {
        if (GetEmail(id) is { } mail)
            MessageHelper.ShowDetailMessage("邮件:" + RichText.Escape(mail.Title), $"邮件内容：{RichText.Escape(mail.Content)}\n\n附带物品：{ListAttachments(mail)}");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen<EventOnlineDto>(EventCode.EVENT_USER, OnWaitFinished);
        PHPMgr.EmailGet(GameData.userData.username, GameData.MyCharacter.Area);
    }

    /// <summary>
    /// The owed set outweighs the server's mark: if the bag fills before Collect runs, IsNew
    /// becomes 0 but the id stays owed, and the next click tries again.
    /// </summary>
    private static bool IsUnread(EmailData mail) => mail.IsNew != 0 || Owed.Contains(mail.Id);

    private static void Collect(EmailData mail)
    {
        // The bag may have filled while the reply was on its way.
        if (!Owed.Contains(mail.Id) || !UtilitiesHelper.CheckStringItemsRoom(mail.Items))
            return;
        // Removing the id makes a repeated confirmation give nothing. The save comes after both
        // changes, so it records the items and the settled debt together.
        Owed.Remove(mail.Id);
        UtilitiesHelper.GetStringItems(mail.Items);
        GameManager.Instance.SaveGame();
    }

    /// <summary>
    /// An item that ItemMgr does not know is listed by its raw name; unreadable or empty
    /// attachments read as none.
    /// </summary>
    private static string ListAttachments(EmailData mail) =>
        UtilitiesHelper.ReadStringItems(mail.Items) is { Count: > 0 } items
            ? string.Join("，", items.Select(item => $"{ItemMgr.GetItem(item.From)?.ColorName() ?? item.From}*{item.To}"))
            : "无";

    private void OnWaitFinished(EventOnlineDto reply)
    {
        if (reply.Action != OnlineReply.Success)
            return;
        switch (reply.Receiver)
        {
            case PHPMgr.EmailStr:
                emails = ReadMail(reply.Content);
                break;
            case PHPMgr.EmailUpdateStr:
                GetEmail(NowId)?.IsNew = 0;
                ShowContent(NowId);
                break;
            case PHPMgr.EmailDeleteStr:
                emails.RemoveAll(mail => mail.Id == NowId);
                break;
            default:
                return;
        }

        UpdateUI();
    }

    /// <summary>
    /// Empty text means an empty box. One null letter, or one without a title, content or items,
    /// rejects the whole list, because the rows and ShowContent use those fields unchecked.
    /// </summary>
    private static List<EmailData> ReadMail(string json)
    {
        if (json.Length == 0)
            return [];
        if (JsonCodec.TryRead(json, out List<EmailData>? mail)
            && mail.TrueForAll(letter => letter is { Title: not null, Content: not null, Items: not null }))
            return mail;
        MessageHelper.ShowAlert(PHPMgr.EmailFailed);
        return [];
    }

    private void UpdateUI()
    {
        Content.DestroyChildren();
        Content.Holding(emails.Select(EmailGrid));
    }
}
