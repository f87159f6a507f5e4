namespace Ryn.Platform;

/// <summary>The columns that every record of the cloud user service has. A game derives from it to add its own, as text properties.</summary>
public class CloudUser
{
    public string objectId = "";
    public string username = "";
    public string email = "";
    public string sessionToken = "";
}
