namespace Ryn;

// The popups in which the player picks one thing; the action finds the pick in GameData.
public static partial class UtilitiesHelper
{
    public static void CreateItemList(IEnumerable<int> ids, Action action, bool isAutoUse, string? title = null) =>
        GameManager.Open<SelectList>("SelectList").UIInit([.. ids], action, isAutoUse, title);

    public static void CreateItemList(IEnumerable<string> names, Action action, bool isAutoUse, string? title = null) =>
        CreateItemList(names.Select(name => ItemMgr.GetItem(name)).OfType<ItemBase>().Select(item => item.Id), action, isAutoUse, title);

    public static void CreatePetList(Action action, string? title = null) => GameManager.Open<SelectList>("SelectList").UIPetInit(action, title);

    public static void CreateEquipList(Action action) => GameManager.Open<EquipList>("EquipList").UIInit(action);
}
