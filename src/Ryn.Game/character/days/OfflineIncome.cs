/*
 * Turns the time a player was away into rewards and a text that lists them. Pay caps the time,
 * converts it into five-second steps and whole minutes, and calls the sources one after another. A
 * source changes the game state directly and returns its piece of the report, or an empty text
 * when it does not apply. Calling Pay twice therefore pays twice.
 */
namespace Ryn;

/// <summary>Pays for time away. Each source pays itself and returns its part of the report.</summary>
public static class OfflineIncome
{
    /// <summary>
    /// Ten hours, so a longer absence earns no more than 7200 steps and 600 minutes.
    /// </summary>
    private const double LongestSeconds = 10 * 60 * 60;
    private const int SecondsPerStep = 5;
    private const float ExpPerStep = 1.5f;

    private static RunTimeData Counters => GameData.RTData;

    public static string Pay(PlayerData player, TimeSpan away)
    {
        var seconds = Math.Min(away.TotalSeconds, LongestSeconds);
        // Too short an absence, or a negative one, pays nothing and leaves the report empty.
        if (seconds <= SecondsPerStep)
            return "";
        // Both casts drop the remainder: 59 seconds make 11 steps but 0 minutes.
        var (steps, minutes) = ((int)(seconds / SecondsPerStep), (int)(seconds / 60));
        return Perception(steps) + SpiritEnergy(steps) + Experience(steps) + Stamina(minutes) + Sect(player, minutes) + Title(player, minutes);
    }

    private static string Perception(int steps)
    {
        // Takes the middle of the range between the minimum and maximum as the yield of a step.
        var points = (Counters.PerceptionMax + Counters.PerceptionMin) * 0.5f * steps;
        Counters.PerceptionPoint += points;
        return $"感悟点*{points.Show()}，";
    }

    private static string SpiritEnergy(int steps)
    {
        var gain = ElementArray.Income * steps;
        ElementArray.Gather(gain);
        return $"灵气*{gain}，";
    }

    private static string Experience(int steps)
    {
        var exp = ExpPerStep * steps;
        MyHelper.AddExp(exp, false);
        return $"挂机经验*{exp.Show()}，";
    }

    private static string Stamina(int minutes)
    {
        MyHelper.AddTp(minutes, false);
        return $"体力*{minutes}，";
    }

    private static string Sect(PlayerData player, int minutes)
    {
        if (player.SchoolType == SchoolTypeEnum.Null || player.SchoolMiss == PlayerData.NoSchoolMiss)
            return "";
        // Only full rounds count, by integer division, and merit is paid out twice: as sect
        // contribution and as fame.
        var (pay, rounds) = (SchoolMission.BasePay(player.SchoolMiss), minutes / UISchoolMissGrid.MissMinute);
        var (merit, stones) = (pay.Merit * rounds, pay.Stones * rounds);
        MyHelper.AddSchoolContribution(merit, false);
        MyHelper.AddFame(merit, false);
        ItemMgr.AddItem(ItemName.SpiritStone, stones, false);
        return $"门派任务奖励：门派贡献*{merit}，声望*{merit}，灵石*{stones}，";
    }

    private static string Title(PlayerData player, int minutes)
    {
        var title = player.GetTitleEquip();
        // The pattern also rejects a null result, so a title without income away from the game
        // ends here.
        if (TitleIncome.Of(title) is not { ExpAway: > 0 } income)
            return "";
        var exp = minutes * income.ExpAway;
        MyHelper.AddExp(exp, false);
        return $"称号：{title}效果，获得{exp}经验，";
    }
}
