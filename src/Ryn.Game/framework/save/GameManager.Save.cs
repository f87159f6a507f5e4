namespace Ryn;

// The running character's save file and its backup.
public sealed partial class GameManager
{
    private const int ShortestSave = 11;

    /// <summary>How long a save that must be on the disk, such as the last one before closing, is waited for.</summary>
    private static readonly TimeSpan LongestWrite = TimeSpan.FromSeconds(5);

    public string SavePath = "";
    public SaveData MySave = new();

    /// <summary>Cleared for the rest of the run once the file holds a save that the next start is to load.</summary>
    public bool CanSave = true;

    /// <summary>The files whose last write failed.</summary>
    private readonly HashSet<string> failingFiles = [];

    private Node? saveFailing;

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
        // Behind the saves already on their way, so that none of them lands on top of this one.
        Hand(FullSavePath(false), needEncrypt ? EncryptHelper.Encrypt(text) : text);
        if (!AwaitSave())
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
        if (CanSave && hasPlayer && GetSaveStr() is { Length: >= ShortestSave } json)
            Hand(FullSavePath(isBack), EncryptHelper.Encrypt(json));
    }

    /// <summary>The frame builds and enciphers the save as the game stands; the disk is left to the writer.</summary>
    private void Hand(string path, string cipherText)
    {
        App.Writes.Write(path, UtilitiesHelper.OneLine(cipherText));
        TakeWriteOutcomes();
    }

    /// <summary>Waits for the writer. True when the save file holds what was last handed over.</summary>
    private bool AwaitSave()
    {
        var finished = App.Writes.Drain(LongestWrite);
        TakeWriteOutcomes();
        return finished && !failingFiles.Contains(FullSavePath(false));
    }

    /// <summary>Learns how the writes went, and keeps the warning up while a file holds less than the game handed it.</summary>
    private void TakeWriteOutcomes()
    {
        var wrote = false;
        while (App.Writes.TryTakeOutcome(out var outcome))
        {
            if (outcome.Error is null)
            {
                wrote = true;
                failingFiles.Remove(outcome.Name);
                continue;
            }

            if (FileStore.IsDiskError(outcome.Error))
                Log.Warning($"{outcome.Name} cannot be written: {outcome.Error.Message}");
            else
                Log.Failure(outcome.Error);

            // The game saves every few seconds: the alert comes once an outage, and the warning stays until the disk recovers.
            if (failingFiles.Count == 0)
                UtilitiesHelper.ReportWriteFailure();
            failingFiles.Add(outcome.Name);
        }

        // The disk takes writes again, so a file that failed need not wait up to a minute for its turn.
        if (wrote && failingFiles.Count > 0)
            WriteSave(isBack: failingFiles.Contains(FullSavePath(true)));
        ShowSaveFailing(failingFiles.Count > 0);
    }

    private void ShowSaveFailing(bool failing)
    {
        if (failing == (saveFailing is { IsDestroyed: false, Active: true }))
            return;
        if (failing && saveFailing is not { IsDestroyed: false })
            saveFailing = CreateByRePrefab("SaveFailing", GameData.UITop);
        saveFailing!.Active = failing;
        if (failing)
            saveFailing.MoveToFront();
    }

    /// <summary>A lasting line at the foot of every screen, for as long as saving fails.</summary>
    [Template("Prefabs/SaveFailing")]
    private static Node SaveFailingLayout() => Kit.Row(Kit.Glyph("warning", 14, Palette.Gold), Kit.Label(UtilitiesHelper.WriteFailure, size: 13))
        .Gap(5).Pad(12, 1).Boxed(Palette.Night.Mix(Palette.Cinnabar, 0.5f), Palette.Cinnabar).At(Anchor.Bottom, y: -1).PassPointer();
}
