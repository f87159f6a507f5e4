namespace Ryn;

/// <summary>What a won attempt at herb gathering digs up, and how long an attempt may last.</summary>
public static class HerbTable
{
    /// <summary>The herbs of every field alike; the shovel does not change which comes either.</summary>
    public static readonly string[] Herbs = ["石茎草", "白兰果", "风吟草", "银叶草", "宁神花", "木灵七叶草", "蛇涎果", "玉肌花", "清体根"];

    /// <summary>The seconds of an attempt by field. The fields grow the same herbs, so the remoter ones reward the journey with time.</summary>
    private static readonly float[] mapTime = [24, 28, 32];

    /// <summary>The seconds that the shovel adds, by tier.</summary>
    private static readonly float[] addTime = [0, 3, 6, 10];

    /// <summary>The time limit of an attempt on that field with a shovel of that tier; an empty hand adds nothing.</summary>
    public static float Seconds(int field, int tier) => mapTime[field] + addTime.ElementAtOrDefault(tier);

    public static string Herb() => Rng.Pick(Herbs);
}
