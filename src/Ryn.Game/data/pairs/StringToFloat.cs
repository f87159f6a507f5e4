namespace Ryn;

/// <summary>A name with an amount: an effect or a limit.</summary>
public sealed class StringToFloat
{
    public string From = "";
    public float To;
}
