namespace Ryn;

/// <summary>The server's answer to a valid redeem code.</summary>
public sealed class ConvertData
{
    /// <summary>The kind of code whose use the save records; the server alone limits the others.</summary>
    public const int OncePerPlayer = 0;

    public int Kind;

    /// <summary>The JSON of a list of <see cref="StringToInt"/>.</summary>
    public string Items = "";

    public int IsUse;

    /// <summary>The code itself.</summary>
    public string Content = "";
}
