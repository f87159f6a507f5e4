/*
 * Fixes the texts by which a fighter's layered states are looked up, as the command bar does with
 * Silenced, and sorts them into helpful and harmful ones.
 */
namespace Ryn;

/// <summary>The states that a fighter can carry in layers.</summary>
public static class StateNames
{
    public const string Mending = "疗伤";
    public const string Gathering = "集气";
    public const string Composed = "静体";
    public const string Unshakable = "霸体";
    public const string Empowered = "蓄力";
    public const string Sturdy = "坚固";
    public const string Precise = "精准";
    public const string Elusive = "神隐";
    public const string Swift = "神行";
    public const string Lifesteal = "吸血";

    public const string Wounded = "外伤";
    public const string InnerWound = "内伤";
    public const string Poisoned = "中毒";
    public const string Stunned = "晕眩";
    public const string Confused = "混乱";
    public const string Weak = "虚弱";
    public const string Fragile = "脆弱";
    public const string Silenced = "沉默";
    public const string Slowed = "迟缓";

    /// <summary>
    /// Good and Bad follow the split between BattleUnit.GoodStates and BadStates. Nothing fills
    /// these lists by itself, so a new constant has to be entered in the one it belongs to.
    /// </summary>
    public static IReadOnlyList<string> Good { get; } = [Mending, Gathering, Composed, Unshakable, Empowered, Sturdy, Precise, Elusive, Swift, Lifesteal];

    public static IReadOnlyList<string> Bad { get; } = [Wounded, InnerWound, Poisoned, Stunned, Confused, Weak, Fragile, Silenced, Slowed];
}
