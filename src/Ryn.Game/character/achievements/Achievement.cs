namespace Ryn;

/// <summary>A goal with rewards that can be claimed once. Its id is its place in the list.</summary>
[ListRow(ListName)]
public sealed class Achievement : ObjectBase
{
    public const string ListName = "Achievements";

    /// <summary>What is counted, and the value to reach.</summary>
    public StringToFloat Target = new();

    public List<StringToInt> Items = [];

    public float Progress => GameData.RTData.AchievementNum[Id];

    public bool IsReached => Progress >= Target.To;

    public bool IsClaimed => GameData.playerData.AchievementState[Id] != 0;

    public string GetState() => IsClaimed ? StringHelper.GreenStr("已完成") : StringHelper.RedStr("未完成");

    public string GetTarget() => $"{Target.From}:{Progress.ToString(float.IsInteger(Progress) ? "f0" : "f2")}/{Target.To:f0}";

    public string GetRewards() =>
        ("奖励：" + string.Concat(Items.Select(item => $"{ItemMgr.GetItem(item.From)?.ColorName() ?? item.From}*{item.To},")))[..^1];
}
