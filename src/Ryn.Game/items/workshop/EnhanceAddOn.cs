namespace Ryn;

/// <summary>An item that goes into the furnace with a piece: it adds to the chance, softens a failure or lifts the piece to a level.</summary>
public sealed record EnhanceAddOn(string Name, float Bonus = 0, int DirectLevel = 0)
{
    public const string StableStone = "强化稳固石";
    public const string AntiBurstStone = "强化防爆石";

    public static readonly IReadOnlyList<EnhanceAddOn> All =
    [
        new("初级强化增幅石", Bonus: 0.1f), new("中级强化增幅石", Bonus: 0.15f), new("高级强化增幅石", Bonus: 0.2f),
        new(StableStone), new(AntiBurstStone),
        new("+8强化券", DirectLevel: 8), new("+10强化券", DirectLevel: 10), new("+12强化券", DirectLevel: 12),
    ];

    public string Summary => Name switch
    {
        StableStone => "4至11级免罚",
        AntiBurstStone => "12级起防爆",
        _ => DirectLevel > 0 ? $"直升至+{DirectLevel}" : $"几率+{(Bonus * 100).Show()}%",
    };

    public static EnhanceAddOn Named(string name) => All.First(addOn => addOn.Name == name);
}
