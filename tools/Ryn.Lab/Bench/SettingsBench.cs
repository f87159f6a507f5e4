namespace Ryn.Lab;

/// <summary>The frames that change a setting while the disk takes its time over every file, which the frame must not wait for.</summary>
internal static class SettingsBench
{
    private const int Frames = 200;
    private static readonly TimeSpan SlowDisk = TimeSpan.FromMilliseconds(20);

    [Bench("settings-frames")]
    private static void Measure()
    {
        using var game = new GameHarness(diskDelay: SlowDisk) { WritesInBackground = true };
        game.EnterGame();
        Report("a frame that flips the auto-battle switch", Bench.Time(Frames, () =>
        {
            GameData.sysData.IsAutoBattle = !GameData.sysData.IsAutoBattle;
            SystemData.SaveSystem();
            game.Step();
        }));
        // A conversation's choice notes where it stands in three settings at once.
        var choice = 0;
        Report("a frame that notes a conversation's choice", Bench.Time(Frames, () =>
        {
            choice++;
            App.Settings.Set(("MenuId", $"{choice % 3}"), ("MenuBlock", $"问路{choice}"), ("Menu", "Miss1"));
            game.Step();
        }));
    }

    private static void Report(string what, double[] times)
    {
        Bench.AtMost($"{what}, each file taking {SlowDisk.TotalMilliseconds:0} ms to write, median", times.Percentile(50), 8);
        Bench.AtMost($"{what}, each file taking {SlowDisk.TotalMilliseconds:0} ms to write, 99th percentile", times.Percentile(99), 8);
    }
}
