/*
 * Keeps a list of containers that only grows, and a lookup from each handed-out item to its
 * container. GetItem marks a container used and enters it in the lookup; ReleaseItem undoes both.
 */
namespace Ryn;

/// <summary>Hands out its items in turn and takes them back; it grows by one when all are in use.</summary>
public sealed class ObjectPool<T> where T : notnull
{
    private readonly List<ObjectPoolContainer<T>> list;
    private readonly Dictionary<T, ObjectPoolContainer<T>> lookup;
    private readonly Func<T> factoryFunc;
    private int lastIndex;

    public ObjectPool(Func<T> factoryFunc, int initialSize)
    {
        this.factoryFunc = factoryFunc;
        list = new(initialSize);
        lookup = new(initialSize);
        Warm(initialSize);
    }

    public int Count => list.Count;
    public int CountUsedItems => lookup.Count;

    public void Warm(int capacity)
    {
        for (var i = 0; i < capacity; i++)
            CreateContainer();
    }

    public ObjectPoolContainer<T> CreateContainer()
    {
        var container = new ObjectPoolContainer<T>(factoryFunc());
        list.Add(container);
        return container;
    }

    public T GetItem()
    {
        var container = NextFree() ?? CreateContainer();
        container.Consume();
        // Throws if an equal item is already out, so the factory's items must differ under T's
        // equality.
        lookup.Add(container.Item, container);
        return container.Item;
    }

    public void ReleaseItem(object item) => ReleaseItem((T)item);

    public void ReleaseItem(T item)
    {
        // An item that is not out, or is released a second time, is ignored.
        if (lookup.Remove(item, out var container))
            container.Release();
    }

    private ObjectPoolContainer<T>? NextFree()
    {
        // A new pool of three gives places 1, 2, 0. With no items the loop is skipped, and with it
        // a remainder by zero.
        for (var tries = 0; tries < Count; tries++)
        {
            lastIndex = (lastIndex + 1) % Count;
            if (!list[lastIndex].Used)
                return list[lastIndex];
        }

        return null;
    }
}
