namespace Ryn.Platform;

/// <summary>The columns that every record of the cloud user service has. A game derives from it to add its own, as text properties.</summary>
public class CloudUser
{
    public string objectId = "";
    public string username = "";
    public string email = "";
    public string sessionToken = "";

    /// <summary>Handed to this device at login, for it to bring to the next; empty from a service that hands none.</summary>
    public string deviceToken = "";
}
