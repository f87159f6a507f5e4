/*
 * Keeps the abode's servants, facility levels and production, whose numbers live in the arrays of
 * GameData.RTData. Add and Minus move servants between idle and placed, while recruiting and
 * upgrading ask first and do their work in a confirmation callback. Produce turns the placed
 * servants into items in the bag, up to the storage caps. UpdateUI rewrites the texts from the
 * stored data after a change.
 */
namespace Ryn;

/// <summary>The cave abode: servants are recruited with rations and placed in facilities, which produce into the bag.</summary>
public sealed partial class UIDongFu : CyclingTab
{
    private const int RecruitStep = 100;
    private const int ServantsPerStep = 3;

    private readonly Text[] levelTexts = new Text[Facility.All.Count];
    private readonly Text[] produceTexts = new Text[Facility.All.Count];
    private readonly Text[] numTexts = new Text[Facility.All.Count];
    private Text idleText = null!;
    private Slider timeSlider = null!;
    private Button addBtn = null!;

    /// <summary>The facility chosen for an upgrade.</summary>
    private int NowId;

    private static int[] Levels => GameData.RTData.HouseLevel;

    private static int[] Placed => GameData.RTData.HousePeople;

    /// <summary>
    /// Returned by reference, so Servants++ and the assignment in UpdateUI write straight into
    /// ManyNum.
    /// </summary>
    private static ref int Servants => ref GameData.RTData.ManyNum[NumIndex.Servants];

    /// <summary>
    /// Whole-number division raises the price in steps: 2 servants give Max(1, 0) and cost 100
    /// rations, 7 give 2 and cost 200.
    /// </summary>
    private static int RecruitCost => Math.Max(1, Servants / ServantsPerStep) * RecruitStep;

    /// <summary>
    /// Level 0 already has one step of storage, and a kind outside the list gets 0 instead of an
    /// exception.
    /// </summary>
    public static int HomeCap(int level, int kind) => (level + 1) * (Facility.All.ElementAtOrDefault(kind)?.StorageStep ?? 0);

    public static int GetPeopleCap(int level, int kind) => (level + 1) * (Facility.All.ElementAtOrDefault(kind)?.PlacesStep ?? 0);

    public static int HomeUpNeed(int level, int kind) => (level + 1) * Facility.All[kind].UpgradeStep;

    public static int GetTotal() => Placed.Sum();

    public void Upgrade(int i)
    {
        // Kept because ConfirmUpgrade takes no argument and needs to know which facility was
        // meant.
        NowId = i;
        MessageHelper.ShowConfirm($"升级该设施需要花费木头：{HomeUpNeed(Levels[i], i)}", ConfirmUpgrade);
    }

    public void Add(int i)
    {
        if (Servants - GetTotal() <= 0)
            MessageHelper.ShowAlert("你没有多余的仆人可用！");
        else if (Placed[i] >= GetPeopleCap(Levels[i], i))
            MessageHelper.ShowAlert("此处的仆人数量已经满了！");
        else
            Placed[i]++;
        UpdateUI();
    }

    public void Minus(int i)
    {
        if (Placed[i] <= 0)
            MessageHelper.ShowAlert("这里已经没有仆人了！");
        else
            Placed[i]--;
        UpdateUI();
    }

    public override void UpdateUI()
    {
        // The first servant comes with the cave.
        Servants = Math.Max(Servants, 1);
        timeSlider.Value = Count;
        idleText.Value = $"闲置仆人：{Servants - GetTotal()}";
        foreach (var (i, facility) in Facility.All.Index())
        {
            levelTexts[i].Value = $"等级：{Levels[i]}级";
            produceTexts[i].Value = $"储量：{ItemMgr.GetItemNum(facility.Product)}/{HomeCap(Levels[i], i)}";
            numTexts[i].Value = $"{Placed[i]}/{GetPeopleCap(Levels[i], i)}";
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Count = FullCount;
        addBtn.Clicked += () => MessageHelper.ShowConfirm($"招募新仆人需要花费干粮：{RecruitCost}", ConfirmRecruit);
    }

    protected override void Produce()
    {
        // Rations is negative for a facility that eats: 5 servants at 1 and 2 at −2 leave a net of
        // 1. A surplus is capped by Store; zero or a shortage goes to the bag directly.
        var net = Facility.All.Select((facility, i) => facility.Rations * Placed[i]).Sum();
        if (net > 0)
        {
            Store(Facility.RationHall, net);
            GrowGoal.Produce.Advance(net);
        }
        else
        {
            ItemMgr.AddItem(ItemName.Ration, net, IsWatched);
        }

        // Servants work on when the rations have run out.
        for (var i = Facility.RationHall + 1; i < Facility.All.Count; i++)
            Store(i, Placed[i]);
    }

    private void Store(int kind, int output)
    {
        var product = Facility.All[kind].Product;
        // Negative when the bag already holds more than the cap; then nothing is added or taken.
        // With a cap of 200, 195 held and an output of 12, only 5 go in.
        var room = HomeCap(Levels[kind], kind) - ItemMgr.GetItemNum(product);
        if (room > 0)
            ItemMgr.AddItem(product, Math.Min(output, room), IsWatched);
    }

    private void ConfirmRecruit()
    {
        if (!ItemMgr.Spend(ItemName.Ration, RecruitCost))
            return;
        Servants++;
        MessageHelper.ShowInfo("招募仆人成功");
        UpdateUI();
        GrowGoal.Servant.Advance();
    }

    private void ConfirmUpgrade()
    {
        // The cost is worked out before the level rises, as it was for the confirmation text.
        if (!ItemMgr.Spend(ItemName.Wood, HomeUpNeed(Levels[NowId], NowId)))
            return;
        Levels[NowId]++;
        MessageHelper.ShowInfo("升级设施成功");
        GrowGoal.Upgrade.Advance();
        UpdateUI();
    }
}
