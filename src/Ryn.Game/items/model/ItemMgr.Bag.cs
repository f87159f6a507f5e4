namespace Ryn;

// The one way into and out of the player's item bag. A negative count removes; a name or id of no item changes nothing.
public sealed partial class ItemMgr
{
    private const int NearlyFullMargin = 4;
    private const string NearlyFullText = "你的物品栏即将满了，请及时清理！！！";

    /// <summary>The foods that are eaten on receipt when the player has asked for that.</summary>
    public static readonly IReadOnlyList<string> CanAutoConsume =
    [
        "咸鱼干", "苹果", "点心", "糖果", "面包", "棒棒糖", "蓝莓蛋糕", "巧克力", "牛角包", "烧鸡", "培根", "全麦面包",
        "烤香菇", "华夫饼", "水果沙拉", "千层饼", "蔬菜羹", "鲜鱼汤", "卤肉饭", "肉串", "寿司", "蘑菇汤", "彩虹糖", "小岚做的三明治",
    ];

    private static BackpackBase ItemBag => GameData.playerData.ItemBack;

    // The rows that gifts still on their way will open are not free, though the bag does not hold them yet.
    private static bool HasFreeRowFor(ItemBase item) => ItemBag.Slots.Count + RoomHold.NewRows(ItemBag, except: item.Id) < ItemBag.Capaticy;

    /// <summary>The most of the item that may come in beside what gifts on their way keep of its stack.</summary>
    private static long Stack(ItemBase item) => item.MaxNum - RoomHold.Units(item.Id);

    public static void AddItem(string name, bool show = true) => AddItem(name, 1, show);

    public static void AddItem(int id, bool show = true) => AddItem(id, 1, show);

    public static void AddItem(string name, int num, bool show = true) => AddItemToSlot(GetItem(name), num, show);

    public static void AddItem(int id, int num, bool show = true) => AddItemToSlot(GetItem(id), num, show);

    public static void AddItemToSlot(ItemBase? item, int num, bool show)
    {
        if (item is null || num == 0)
            return;
        var row = FindRow(item.Id);
        if (num > 0)
            RoomHold.Arrive(item, num);
        if (num < 0)
            TakeFromRow(item, row, num, show);
        else if (row is not null)
            StackOnRow(item, row, num, show);
        else if (!HasFreeRowFor(item) || Stack(item) <= 0)
            Toast(show, NoRoomText(item, num));
        else if (IsEatenOnReceipt(item))
            EatOnReceipt(item, num);
        else
            OpenRow(item, num, show);
    }

    /// <summary>
    /// Whether adding these units would lose none of them, with the full bag's alert naming them if not. Whoever takes payment for an
    /// item asks this first; what is <paramref name="handedIn"/> for it leaves the bag before it comes.
    /// </summary>
    public static bool CheckRoom(string name, int num, bool show = true, IEnumerable<StringToInt>? handedIn = null)
    {
        if (GetItem(name) is not { } item)
            return false;
        var fits = RoomRefusal([.. handedIn ?? [], new(name, num)]) is null;
        if (!fits && show)
            MessageHelper.ShowAlert(NoRoomText(item, num));
        return fits;
    }

    public static int GetItemNum(int id) => FindRow(id)?.GetNum() ?? 0;

    public static int GetItemNum(string name) => GameData.ItemNameDict.TryGetValue(name, out var id) ? GetItemNum(id) : 0;

    public static bool ItemCheck(int id, int num, bool show = true) => ItemCheck(GetItem(id), "物品", num, show);

    public static bool ItemCheck(string name, int num, bool show = true) => ItemCheck(GetItem(name), name, num, show);

    /// <summary>Takes that many from the bag, or takes nothing and reports the shortage.</summary>
    public static bool Spend(string name, int num)
    {
        if (!ItemCheck(name, num))
            return false;
        AddItem(name, -num);
        return true;
    }

    // The bag shows its weight at every opening, and a veteran's holds thousands: a plain loop, which adds up in double as a sum
    // of floats always has.
    public static float GetItemWholeWeight()
    {
        var weight = 0d;
        foreach (var row in ItemBag.Slots)
            weight += (GetItem(row.Id)?.Weight ?? 0) * row.GetNum();
        return (float)weight;
    }


    private static bool ItemCheck(ItemBase? item, string nameIfUnknown, int num, bool show)
    {
        var enough = item is not null && ItemBag.Slots.Any(row => row.Id == item.Id && row.GetNum() >= num);
        if (!enough && show)
            MessageHelper.ShowAlert((item?.ColorName() ?? nameIfUnknown) + "数量不足！");
        return enough;
    }

    private static ItemSlot? FindRow(int id) => ItemBag.Slots.Find(row => row.Id == id);

    internal static bool IsEatenOnReceipt(ItemBase item) => GameData.sysData.AutoUseItem && CanAutoConsume.Contains(item.Name);

    private static void TakeFromRow(ItemBase item, ItemSlot? row, int num, bool show)
    {
        if (row is null)
            return;
        row.ChangeNum(num);
        var emptied = row.GetNum() < 1;
        if (emptied)
            ItemBag.Slots.Remove(row);
        Toast(show, $"减少物品：{item.ColorName()}*{-(long)num}");
        AnnounceRow(item, deleted: emptied);
    }

    private static void StackOnRow(ItemBase item, ItemSlot row, int num, bool show)
    {
        row.ChangeNum((int)Math.Clamp(Stack(item) - row.GetNum(), 0, num));
        Toast(show, GainText(item, num));
        AnnounceRow(item);
    }

    private static void EatOnReceipt(ItemBase item, int num)
    {
        item.ActionUseAll(num);
        MessageHelper.ShowConsole("自动使用：" + item.ColorName());
    }

    private static void OpenRow(ItemBase item, int num, bool show)
    {
        ItemBag.Slots.Add(new ItemSlot { Id = item.Id, Num = Math.Min(Stack(item), num).ToString() });
        AnnounceRow(item, created: true);
        Toast(show, GainText(item, num));
        if (ItemBag.Slots.Count >= ItemBag.Capaticy - NearlyFullMargin)
            MessageHelper.ShowInfo(NearlyFullText);
    }

    private static string GainText(ItemBase item, int num) => $"获得物品：{item.ColorName()}*{num}";

    private static string NoRoomText(ItemBase item, long num) => $"超过物品栏容量， {item.ColorName()}*{num} 无法获得！";

    private static void Toast(bool show, string text)
    {
        if (show)
            MessageHelper.ShowInfo(text);
    }

    private static void AnnounceRow(ItemBase item, bool created = false, bool deleted = false) => EventManager.DispachEvent(
        EventCode.EVENT_INVENTORY,
        new EventInventoryDto { InventoryType = InventoryType.ITEM, Id = item.Id, ItemType = item.ItemType, IsCreate = created, IsDelete = deleted });
}
