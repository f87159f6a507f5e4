/*
 * Names the effects that items carry as text, and separates those that act on use from those that
 * only describe. ItemBase matches these strings in Grant and Open, and EffectLine turns them into
 * phrases. A keyword that no case there names is passed over in silence, so the spelling must
 * agree exactly with the item data.
 */
namespace Ryn;

/// <summary>The keywords of <see cref="ItemBase.Effect"/>.</summary>
public static class ItemEffect
{
    public const string RestoreHp = "回复生命";
    public const string RestoreMp = "回复内力";
    public const string RestoreTp = "回复体力";
    public const string RaiseHp = "增加生命";
    public const string RaiseMp = "增加内力";
    public const string Money = "增加金钱";
    public const string God = "增加神石";
    public const string Fame = "增加声望";
    public const string Exp = "增加经验";
    public const string Perception = "增加感悟";
    public const string SchoolContribution = "增加门派贡献";
    public const string PetExp = "增加宠物经验";
    public const string ItemRoom = "物品扩容";
    public const string EquipRoom = "装备扩容";
    public const string BattleSpeed = "增加战斗速度";
    public const string LearnSkill = "学习技能";
    public const string LearnGongFa = "学习功法";
    public const string Title = "获得称号";
    public const string Read = "可阅读";
    public const string EquipBox = "随机装备";
    public const string WeaponBox = "随机武器";
    public const string FoodBag = "随机物品";
    public const string GemBag = "随机宝石";
    public const string MoneyBag = "随机金钱";

    // These do nothing when the item is used: sockets and the absorption read them.
    public const string SocketPrefix = "镶嵌";
    public const string AbsorbExp = "经验吸收";
    public const string AbsorbHours = "消耗小时";

    /// <summary>
    /// The socket marker is matched anywhere in the keyword because an attribute name accompanies
    /// it; the two absorption keywords must match whole.
    /// </summary>
    public static bool OnlyDescribes(string keyword) => keyword is AbsorbExp or AbsorbHours || keyword.Contains(SocketPrefix);
}
