using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Ryn.Lab;

/// <summary>
/// Kills the real program in mid-play, again and again on the same data. Each time the save must be whole, no older than the write
/// before the one that was due, and loaded by the next start.
/// </summary>
internal sealed class KillDrill(RealWindow window)
{
    private const int Windows = 3;
    private const double SaveSeconds = 3;
    private static readonly string[] Tabs = ["冒险", "世界", "角色", "武学", "修炼", "商店"];

    private readonly string save = window.SaveFile;

    public static int Run(int rounds)
    {
        var windows = Enumerable.Range(0, Math.Min(Windows, rounds)).Select(_ => RealWindow.WithVeteran()).ToList();
        // One failed round ends the drill: the other windows stop before their next round.
        using var failed = new CancellationTokenSource();
        try
        {
            var drills = windows.Select((window, index) => Task.Factory.StartNew(() =>
            {
                try
                {
                    return new KillDrill(window).Repeat((rounds + index) / windows.Count, failed.Token);
                }
                catch
                {
                    failed.Cancel();
                    throw;
                }
            }, TaskCreationOptions.LongRunning));
            var kills = Task.WhenAll(drills).GetAwaiter().GetResult().SelectMany(drill => drill).ToList();
            Console.WriteLine($"{kills.Count} kills, {kills.Count(kill => kill.InMidWrite)} of them in mid-write: every save loaded, "
                + $"the oldest written {kills.Max(kill => kill.Age):0.0} s before its kill (the game saves every {SaveSeconds} s).");
            return 0;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine(error);
            return 1;
        }
        finally
        {
            windows.ForEach(window => window.Dispose());
        }
    }

    private List<(double Age, bool InMidWrite)> Repeat(int rounds, CancellationToken failed)
    {
        List<(double, bool)> kills = [];
        Enter();
        for (var round = 0; round < rounds && !failed.IsCancellationRequested; round++)
        {
            // A write takes milliseconds, so chance alone would hardly ever hit one.
            kills.Add(PlayAndKill(aimAtWrite: round % 2 == 1));
            Enter();
        }

        return kills;
    }

    private void Enter()
    {
        window.Start();
        window.OpenCharacters();
        window.EnterGame();
    }

    private (double Age, bool InMidWrite) PlayAndKill(bool aimAtWrite)
    {
        var entered = DateTime.UtcNow;
        var span = TimeSpan.FromSeconds(Random.Shared.NextDouble() * (aimAtWrite ? 1 : 2.5) * SaveSeconds);
        var played = SecondsPlayed();
        window.ClickMask();
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < span; Thread.Sleep(Random.Shared.Next(300)))
        {
            if (window.Texts.Where(shown => Tabs.Contains(shown.Text)).ToArray() is { Length: > 0 } tabs)
            {
                var (_, x, y) = tabs[Random.Shared.Next(tabs.Length)];
                window.ClickAt(x, y);
            }
        }

        played = Math.Max(played, SecondsPlayed());

        // A game that has stopped saving would otherwise pass every round that waits for a write.
        if (aimAtWrite && !SaveWrites.Await(save, TimeSpan.FromSeconds(2 * SaveSeconds)))
            throw new InvalidOperationException($"No write came within {2 * SaveSeconds} s: the game has stopped saving.");
        window.Game.Kill();
        var killed = DateTime.UtcNow;
        var (_, errors) = window.Game.WaitForExit();

        var written = File.GetLastWriteTimeUtc(save);
        var age = (killed - (written > entered ? written : entered)).TotalSeconds;
        if (errors.Contains("error:"))
            throw new InvalidOperationException($"The game logged a failure: {errors}");
        if (SecondsPlayed() < played)
            throw new InvalidOperationException("The save has gone back in time.");
        if (age >= 2 * SaveSeconds)
            throw new InvalidOperationException($"The save is {age:0.0} s old, so more than one write is missing.");
        return (age, File.GetLastWriteTimeUtc(save + ".tmp") > entered);
    }

    /// <summary>Throws when the file is not a whole save.</summary>
    private float SecondsPlayed()
    {
        var json = EncryptHelper.Decrypt(File.ReadAllText(save), ShippedSettings.Values[EncryptHelper.KeySetting]!);
        return (float)JsonNode.Parse(json)![nameof(SaveData.ExtraData)]![nameof(SaveExtra.Statistics)]![StatIndex.SecondsPlayed]!;
    }
}
