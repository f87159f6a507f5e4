namespace Ryn;

/// <summary>A name with a count: a reward, a need, a state.</summary>
public sealed class StringToInt
{
    public string From = "";
    public int To;

    public StringToInt() { }

    public StringToInt(string from, int to) => (From, To) = (from, to);
}
