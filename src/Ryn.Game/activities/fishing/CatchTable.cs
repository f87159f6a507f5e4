/*
 * Decides by chance what a cast brings up. Roll picks the table by water, with anything but 0 and
 * 1 going to the marsh, and hands it one draw, the luck and the bonus. Each table is read from the
 * top and the first bound above the draw wins, so the bounds must rise, and a row's share is the
 * gap to the bound before it. RollMiss serves the casts that fail and grants its find itself,
 * whereas Roll only returns a name and leaves the granting to its caller.
 */
namespace Ryn;

/// <summary>What comes up on the hook.</summary>
public static class CatchTable
{
    public const string GrassCarp = "草鱼";

    private const string Weed = "水草", Croaker = "黄花鱼", Salmon = "大马哈鱼", Carp = "鲤鱼";
    private const string WindFish = "风灵鱼", DreamFish = "梦灵鱼", DragonFish = "金龙鱼", DawnFish = "云曦鱼", Leviathan = "鲲鲲";

    /// <summary>The fish that only a rod in the hand brings up.</summary>
    public static readonly string[] Rarest = [DawnFish, Leviathan];

    /// <summary>
    /// The order counts: MostlyGrassCarp draws from the first two places by index.
    /// </summary>
    private static readonly string[] SmallFry = [Weed, GrassCarp, "水母", "扇贝"];

    private static readonly Miss[] Misses =
    [
        Miss.Line(0.3f, "你的鱼钩上空无一物。"),
        Miss.Line(0.37f, "你钓上了一只破鞋。"),
        Miss.Line(0.44f, "目标力气很大，你使劲拉线，不想手上一滑，到手的目标逃走了，让你懊悔不已。"),
        Miss.Line(0.51f, "你使劲拉扯，却发现鱼钩被缠在了石头上，你费了好大劲才把它取下来。"),
        Miss.Line(0.6f, "一只螃蟹扎了你一下，你的手一松鱼竿落进了水中。"),
        Miss.Money(0.68f, 5, 15, "你钓上了一堆破铜烂铁，你卖给收破烂的换了一点钱。"),
        Miss.Money(0.75f, 3, 20, "你钓上了一个小包，你打开小包，发现里面有几两碎银。"),
        Miss.Item(0.82f, ItemName.Wood, "你钓上了一截{0}"),
        Miss.Item(0.92f, ItemName.ThinParcel, "你钓上了一个{0}"),
        Miss.Line(0.98f, "你钓上了一个宝箱，你迫不及待地打开却发现里面只剩下沙子……"),
        Miss.Item(Miss.Otherwise, ItemName.FatParcel, "你钓上了一个{0}"),
    ];

    /// <summary>How many of rough water and good bait a cast has on its side.</summary>
    public enum Luck { Plain, Mixed, Both }

    /// <summary>Grants what a missed cast brings up, if anything, and returns the line for the log.</summary>
    public static string RollMiss() => Miss.Roll(0.85f, "你没有钓到任何东西……", Misses);

    /// <param name="bonus">What the rod and the bait add to the odds of the better fish.</param>
    public static string Roll(int water, Luck luck, float bonus) => water switch
    {
        0 => River(luck, Rng.Value, bonus),
        1 => Lake(luck, Rng.Value, bonus),
        _ => Marsh(luck, Rng.Value, bonus),
    };

