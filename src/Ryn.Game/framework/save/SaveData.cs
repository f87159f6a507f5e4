using System.Text.Json.Serialization;

namespace Ryn;

/// <summary>Everything that is kept of a character between two runs, in the save file and in the cloud alike.</summary>
public sealed class SaveData
{
    // Without these a save is no character at all: loading it would give a blank one that the next write puts over the good backup.
    [JsonRequired]
    public PlayerData Player = new();

    [JsonRequired]
    public SaveExtra ExtraData = new();

    [JsonRequired]
    public int Id;

    public int Version;
}
