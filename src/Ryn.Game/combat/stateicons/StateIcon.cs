namespace Ryn;

/// <summary>How a battle state looks on a card: one character on a tinted square.</summary>
[ListRow("StateIcons")]
public sealed class StateIcon
{
    public string Name = "";
    public string Sign = "";
    public string Tint = "";
}
