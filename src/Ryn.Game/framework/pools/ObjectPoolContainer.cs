namespace Ryn;

/// <summary>One item of a pool, and whether it is handed out.</summary>
public sealed class ObjectPoolContainer<T>(T item)
{
    public T Item => item;
    public bool Used { get; private set; }

    public void Consume() => Used = true;

    public void Release() => Used = false;
}
