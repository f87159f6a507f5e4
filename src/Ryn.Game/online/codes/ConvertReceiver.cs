namespace Ryn;

/// <summary>
/// Takes the server's verdicts on redeem codes. It outlives the code box, because the server has spent a single-use code even if the
/// player skipped the wait and closed the box.
/// </summary>
public sealed class ConvertReceiver : Component
{
    /// <summary>False, with an alert, if this player has used the code.</summary>
    public static bool CheckUnused(string code)
    {
        var isNew = !GameData.playerData.Converts.Contains(code);
        if (!isNew)
            MessageHelper.ShowAlert("该兑换码已使用过!");
        return isNew;
    }

    /// <summary>Grants the items of a code that the server will not honour again, or keeps them owed while the bag has no room.</summary>
    public static void GrantSpent(string code, string items)
    {
        if (UtilitiesHelper.CheckStringItemsRoom(items))
        {
            GameData.playerData.OwedConverts.Remove(code);
            UtilitiesHelper.GetStringItems(items);
        }
        else
        {
            GameData.playerData.OwedConverts[code] = items;
        }

        GameManager.Instance.SaveGame();
    }

    protected override void OnCreate() => this.Listen<EventOnlineDto>(EventCode.EVENT_USER, OnWaitFinished);

    private static void OnWaitFinished(EventOnlineDto reply)
    {
        if (reply is not { Receiver: PHPMgr.ConvertStr, Action: OnlineReply.Success })
            return;
        if (reply.Content == "2")
            MessageHelper.ShowAlert("无效的兑换码！");
        else if (reply.Content == "3")
            MessageHelper.ShowAlert("该兑换码已使用过！");
        else if (reply.Content == "1" || !JsonCodec.TryRead(reply.Content, out ConvertData? code) || string.IsNullOrEmpty(code.Content))
            MessageHelper.ShowAlert("无法获取该兑换码信息！");
        else
            Grant(code);
    }

    private static void Grant(ConvertData code)
    {
        if (code.Kind != ConvertData.OncePerPlayer)
        {
            GrantSpent(code.Content, code.Items);
        }
        else if (CheckUnused(code.Content) && UtilitiesHelper.CheckStringItemsRoom(code.Items))
        {
            GameData.playerData.Converts.Add(code.Content);
            UtilitiesHelper.GetStringItems(code.Items);
        }
    }
}
