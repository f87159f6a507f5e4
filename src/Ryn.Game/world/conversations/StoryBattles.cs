namespace Ryn;

/// <summary>The fights of the story, and the conversations that follow them.</summary>
public static class StoryBattles
{
    /// <summary>By key, in battle order.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> Enemies = new Dictionary<string, string[]>
    {
        ["0-0-小野猪"] = ["小野猪"],
        ["1-0-赤脚医生"] = ["赤脚医生"],
        ["2-0-张冲"] = ["张冲"],
        ["2-2-野狼"] = ["野狼", "野狼", "野狼", "野狼"],
        ["2-3-魔化的老鼠"] = ["魔化的老鼠", "魔化的老鼠"],
        ["3-0-魔化的老鼠"] = ["魔化的老鼠", "魔化的老鼠", "魔化的老鼠", "魔化的老鼠"],
        ["3-6-魔化的工头"] = ["魔化的工头", "魔化的工头", "迷失的矿工", "迷失的矿工"],
        ["103-0-张冲"] = ["张冲"],
    };

    public static string FollowUp(string? key, bool won) => key + (won ? "成功" : "失败");

    /// <summary>The fight whose win the block follows, or null.</summary>
    public static string? WonBy(string block) => Enemies.Keys.FirstOrDefault(key => block == FollowUp(key, won: true));

    public static string[] FollowUps(string key) => [FollowUp(key, won: true), FollowUp(key, won: false)];
}
