namespace Ryn;

/// <summary>The player's record in the cloud user service.</summary>
public class UserData : CloudUser
{
    public const string NormalState = "0";
    public const string BannedState = "2";

    /// <summary>The device on which the account was made.</summary>
    public string Identity { get; set; } = "";

    /// <summary>A JSON map from area number to <see cref="CharacterData"/>.</summary>
    public string Characters { get; set; } = "{}";

    public string State { get; set; } = NormalState;
    public string Permission { get; set; } = "";

    /// <summary>The account's characters by area, in the order in which they were entered.</summary>
    public Dictionary<int, CharacterData> ReadCharacters() => JsonCodec.Read<Dictionary<int, CharacterData>>(Characters);

    /// <summary>Enters the character under its area, keeping those of the other areas.</summary>
    public void SetCharacter(CharacterData character)
    {
        var characters = ReadCharacters();
        characters[character.Area] = character;
        Characters = JsonCodec.Write(characters);
    }
}
