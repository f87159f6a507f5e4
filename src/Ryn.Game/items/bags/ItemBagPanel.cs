/*
 * Mirrors the item bag through inventory events: a full refresh sorts the current page's rows, or
 * the whole bag when unpaged, onto the shelves, and a single-row event adds, removes or redraws
 * one cell. A derived panel decides which shelf takes a type and how an item is captioned. Turning
 * a page only changes the index and asks for a full refresh, so the cells are filled along the
 * same path as at opening.
 */
namespace Ryn;

/// <summary>What both forms of the item bag do: mirror the bag's rows in cells, turn pages and show the purse.</summary>
public abstract class ItemBagPanel(int maxShowNum) : BagPanel
{
    /// <summary>The rows of one page.</summary>
    public readonly int MaxShowNum = maxShowNum;

    /// <summary>
    /// Counts from zero, while the pager shows it plus one.
    /// </summary>
    private int pageIndex;
    private Text moneyText = null!, godMoneyText = null!, pageText = null!;
    private Button nextBtn = null!, lastBtn = null!;
    private Node pager = null!;

    protected abstract bool IsPaged { get; }

    private static BackpackBase Bag => GameData.playerData.ItemBack;

    private int LastPageIndex => Bag.Slots.Count / MaxShowNum;

    public void NextPage()
    {
        if (pageIndex < LastPageIndex)
            TurnTo(pageIndex + 1);
        else
            MessageHelper.ShowInfo("没有下一页了");
    }

    public void LastPage()
    {
        if (pageIndex > 0)
            TurnTo(pageIndex - 1);
        else
            MessageHelper.ShowInfo("你已经在第一页了");
    }

    /// <summary>
    /// Adds the rows to their lists, one a frame. Kept under its own name; nothing calls it: a full refresh of the bag adds its rows
    /// at once.
    /// </summary>
    public IEnumerator<Wait> AddAll()
    {
        // The copy lets the bag gain or lose rows between frames; going through the live list
        // would throw once it changed.
        foreach (var row in Bag.Slots.ToArray())
        {
            AddRow(row);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Where the rows of a type go; null when they have no place.</summary>
    protected abstract BagShelf<ItemSlot>? ShelfOf(ItemType type);

    /// <summary>
    /// Must hold every shelf that ShelfOf can return: ShowAll makes room only on the shelves listed
    /// here, and writing to another would run past its end.
    /// </summary>
    protected abstract IReadOnlyList<BagShelf<ItemSlot>> Shelves { get; }

    /// <summary>The words under which an item's cell shows it.</summary>
    protected abstract string Caption(ItemBase a);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Both handlers hear the same events and IsShowAll decides which of them touches the
        // cells. They are attached before the request below, which would otherwise go unheard and
        // leave the shelves unfilled.
        this.Listen<EventInventoryDto>(EventCode.EVENT_INVENTORY, ShowAllGrids);
        this.Listen<EventInventoryDto>(EventCode.EVENT_INVENTORY, ShowGrids);
        RequestShowAll(InventoryType.ITEM);
        this.Listen(EventCode.EVENT_PROPERTY, OnProChanged);
        OnProChanged();
        pager.Active = IsPaged;
        nextBtn.Clicked += NextPage;
        lastBtn.Clicked += LastPage;
        UpdatePageText();
    }

    protected static Node Layout<T>(Func<T, Node> cells) where T : ItemBagPanel, new() => Kit.Popup<T>(BagKit.Width, panel =>
    [
        Kit.TitleBar(Kit.Heading("物品"), panel.ClosePanel,
            Kit.Glyph("money", 20), Kit.Label(out panel.moneyText, size: 16).Pad(0, 0, 10, 0),
            Kit.Glyph("stone", 20), Kit.Label(out panel.godMoneyText, size: 16).Pad(0, 0, 10, 0)),
        cells(panel),
        BagKit.Footer(out panel.capacityText, out panel.loadText, Kit.Row(
            Kit.Button("上一页").Out(out panel.lastBtn),
            Kit.Label(out panel.pageText).Centered().MinWidth(66),
            Kit.Button("下一页").Out(out panel.nextBtn)).Out(out panel.pager)),
    ]).Height(BagKit.Height);

    protected Node Shelf(BagShelf<ItemSlot> shelf, string whenEmpty, bool isSimple) =>
        BagKit.Shelf(shelf, whenEmpty, isSimple, isSimple ? ItemCell.SimpleCell : ItemCell.FullCell, ShowRow);

    private void ShowAllGrids(EventInventoryDto dto)
    {
        if (dto.InventoryType != InventoryType.ITEM)
            return;
        // The footer is updated for single-row changes too, hence before the early return.
        capacityText.Value = $"{Bag.Slots.Count}/{Bag.Capaticy}";
        loadText.Value = BagKit.LoadText(ItemMgr.GetItemWholeWeight(), Bag.Load);
        if (!dto.IsShowAll)
            return;

        // The start is held to the row count, so a page left behind by a shrunken bag comes out
        // empty instead of making GetRange throw. With page index 2, 24 rows a page and 40 rows,
        // from is min(48, 40) = 40 and the count is min(24, 0) = 0.
        var from = Math.Min(pageIndex * MaxShowNum, Bag.Slots.Count);
        var rows = IsPaged ? Bag.Slots.GetRange(from, Math.Min(MaxShowNum, Bag.Slots.Count - from)) : Bag.Slots;
        // The ids run parallel to the rows; a row whose item is not found gets no shelf and is
        // left out.
        BagShelf<ItemSlot>.ShowAll(rows, rows.Select(row => (long)row.Id).ToArray(),
            id => ItemMgr.GetItem((int)id) is { } item ? ShelfOf(item.ItemType) : null, Shelves);
    }

    private void ShowGrids(EventInventoryDto dto)
    {
        if (dto.InventoryType != InventoryType.ITEM || dto.IsShowAll)
            return;
        var shelf = ShelfOf(dto.ItemType);
        if (dto.IsCreate)
        {
            if (GameData.playerData.GetItemSlot(dto.Id) is { } row)
                AddRow(row);
        }
        else if (dto.IsDelete)
        {
            shelf?.Remove(dto.Id);
        }
        else
        {
            shelf?.Refresh(dto.Id);
        }
    }

    private void AddRow(ItemSlot row)
    {
        if (ItemMgr.GetItem(row.Id) is { } item)
            ShelfOf(item.ItemType)?.Add(row);
    }

    private void ShowRow(Node cell, ItemSlot row)
    {
        if (ItemMgr.GetItem(row.Id) is { } item)
            cell.Get<ItemCell>().UIInit(item, row, Caption(item));
    }

    private void TurnTo(int page)
    {
        // Set first, because the refresh reads the index to pick its rows.
        pageIndex = page;
        RequestShowAll(InventoryType.ITEM);
        UpdatePageText();
    }

    private void UpdatePageText() => pageText.Value = $"{pageIndex + 1}/{LastPageIndex + 1}页";

    private void OnProChanged() => (moneyText.Value, godMoneyText.Value) = ("金钱:" + GameData.RTData.Money, "神石:" + GameData.RTData.GodMoney);
}
