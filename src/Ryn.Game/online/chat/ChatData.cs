namespace Ryn;

/// <summary>One message of the world chat as the server sends it.</summary>
public sealed class ChatData
{
    /// <summary>The server's handle for the sender's account, the same for all its characters; never its login name.</summary>
    public string Account = "";
    public string Name = "";

    /// <summary>Counted from 0, shown from 1.</summary>
    public int Area;

    public string Content = "";
    public string Time = "";
}
