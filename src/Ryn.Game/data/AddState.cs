namespace Ryn;

/// <summary>A state that an item or a skill may bring on.</summary>
public sealed class AddState
{
    public string Name = "";

    /// <summary>The chance, from 0 to 1.</summary>
    public float Rate;

    public int Layer;
}
