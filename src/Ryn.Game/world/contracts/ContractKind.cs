/*
 * Names that tie a daily contract to its behaviour: Advance finds contracts by them, ContractSlot
 * chooses wording and demands by them, and ContractRow builds the icon path from them.
 */
namespace Ryn;

/// <summary>The names of the daily contracts.</summary>
public static class ContractKind
{
    public const string Herbs = "寻找药材";
    public const string Seafood = "捕鱼达人";
    public const string Ore = "挖掘矿石";
    public const string Charity = "慈善事业";
    public const string Training = "专心修炼";
    public const string Explore = "挂机历练";
    public const string Online = "在线狂魔";
    public const string EquipDealer = "装备贩子";
    public const string Books = "整理古籍";
    public const string Challenge = "挑战达人";
    public const string Dungeon = "我爱副本";
    public const string Endless = "无尽之路";
    public const string Recycle = "神装回收";
}
