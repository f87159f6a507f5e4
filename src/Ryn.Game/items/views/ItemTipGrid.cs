namespace Ryn;

/// <summary>A small cell for an item, with or without a count, that opens the item's view when clicked.</summary>
public sealed class ItemTipGrid : Component
{
    public IconTile iconImg = null!;

    /// <summary>The item's name.</summary>
    public string Name = "";

    /// <summary>A cell that shows the named item from the start, or waits for <see cref="UIInit(string)"/>.</summary>
    public static Node Layout(string name = "", float size = 56)
    {
        var cell = new ItemTipGrid { Name = name };
        return Kit.Tile(out cell.iconImg, size).With(cell).OnClick(cell.ShowTip);
    }

    public void UIInit(string name) => Show(name, "");

    public void UIInit(string name, int num) => Show(name, num.ToString());

    public void ShowTip()
    {
        if (ItemMgr.GetItem(Name) is { } item)
            UIItemView.Open(item.Id);
    }

    /// <summary>A cell of the main screen exists before the items are known.</summary>
    public void OnGameStart(IEventData data) => LoadIcon();

    protected override void OnCreate() => this.Listen<IEventData>(EventCode.EVENT_START, OnGameStart);

    protected override void OnStart() => LoadIcon();

    private void Show(string name, string count)
    {
        (Name, iconImg.Count.Value) = (name, count);
        LoadIcon();
    }

    private void LoadIcon()
    {
        if (GameData.ItemNameDict.ContainsKey(Name) && ItemMgr.GetItem(Name) is { } item)
            iconImg.Show(GameData.ItemIcon + Name, item.Quality, iconImg.Count.Value);
    }
}
