namespace Ryn;

/// <summary>What items and equipment have in common.</summary>
public abstract class InventoryBase
{
    private const float PriceNotSet = -1;

    public int Id { get; set; }

    /// <summary>Unique, and also the name of the icon.</summary>
    public string Name { get; set; } = "";

    public float Weight { get; set; }

    public ItemQuality Quality { get; set; }

    public string Description { get; set; } = "";

    /// <summary>The shop price of one unit. A thing with no sell price of its own sells for a tenth of it.</summary>
    public float BuyPrice
    {
        get;
        set
        {
            field = value;
            if (SellPrice == PriceNotSet)
                SellPrice = value / 10;
        }
    }

    public float SellPrice { get; set; } = PriceNotSet;

    public string? Icon { get; set; }

    public string ColorName() => ItemMgr.QualityColorName(Quality, Name);

    /// <summary>The coloured name in the markup of conversations.</summary>
    public string DialogColorName() => $"{{color={ItemMgr.GetColorRich(Quality)}}}{Name}{{/color}}";

    internal void AnnounceLock(bool locked) => MessageHelper.ShowInfo($" {ColorName()} {(locked ? "已上锁" : "已解锁")}");
}
