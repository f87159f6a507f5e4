namespace Ryn;

/// <summary>One message of the world chat as the server sends it.</summary>
public sealed class ChatData
{
    public string Account = "";
    public string Name = "";

    /// <summary>Counted from 0, shown from 1.</summary>
    public int Area;

    public string Content = "";
    public string Time = "";
}
