namespace Ryn.Platform;

/// <summary>A choice among a few texts, stepped through with a button on either side.</summary>
public sealed class SwitchSelect(Text caption) : Component
{
    /// <summary>Raised with the index and text of the new choice; not when the same one is chosen again.</summary>
    public event Action<int, string>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetSilently(Index);
        }
    } = [];

    public int Index { get; private set; }

    public void Select(int index)
    {
        var before = Index;
        SetSilently(index);
        if (Index != before && Options.Count > 0)
            Changed?.Invoke(Index, Options[Index]);
    }

    public void SetSilently(int index)
    {
        Index = Math.Max(0, Math.Min(index, Options.Count - 1));
        caption.Value = Options.ElementAtOrDefault(Index);
    }

    /// <summary>Moves on by one in either direction, around the ends.</summary>
    public void Step(int direction) => Select((Index + direction + Options.Count) % Math.Max(1, Options.Count));
}
