namespace Ryn;

/// <summary>
/// The player's item bag as it would stand part way through a claim, changed the way the item manager changes it: what is taken
/// first frees its row, a gift stacks onto the first row of its item up to the stack or opens a row of its own.
/// </summary>
internal sealed class RoomLedger
{
    // Stands for the one row that the foods eaten on receipt, kept for gifts on their way, need to arrive by.
    private const int EatenRow = -1;

    private readonly BackpackBase bag;
    private readonly List<(int Id, int Num)> rows;

    // The items whose first row only a gift on its way will open: that gift lands on it, so nothing else may open it first.
    private readonly HashSet<int> keptRows = [];

    /// <summary>The bag with the gifts on their way already in it, as they will be by the time this claim's gifts land.</summary>
    public RoomLedger(BackpackBase bag)
    {
        this.bag = bag;
        rows = [.. bag.Slots.Select(row => (row.Id, row.GetNum()))];
        foreach (var (id, num) in RoomHold.KeptUnits())
        {
            var at = rows.FindIndex(row => row.Id == id);
            if (at >= 0)
                rows[at] = rows[at] with { Num = (int)Math.Min(rows[at].Num + num, int.MaxValue) };
            else if (ItemMgr.GetItem(id) is { } item && !ItemMgr.IsEatenOnReceipt(item))
            {
                rows.Add((id, (int)Math.Min(num, int.MaxValue)));
                keptRows.Add(id);
            }
            else if (!rows.Exists(row => row.Id == EatenRow))
                rows.Add((EatenRow, 0));
        }
    }

    /// <summary>The item whose stack would overflow; null while none would.</summary>
    public ItemBase? Overflowing { get; private set; }

    /// <summary>A gift would find no free row.</summary>
    public bool LacksRows { get; private set; }

    public bool Fits => Overflowing is null && !LacksRows;

    private int FreeRows => Math.Max(bag.Capaticy - rows.Count, 0);

    public void Change(ItemBase item, int num)
    {
        if (!Fits || num == 0)
            return;
        var at = Row(item);
        if (num < 0)
            Take(at, num);
        else if (at is { } held)
            Stack(item, held, num);
        else if (FreeRows == 0)
            LacksRows = true;
        else if (!ItemMgr.IsEatenOnReceipt(item))
            Open(item, num);
    }

    /// <summary>The worst that the draws can do: all of them onto the fullest stack, or each onto a kind that the bag lacks.</summary>
    public void Draw(IReadOnlyList<ItemBase> candidates, int units, int count)
    {
        if (!Fits || count <= 0 || candidates.Count == 0)
            return;
        var most = (long)units * count;
        Overflowing = candidates.FirstOrDefault(item => Row(item) is { } at
            ? rows[at].Num + most > item.MaxNum
            : !ItemMgr.IsEatenOnReceipt(item) && most > item.MaxNum);
        var lacking = candidates.Where(item => Row(item) is null).ToList();
        var eaten = lacking.Count(ItemMgr.IsEatenOnReceipt);

        // A food eaten on receipt needs a free row to arrive but keeps none, so all of them together need one.
        LacksRows = Math.Min(count, lacking.Count - eaten + Math.Min(eaten, 1)) > FreeRows;
    }

    /// <summary>
    /// The most rows that a spread gift would have the bag hold as it opens one, free rows or not; see <see cref="Spread"/>. A gift
    /// that only stacks asks for none.
    /// </summary>
    public int PeakRows { get; private set; }

    /// <summary>
    /// A spread gift would have to open the first row of an item that a gift on its way fills whole, which would then find it taken;
    /// it can come once that gift has landed.
    /// </summary>
    public bool WaitsForAGift { get; private set; }

    /// <summary>
    /// A gift that may come in more than a row holds: it tops up the item's first row and opens as many full rows as the rest needs.
    /// It never overflows; what the bag lacks is counted in <see cref="PeakRows"/> instead.
    /// </summary>
    public void Spread(ItemBase item, int num)
    {
        if (num < 0)
        {
            Take(Row(item), num);
            return;
        }

        var rest = num;
        if (Row(item) is { } at)
        {
            var top = Math.Clamp(item.MaxNum - rows[at].Num, 0, rest);
            WaitsForAGift |= top == 0 && keptRows.Contains(item.Id);
            (rows[at], rest) = (rows[at] with { Num = rows[at].Num + top }, rest - top);
        }
        else if (ItemMgr.IsEatenOnReceipt(item))
        {
            // Eaten whole on arrival, it needs a free row only for that moment.
            PeakRows = Math.Max(PeakRows, rows.Count + 1);
            return;
        }

        for (var row = Math.Min(rest, ItemMgr.RowHolds(item)); rest > 0; rest -= row, row = Math.Min(rest, row))
        {
            rows.Add((item.Id, row));
            PeakRows = Math.Max(PeakRows, rows.Count);
        }
    }

    /// <summary>Where the first row of the item lies, as the manager always works on that one.</summary>
    private int? Row(ItemBase item) => rows.FindIndex(row => row.Id == item.Id) is var at and >= 0 ? at : null;

    private void Take(int? at, int num)
    {
        if (at is not { } held)
            return;
        var left = rows[held].Num + num;
        if (left < 1)
            rows.RemoveAt(held);
        else
            rows[held] = rows[held] with { Num = left };
    }

    private void Stack(ItemBase item, int at, int num)
    {
        if (num > item.MaxNum - rows[at].Num)
            Overflowing = item;
        else
            rows[at] = rows[at] with { Num = rows[at].Num + num };
    }

    private void Open(ItemBase item, int num)
    {
        if (num > item.MaxNum)
            Overflowing = item;
        else
            rows.Add((item.Id, num));
    }
}
