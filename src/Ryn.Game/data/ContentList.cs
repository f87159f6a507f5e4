using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ryn;

/// <summary>The lists that screens carry, such as dungeons and recipes, from <c>content/lists</c>.</summary>
public static class ContentList
{
    public const string Folder = "Lists";

    private static Dictionary<(string Name, Type Row), object> loaded = [];

    /// <summary>How hand-written records are read: enums by name, comments allowed, misspelt or repeated fields refused.</summary>
    public static JsonSerializerOptions HandWritten { get; } = new(JsonCodec.Options)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>The rows of a list. They are read once and shared, so copy a row before changing it.</summary>
    /// <exception cref="InvalidDataException">There is no such list, or its rows are not of this type.</exception>
    public static IReadOnlyList<T> Load<T>(string name)
    {
        if (!loaded.TryGetValue((name, typeof(T)), out var rows))
            loaded[(name, typeof(T))] = rows = Read<T>(name);
        return (T[])rows;
    }

    private static T[] Read<T>(string name)
    {
        var text = App.Resources.LoadText($"{Folder}/{name}") ?? throw new InvalidDataException($"There is no list '{name}'.");
        try
        {
            return JsonSerializer.Deserialize<T[]>(text, HandWritten) ?? [];
        }
        catch (JsonException failure)
        {
            throw new InvalidDataException($"List '{name}', line {failure.LineNumber + 1}, {failure.Path}: {failure.Message}", failure);
        }
    }
}
