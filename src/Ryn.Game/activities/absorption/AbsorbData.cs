namespace Ryn;

/// <summary>A fragment that is being absorbed.</summary>
public sealed class AbsorbData
{
    public DateTime CreateTime;
    public DateTime EndTime;
    public float Exp;

    /// <summary>The fragment's name, already in its quality's colour.</summary>
    public string Name = "";

    /// <summary>The fragment's item id.</summary>
    public int Id;
}
