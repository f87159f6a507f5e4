namespace Ryn.Tests.Desktop;

/// <summary>A test that needs Xvfb and xdotool. Without them it is skipped, except in CI, where it fails.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (Environment.GetEnvironmentVariable("CI") != "true" && !VirtualDisplay.IsAvailable)
            Skip = "Needs Xvfb and xdotool.";
    }
}
