namespace Ryn;

/// <summary>One entry of a chain of dungeons or challenges: it opens once the one above is won, and can be swept once it is won itself.</summary>
public abstract partial class StageGrid(StageRules rules) : Component
{
    protected const string WonText = ":已通", NotWonText = ":未过";

    public Button enterBtn = null!, swamp3Btn = null!, swamp5Btn = null!;
    public Text nameText = null!, recommendText = null!;

    /// <summary>The name of the entry above; empty for the first.</summary>
    public string FuBenParent = "";

    public bool isProcessing;

    private Node lockMark = null!;

    /// <summary>The name that the stage's win is saved under.</summary>
    protected abstract string StageName { get; }

    protected abstract List<string> WonStages { get; }

    protected bool IsWon => WonStages.Contains(StageName);

    private bool IsOpen => FuBenParent == "" || WonStages.Contains(FuBenParent);

    /// <summary>Whether entering would start the battle; a locked stage, a battle under way or too little stamina would only refuse.</summary>
    private bool CanEnter() => IsOpen && BattleSlot.CanTake(rules.EnterTp);

    /// <summary>The enemies of one sweep run.</summary>
    public abstract List<Npc> GetEnemys();

    public void EnterSwamp(int a)
    {
        if (rules.SweepTp(a) is { } tp)
            SwampAction(tp, a, a);
    }

    public void SwampAction(int tp, int cardNum, int times)
    {
        if (!IsWon)
        {
            MessageHelper.ShowInfo($"你还没有获得该{rules.Word}的胜利！无法进行扫荡");
            return;
        }

        if (!ItemMgr.ItemCheck(rules.SweepCard, cardNum) || !MyHelper.CheckTp(tp))
            return;
        ItemMgr.AddItem(rules.SweepCard, -cardNum);
        MyHelper.AddTp(-tp);
        isProcessing = true;
        UtilitiesHelper.CreateProcess(rules.SweepSender, $"扫荡{rules.Word}中", times, () => isProcessing = false);
        Swamp(times);
    }

    public void UpdateText()
    {
        ShowEnemies();
        lockMark.Active = !IsOpen;

        // Dimmed buttons still answer, with the reason for their refusal.
        enterBtn.Node.Opacity = IsOpen ? 1 : DimmedOpacity;
        swamp3Btn.Node.Opacity = swamp5Btn.Node.Opacity = IsWon ? 1 : DimmedOpacity;
    }

    /// <summary>Writes the label and shows who waits inside.</summary>
    protected abstract void ShowEnemies();

    protected abstract void OpenBattle(float strength);

    protected void Enter()
    {
        if (!IsOpen)
        {
            MessageHelper.ShowInfo(rules.LockedText);
            return;
        }

        if (!BattleSlot.TryTake(rules.Type, rules.EnterTp))
            return;
        GameData.BattleName = StageName;
        OpenBattle(rules.Strength(Node.SiblingIndex));
        GameData.playerData.Contract.Advance(rules.Contract);
    }

    protected override void OnCreate()
    {
        if (Node.SiblingIndex > 0)
            FuBenParent = Node.Parent!.Children[Node.SiblingIndex - 1].Get<StageGrid>().StageName;
        swamp3Btn.Clicked += () => AskToSweep(3);
        swamp5Btn.Clicked += () => AskToSweep(5);
        this.Listen(EventCode.EVENT_START, UpdateText);
        this.Listen<EventPanelDto>(EventCode.EVENT_BATTLE, battle =>
        {
            if (battle.Action == "Quit")
                UpdateText();
        });
    }

    private void Swamp(int times) => SweepRun.Start(GetEnemys(), times, () => isProcessing);

    private void AskToEnter(Action enter) =>
        MessageHelper.ShowConfirm($"确定要{rules.EnterVerb}该{rules.Word}吗？这将消耗你{rules.EnterTp}点体力。", enter);

    private void AskToSweep(int times) => MessageHelper.ShowConfirm(
        $"确定要扫荡该{rules.Word}吗？这将消耗你{rules.SweepTp(times)}点体力，{times}张{rules.SweepCard}。", () => EnterSwamp(times));
}
