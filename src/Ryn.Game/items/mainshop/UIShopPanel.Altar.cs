namespace Ryn;

// The altar, which makes a new piece out of those that it is fed, and the recycling of the best pieces.
public sealed partial class UIShopPanel
{
    private const int equipFeedNeed = 70;
    private const int FeedBatch = 6;
    private const float FeedPause = 0.05f;
    private const float RewardSeconds = 3;
    private const string RewardName = "新装备";

    public Button recycleGodBtn = null!, feedEquipBtn = null!;

    /// <summary>The ids of the templates that the reward is drawn from.</summary>
    private List<int> list = [];

    private FillBar altarBar = null!;
    private Text altarHint = null!;
    private bool isRewarding;

    /// <summary>The slot of the reward being made, kept for it until the bar has filled.</summary>
    private RoomHold? rewarding;

    private static ref int AltarPoints => ref GameData.RTData.ManyNum[NumIndex.AltarPoints];

    public static void RecycleGodConfirm()
    {
        var piece = GameData.SelectEquip!;
        if (piece.Quality < ItemQuality.LEGENDARY)
        {
            MessageHelper.ShowAlert("稀有度不足，最低为传奇！");
            return;
        }

        var (fame, godMoney) = AltarTable.Refund(piece.Quality);
        MyHelper.AddFame(fame);
        MyHelper.AddGod(godMoney);
        GameData.playerData.Contract.Advance(ContractKind.Recycle);
        ItemMgr.RemoveEquip(piece);
    }

    public void FeedEquip()
    {
        var piece = GameData.SelectEquip!;
        if (piece.Quality < ItemQuality.NICE)
        {
            MessageHelper.ShowAlert("精良级（蓝色）以上的装备才能投喂到祭坛！");
            return;
        }

        // A bulk feed that is still running may have taken it while the chooser was open.
        if (!GameData.playerData.EquipBack.Slots.Contains(piece))
            return;
        var (points, remark) = AltarTable.Meal(piece.Quality);
        MessageHelper.ShowInfo(remark);
        ItemMgr.RemoveEquip(piece);
        AddAltarPoints(points);
    }

    public void FeedAll(int kind) => StartRoutine(FeedWait(
        GameData.playerData.EquipBack.Slots.FindAll(piece => piece.Quality == AltarTable.BulkQuality(kind) && IsSpare(piece))));

    public void FeedEquipReward()
    {
        if (isRewarding || !ItemMgr.CheckEquipRoom(RewardName))
            return;
        isRewarding = true;
        rewarding = RoomHold.Keep([], pieces: 1);
        list = [.. EquipBoxTable.Near(GameData.playerData.Level).Select(template => template.Id)];
        UtilitiesHelper.CreateProcess(nameof(FeedEquip), "生成装备中", RewardSeconds, AAA);
    }

    private static bool IsSpare(EquipmentBase piece) =>
        !piece.Isequip && !piece.IsLocked && GameData.playerData.EquipBack.Slots.Contains(piece);

    /// <summary>A fed altar's reward that is already coming, or that the equipment bag has no slot for, would only be refused.</summary>
    private bool CanUseAltar() => AltarPoints < equipFeedNeed || (!isRewarding && ItemMgr.RoomRefusal([], [RewardName]) is null);

    private void UseAltar()
    {
        if (AltarPoints >= equipFeedNeed)
            FeedEquipReward();
        else
            UtilitiesHelper.CreateEquipList(FeedEquip);
    }

    /// <summary>Each piece's points are counted as it goes, so that closing the game between batches loses none of them.</summary>
    private IEnumerator<Wait> FeedWait(List<EquipmentBase> pieces)
    {
        var sum = 0;
        foreach (var batch in pieces.Chunk(FeedBatch))
        {
            // During a pause a piece may be sold, locked, or fed by a second click.
            foreach (var piece in batch.Where(IsSpare))
            {
                var points = AltarTable.Meal(piece.Quality).Points;
                ItemMgr.RemoveEquip(piece);
                (sum, AltarPoints) = (sum + points, AltarPoints + points);
            }

            if (batch.Length == FeedBatch)
                yield return Wait.Seconds(FeedPause);
        }

        yield return Wait.NextFrame;
        MessageHelper.ShowInfo($"一键投喂成功，增加{sum}点进度");
        ShowAltar();
    }

    /// <summary>Hands over the reward. The points are taken only now, so that closing the game during the wait loses nothing.</summary>
    private void AAA()
    {
        (isRewarding, var hold, rewarding) = (false, rewarding, null);
        RoomHold.Deliver(hold, Reward);
    }

    private void Reward()
    {
        // Weighed again as it lands, beside the slot kept for it: a bag made smaller during the wait still keeps the points.
        if (!ItemMgr.CheckEquipRoom(RewardName))
            return;
        var piece = ItemMgr.GenerateEquip(Rng.Pick(list), ItemMgr.RandomQuality(AltarTable.RewardRates), MyHelper.NowMaker());
        ItemMgr.AddEquip(piece, false);
        MessageHelper.ShowDetailMessage("装备投喂", $"获得装备：{piece.ColorName()}\n评分：{piece.Score.Show()}")
            .Presenting("ruins", GameData.EquipIcon + piece.Name, piece.Quality);
        GoodEquip.Celebrate(piece.Quality);
        AddAltarPoints(-equipFeedNeed);
        GameManager.Save();
    }

    private void AddAltarPoints(int points)
    {
        AltarPoints += points;
        ShowAltar();
    }

    private void ShowAltar()
    {
        feedEquipBtn.Caption = $"装备投喂：{AltarPoints}/{equipFeedNeed}";
        altarBar.Amount = (float)AltarPoints / equipFeedNeed;
        altarHint.Value = AltarPoints >= equipFeedNeed ? "祭坛吃饱了，点击领取新装备" : "挑一件精良以上的装备喂给它";
    }
}
