using System.Security.Cryptography;

namespace Ryn;

/// <summary>Where a character's save and its backup lie, whether they can be loaded, and the way back from a damaged one.</summary>
public static class SaveFiles
{
    /// <summary>What the player is told of a save that a later version of the game wrote.</summary>
    public const string LaterVersion = "这份存档来自更新版本的游戏，请更新游戏后再读取！";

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

    /// <summary>
    /// The record in a save's text, or null when it cannot be loaded, a save of a later version among them. The running counters are
    /// left as they are.
    /// </summary>
    /// <param name="rule">What each version saves; the game's own unless a later build is being tried.</param>
    public static SaveData? Parse(string? json, SaveEssentials? rule = null) => Parse(json, out _, rule);

    /// <inheritdoc cref="Parse(string?, SaveEssentials?)"/>
    /// <param name="found">What the text held.</param>
    public static SaveData? Parse(string? json, out SaveFound found, SaveEssentials? rule = null)
    {
        rule ??= SaveEssentials.Game;
        return Check(() => JsonCodec.TryRead<SaveData>(json, out var save, rule.Reading) ? save : null, rule, out found);
    }

    /// <summary>
    /// The record in a save file, read as <see cref="Parse(string?, SaveEssentials?)"/> reads its text, but without the text: null when
    /// the file is missing, empty or cannot be loaded, which <paramref name="found"/> tells.
    /// </summary>
    public static SaveData? Load(string path, out SaveFound found)
    {
        found = SaveFound.Damaged;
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

        if (plain.IsEmpty)
        {
            found = SaveFound.Empty;
            return null;
        }

        var rule = SaveEssentials.Game;
        return Check(() => JsonCodec.TryRead<SaveData>(plain.Span, out var save, rule.Reading) ? save : null, rule, out found);
    }

    /// <summary>Whether that character could be loaded from the file.</summary>
    public static bool IsSound(string path, int characterId) => Load(path, out _)?.Id == characterId;

    /// <summary>Whether the file holds a save of a later version, which this one must leave as it is.</summary>
    public static bool IsLater(string path) => App.Files.Exists(path) && Load(path, out var found) is null && found == SaveFound.Later;

    private static SaveData? Check(Func<SaveData?> read, SaveEssentials rule, out SaveFound found)
    {
        // A player's level and stamina are stored in the counters, even those of a record that is only being read.
        var running = GameData.RTData;
        GameData.RTData = new RunTimeData();
        found = SaveFound.Damaged;
        try
        {
            if (read() is not { } save)
                return null;

            // A later version may have added to what it saves, and no check of this one can tell its additions from damage.
            if (rule.IsLater(save))
            {
                Log.Warning($"The save was written by version {save.Version}, later than {rule.Version}.");
                found = SaveFound.Later;
                return null;
            }

            if ((SaveFlaws.Find(save) ?? rule.Lack(save, running)) is { } flaw)
            {
                Log.Warning($"The save cannot be loaded: {flaw}.");
                return null;
            }

            rule.Complete(save);
            found = SaveFound.Sound;
            return save;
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
        if (IsLater(path))
        {
            MessageHelper.ShowAlert(LaterVersion + "存档不能用备份覆盖。", isFirst: true);
            return false;
        }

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
