using System.Text.Json;

namespace Ryn.Platform;

/// <summary>Small values by key, written through to one file. A file that cannot be read counts as empty.</summary>
public sealed class SettingsStore
{
    private readonly FileStore files;
    private readonly string fileName;
    private readonly Dictionary<string, string> values = [];

    public SettingsStore(FileStore files, string fileName = "settings.json")
    {
        (this.files, this.fileName) = (files, fileName);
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

    /// <summary>Raised when a change could not be written; it still holds for this run.</summary>
    public event Action<Exception>? WriteFailed;

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    public int GetInt(string key, int fallback = 0) => int.TryParse(GetString(key), out var value) ? value : fallback;

    public void SetInt(string key, int value) => SetString(key, value.ToString());

    public void SetString(string key, string value)
    {
        if (values.GetValueOrDefault(key) == value)
            return;
        values[key] = value;
        Write();
    }

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
            Write();
    }

    private void Write()
    {
        try
        {
            files.WriteText(fileName, JsonSerializer.Serialize(values, PlatformJson.Default.DictionaryStringString));
        }
        catch (Exception error) when (FileStore.IsDiskError(error))
        {
            Log.Warning($"{fileName} cannot be written: {error.Message}");
            WriteFailed?.Invoke(error);
        }
    }
}
