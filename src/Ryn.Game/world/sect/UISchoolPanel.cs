/*
 * Carries out what a player can do in a sect, on the shared save: Player holds the sect and the
 * day's actions, Counters the position and contribution. UpdateUI chooses between joining and
 * member's view by Player.SchoolType and runs again after changes and on each real-time event.
 * Joining, salary, promotion and quitting take two steps: an action asks through ShowConfirm, and
 * the handler passed along changes the save.
 */
namespace Ryn;

/// <summary>The sect: joining one, and a member's greeting, salary, promotion, arts and leaving.</summary>
public sealed partial class UISchoolPanel : UIBase
{
    private const string GreetKey = "问候";
    private const string SalaryKey = "俸禄";
    private const int GreetSeconds = 2;
    private const int GreetContribution = 100;
    private const int ExchangeCost = 10;
    private const int ExchangeMoney = 500;
    private const int QuitFamePerLevel = 10;

    private static readonly string[] GreetReplies = ["掌门欣慰的点了点头……", "掌门点了点头……", "掌门笑着向你回了个好……", "掌门感到很满意……"];

    /// <summary>
    /// Carries the chosen sect from EnterSchool to EnterConfirm, which takes no argument.
    /// </summary>
    private int chooseId;

    private static PlayerData Player => GameData.playerData;

    private static RunTimeData Counters => GameData.RTData;

    private static int QuitFame => Player.Level * QuitFamePerLevel;

    /// <summary>-1 when the action was already done today, otherwise 0.</summary>
    public static int CheckAction(string key, bool mark)
    {
        // A key that was never entered reads as 0 and so counts as not done.
        if (Player.SchoolActions.GetValueOrDefault(key) == 1)
            return -1;
        if (mark)
            AddAction(key);
        return 0;
    }

    public static void AddAction(string key) => Player.SchoolActions[key] = 1;

