/*
 * Lets the player open sockets and fill them with gems. An entry of m_equip.Set is unpunched, open
 * (EmptySocket) or the name of a gem, and UpdateUI turns each into the look of a cell. A click
 * reaches UpdateSlot, which stores the index and opens the question or gem list that fits the
 * state. The confirm callback then changes that entry and redraws.
 */
namespace Ryn;

/// <summary>Punches a piece's sockets for money, and sets and swaps the gems in them.</summary>
public sealed class EquipSet() : WorkshopPanel(SocketTips)
{
    private const int MostSockets = 6;
    private const int PunchPrice = 5000;

    private Text numText = null!;
    private WorkshopCell[] Adds = [];
    private int nowAddSlot;

    /// <summary>
    /// Meant for the confirm callbacks, which run once a choice is in SelectId; an id without an
    /// item would fail here.
    /// </summary>
    private static string PickedGem => ItemMgr.GetItem(GameData.SelectId)!.Name;

    /// <summary>
    /// The price rises with quality and with each socket already punched: quality value 2 and one
    /// punched socket give 3 * 5000 * 2 = 30000.
    /// </summary>
    public int GetPrice() => ((int)m_equip.Quality + 1) * PunchPrice * (1 + m_equip.Set.Count(socket => socket != ""));

    public override void UpdateUI()
    {
        base.UpdateUI();
        numText.Value = "孔数：" + m_equip.Set.Count;
        foreach (var (index, cell) in Adds.Index())
        {
            // Past the end of Set this yields null, which hides the cell, so a piece with two
            // sockets shows two of the six cells.
            var socket = m_equip.Set.ElementAtOrDefault(index);
            cell.Node.Active = socket is not null;
            if (socket is null or "")
                cell.ShowSealed("未打孔");
            else if (socket == EquipmentBase.EmptySocket)
                cell.ShowOpen("可镶嵌");
            else
                cell.ShowItem(socket, ItemMgr.GetItem(socket) is { } gem ? EffectLine.OfGem(gem) : "");
        }
    }

    public void UpdateSlot(int a)
    {
        // Stored before a dialog opens, because the callbacks take no argument and read the slot
        // from here.
        nowAddSlot = a;
        var gems = GameData.internalData.Items.Where(item => item.Kind == ItemKind.Gem).Select(item => item.Name);
        // Replacing passes isAutoUse as false because UpdateConfirm takes the new gem itself after
        // checking for room; SetConfirm takes nothing from the bag.
        if (m_equip.Set[a] == "")
            MessageHelper.ShowConfirm($"该孔位还未进行过打孔，确定要花费{GetPrice()}金钱打孔吗？", AddHoleConfirm);
        else if (m_equip.Set[a] == EquipmentBase.EmptySocket)
            UtilitiesHelper.CreateItemList(gems, SetConfirm, isAutoUse: true, "镶嵌宝石");
        else
            UtilitiesHelper.CreateItemList(gems, UpdateConfirm, isAutoUse: false, "更换已镶嵌宝石");
    }

    private void AddHoleConfirm()
    {
        if (!MyHelper.CheckMoney(GetPrice()))
            return;
        // Paid before the socket is marked open, since an open socket counts in GetPrice and would
        // raise the charge.
        MyHelper.AddMoney(-GetPrice());
        MessageHelper.ShowInfo("打孔成功");
        m_equip.Set[nowAddSlot] = EquipmentBase.EmptySocket;
        UpdateUI();
    }

    private void SetConfirm()
    {
        m_equip.Set[nowAddSlot] = PickedGem;
        // Runs between the write and the redraw, so it sees the new gem and the labels show the
        // piece as it leaves it.
        m_equip.UpdateEquip();
        UpdateUI();
    }

    /// <summary>The new gem is taken only when the old one is sure of a place, which may be the one that the new gem leaves.</summary>
    private void UpdateConfirm()
    {
        var old = m_equip.Set[nowAddSlot];
        if (!ItemMgr.CheckRoom(old, 1, handedIn: [new(PickedGem, -1)]))
            return;
        // The new gem goes out first, so that its place is free for the old one. SetConfirm then
        // overwrites the entry, which is why old was read beforehand.
        ItemMgr.AddItem(PickedGem, -1);
        ItemMgr.AddItem(old);
        SetConfirm();
    }

    [Template("Prefabs/EquipSet")]
    private static Node Layout() => Kit.Dialog<EquipSet>("宝石镶嵌", width: 800, panel =>
    [
        Kit.Row(panel.PieceCard(Kit.Label(out panel.numText)), panel.Sockets()).AlignItems(Align.Stretch).Gap(18),
        panel.TipLine(),
    ]);

    private Node Sockets()
    {
        Adds = WorkshopCell.Create(MostSockets, UpdateSlot);
        var grid = Kit.Grid(3, Adds.Select(cell => cell.Node));
        return Kit.Column(
            Kit.Section("孔位"),
            Kit.Column(grid).FillHeight().With(new EmptyNote(grid, "这件装备浑然一体，无处下钻")),
            Kit.Note("点击孔位即可打孔、镶嵌或更换宝石")).FillWidth();
    }
}
