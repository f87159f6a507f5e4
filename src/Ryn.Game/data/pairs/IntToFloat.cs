namespace Ryn;

/// <summary>An attribute id with its value.</summary>
public sealed class IntToFloat
{
    public int From;
    public float To;
}
