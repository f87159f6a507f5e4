/*
 * Each method starts a routine that posts a form and returns at once, without a result. The answer
 * comes later as an EVENT_USER event whose Receiver is the name given to Ask here, which is how a
 * screen such as ChatPanel picks out its own replies. Some calls pass a handler of their own, to
 * add a subject, a toast or a callback to that event.
 */
namespace Ryn;

// Rank boards, chat, mail and redeem codes. The screens read these replies themselves.
public sealed partial class PHPMgr
{
    public const string RankStr = "获取排名";
    public const string RankFailed = "获取排行榜信息失败！";
    public const string ChatStr = "获取聊天";
    public const string ChatSendStr = "发送聊天";
    public const string EmailStr = "获取邮件";
    public const string EmailDeleteStr = "删除邮件";
    public const string EmailUpdateStr = "更新邮件";
    public const string ConvertStr = "获取兑换";
    public const string ChatFailed = "获取聊天内容失败！";
    public const string EmailFailed = "获取邮件内容失败！";

    /// <summary>
    /// Shared by deleting and marking as read, so a change here affects both.
    /// </summary>
    private static readonly string[] MailsChanged = ["0", "1"];

    /// <summary>
    /// The kind goes out as a field and comes back as the event's subject, so a listener can tell
    /// which board a reply belongs to.
    /// </summary>
    public static void RankGet(int kind, int area, int num) => Instance.StartRoutine(
        Ask("GetRank", RankStr, [("Kind", kind), ("Num", num), ("Area", area)], RankFailed, reply => OnlineReply.Succeed(RankStr, reply, kind)));

    public static void ChatSend(string content) => Instance.StartRoutine(
        Ask("NewChat", ChatSendStr, [MyArea, MyName, ("Content", content), MyAccount, Token], "发送失败！", Toast("发送成功", ChatSendStr), Done));

    public static void ChatGet(int limit) => Instance.StartRoutine(Ask("GetChat", ChatStr, [("Limit", limit)], ChatFailed));

    public static void EmailGet(string account, int area) =>
        Instance.StartRoutine(Ask("GetEmail", EmailStr, [("Account", account), ("Area", area), Token], EmailFailed));

    public static void EmailDelete(int id) =>
        Instance.StartRoutine(Ask("DeleteEmail", EmailDeleteStr, [("Id", id), Token], "删除邮件失败！", receipts: MailsChanged));

    /// <summary>Marks the mail as read.</summary>
    /// <param name="confirmed">Runs when the server has confirmed, whichever screens are open by then.</param>
    public static void EmailUpdate(int id, Action? confirmed = null) =>
        Instance.StartRoutine(Ask("UpdateEmail", EmailUpdateStr, [("Id", id), Token], "更新邮件失败！", reply =>
        {
            // Runs before the event, so listeners already find the caller's change made.
            confirmed?.Invoke();
            OnlineReply.Succeed(EmailUpdateStr, reply);
        }, MailsChanged));

    public static void ConvertGet(string name, int area, string code) =>
        Instance.StartRoutine(Ask("GetConvert", ConvertStr, [("Name", name), ("Area", area), ("Content", code), Token], "无法获取该兑换码信息！", reply =>
        {
            MyDebug.Log(reply);
            OnlineReply.Succeed(ConvertStr, reply);
        }));
}
