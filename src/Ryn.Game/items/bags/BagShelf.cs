using System.Runtime.InteropServices;

namespace Ryn;

/// <summary>
/// The things of one list of a bag in bag order, of which only those in sight have cells. A veteran's bag holds thousands, and a
/// cell for each would make the bag slow to open and to scroll.
/// </summary>
public sealed class BagShelf<T>(Func<T, int> idOf) where T : class
{
    private readonly List<T> things = [];
    private int stocked;

    public VirtualGrid Grid { get; private set; } = null!;

    /// <summary>The grid of the cells in sight, each made by <paramref name="make"/> and shown by <paramref name="show"/>.</summary>
    public Node Layout(int columns, float cellHeight, Func<Node> make, Action<Node, T> show)
    {
        var node = VirtualGrid.Create(out var grid, columns, cellHeight, BagKit.Gap, make, (cell, index) => show(cell, things[index]));
        Grid = grid;
        return node;
    }

    /// <summary>
    /// Sorts the things onto their shelves, each keeping their order, and shows every shelf anew. The kind of each thing decides its
    /// shelf, which <paramref name="shelfOf"/> names once for each kind; a thing whose shelf is null is left out.
    /// </summary>
    public static void ShowAll(List<T> shown, ReadOnlySpan<long> kinds, Func<long, BagShelf<T>?> shelfOf, IReadOnlyCollection<BagShelf<T>> shelves)
    {
        var places = new BagShelf<T>?[shown.Count];
        var shelfOfKind = new Dictionary<long, BagShelf<T>?>();
        foreach (var shelf in shelves)
            shelf.stocked = 0;
        for (var i = 0; i < places.Length; i++)
        {
            if (!shelfOfKind.TryGetValue(kinds[i], out var shelf))
                shelf = shelfOfKind[kinds[i]] = shelfOf(kinds[i]);
            if ((places[i] = shelf) is not null)
                shelf!.stocked++;
        }

        // Adding a piece to a list would look into it to check its type, and a veteran's pieces lie all over memory: each shelf
        // makes room for its things first, and they are written into it.
        foreach (var shelf in shelves)
        {
            shelf.things.Clear();
            CollectionsMarshal.SetCount(shelf.things, shelf.stocked);
            shelf.stocked = 0;
        }

        var things = CollectionsMarshal.AsSpan(shown);
        for (var i = 0; i < places.Length; i++)
        {
            if (places[i] is { } shelf)
                CollectionsMarshal.AsSpan(shelf.things)[shelf.stocked++] = things[i];
        }

        foreach (var shelf in shelves)
            shelf.Grid.Reset(shelf.things.Count);
    }

    /// <summary>A newcomer goes to the end, as a new row or piece does in the bag.</summary>
    public void Add(T thing)
    {
        things.Add(thing);
        Grid.Inserted(things.Count - 1);
    }

    /// <summary>Takes out the first thing of that id; false when the list has none.</summary>
    public bool Remove(int id)
    {
        var index = IndexOf(id);
        if (index < 0)
            return false;
        things.RemoveAt(index);
        Grid.Removed(index);
        return true;
    }

    /// <summary>Shows the first thing of that id again, if its cell is in sight.</summary>
    public void Refresh(int id)
    {
        if (IndexOf(id) is var index and >= 0)
            Grid.Changed(index);
    }

    private int IndexOf(int id) => things.FindIndex(thing => idOf(thing) == id);
}
