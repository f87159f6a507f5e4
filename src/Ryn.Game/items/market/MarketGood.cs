namespace Ryn;

/// <summary>How one good's price moves, and what the town says when it does.</summary>
[ListRow(ListName)]
public sealed class MarketGood
{
    public const string ListName = "MarketGoods";
    public const string IconFolder = "Icons/Market/";

    public string Name = "";
    public ItemQuality Quality = ItemQuality.NORMAL;
    public float RiseChance;

    /// <summary>A draw from <see cref="RiseChance"/> up to this is a fall.</summary>
    public float FallThreshold;

    public float RiseMin, RiseMax;
    public string RiseNews = "", FallNews = "";

    /// <summary>A good that is not listed is a common one whose price never rises or falls.</summary>
    public static MarketGood Named(string name) =>
        ContentList.Load<MarketGood>(ListName).FirstOrDefault(good => good.Name == name) ?? new() { Name = name };
}
