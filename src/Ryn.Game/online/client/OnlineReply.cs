/*
 * Reports each outcome as an EVENT_USER event that reaches listeners of every request, so they
 * must compare Receiver with their own request's name and Action with Success or Failure before
 * using Content.
 */
namespace Ryn;

/// <summary>Tells the screens, and the waiting overlays, how a request ended.</summary>
public static class OnlineReply
{
    public const string Success = "成功";
    public const string Failure = "失败";

    public static void Succeed(string receiver, string content = "", int subject = 0) => Send(receiver, Success, content, subject);

    public static void Fail(string receiver) => Send(receiver, Failure, "");

    private static void Send(string receiver, string action, string content, int subject = 0) => EventManager.DispachEvent(
        EventCode.EVENT_USER, new EventOnlineDto { Receiver = receiver, Action = action, Content = content, Subject = subject });
}
