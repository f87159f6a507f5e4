namespace Ryn;

/// <summary>The adventure page: one tab for each way of looking for a fight.</summary>
public static class AdventurePage
{
    public const int ChallengeLevel = 10;
    private const int EndlessLevel = 5;

    public static Node Layout() => Kit.Page<UICommonWindow>(_ =>
    [
        Kit.TabbedPages(
            ("江湖", UIScenePanel.Layout()),
            ("挂机", UIExplorePanel.Layout()),
            ("副本", StageList.DungeonsLayout()),
            LevelGate.Tab("挑战", ChallengeLevel, StageList.ChallengesLayout()),
            LevelGate.Tab("无尽", EndlessLevel, UIEndless.Layout())),
    ]);
}
