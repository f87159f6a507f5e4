namespace Ryn;

/// <summary>
/// The things of one list of a bag in bag order, of which only those in sight have cells. A veteran's bag holds thousands, and a
/// cell for each would make the bag slow to open and to scroll.
/// </summary>
public sealed class BagShelf<T>(Func<T, int> idOf) where T : class
{
    private readonly List<T> things = [];

    public VirtualGrid Grid { get; private set; } = null!;

    /// <summary>The grid of the cells in sight, each made by <paramref name="make"/> and shown by <paramref name="show"/>.</summary>
    public Node Layout(int columns, float cellHeight, Func<Node> make, Action<Node, T> show)
    {
        var node = VirtualGrid.Create(out var grid, columns, cellHeight, BagKit.Gap, make, (cell, index) => show(cell, things[index]));
        Grid = grid;
        return node;
    }

    public void ShowAll(IEnumerable<T> shown)
    {
        things.Clear();
        things.AddRange(shown);
        Grid.Reset(things.Count);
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
