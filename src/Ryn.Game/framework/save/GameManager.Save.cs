using System.Text;
using System.Text.Json;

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

    /// <summary>The text of the save that the writer is making, kept from one save to the next.</summary>
    private readonly ReusedBuffer json = new();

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

    /// <summary>Whether the backup is on the disk, with what the writer has told of its writes taken in first.</summary>
    public bool HaveSaveBack()
    {
        TakeWriteOutcomes();
        return App.Files.Exists(FullSavePath(true));
    }

    public void SaveGame() => WriteSave(isBack: false);

    /// <summary>Writes the backup.</summary>
    public void SaveSave() => WriteSave(isBack: true);

    /// <summary>The running game as the JSON of a save.</summary>
    /// <exception cref="JsonException">A figure is not finite, so that the save could not be read back.</exception>
    public string GetSaveStr()
    {
        PrepareSave();
        return JsonSerializer.Serialize(MySave, JsonCodec.Finite);
    }

    /// <summary>Installs a save for the next start and stops saving over it. If it cannot be written, nothing changes.</summary>
    public bool SaveGame(string text, bool needEncrypt)
    {
        HandInstall(text, needEncrypt);
        if (AwaitSave())
            return true;
        CanSave = true;
        return false;
    }

    /// <summary>
    /// Hands a save to the writer for the next start, and stops saving over it, without waiting for the disk:
    /// <see cref="Installed"/> tells how it went, and <see cref="AbandonInstall"/> goes back to saving the running game.
    /// </summary>
    public void Install(string text) => HandInstall(text, needEncrypt: true);

    /// <summary>Null while the writer is still at it; then whether the save file holds the installed save.</summary>
    public bool? Installed()
    {
        if (!App.Writes.IsIdle)
            return null;
        TakeWriteOutcomes();
        return !failingFiles.Contains(FullSavePath(false));
    }

    /// <summary>Saves the running game again, over the installed save whether or not the disk has taken it yet.</summary>
    public void AbandonInstall()
    {
        CanSave = true;
        SaveGame();
    }

    private void HandInstall(string text, bool needEncrypt)
    {
        // Refused before the hand-over: a retry of a failed save, set off by the writer's news, would land on top of this one.
        CanSave = false;
        var key = EncryptHelper.Instance.Key;
        Hand(FullSavePath(false), () => UtilitiesHelper.OneLine(needEncrypt ? EncryptHelper.Encrypt(text, key) : text));
    }

    /// <summary>
    /// Deletes the running character's save file. Nothing in the game calls it: a character is cleared from the character
    /// panel, which names the file of the character chosen there.
    /// </summary>
    public void DeleteSave() => App.Files.Delete(FullSavePath(false));

    /// <summary>
    /// The frame takes a picture of the game as it stands; the writer turns it into text, enciphers it and puts it on the disk, so that
    /// the frame does not grow with the bags.
    /// </summary>
    private void WriteSave(bool isBack)
    {
        if (!CanSave || !hasPlayer)
            return;
        PrepareSave();
        var (picture, key) = (JsonSnapshot.Take(MySave), EncryptHelper.Instance.Key);
        Hand(FullSavePath(isBack), line =>
        {
            // The writer makes one file at a time, so its saves share the one buffer for their text.
            json.Clear();
            picture.WriteTo(json);
            if (Encoding.UTF8.GetCharCount(json.Written) < ShortestSave)
                return false;
            EncryptHelper.EncryptLine(json, key, line);
            return true;
        });
    }

    /// <summary>What every save records of the running game before it is written: the conversation, the time and the counters.</summary>
    private void PrepareSave()
    {
        DialogManager.SaveDialog();
        GameData.playerData.ExitTime = GameData.NowTime;
        MySave.Player = GameData.playerData;
        MySave.ExtraData.Save();
    }

    private void Hand(string path, Func<byte[]?> contents)
    {
        App.Writes.Write(path, contents);
        TakeWriteOutcomes();
    }

    private void Hand(string path, Func<ReusedBuffer, bool> contents)
    {
        App.Writes.Write(path, contents);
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
