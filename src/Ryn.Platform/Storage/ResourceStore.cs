using System.Text.Json;

namespace Ryn.Platform;

/// <summary>The game's built-in resources by path. What is missing, or lies outside the resource folder, loads as null.</summary>
public sealed class ResourceStore(string folder)
{
    private readonly string folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
    private readonly Dictionary<string, Sprite?> sprites = [];

    /// <summary>A table or a book, stored with the ending ".txt".</summary>
    public string? LoadText(string path) => Locate(path + ".txt") is { } file ? File.ReadAllText(file) : null;

    public AudioClip? LoadClip(string path) => Locate(path + ".wav") is { } file ? AudioClip.FromWave(File.ReadAllBytes(file)) : null;

    public Sprite? LoadSprite(string path)
    {
        if (sprites.TryGetValue(path, out var sprite))
            return sprite;
        if (Locate(path + Sprite.Extension) is { } file)
            sprite = JsonSerializer.Deserialize(File.ReadAllBytes(file), PlatformJson.Default.Sprite);
        sprite?.Source = path;
        return sprites[path] = sprite;
    }

    /// <summary>The paths of the resources in a folder, without their endings, in order.</summary>
    public IEnumerable<string> List(string path) => FileStore.Confine(folder, path) is { } full && Directory.Exists(full)
        ? Directory.EnumerateFiles(full).Select(file => $"{path}/{Path.GetFileNameWithoutExtension(file)}").Order(StringComparer.Ordinal)
        : [];

    internal string? Locate(string name) => FileStore.Confine(folder, name) is { } path && File.Exists(path) ? path : null;
}
