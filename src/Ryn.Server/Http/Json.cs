using System.Text.Encodings.Web;
using System.Text.Json;

namespace Ryn.Server;

/// <summary>Writes replies with their keys as declared and Chinese unescaped.</summary>
internal static class Json
{
    private static readonly JsonSerializerOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);
}
