namespace Ryn;

/// <summary>An attribute id with one value per level.</summary>
public sealed class IntToFloatArray
{
    public int From;
    public float[] To = [];
}
