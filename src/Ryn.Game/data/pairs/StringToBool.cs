namespace Ryn;

/// <summary>A name with a flag.</summary>
public sealed class StringToBool
{
    public string From = "";
    public bool To;
}
