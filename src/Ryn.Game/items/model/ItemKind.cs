/*
 * Names the kinds that rules compare against; some values also form item names and shared picture
 * paths, so changing one changes those names and the pictures looked for.
 */
namespace Ryn;

/// <summary>The values of <see cref="ItemBase.Kind"/> that rules go by.</summary>
public static class ItemKind
{
    public const string Food = "食物";
    public const string Gem = "宝石";
    public const string Forging = "打造";
    public const string IdleCard = "挂机卡";
    public const string SkillBook = "技能书";
    public const string GongFaBook = "功法书";
    public const string WeaponPiece = "武器碎片";
    public const string EquipPiece = "装备碎片";
    public const string PetEgg = "宠物蛋";
    public const string Mission = "任务物品";
    public const string Title = "称号";
    public const string BreakPill = "突破丹药";
}
