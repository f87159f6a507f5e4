namespace Ryn;

/// <summary>An honour that the player holds. At most one is worn at a time.</summary>
public sealed partial class TitleData : ObjectBase
{
    public string Description = "";
    public bool IsEquip;
}
