using System.Globalization;

namespace Ryn.Server;

/// <summary>The time that every game follows: the server's local time, whose midnight starts the players' day.</summary>
internal sealed class ServerClock(TimeProvider time)
{
    public DateTime Now => time.GetLocalNow().DateTime;

    public string NowText => Format(Now);

    /// <summary>The form in which times are sent and stored; it sorts as text in the order of time.</summary>
    public static string Format(DateTime moment) => moment.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
}
