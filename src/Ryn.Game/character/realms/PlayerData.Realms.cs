/*
 * Turns a perception level into its realm name, with nine stars to a realm.
 */
namespace Ryn;

// The names on the ladder of perception realms.
public sealed partial class PlayerData
{
    public const int StarsPerRealm = 9;
    private const string UnknownRealm = "未知境界";

    private static readonly string[] BigRealms = ["武徒", "武者", "武师", "武将", "武王", "武皇", "武宗", "武尊", "武霸", "武帝", "武仙", "武圣", "武神"];

    /// <summary>
    /// Levels start at 0: 116 gives 116 % 9 + 1 = 9 stars in realm 116 / 9 = 12, the last name.
    /// </summary>
    public static string GetPerception(int a) => a is < 0 or > RunTimeData.MaxPerceptionLevel
        ? UnknownRealm
        : StringHelper.ChineseNumber(a % StarsPerRealm + 1) + "星" + GetBigPerception(a);

    public static string GetBigPerception(int a) => BigRealms.ElementAtOrDefault(a / StarsPerRealm) ?? UnknownRealm;
}
