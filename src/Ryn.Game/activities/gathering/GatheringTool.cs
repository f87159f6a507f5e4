namespace Ryn;

/// <summary>A tool of four tiers that wears out by use: its place in the save, how a new one gets there, and its card on a panel.</summary>
public sealed class GatheringTool
{
    private static readonly string[] Tiers = ["初级", "中级", "高级", "至尊"];
    private static readonly int[] ToolCharges = [5, 10, 15, 30];
    private static readonly int[] BaitCharges = [5, 5, 5, 10];

    private readonly string noun;
    private readonly int[] charges;
    private readonly Func<Wear> read;
    private readonly Action<Wear> write;
    private IconTile tile = null!;
    private Text nameText = null!, numText = null!;
    private FillBar bar = null!;

    private GatheringTool(string noun, int[] charges, Func<Wear> read, Action<Wear> write)
    {
        (this.noun, this.charges, this.read, this.write) = (noun, charges, read, write);
        Names = Array.ConvertAll(Tiers, tier => tier + noun);
    }

    /// <summary>The item names, by tier.</summary>
    public string[] Names { get; }

    /// <summary><see cref="ToolSave.None"/> while the hand is empty.</summary>
    public int Tier => read().Tier;

    public bool HasCharges => read().Left > 0;

    /// <summary>One is in hand or in the bag.</summary>
    public bool IsAtHand => HasCharges || Array.Exists(Names, name => ItemMgr.GetItemNum(name) > 0);

    public static GatheringTool InHand(string noun, ToolSave save) => new(noun, ToolCharges,
        () => new Wear(save.RodId, save.RodNum, save.MaxRodNum), wear => (save.RodId, save.RodNum, save.MaxRodNum) = wear);

    public static GatheringTool Bait(FishSave save) => new("鱼饵", BaitCharges,
        () => new Wear(save.BaitId, save.BaitNum, save.MaxBaitNum), wear => (save.BaitId, save.BaitNum, save.MaxBaitNum) = wear);

    /// <summary>This tier's entry in a table of bonuses; an empty hand has none.</summary>
    public float Bonus(float[] byTier) => byTier.ElementAtOrDefault(Tier);

    /// <summary>Takes in hand what the player chose in the picker, which has already taken it from the bag.</summary>
    public void FitPicked()
    {
        var tier = Array.IndexOf(Names, ItemMgr.GetItem(GameData.SelectId)?.Name);
        if (tier >= 0)
            Fit(tier);
    }

    /// <summary>Takes the best one in the bag in hand; false when the bag holds none.</summary>
    public bool FitBest()
    {
        var tier = Array.FindLastIndex(Names, name => ItemMgr.GetItemNum(name) > 0);
        if (tier < 0)
            return false;
        ItemMgr.AddItem(Names[tier], -1, true);
        Fit(tier);
        return true;
    }

    /// <summary>Uses one charge, if there is one; with the last the tool leaves the hand.</summary>
    /// <param name="whileHeld">Runs after the charge is spent and before a worn-out tool is dropped.</param>
    public void Use(Action? whileHeld = null)
    {
        if (!HasCharges)
            return;
        write(read() with { Left = read().Left - 1 });
        whileHeld?.Invoke();
        if (!HasCharges)
            write(read() with { Tier = ToolSave.None });
    }

    public void UpdateUI()
    {
        var (tier, left, max) = read();
        var item = Names.ElementAtOrDefault(tier) is { } name ? ItemMgr.GetItem(name) : null;
        bar.Node.Active = item is not null;
        (nameText.Value, numText.Value) = item is null ? (noun, "") : (item.ColorName(), left.ToString());
        bar.Amount = (float)left / max;
        if (item is null)
            tile.Clear();
        else
            tile.Show(GameData.ItemIcon + item.Name, item.Quality);
    }

    /// <param name="picked">The picker's action.</param>
    public Node Layout(Action picked) => Kit.Row(
        Kit.Tile(out tile, 56),
        Kit.Column(Kit.Label(out nameText, Palette.Faint), Kit.Bar(out bar, out numText, Palette.Jade.Mix(Palette.Night, 0.35f), 18)).Gap(4).FillWidth(),
        Kit.SmallButton("添加" + noun, () => Pick(picked))).FillWidth().Pad(8).Boxed(Palette.Raised, Palette.Line);

    private void Pick(Action picked)
    {
        if (Tier != ToolSave.None)
            MessageHelper.ShowInfo($"当前{noun}还未使用完！");
        else
            UtilitiesHelper.CreateItemList(Names, picked, isAutoUse: true);
    }

    private void Fit(int tier) => write(new Wear(tier, charges[tier], charges[tier]));

    private readonly record struct Wear(int Tier, int Left, int Max);
}
