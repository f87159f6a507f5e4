namespace Ryn;

// The one-second tick: the game clock and everything that recurs.
public sealed partial class GameManager
{
    private const int SaveTicks = 3;
    private const int ClockTicks = 10;
    private const int UploadTicks = 30;
    private const int BagCheckTicks = 40;
    private const int MinuteTicks = 60;
    private const int SpareBagSlots = 4;
    private const int StaminaPerMinute = 2;

    private readonly EventPanelDto timeDto = new();
    private float m_time;

    /// <summary>Runs from 1 to 61: the minute's duties have a tick of their own.</summary>
    private int count;

    /// <summary>
    /// The tick as a routine on its own waits. Kept under its own name; nothing starts it: the one-second tick is
    /// <see cref="OnFrame"/>'s, and started beside it this would pass two seconds of game time in every second.
    /// </summary>
    public IEnumerator<Wait> CountDownCrountine()
    {
        while (isInit)
        {
            yield return Wait.Seconds(1);
            PerSecond();
        }
    }

    public void PerSecond()
    {
        timeDto.Num = 1;
        EventManager.DispachEvent(EventCode.EVENT_REALTIME, timeDto);
        GameData.NowTime = GameData.NowTime.AddSeconds(1);
        count++;
        GameData.RTData.Statistics[StatIndex.SecondsPlayed]++;
        MissionManager.CountOnlineSecond();
        if (count % SaveTicks == 0)
            SaveGame();
        if (count % ClockTicks == 0)
            PHPMgr.UpdateTime();
        if (count % UploadTicks == 0)
            PerHalfMinute();
        if (count % BagCheckTicks == 0)
            WarnOfFullBags(GameData.playerData);
        if (count > MinuteTicks)
            PerMinute(GameData.playerData);
    }

    protected override void OnFrame()
    {
        TakeWriteOutcomes();
        if (!isInit || (m_time += Time.Delta) < 1)
            return;

        // The excess is dropped; the server's time makes up for it.
        m_time = 0;
        PerSecond();
    }

    private static void PerHalfMinute()
    {
        PHPMgr.UpdateCharacter(false, false);
        PHPMgr.GetCharacterState();
        if (GameData.playerData.IsNewDay())
            GameData.playerData.RefreshAll();
    }

    private static void WarnOfFullBags(PlayerData player)
    {
        if (player.ItemBack.Slots.Count > player.ItemBack.Capaticy - SpareBagSlots)
            MessageHelper.ShowConsole("你的物品栏即将满了，请及时清理。");
        if (player.EquipBack.Slots.Count > player.EquipBack.Capaticy - SpareBagSlots)
            MessageHelper.ShowConsole("你的装备栏即将满了，请及时清理。");
    }

    private void PerMinute(PlayerData player)
    {
        // First, so that a failing duty is not run again, with its gains, at every tick.
        count = 0;
        foreach (var pet in player.Pets)
            pet.Energy++;
        player.Contract.Advance(ContractKind.Online);
        if (player.Tp < player.MaxTp)
            player.Tp += StaminaPerMinute;
        TitleIncome.PayMinute(player.GetTitleEquip());
        SaveSave();
        if (Rng.Value < 0.5f)
            MessageHelper.ShowConsole("卸载游戏会删除存档，请及时上传云存档");
    }
}
