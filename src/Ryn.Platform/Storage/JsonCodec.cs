using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Ryn.Platform;

/// <summary>
/// Writes and reads records by the names of their public fields and settable properties. Fields come first, because a property's
/// setter may clamp against one. Unknown keys are ignored and missing ones keep the constructor's value.
/// </summary>
public static class JsonCodec
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals | JsonNumberHandling.AllowReadingFromString,
        TypeInfoResolver = Resolver(),
    };

    /// <summary>The same, for reading what no play can have made: a number that is not finite is refused.</summary>
    public static JsonSerializerOptions Finite { get; } = new(Options) { Converters = { new FiniteNumberConverter<float>(), new FiniteNumberConverter<double>() } };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string json, JsonSerializerOptions? options = null) =>
        JsonSerializer.Deserialize<T>(json, options ?? Options) ?? throw new JsonException("The text holds no record.");

    public static bool TryRead<T>(string? json, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? value, JsonSerializerOptions? options = null)
    {
        try
        {
            value = Read<T>(json ?? "", options)!;
            return true;
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }

    /// <summary>The same from UTF-8, which a large record need not be turned into text for.</summary>
    public static bool TryRead<T>(ReadOnlySpan<byte> utf8, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? value, JsonSerializerOptions? options = null)
    {
        try
        {
            value = JsonSerializer.Deserialize<T>(utf8, options ?? Options);
            return value is not null;
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }

    /// <summary>An equal record that shares nothing with its source.</summary>
    public static T Copy<T>(T value) => JsonSerializer.Deserialize<T>(JsonSerializer.SerializeToUtf8Bytes(value, Options), Options)!;

    /// <summary>Names records' members as <see cref="Options"/> does, and then lets <paramref name="more"/> change them.</summary>
    internal static DefaultJsonTypeInfoResolver Resolver(params Action<JsonTypeInfo>[] more)
    {
        var resolver = new DefaultJsonTypeInfoResolver { Modifiers = { FieldsFirst } };
        foreach (var modifier in more)
            resolver.Modifiers.Add(modifier);
        return resolver;
    }

    // A computed property is written only when it asks to be.
    private static bool IsIncluded(JsonPropertyInfo member) =>
        member.AttributeProvider is MemberInfo declared && Attribute.IsDefined(declared, typeof(JsonIncludeAttribute));

    private static void FieldsFirst(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var member in type.Properties.ToArray())
        {
            if (member.Set is null && !IsIncluded(member))
                type.Properties.Remove(member);
            else if (member.Order == 0 && member.AttributeProvider is PropertyInfo)
                member.Order = 1;
        }
    }
}
