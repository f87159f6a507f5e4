namespace Ryn;

/// <summary>A named key binding: all of its keys together.</summary>
public sealed class KeyData
{
    public string Name = "";
    public List<Key> Key = [];
}
