namespace Ryn;

// Drawing a board anew: its contracts suit the player's present level, and its timer starts again.
public sealed partial class ContractData
{
    public void DrawNormal()
    {
        NormalSlots = [.. Enumerable.Range(0, Rng.Between(5, 8)).Select(_ => DailyContracts.Draw(GameData.playerData.Level))];
        NormalTime = GameData.NowTime.AddHours(Rng.Between(8, 10));
        MessageHelper.ShowInfo("普通合约已刷新");
    }

    public void DrawWanted()
    {
        var bounties = new Bounties(GameData.playerData.Level);
        WantedSlots = [.. Enumerable.Range(0, Rng.Between(6, 8)).Select(_ => bounties.Draw())];
        WantedTime = GameData.NowTime.AddHours(Rng.Between(12, 14));
        MessageHelper.ShowInfo("悬赏合约已刷新");
    }

    /// <summary>The time left until the daily board (0) or the wanted board (1) refreshes for free.</summary>
    public string GetTime(int kind) => ((kind == 0 ? NormalTime : WantedTime) - GameData.NowTime).Countdown();
}
