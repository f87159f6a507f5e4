namespace Ryn;

// The running character's save file and its backup.
public sealed partial class GameManager
{
    private const int ShortestSave = 11;

    public string SavePath = "";
    public SaveData MySave = new();

    /// <summary>Cleared for the rest of the run once the file holds a save that the next start is to load.</summary>
    public bool CanSave = true;

    private readonly HashSet<string> failingFiles = [];

    /// <summary>Until a game is made or loaded, the player record is a blank that must never reach the file.</summary>
    private bool hasPlayer;

    public static void Save() => Instance.SaveGame();

    public static string OldPath() => $"{GameData.userData.objectId}|{GameData.MyCharacter.Area}|{GameData.MyCharacter.Id}";

    public static bool HaveOld() => App.Settings.HasKey(OldPath());

    public void SaveInit()
    {
        SavePath = SaveFiles.BasePath(GameData.userData.objectId, GameData.MyCharacter.Area, GameData.MyCharacter.Id);
        MySave.Id = GameData.MyCharacter.Id;
        MySave.Version = GameData.Version;
    }

    public string FullSavePath(bool isBack) => SaveFiles.FullPath(SavePath, isBack);

    /// <summary>First moves a save of the old format out of the settings store; it stays there if the file cannot be written.</summary>
    public bool HaveSave()
    {
        if (HaveOld() && UtilitiesHelper.SaveToPath(FullSavePath(false), App.Settings.GetString(OldPath())))
            App.Settings.DeleteKey(OldPath());
        return App.Files.Exists(FullSavePath(false));
    }

    /// <inheritdoc cref="SaveFiles.Read"/>
    public string? GetSave() => SaveFiles.Read(FullSavePath(false));

    /// <inheritdoc cref="SaveFiles.Read"/>
    public string? GetSaveBack() => SaveFiles.Read(FullSavePath(true));

    public void SaveGame() => WriteSave(isBack: false);

    /// <summary>Writes the backup.</summary>
    public void SaveSave() => WriteSave(isBack: true);

    /// <summary>The running game as the JSON of a save.</summary>
    public string GetSaveStr()
    {
        DialogManager.SaveDialog();
        GameData.playerData.ExitTime = GameData.NowTime;
        MySave.Player = GameData.playerData;
        MySave.ExtraData.Save();
        return UtilitiesHelper.Serialize(MySave);
    }

    /// <summary>Installs a save for the next start and stops saving over it. If it cannot be written, nothing changes.</summary>
    public bool SaveGame(string text, bool needEncrypt)
    {
        if (!UtilitiesHelper.SaveToPath(FullSavePath(false), needEncrypt ? EncryptHelper.Encrypt(text) : text))
            return false;
        CanSave = false;
        return true;
    }

    /// <summary>
    /// Deletes the running character's save file. Nothing in the game calls it: a character is cleared from the character
    /// panel, which names the file of the character chosen there.
    /// </summary>
    public void DeleteSave() => App.Files.Delete(FullSavePath(false));

    private void WriteSave(bool isBack)
    {
        if (!CanSave || !hasPlayer || GetSaveStr() is not { Length: >= ShortestSave } json)
            return;

        // The game saves every few seconds; a failing disk is reported once, and again only after it has recovered.
        var path = FullSavePath(isBack);
        if (UtilitiesHelper.SaveToPath(path, EncryptHelper.Encrypt(json), report: failingFiles.Count == 0))
            failingFiles.Remove(path);
        else
            failingFiles.Add(path);
    }
}
