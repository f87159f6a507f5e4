/*
 * Fills one popup with rows for items, pets or titles, depending on which init method the opener
 * calls; rows are only ever added, so each opened list takes one such call. Picking an item or a
 * pet ends in HandOver, which stores the id, runs Action and closes the popup. Picking a title
 * instead toggles whether it is worn, and Action plays no part.
 */
namespace Ryn;

/// <summary>The popup in which the player picks one of their items, pets or titles.</summary>
public sealed class SelectList : UIBase
{
    public Text titleText = null!;
    public Node Content = null!;

    /// <summary>Runs after an item or a pet is picked, and finds its id in <see cref="GameData.SelectId"/>.</summary>
    public Action Action = null!;

    /// <summary>One of the picked item is spent before the action runs.</summary>
    public bool isAutoUse;

    private EmptyNote emptyNote = null!;

    /// <summary>Lists those of the items that the player holds.</summary>
    public void UIInit(int[] ids, Action action, bool isAuto, string? title)
    {
        Prepare(title, "行囊里没有可选的物品");
        (Action, isAutoUse) = (action, isAuto);
        foreach (var id in ids)
        {
            var count = ItemMgr.GetItemNum(id);
            // Ids that the player does not hold, or that yield no item, get no row; an id given
            // twice gets two.
            if (count <= 0 || ItemMgr.GetItem(id) is not { } item)
                continue;
            AddRow(item.ColorName(), "*" + count, "选择", () => SelectConfirm(id), out var icon).OnClick(() => UIItemView.Open(id));
            icon.Show(GameData.ItemIcon + item.Name, item.Quality);
        }
    }

    public void UIPetInit(Action action, string? title)
    {
        Prepare(title, "身边还没有宠物");
        Action = action;
        foreach (var pet in GameData.playerData.Pets)
        {
            AddRow(pet.ColorName(), pet.Level + "级", "选择", () => SelectPetConfirm(pet.Id), out var icon).OnClick(() => UIPetView.Open(pet.Id));
            icon.Show(pet.Icon, pet.Quality);
        }
    }

    public void UITitleInit(string? title)
    {
        Prepare(title, "江湖上还没人送你称号");
        foreach (var honour in GameData.playerData.Titles)
        {
            AddRow(honour.ColorName(), honour.EquipStr(), honour.IsEquip ? "卸下" : "装备", () => SelectTitleConfirm(honour), out var icon)
                .OnClick(() => Describe(honour));
            icon.Quality = honour.Quality;
            // Titles share the row layout but have no picture, so the tile is hidden.
            icon.Node.Active = false;
        }
    }

    public void SelectConfirm(int id)
    {
        // The item is spent first, so the action already sees the lowered count, and the spending
        // stands even if the action throws.
        if (isAutoUse)
            ItemMgr.AddItem(id, -1, true);
        HandOver(id);
    }

    public void SelectPetConfirm(int id) => HandOver(id);

    public void SelectTitleConfirm(TitleData a)
    {
        // Read before the loop, which clears the flag on every title, this one included. With A
        // worn, picking B clears A and then sets B; picking A again skips the loop and only takes
        // A off.
        var wears = !a.IsEquip;
        if (wears)
            GameData.playerData.Titles.ForEach(other => other.IsEquip = false);
        a.IsEquip = wears;
        MessageHelper.ShowInfo("称号：" + a.ColorName() + (wears ? "已装备" : "已卸下"));
        // Sent once the flags are final, so that a listener reading them finds the new state.
        EventManager.DispachEvent(EventCode.EVENT_INVENTORY, new EventInventoryDto { Id = -1, InventoryType = InventoryType.EQUIPMENT });
        ClosePanel();
    }

    private static void Describe(TitleData honour) => MessageHelper.ShowDetailMessage(
        "称号信息", string.Join("\n\n", honour.ColorName(), ItemMgr.GetQualityName(honour.Quality), honour.EquipStr(), honour.Description));

    private void HandOver(int id)
    {
        // Action takes no argument, so the id must be in place before it runs; the next pick
        // overwrites it.
        GameData.SelectId = id;
        MessageHelper.AnswerAndClose(this, Action);
    }

    /// <summary>
    /// A null title keeps the heading that the layout gave.
    /// </summary>
    private void Prepare(string? title, string whenEmpty) => (titleText.Value, emptyNote.Text) = (title ?? titleText.Value, whenEmpty);

    /// <summary>
    /// Returns the row so that the caller can give it a click for details, apart from the button
    /// that picks.
    /// </summary>
    private Node AddRow(string name, string detail, string verb, Action pick, out IconTile icon)
    {
        var row = Kit.Entry(out icon, out var nameText, out var numText, Kit.Button(verb, pick).Named("Add"));
        (nameText.Value, numText.Value) = (name, detail);
        (icon.Node.Name, nameText.Node.Name, numText.Node.Name) = ("Icon", "Name", "Num");
        return Content.Add(row);
    }

    [Template("Prefabs/SelectList")]
    private static Node Layout() => Kit.Popup<SelectList>(width: 500, list =>
    [
        Kit.TitleBar(Kit.Heading("请选择").Out(out list.titleText), list.ClosePanel),
        Kit.List(out list.Content, whenEmpty: "").Out(out list.emptyNote),
    ]).Height(540);
}
