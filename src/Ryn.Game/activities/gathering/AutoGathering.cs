/*
 * Keeps each timed job as two numbers in GameData: the tool's item id in one slot and the end time
 * in another. Start writes both, HasJob and IsDue read them, and Harvest pays out and frees the
 * slot. Harvest checks neither property itself, so its caller has to test HasJob and then IsDue
 * first.
 */
namespace Ryn;

/// <summary>The timed job of one kind of gathering: a tool is put in, and a batch of its category's items is collected afterwards.</summary>
/// <param name="Slot">The <see cref="NumIndex"/> of the running tool's item id.</param>
/// <param name="EndTime">The <see cref="TimeIndex"/> of the job's end.</param>
public sealed record AutoGathering(string Tool, int Slot, int EndTime, string Title, string Category)
{
    /// <summary>
    /// Below 1, so HasJob reads the slot as free.
    /// </summary>
    private const int Harvested = -1;

    /// <summary>By <see cref="UIEnterFMH.Kind"/>.</summary>
    public static readonly AutoGathering[] Kinds =
    [
        new("鱼饵", NumIndex.AutoFishTool, TimeIndex.AutoFish, "自动钓鱼收获", "海鲜"),
        new("矿车", NumIndex.AutoMineTool, TimeIndex.AutoMine, "自动采矿收获", "矿石"),
        new("铲子", NumIndex.AutoHerbTool, TimeIndex.AutoHerb, "自动采药收获", "药材"),
    ];

    private static readonly Tier[] Tiers = [new("初级", 1, 1, 2), new("中级", 1, 2, 4), new("高级", 10, 10, 19)];
    /// <summary>
    /// Indexed by quality. The length is also the cutoff in Yields, so items of quality 5 and above
    /// are not harvested.
    /// </summary>
    private static readonly float[] QualityWeights = [0.3f, 0.24f, 0.18f, 0.13f, 0.05f];

    public IEnumerable<string> Tools => Tiers.Select(tier => tier.Prefix + Tool);

    public bool HasJob => ToolId >= 1;

    public bool IsDue => GameData.playerData.ManyTime[EndTime] <= GameData.NowTime;

    /// <summary>
    /// Returned by reference, so assigning to it writes straight into the shared slot.
    /// </summary>
    private ref int ToolId => ref GameData.RTData.ManyNum[Slot];

    /// <summary>
    /// Found by the prefix of the item's name; null when the id has no item or the name fits no
    /// tier.
    /// </summary>
    private Tier? RunningTier => ItemMgr.GetItem(ToolId) is { } tool
        ? Array.Find(Tiers, tier => tool.Name.StartsWith(tier.Prefix, StringComparison.Ordinal))
        : null;

    public bool Yields(ItemBase item) => item.Kind == Category && (int)item.Quality < QualityWeights.Length;

    public void Start(int toolId)
    {
        // Must come first, because RunningTier reads the id back from the slot.
        ToolId = toolId;
        if (RunningTier is { } tier)
            GameData.playerData.ManyTime[EndTime] = GameData.NowTime.AddMinutes(tier.Minutes);
    }

    public void Harvest()
    {
        var stock = GameData.internalData.Items.Where(Yields).ToLookup(item => item.Quality);
        // An empty stock has to give zero draws, since Draw would otherwise loop forever.
        var draws = RunningTier is { } tier && stock.Count > 0 ? Rng.Between(tier.LeastDraws, tier.MostDraws) : 0;
        var report = "你获得了：";
        for (var i = 0; i < draws; i++)
        {
            var item = Draw(stock);
            var count = Rng.Between(1, 2);
            ItemMgr.AddItem(item.Name, count, true);
            report += item.ColorName() + "*" + count;
        }

        MessageHelper.ShowDetailMessage(Title, report);
        ToolId = Harvested;
    }

    private static ItemBase Draw(ILookup<ItemQuality, ItemBase> stock)
    {
        // The drawn quality may have no items in stock, so it is drawn again until one does.
        while (true)
        {
            var quality = ItemMgr.RandomQuality(QualityWeights);
            if (stock.Contains(quality))
                return Rng.Pick([.. stock[quality]]);
        }
    }

    private sealed record Tier(string Prefix, int Minutes, int LeastDraws, int MostDraws);
}
