namespace Ryn;

/// <summary>Anything with an id, a name and a quality.</summary>
public class ObjectBase
{
    public int Id;
    public string Name = "";
    public ItemQuality Quality;

    public string ColorName() => ItemMgr.QualityColorName(Quality, Name);
}