    public void UpdateUI()
    {
        var school = School.Of(Player.SchoolType);
        (enterPanel.Active, havePanel.Active) = (school is null, school is not null);
        // Without a sect there is nothing to fill in, and the join list is already showing.
        if (school is null)
            return;
        (nameText.Value, introduceText.Value) = (school.Name, school.Introduction);
        contributionText.Value = $"门派贡献：{Counters.SchoolContribution}";
        banner.Sprite = GameManager.LoadIconByRe(school.Banner);
        foreach (var (position, step) in ladder.Children.Index())
        {
            step.Mark(position == Counters.SchoolLevel);
            step.Get<Text>().Color = position == Counters.SchoolLevel ? Palette.Gold : Palette.Faint;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // A running mission may pay while the panel is open.
        this.Listen<EventPanelDto>(EventCode.EVENT_REALTIME, _ => UpdateUI());
        UpdateUI();
    }

    private static void ActionSalary()
    {
        // Looks without marking, because the player may still decline, and the day's salary must
        // then remain open. SalaryConfirm marks it after paying.
        if (CheckAction(SalaryKey, mark: false) < 0)
        {
            MessageHelper.ShowInfo("今天已经领取过了……");
            return;
        }

        var wages = SchoolPositions.SchoolWages(Counters.SchoolLevel).Select(wage => $"{ItemMgr.GetItem(wage.From)?.ColorName()}*{wage.To}");
        MessageHelper.ShowConfirm($"根据你当前的职位：{Counters.SchoolLevelStrNow()}，你可以领取：{string.Join('，', wages)}。", SalaryConfirm);
    }

    private static void SalaryConfirm()
    {
        var wages = SchoolPositions.SchoolWages(Counters.SchoolLevel);
        // Room is checked for the whole wage before any part is handed over. A refusal leaves the
        // day unmarked, so the player can make room and ask again.
        if (!ItemMgr.CheckRoom(wages))
            return;
        foreach (var wage in wages)
            ItemMgr.AddItem(wage.From, wage.To);
        GrowGoal.Salary.Advance();
        AddAction(SalaryKey);
    }

    private static void LearnConfirm(string name, int limit)
    {
        // Enforces the position that School.Arts sets for the art. The row's button can be pressed
        // at any position, so without this check its colour would be the only limit.
        if (Counters.SchoolLevel < limit)
        {
            MessageHelper.ShowInfo("职位不够，无法学习");
            return;
        }

        GrowGoal.Learn.Advance();
        SkillManager.AddGF(name);
        UICharacterBar.AnnouncePower();
    }

    /// <summary>
    /// The mission list is a standing panel that is hidden and never closed, so it is called by an
    /// event that names it and not opened anew.
    /// </summary>
    private static void ActionMission() =>
        EventManager.DispachEvent(EventCode.EVENT_SCHOOL, new EventPanelDto { Receiver = UISchoolMission.Receiver });

    private static void ActionExchange() => GameManager.Open<UISchoolShop>("SchoolShop");

    private void EnterSchool(int id)
    {
        chooseId = id;
        MessageHelper.ShowConfirm($"你确定要加入：{Npc.SchoolName((SchoolTypeEnum)id)}吗？", EnterConfirm);
    }

    private void EnterConfirm()
    {
        GrowGoal.Join.Advance();
        Player.SchoolType = (SchoolTypeEnum)chooseId;
        MessageHelper.ShowConsole("加入门派：" + Player.SchoolName());
        UpdateUI();
    }

    private void ActionGreet()
    {
        // Marks the day at once, unlike the salary: the greeting takes 2 seconds, and a second
        // click in that time would otherwise earn the contribution twice.
        if (CheckAction(GreetKey, mark: true) < 0)
        {
            MessageHelper.ShowInfo("今天已经问候过了，不要再打扰掌门了……");
            return;
        }

        GrowGoal.Greet.Advance();
        UtilitiesHelper.CreateProcess("SchoolGreet", "问候掌门中", GreetSeconds, GreetConfirm);
    }

    private void GreetConfirm()
    {
        MessageHelper.ShowInfo(Rng.Pick(GreetReplies));
        MyHelper.AddSchoolContribution(GreetContribution);
        UpdateUI();
    }

    private void ActionPromote()
    {
        var (level, cost) = SchoolPositions.Promotion(Counters.SchoolLevel);
        MessageHelper.ShowConfirm($"确定要提升职位吗？你需要达到{level}级，并消耗{cost}点门派贡献！", PromoteConfirm);
    }

    private void PromoteConfirm()
    {
        // The terms are worked out again from the current position, since the ones in the question
        // were only text.
        var (level, cost) = SchoolPositions.Promotion(Counters.SchoolLevel);
        // Has to come first: the table also has a cost for position 8, so level 45 and enough
        // contribution would otherwise lift the player to 9, beyond the ladder and the wages.
        if (Counters.SchoolLevel >= SchoolPositions.Highest)
            MessageHelper.ShowInfo("已达到最高职位！");
        else if (Player.Level < level || Counters.SchoolContribution < cost)
            MessageHelper.ShowInfo("不满足条件，无法晋升！");
        else
        {
            // Takes the cost of the position being left. Rising from 0 needs level 5 and takes
            // 150; the next step then asks for level 10.
            Counters.SchoolContribution -= cost;
            Counters.SchoolLevel++;
            MessageHelper.ShowInfo("职位提升成功！");
            UpdateUI();
        }
    }

    private void ActionLearn()
    {
        // Rows are built anew at each opening, so the old ones must go first or the arts would
        // pile up.
        learnTrans.DestroyChildren();
        // The button for this sits in the member's view, which is active only when a school was
        // found, so the lookup is not expected to give null.
        foreach (var (name, position) in School.Of(Player.SchoolType)!.Arts)
            learnTrans.Add(ArtRow(SkillManager.GetGFByName(name)!, position));
        ShowArts(true);
    }

    private void ShowArts(bool show) => (learnPanel.Active, hallPanel.Active) = (show, !show);

    private void ExchangeConfirm()
    {
        // Runs straight from the tile with no question asked, and each click trades 10
        // contribution for 500 money until less than 10 is left.
        if (Counters.SchoolContribution < ExchangeCost)
        {
            MessageHelper.ShowInfo("贡献不足！");
            return;
        }

        MessageHelper.ShowInfo("兑换成功！");
        Counters.SchoolContribution -= ExchangeCost;
        MyHelper.AddMoney(ExchangeMoney);
        UpdateUI();
    }

    private void AskToQuit() => MessageHelper.ShowConfirm($"你确定要退出门派吗？将损失{QuitFame}声望，你当前的门派贡献会被清零！", ActionQuit);

    /// <summary>
    /// Names the sect before the type is reset, and takes 10 fame per level, 120 at level 12. The
    /// marks in SchoolActions stay, so quitting and joining again does not by itself open a second
    /// greeting or salary. A mission left running lapses unpaid in its row.
    /// </summary>
    private void ActionQuit()
    {
        MessageHelper.ShowConsole("退出门派：" + Player.SchoolName());
        MyHelper.AddFame(-QuitFame);
        (Player.SchoolType, Counters.SchoolContribution, Counters.SchoolLevel) = (SchoolTypeEnum.Null, 0, 0);
        ClosePanel();
    }
}
