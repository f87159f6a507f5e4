using System.Globalization;

namespace Ryn;

// The game clock follows the server's, and nobody plays while the server's cannot be had.
public sealed partial class PHPMgr
{
    private const string TimeGetErrorStr = "TimeGetError";

    /// <summary>True from a failed clock fetch until the next one that succeeds.</summary>
    public bool isGetTiming;

    /// <summary>Reads a date and time as the server writes it.</summary>
    public static bool TryParseTime(string text, out DateTime time) => DateTime.TryParse(text, CultureInfo.InvariantCulture, out time);

    public static void UpdateTime() => Instance.StartRoutine(HttpFormClient.Post(Instance.Path("GetTime", ClockServer), [], Instance.OnTime));

    private void OnTime(FormReply reply)
    {
        if (reply.Failed)
        {
            if (!isGetTiming)
                CreateWait(TimeGetErrorStr, canSkip: false);
            MessageHelper.ShowAlert("网络连接失败！");
            isGetTiming = true;
        }
        else if (TryParseTime(reply.Text, out var now))
        {
            GameData.NowTime = now;
            if (isGetTiming)
                OnlineReply.Succeed(TimeGetErrorStr);
            isGetTiming = false;
        }
    }
}
