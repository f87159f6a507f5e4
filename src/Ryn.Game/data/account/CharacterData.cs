namespace Ryn;

/// <summary>One character as the game server knows it.</summary>
public class CharacterData
{
    public const int NoId = -1;
    public const int MutedState = 1;
    public const int BannedState = 3;

    public int Id = NoId;
    public string Account = "";
    public string Name = "";
    public int Area;
    public int Sex;
    public string LastPlayTime = "无";
    public int Endless;
    public int IconId = 9990;

    /// <summary>The JSON of the piece shown on the rank boards.</summary>
    public string? ShowEquip;

    public float ShowEquipScore;
    public string? Save;
    public int Level;
    public float BattleNum;
    public int State;

    /// <summary>When <see cref="State"/> ends, in the server's words.</summary>
    public string? StateTime;

    public int Perception;
}
