namespace Ryn;

/// <summary>A name with a text.</summary>
public sealed class StringToString
{
    public string From = "";
    public string To = "";
}
