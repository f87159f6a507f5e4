namespace Ryn;

/// <summary>A paid sweep of a dungeon or a challenge. It runs apart from the screen that began it, so it pays whatever is closed.</summary>
public sealed class SweepRun : Component
{
    private const float PassPause = 0.05f;

    private IEnumerator<Wait> steps = null!;

    /// <param name="isProcessing">Holds the payout back while the sweep's progress bar runs.</param>
    public static Routine Start(List<Npc> enemys, int times, Func<bool> isProcessing)
    {
        var run = new SweepRun();
        GameData.UITop.Holding(new Node("Sweep").With(run));
        run.steps = run.Sweep(enemys, times, isProcessing);
        return run.StartRoutine(run.steps);
    }

    /// <summary>Pays every running sweep now, for a game that is being closed.</summary>
    public static void FinishAll()
    {
        foreach (var run in GameData.UITop.All<SweepRun>().ToArray())
            Log.Guard(run.SkipWaits);
    }

    private void SkipWaits()
    {
        while (steps.MoveNext())
            continue;
    }

    private IEnumerator<Wait> Sweep(List<Npc> enemys, int times, Func<bool> isProcessing)
    {
        var loot = new Loot(RewardRules.Sweep);
        for (var pass = 0; pass < times; pass++)
        {
            enemys.ForEach(npc => GameData.playerData.Contract.AdvanceWanted(npc.Name));
            foreach (var npc in enemys)
            {
                yield return Wait.Seconds(Loot.EnemyPause);
                loot.Roll(npc);
            }

            yield return Wait.Seconds(PassPause);
        }

        if (isProcessing())
            yield return Wait.Until(() => !isProcessing());
        loot.GrantThings();
        yield return Wait.NextFrame;
        loot.GrantPay();
        ResultDialogs.ShowSweep("扫荡结果", $"扫荡结束，\n{loot.Summary}。", loot);
        Node.Destroy();
    }
}
