/*
 * Shows the player's tower progress and starts the two ways of climbing. A single fight goes from
 * StartEndless to EndlessConfirm, which takes the battle slot and rolls the guards. A sweep goes
 * from AskToSweep to QuickEndless, which takes the stamina, and after a timed process to Quick,
 * which settles the floors. Between those last two steps quickLayer carries the number of floors.
 */
namespace Ryn;

/// <summary>The endless tower: a fight for each floor, and a quick sweep back up to the record.</summary>
public sealed partial class UIEndless : UIBase
{
    private const int FloorTp = 5;
    private const float Strength = 2;
    private const float SweepSecondsPerFloor = 0.5f;

    public Text layerText = null!;
    public Button startBtn = null!, quickBtn = null!;

    /// <summary>The floors that the running quick sweep has paid for.</summary>
    public int quickLayer;

    private Text recordText = null!, enemyText = null!, tokenText = null!;

    /// <summary>
    /// Looked up at every use rather than kept, so a replaced GameData.RTData is seen at once.
    /// </summary>
    private static RunTimeData Progress => GameData.RTData;

    public void UpdateUI()
    {
        // Floor 23 gives level 3 (23 / 7) and quality 2 (23 % 7). EndlessConfirm makes the same
        // call, so the guards shown are the guards fought.
        var (level, quality) = TowerFloor.Enemies(Progress.EndlessLayer);
        layerText.Value = Progress.EndlessLayer.ToString();
        recordText.Value = Progress.EndlessLayerMax + "层";
        enemyText.Value = ItemMgr.QualityColorName(quality, $"Lv.{level} {ItemMgr.GetQualityName(quality)}");
        tokenText.Value = ItemMgr.GetItemNum(ItemName.TowerToken).ToString();
    }

    public void StartEndless() => MessageHelper.ShowConfirm($"确定要挑战无尽之塔吗？这将消耗你{FloorTp}点体力。", EndlessConfirm);

    public void EndlessConfirm()
    {
        // Has to succeed first: a refusal leaves the contract unadvanced and no battle entered.
        if (!BattleSlot.TryTake(BattleTypeEnum.ENDLESS, FloorTp))
            return;
        GameData.playerData.Contract.Advance(ContractKind.Endless);
        var (level, quality) = TowerFloor.Enemies(Progress.EndlessLayer);
        var names = UtilitiesHelper.RandomList(GameData.internalData.Npcs.Select(npc => npc.Name), TowerFloor.EnemyCount);
        MyHelper.EnterBattle([.. names.Select(name => PeopleManager.RandomNpc(name, level, quality, Strength)!)]);
    }

    public void QuickEndless()
    {
        var floors = Progress.EndlessLayerMax - Progress.EndlessLayer;
        if (floors <= 0)
        {
            MessageHelper.ShowInfo(Progress.EndlessLayerMax <= 0 ? "你还没有历史最高层！" : "你已经到达了历史最高层！");
            return;
        }

        if (!MyHelper.CheckTp(FloorTp))
            return;
        // With the record at 40 and the floor at 25, 15 floors cost 75 points. If only 32.9 are
        // left, the cast and the whole division give 6 floors for 30 points.
        quickLayer = MyHelper.CheckTp(FloorTp * floors) ? floors : (int)GameData.playerData.Tp / FloorTp;
        MyHelper.AddTp(-FloorTp * quickLayer);
        // Three floors would take 1.5 seconds and are stretched to 2; from 20 floors on, the wait
        // stays at 10.
        UtilitiesHelper.CreateProcess("EndlessQuick", "", Math.Clamp(SweepSecondsPerFloor * quickLayer, 2, 10), Quick);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen(EventCode.EVENT_START, UpdateUI);
        this.Listen<EventPanelDto>(EventCode.EVENT_BATTLE, BattleAction);

        // The shop spends tokens, and a new day, which brings its gifts, halves the floor.
        this.Listen(EventCode.EVENT_INVENTORY, UpdateUI);
    }

    protected override void OnShow() => UpdateUI();

    private void Quick()
    {
        TowerSweep.Pay(quickLayer);
        UpdateUI();
    }

    private void BattleAction(EventPanelDto battle)
    {
        if (battle.Action == "Quit")
            UpdateUI();
    }

    private void AskToSweep() =>
        MessageHelper.ShowConfirm("你确定要消耗全部体力，冲到历史最高层吗？（如果中途体力不足以进行下一层，将自动停止）", QuickEndless);
}
