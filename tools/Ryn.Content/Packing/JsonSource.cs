using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ryn.Content;

/// <summary>Reads hand-edited JSON: lenient about comments and trailing commas, strict about misspelt or repeated names.</summary>
internal static class JsonSource
{
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public static T Read<T>(string file) => (T)Read(file, typeof(T), Options);

    public static object Read(string file, Type shape, JsonSerializerOptions options)
    {
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(file), shape, options) ?? throw new JsonException("The file holds nothing.");
        }
        catch (JsonException failure)
        {
            // Only some of the reader's messages say which row and field they are about.
            var place = failure.Path is { } path && !failure.Message.Contains(path) ? $" Path: {path}" : "";
            throw new ContentException(file, failure.Message + place, failure.LineNumber + 1);
        }
        catch (IOException failure)
        {
            throw new ContentException(file, failure.Message);
        }
    }
}
