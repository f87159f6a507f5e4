namespace Ryn;

/// <summary>Everything that is kept of a character between two runs, in the save file and in the cloud alike.</summary>
public sealed class SaveData
{
    public PlayerData Player = new();
    public SaveExtra ExtraData = new();
    public int Id;
    public int Version;
}
