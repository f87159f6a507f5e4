namespace Ryn;

/// <summary>The items that the rules of several features name.</summary>
public static class ItemName
{
    public const string SpiritStone = "灵石";
    public const string Stone = "石头";
    public const string Wood = "木头";
    public const string Herb = "药草";
    public const string Ration = "干粮";
    public const string Horn = "聊天喇叭";
    public const string TowerToken = "无尽令牌";
    public const string ThinParcel = "瘪瘪的包裹";
    public const string FatParcel = "鼓鼓的包裹";
}
