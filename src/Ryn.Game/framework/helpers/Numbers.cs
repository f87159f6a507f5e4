namespace Ryn;

/// <summary>How numbers are written for the player.</summary>
public static class Numbers
{
    /// <summary>The general form: at most seven significant digits and never an exponent, so that 0.3 × 100 reads 30.</summary>
    public static string Show(this float value) => Math.Abs(value) < 1e28f
        ? ((decimal)value).ToString("0.############################")
        : value.ToString("f0");

    /// <summary>Time left as 00:00:00. The hours count whole days too, and time that is up shows as none.</summary>
    public static string Countdown(this TimeSpan left) =>
        left <= TimeSpan.Zero ? "00:00:00" : $"{(long)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";
}
