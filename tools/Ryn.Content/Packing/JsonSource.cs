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

    public static T Read<T>(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(file), Options) ?? throw new JsonException("The file holds nothing.");
        }
        catch (Exception failure) when (failure is JsonException or IOException)
        {
            throw new ContentException(file, failure.Message, (failure as JsonException)?.LineNumber + 1);
        }
    }
}
