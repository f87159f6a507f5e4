namespace Ryn;

// Rewards that arrive as text, by mail or for a code.
public static partial class UtilitiesHelper
{
    /// <summary>Grants a JSON list of item names with counts. A list that cannot be read grants nothing and says so.</summary>
    public static void GetStringItems(string? a)
    {
        if (string.IsNullOrEmpty(a))
            return;
        if (JsonCodec.TryRead(a, out List<StringToInt>? rewards) && rewards.TrueForAll(reward => reward is { From: not null }))
            rewards.ForEach(reward => ItemMgr.AddItem(reward.From, reward.To));
        else
            MessageHelper.ShowAlert("奖励内容有误，无法领取！");
    }
}