    /// <summary>
    /// Plain luck has arms of its own that end without a condition, so the rest see only Mixed and
    /// Both. With no bonus a plain draw of 0.2 passes 0.09, falls under 0.25 and lands on three
    /// names, where the salmon comes up one time in six. A bonus of 0.04 lifts those bounds to 0.11
    /// and about 0.277, at the cost of the small fry.
    /// </summary>
    private static string River(Luck luck, float r, float b) => luck switch
    {
        Luck.Plain when r < 0.09f + b / 2 => WindFish,
        Luck.Plain when r < 0.25f + b / 1.5f => LastIsRare(Croaker, "蟹老板", Salmon),
        Luck.Plain when r < 0.55f + b => OneOf(Croaker, "蟹老板"),
        Luck.Plain => OneOf(SmallFry),
        _ when r < 0.04f + b / 2 => DragonFish,
        _ when r < 0.12f + b / 1.5f => DreamFish,
        _ when r < 0.28f + b / 1.2f => WindFish,
        _ when r < 0.55f + b => LastIsRare(Salmon, Carp, "河虾"),
        _ when r < 0.8f + 1.5f * b => OneOf(Croaker, "蟹老板"),
        Luck.Mixed => OneOf(SmallFry),
        _ => MostlyGrassCarp(),
    };

    /// <summary>
    /// Under Mixed or Both, a draw of 0.05 brings DragonFish without a bonus but DawnFish with one
    /// of 0.045, which lifts the first bound from 0.035 to about 0.055.
    /// </summary>
    private static string Lake(Luck luck, float r, float b) => luck switch
    {
        Luck.Plain when r < 0.1f + b / 2 => "天澜鱼",
        Luck.Plain when r < 0.25f + b / 1.5f => OneOf(Salmon, Carp),
        Luck.Plain when r < 0.55f + b => OneOf(Croaker, "章鱼哥"),
        Luck.Plain => OneOf(SmallFry),
        _ when r < 0.035f + b / 2.2f => DawnFish,
        _ when r < 0.09f + b / 2 => DragonFish,
        _ when r < 0.16f + b / 1.6f => DreamFish,
        _ when r < 0.35f + b / 1.4f => "天澜鱼",
        _ when r < 0.61f + b / 1.2f => OneOf(Salmon, Carp),
        _ when r < 0.81f + b => OneOf(Croaker, "章鱼哥"),
        Luck.Mixed => OneOf(SmallFry),
        _ => MostlyGrassCarp(),
    };

    /// <summary>
    /// Leviathan has no plain arm, so it takes rough water or good bait. With both, the tail is
    /// grass carp alone.
    /// </summary>
    private static string Marsh(Luck luck, float r, float b) => luck switch
    {
        Luck.Plain when r < 0.09f + b / 2.2f => DawnFish,
        Luck.Plain when r < 0.19f + b / 2 => DragonFish,
        Luck.Plain when r < 0.4f + b / 1.5f => OneOf("红莲鱼", DreamFish),
        Luck.Plain when r < 0.55f + b / 1.2f => "大龙虾",
        Luck.Plain when r < 0.75f + b => OneOf(Salmon, Carp),
        Luck.Plain when r < 0.87f + 1.2f * b => Croaker,
        Luck.Plain => MostlyGrassCarp(),
        _ when r < 0.05f + b / 2.4f => Leviathan,
        _ when r < 0.15f + b / 2.2f => DawnFish,
        _ when r < 0.25f + b / 2 => DragonFish,
        _ when r < 0.58f + b / 1.5f => OneOf("红莲鱼", DreamFish),
        _ when r < 0.68f + b / 1.2f => "大龙虾",
        _ when r < 0.8f + b => OneOf(Salmon, Carp),
        _ when r < 0.9f + b / 1.2f => Croaker,
        Luck.Mixed => MostlyGrassCarp(),
        _ => GrassCarp,
    };

    private static string OneOf(params string[] fish) => Rng.Pick(fish);

    /// <summary>The last is in the running only half of the time.</summary>
    private static string LastIsRare(params string[] fish) => fish[Rng.Range(0, Rng.Between(fish.Length - 1, fish.Length))];

    /// <summary>
    /// The inner draw gives 0 or 1. From 0 the outer one may still be either, from 1 it must be 1,
    /// so grass carp comes three times in four and weed once.
    /// </summary>
    private static string MostlyGrassCarp() => SmallFry[Rng.Range(Rng.Range(0, 2), 2)];
}
