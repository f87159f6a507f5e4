namespace Ryn;

/// <summary>What fishing, mining and herb gathering share: a place, a tool in hand, a log, and a tally of the yield by quality.</summary>
/// <param name="activity">钓鱼, 挖矿 or 采药, as the welcome and the growth goal call it.</param>
public abstract partial class GatheringPanel(string activity, string[] places, GatheringTool tool, int logLines) : UIBase
{
    public readonly string[] mapName = places;
    public readonly int MaxNum = logLines;
    public readonly Dictionary<ItemQuality, int> resultDict = Enum.GetValues<ItemQuality>().ToDictionary(quality => quality, _ => 0);
    public int mapId;

    protected GatheringTool Tool { get; } = tool;

    public void DataInit(string name)
    {
        var id = Array.IndexOf(mapName, name);
        if (id >= 0)
            DataInit(id);
    }

    public virtual void DataInit(int id)
    {
        (mapId, nameText.Value) = (id, mapName[id]);
        Content.DestroyChildren();
        UpdateMessage($"欢迎来到{mapName[id]}，祝你{activity}愉快！");
        UpdateUI();
    }

    public void AddRod()
    {
        Tool.FitPicked();
        UpdateUI();
    }

    public void UpdateMessage(string a)
    {
        Content.Add(Kit.Paragraph(a, size: Kit.SmallSize));
        Content.KeepNewest(MaxNum);
    }

    public virtual void UpdateUI() => Tool.UpdateUI();

    protected virtual void OnCloseClicked() => ClosePanel();

    /// <summary>Logs, grants, counts and tallies one item.</summary>
    /// <param name="lead">The words before its name in the log.</param>
    protected void Yield(string lead, string name)
    {
        if (ItemMgr.GetItem(name) is not { } item)
            return;
        UpdateMessage(lead + item.ColorName() + "。");
        ItemMgr.AddItem(name, true);
        GameData.playerData.GrowMissCountAdd(0, activity + "环节", 1);
        resultDict[item.Quality]++;
        resultText.Value = string.Join(",", resultDict.Select(
            entry => ItemMgr.QualityColorName(entry.Key, ItemMgr.GetQualityName(entry.Key) + "*" + entry.Value)));
        ShowOff(item);
    }
}
