namespace Ryn;

/// <summary>One mail as the server sends it.</summary>
public sealed class EmailData
{
    public int Id;

    /// <summary>Not 0 while the mail is unread.</summary>
    public int IsNew;

    public int Area;
    public string Account = "";
    public string Time = "";
    public string Title = "";
    public string Content = "";

    /// <summary>The JSON of the attachments' names and counts, or empty.</summary>
    public string Items = "";
}
