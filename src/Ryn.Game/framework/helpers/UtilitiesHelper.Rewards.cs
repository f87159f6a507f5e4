namespace Ryn;

// Rewards that arrive as text, by mail or for a code.
public static partial class UtilitiesHelper
{
    /// <summary>
    /// Grants a JSON list of item names with counts, an item of more than a row holds over several rows. A list that cannot be read
    /// grants nothing and says so.
    /// </summary>
    public static void GetStringItems(string? a)
    {
        if (string.IsNullOrEmpty(a))
            return;
        if (ReadStringItems(a) is { } rewards)
            rewards.ForEach(reward => ItemMgr.AddSpread(reward.From, reward.To));
        else
            MessageHelper.ShowAlert("奖励内容有误，无法领取！");
    }

    /// <summary>False, with an alert, when granting the list now would lose some of it to a full bag.</summary>
    public static bool CheckStringItemsRoom(string? json) => ItemMgr.CheckSpreadRoom(ReadStringItems(json) ?? []);

    /// <summary>Null when the text is no list of item names with counts.</summary>
    public static List<StringToInt>? ReadStringItems(string? json) =>
        JsonCodec.TryRead(json, out List<StringToInt>? rewards) && rewards.TrueForAll(reward => reward is { From: not null }) ? rewards : null;
}
