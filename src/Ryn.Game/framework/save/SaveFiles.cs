using System.Security.Cryptography;

namespace Ryn;

/// <summary>Where a character's save and its backup lie, whether they can be loaded, and the way back from a damaged one.</summary>
public static class SaveFiles
{
    private const int LongestId = 64;

    /// <summary>The user's id comes from the server and goes into a file name, so it must not be able to change the path.</summary>
    public static bool IsSafeId(string? objectId) =>
        objectId is { Length: > 0 and <= LongestId } && objectId.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_');

    /// <summary>The path of a character's files without their endings.</summary>
    /// <exception cref="ArgumentException">The id is not safe.</exception>
    public static string BasePath(string? objectId, int area, int characterId) => IsSafeId(objectId)
        ? $"{App.Files.Folder}/{objectId}_{area}_{characterId}"
        : throw new ArgumentException("The user's id cannot name a save file.", nameof(objectId));

    public static string FullPath(string basePath, bool isBack) => basePath + (isBack ? "_Back.json" : ".json");

    /// <summary>The save file or backup of one of the signed-in user's characters.</summary>
    public static string PathOf(CharacterData character, bool isBack = false) =>
        FullPath(BasePath(GameData.userData.objectId, character.Area, character.Id), isBack);

    /// <summary>The file deciphered: empty for an empty file, null when it is missing, unreadable or not our cipher text.</summary>
    public static string? Read(string path)
    {
        try
        {
            return EncryptHelper.Decrypt(App.Files.ReadText(path));
        }
        catch (Exception error) when (error is FormatException or CryptographicException || FileStore.IsDiskError(error))
        {
            Log.Warning($"{path} cannot be read: {error.Message}");
            return null;
        }
    }

    /// <summary>The record in a save's text, or null when it cannot be loaded. The running counters are left as they are.</summary>
    public static SaveData? Parse(string? json) => Check(() => JsonCodec.TryRead<SaveData>(json, out var save, SaveEssentials.Reading) ? save : null);

    /// <summary>
    /// The record in a save file, read as <see cref="Parse"/> reads its text, but without the text: null when the file is missing or
    /// cannot be loaded, and also when it is empty, which <paramref name="isEmpty"/> tells.
    /// </summary>
    public static SaveData? Load(string path, out bool isEmpty)
    {
        isEmpty = false;
        Memory<byte> plain;
        try
        {
            plain = EncryptHelper.DecryptInPlace(App.Files.ReadBytes(path));
        }
        catch (Exception error) when (error is FormatException or CryptographicException || FileStore.IsDiskError(error))
        {
            Log.Warning($"{path} cannot be read: {error.Message}");
            return null;
        }

        isEmpty = plain.IsEmpty;
        return isEmpty ? null : Check(() => JsonCodec.TryRead<SaveData>(plain.Span, out var save, SaveEssentials.Reading) ? save : null);
    }

    /// <summary>Whether that character could be loaded from the file.</summary>
    public static bool IsSound(string path, int characterId) => Load(path, out _)?.Id == characterId;

    private static SaveData? Check(Func<SaveData?> read)
    {
        // A player's level and stamina are stored in the counters, even those of a record that is only being read.
        var running = GameData.RTData;
        GameData.RTData = new RunTimeData();
        try
        {
            if (read() is not { } save)
                return null;
            if ((SaveFlaws.Find(save) ?? SaveEssentials.Lack(save, running)) is not { } flaw)
                return save;
            Log.Warning($"The save cannot be loaded: {flaw}.");
            return null;
        }
        finally
        {
            GameData.RTData = running;
            RedrawCounters();
        }
    }

    public static bool HasSoundBackup(CharacterData character) =>
        IsSafeId(GameData.userData.objectId) && IsSound(PathOf(character, isBack: true), character.Id);

    /// <summary>Asks whether to go back to the character's backup. Without a sound backup it asks nothing and returns false.</summary>
    public static bool OfferRestore(CharacterData character, string question, Action? restored = null, Action? declined = null)
    {
        if (!HasSoundBackup(character))
            return false;
        Ask();
        return true;

        void Ask() => MessageHelper.ShowConfirm(question, Accept, declined, clickClose: false, isFirst: true);

        void Accept()
        {
            if (Restore(character))
                restored?.Invoke();
            else
                Ask();
        }
    }

    /// <summary>Puts the backup in the save's place and keeps the replaced file beside it. Tells the player how it went.</summary>
    public static bool Restore(CharacterData character)
    {
        if (!HasSoundBackup(character))
        {
            MessageHelper.ShowAlert("没有可用的备份存档！", isFirst: true);
            return false;
        }

        var path = PathOf(character);
        if (App.Files.Exists(path) && !KeepAside(path, "damaged"))
            return false;
        if (!Copy(PathOf(character, isBack: true), path))
            return false;
        MessageHelper.ShowInfo("存档已从备份恢复！", isFirst: true);
        return true;
    }

    /// <summary>
    /// Copies a file to a name of its own beside it, before something is written over it, so that the player can still take it back.
    /// Tells the player when the disk refuses.
    /// </summary>
    /// <param name="why">The word of the copy's name that says why it was kept.</param>
    public static bool KeepAside(string path, string why) =>
        Copy(path, Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.{why}{number}").First(name => !App.Files.Exists(name)));

    private static bool Copy(string from, string to)
    {
        try
        {
            App.Files.WriteBytes(to, App.Files.ReadBytes(from));
            return true;
        }
        catch (Exception error) when (FileStore.IsDiskError(error))
        {
            Log.Warning($"{from} cannot be copied to {to}: {error.Message}");
            UtilitiesHelper.ReportWriteFailure();
            return false;
        }
    }

    /// <summary>The setters announced the values of the record that was read; whoever listened must look again.</summary>
    private static void RedrawCounters() => (GameData.playerData.Level, GameData.playerData.Tp) = (GameData.RTData.Level, GameData.RTData.Tp);
}
