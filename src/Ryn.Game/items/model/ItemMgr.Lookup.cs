namespace Ryn;

// Finding an item's definition. A miss goes to the debug log.
public sealed partial class ItemMgr
{
    public static ItemBase? GetItem(int id)
    {
        if (GameData.ItemDict.TryGetValue(id, out var position))
            return GameData.internalData.Items[position];
        MyDebug.Log(ErrorCode.NotFindId + id);
        return null;
    }

    public static ItemBase? GetItem(string name)
    {
        if (GameData.ItemNameDict.TryGetValue(name, out var id))
            return GetItem(id);
        MyDebug.Log(ErrorCode.NotFindItem + name);
        return null;
    }
}
