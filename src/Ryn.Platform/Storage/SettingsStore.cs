using System.Text.Json;

namespace Ryn.Platform;

/// <summary>
/// Small values by key, kept in one file. A change holds at once and is handed to the writer, so that a slow disk does not hold up
/// the frame. A file that cannot be read counts as empty.
/// </summary>
public sealed class SettingsStore
{
    private readonly BackgroundWriter writer;
    private readonly string fileName;
    private readonly Dictionary<string, string> values = [];

    public SettingsStore(FileStore files, BackgroundWriter writer, string fileName = "settings.json")
    {
        (this.writer, this.fileName) = (writer, fileName);
        try
        {
            if (files.Exists(fileName))
                values = JsonSerializer.Deserialize(files.ReadText(fileName), PlatformJson.Default.DictionaryStringString) ?? [];
        }
        catch (Exception error) when (error is JsonException || FileStore.IsDiskError(error))
        {
            Log.Warning($"{fileName} cannot be read and is ignored: {error.Message}");
        }
    }

    /// <summary>Raised in a frame after a change could not be written; it still holds for this run.</summary>
    public event Action<Exception>? WriteFailed;

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    public int GetInt(string key, int fallback = 0) => int.TryParse(GetString(key), out var value) ? value : fallback;

    public void SetInt(string key, int value) => SetString(key, value.ToString());

    public void SetString(string key, string value) => Set((key, value));

    /// <summary>Changes several values with one write.</summary>
    public void Set(params ReadOnlySpan<(string Key, string Value)> changes)
    {
        var changed = false;
        foreach (var (key, value) in changes)
        {
            if (values.GetValueOrDefault(key) == value)
                continue;
            values[key] = value;
            changed = true;
        }

        if (changed)
            Write();
    }

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
            Write();
    }

    private void Write()
    {
        var contents = JsonSerializer.SerializeToUtf8Bytes(values, PlatformJson.Default.DictionaryStringString);
        writer.Write(fileName, () => contents, error => Stage.Post(() => Failed(error)));
    }

    private void Failed(Exception error)
    {
        if (!FileStore.IsDiskError(error))
        {
            Log.Failure(error);
            return;
        }

        Log.Warning($"{fileName} cannot be written: {error.Message}");
        WriteFailed?.Invoke(error);
    }
}
