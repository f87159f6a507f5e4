/*
 * Shows one sect mission as a list row and, while the player's SchoolMiss holds its id, runs its
 * rounds. Layout makes the row, and UIInit must supply the mission before a real-time event
 * arrives, because IsTaken reads it. On that event the taken row checks whether the round is over,
 * pays and begins the next, while other rows return at once. Payment does not depend on IsShow;
 * only the redrawing of the countdown on each event does.
 */
namespace Ryn;

/// <summary>The row of one sect mission. While that mission runs, it counts down and pays.</summary>
public sealed class UISchoolMissGrid(UISchoolMission list) : Component
{
    public const int MissMinute = 10;

    private IconTile icon = null!;
    private Text nameText = null!, descriptionText = null!, limitText = null!, rewardText = null!, timeText = null!;
    private Node startPanel = null!;
    private Slider timeSlider = null!;
    private Button startBtn = null!;
    private SchoolMission missData = null!;
    private bool IsShow;

    /// <summary>Whether the player has been told that the finished round waits for room in the bag.</summary>
    private bool toldOfFullBag;

    private static PlayerData Player => GameData.playerData;

    private bool IsTaken => Player.SchoolMiss == missData.Id;

    public static Node Layout(UISchoolMission list)
    {
        var row = new UISchoolMissGrid(list);
        var countdown = Kit.Column(
            Kit.Row(Kit.Label("进行中", Palette.Jade, 16), Kit.Label(out row.timeText, size: 16).FillWidth().RightAligned()),
            Kit.ProgressBar(out row.timeSlider)).Gap(4).FillWidth().Out(out row.startPanel);
        // The slider counts seconds, 10 * 60 = 600 for a full round, to match the TotalSeconds
        // that DrawCountdown writes.
        row.timeSlider.Max = MissMinute * 60;
        return Kit.Row(
            Kit.Tile(out row.icon, 68),
            Kit.Column(
                Kit.Row(Kit.Label(out row.nameText, size: 19), Kit.Badge(out row.limitText)),
                Kit.Note(out row.descriptionText),
                Kit.Label(out row.rewardText, Palette.Gold, Kit.SmallSize)).Gap(1).FillWidth(),
            Kit.Stack(countdown, Kit.Button("开始任务", row.StartMission).Out(out row.startBtn)).Width(130)).Gap(12).Pad(8, 7, 14, 7).With(row);
    }

    public void UIInit(SchoolMission data)
    {
        missData = data;
        (nameText.Value, descriptionText.Value) = (data.Name, data.Description);
        icon.Show(SchoolMission.IconFolder + data.Name, data.Quality);
        Node.Washed(Palette.Of(data.Quality));
        UpdateUI(false);
    }

    public void UpdateUI(bool show)
    {
        IsShow = show;
        rewardText.Value = "奖励：" + missData.GetRewardStr();
        limitText.Value = StringHelper.GetRichColor(Player.Level < missData.Level ? "red" : "green", $"{missData.Level}级");
        SetMiss(IsTaken);
    }

    public void StartMission()
    {
        if (Player.Level < missData.Level)
        {
            MessageHelper.ShowAlert("等级不足，无法开始任务！");
            return;
        }

        // The player holds a single mission id, so starting this one drops whichever was running,
        // without pay for its round.
        Player.SchoolMiss = missData.Id;
        BeginRound();
        // The list's OnShow updates all its rows, which the row of a replaced mission needs to get
        // its start button back.
        list.Show();
    }

    protected override void OnCreate() => this.Listen<EventPanelDto>(EventCode.EVENT_REALTIME, OnRealTimeChanged);

    /// <summary>
    /// The end is counted from now and not from the last end, so time missed is not made up: a
    /// round due at 12:00 but paid at 12:07 is followed by one due at 12:17.
    /// </summary>
    private static void BeginRound() => Player.SchoolMissTime = GameData.NowTime.AddMinutes(MissMinute);

    private void SetMiss(bool running)
    {
        (startBtn.Node.Active, startPanel.Active) = (!running, running);
        Node.Mark(running);
        if (running)
            DrawCountdown();
    }

    private void OnRealTimeChanged(EventPanelDto timeDto)
    {
        if (!IsTaken)
            return;
        // WaitsForRoom may show a message, so it is asked only once the round is over. While it
        // holds the pay back, SchoolMissTime stays in the past and the next event tries again.
        if (GameData.NowTime > Player.SchoolMissTime && !WaitsForRoom())
        {
            // The rounds of someone who has quit lapse unpaid, so that nothing is owed on joining again.
            if (Player.SchoolType != SchoolTypeEnum.Null)
                missData.GetReward();
            BeginRound();
        }

        if (IsShow)
            DrawCountdown();
    }

    /// <summary>A round is paid only once, so while the bag has no room for its stones it waits, and is paid when room is made.</summary>
    private bool WaitsForRoom()
    {
        // Someone without a sect is owed nothing, so a full bag does not hold up their round.
        var refusal = Player.SchoolType == SchoolTypeEnum.Null ? null : ItemMgr.RoomRefusal(missData.PaidItems());
        if (refusal is not null && !toldOfFullBag)
            MessageHelper.ShowInfo(refusal);
        // Remembers the outcome, so the message appears once for each spell of waiting and not on
        // each event. Finding room clears it, and a later full bag is announced again.
        toldOfFullBag = refusal is not null;
        return refusal is not null;
    }

    private void DrawCountdown()
    {
        // Held at zero, because a round that waits for room has its end in the past. With 4
        // minutes 30 seconds left, the slider gets 270 and the text 4:30.
        var left = Player.SchoolMissTime > GameData.NowTime ? Player.SchoolMissTime - GameData.NowTime : TimeSpan.Zero;
        (timeSlider.Value, timeText.Value) = ((float)left.TotalSeconds, $"{left.Minutes}:{left.Seconds}");
    }
}
