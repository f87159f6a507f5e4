namespace Ryn;

/// <summary>An honour that the player holds. At most one is worn at a time.</summary>
public sealed class TitleData : ObjectBase
{
    /// <summary>An item named this and a title grants that title.</summary>
    public const string ItemPrefix = "称号：";

    public string Description = "";
    public bool IsEquip;

    public string EquipStr() => IsEquip ? StringHelper.GreenStr("已装备") : StringHelper.RedStr("未装备");

    public string GetEffect() => TitleIncome.Of(Name)?.Effect ?? "无";
}
