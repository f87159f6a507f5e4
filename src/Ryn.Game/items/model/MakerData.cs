namespace Ryn;

/// <summary>Who made or granted a piece of equipment or a pet. Only a player's stamp has an id and an area.</summary>
public sealed class MakerData
{
    public string? Name;
    public int Id = -1;
    public int Area = -1;
}
