namespace Ryn;

/// <summary>A name with one amount per level.</summary>
public sealed class StringToFloatArray
{
    public string From = "";
    public float[] To = [];
}
