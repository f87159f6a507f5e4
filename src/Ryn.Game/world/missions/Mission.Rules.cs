/*
 * Gives a mission its display name and colour, decides whether it can be offered, and pays its
 * reward. The colour and type name both come from Look, so lists and messages agree on them.
 * TalkCheck only reads the player's state, whereas GetReward changes it and is reached through
 * MissionManager.CompleteMission.
 */
namespace Ryn;

// How a mission is named, offered and paid.
public sealed partial class Mission
{
    public string ColorName => StringHelper.GetRichColor(GetMissionColor(), Name);

    public string GetMissionColor() => Look().Color;

    public string GetMissionType() => Look().Name;

    /// <summary>Whether the mission may be offered now. Says nothing to the player.</summary>
    public bool TalkCheck() => !MissionManager.IsDoneToday(Name)
        && GameData.playerData.Level >= Conditions.NeedLevel
        && Conditions.NeedMissions.All(MissionManager.IsCompleted)
        && Conditions.NeedItems.All(need => ItemMgr.ItemCheck(need.From, need.To, false))
        && Conditions.NeedFeelings.All(need => MyHelper.CheckFeeling(need.From, need.To, false));

    /// <summary>The equipment pieces that the reward brings, by template name.</summary>
    public List<string> RewardPieces => [.. Rewards.Equipments.Select(piece => piece.From)];

    /// <summary>
    /// Adds everything without looking at the mission's record or the room in the bags, so a second
    /// call pays again. MissionTalks.HoldRoad and MissionManager.CountOnlineSecond weigh the room
    /// beforehand.
    /// </summary>
    public void GetReward()
    {
        MyHelper.AddExp(Rewards.EXP);
        MyHelper.AddMoney(Rewards.Money);
        MyHelper.AddGod(Rewards.GodMoney);
        MyHelper.AddFame(Rewards.Fame);
        MyHelper.AddGood(Rewards.Good);
        foreach (var item in Rewards.Items)
            ItemMgr.AddItem(item.From, item.To);
        foreach (var piece in Rewards.Equipments)
            ItemMgr.AddEquip(ItemMgr.GenerateEquip(piece.From, (ItemQuality)piece.To, new MakerData { Name = "任务" }));
        foreach (var feeling in Rewards.Feelings)
            MyHelper.AddFeeling(feeling.From, feeling.To);
    }

    /// <summary>
    /// A new mission type needs its own arm here, or its name and colour come out empty.
    /// </summary>
    private (string Name, string Color) Look() => MissionType switch
    {
        MissionType.MAIN => ("主线任务", "orange"),
        MissionType.SIDE => ("支线任务", "green"),
        MissionType.DAILY => ("日常任务", "blue"),
        MissionType.SPECIAL => ("特殊任务", "red"),
        _ => ("", ""),
    };
}
