namespace Ryn;

/// <summary>
/// The room that a gift was granted, kept for it until it lands: a bar that fills, a card still covered, a talk's lines still to read.
/// Finds that arrive meanwhile (idle exploring, the daily gifts, loot) see the rows and stacks it keeps as taken, and meet the full
/// bag's rule on their own. The gift lands through <see cref="Land"/>; what it has not used when it is let go is free again.
/// </summary>
public sealed class RoomHold
{
    // Not readonly, so that a fresh game starts with nothing kept.
    private static List<RoomHold> kept = new();
    private static RoomHold? landing;

    private readonly BackpackBase bag;
    private readonly BackpackEquip equipBag;
    private readonly Dictionary<int, long> units = [];
    private int pieces;

    private RoomHold(IEnumerable<StringToInt> gifts, int pieces)
    {
        (bag, equipBag, this.pieces) = (GameData.playerData.ItemBack, GameData.playerData.EquipBack, pieces);
        foreach (var gift in gifts.Where(gift => gift.To > 0))
            if (GameData.ItemNameDict.TryGetValue(gift.From, out var id))
                units[id] = units.GetValueOrDefault(id) + gift.To;
    }

    /// <summary>
    /// Keeps room for these gifts, which the caller has already weighed; what they hand in (negative counts) is not kept. The gifts
    /// of one hold were weighed together, so they never stand in each other's way when they land.
    /// </summary>
    public static RoomHold Keep(IEnumerable<StringToInt> gifts, int pieces = 0)
    {
        var hold = new RoomHold(gifts, pieces);
        kept.RemoveAll(other => !other.IsCurrent);
        kept.Add(hold);
        return hold;
    }

    /// <summary>Gives what <paramref name="give"/> adds out of the room kept for it, and keeps the rest for later.</summary>
    public void Land(Action give)
    {
        var outer = landing;
        landing = this;
        try
        {
            give();
        }
        finally
        {
            landing = outer;
        }
    }

    /// <summary>Lands the gift and lets go of whatever it did not use.</summary>
    public void LandAll(Action give)
    {
        Land(give);
        Release();
    }

    /// <summary>Lands a gift whose room may never have been kept, as when its step is made by itself, and lets go of the rest.</summary>
    public static void Deliver(RoomHold? hold, Action give)
    {
        if (hold is null)
            give();
        else
            hold.LandAll(give);
    }

    public void Release()
    {
        (pieces, landing) = (0, landing == this ? null : landing);
        units.Clear();
        kept.Remove(this);
    }

    /// <summary>Units of the item kept by gifts other than the one landing.</summary>
    internal static long Units(int id) => Others().Sum(hold => hold.units.GetValueOrDefault(id));

    /// <summary>The rows that gifts other than the one landing will open, besides those of <paramref name="except"/>'s item.</summary>
    internal static int NewRows(BackpackBase bag, int except = -1)
    {
        var lacking = Others().SelectMany(hold => hold.units.Keys).Distinct().Where(id => id != except && !bag.Slots.Exists(row => row.Id == id))
            .Select(id => ItemMgr.GetItem(id)).OfType<ItemBase>().ToList();

        // A food eaten on receipt needs a free row to arrive but keeps none, so all of them together need one.
        var eaten = lacking.Count(ItemMgr.IsEatenOnReceipt);
        return lacking.Count - eaten + Math.Min(eaten, 1);
    }

    /// <summary>The slots of the equipment bag kept by gifts other than the one landing.</summary>
    internal static int Pieces() => Others().Sum(hold => hold.pieces);

    /// <summary>What every kept gift would make of the bag's rows, for a claim weighed now.</summary>
    internal static IEnumerable<(int Id, long Num)> KeptUnits() =>
        kept.Where(hold => hold.IsCurrent).SelectMany(hold => hold.units.Select(pair => (pair.Key, pair.Value)));

    /// <summary>The landing gift takes its own room back for <paramref name="num"/> units of the item before the bag's rule weighs them.</summary>
    internal static void Arrive(ItemBase item, int num)
    {
        if (landing is not { IsCurrent: true } hold || !hold.units.TryGetValue(item.Id, out var held))
            return;
        if (held > num)
            hold.units[item.Id] = held - num;
        else
            hold.units.Remove(item.Id);
    }

    internal static void ArrivePiece()
    {
        if (landing is { IsCurrent: true, pieces: > 0 } hold)
            hold.pieces--;
    }

    // A game loaded or begun anew has bags of its own, which no earlier gift was weighed against.
    private bool IsCurrent => bag == GameData.playerData.ItemBack && equipBag == GameData.playerData.EquipBack;

    private static IEnumerable<RoomHold> Others() => kept.Where(hold => hold != landing && hold.IsCurrent);
}
