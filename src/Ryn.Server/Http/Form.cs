using System.Globalization;
using System.Net;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Ryn.Server;

/// <summary>The posted fields. Each reader refuses the request when its field is missing, malformed or too long.</summary>
internal sealed class Form(IFormCollection fields, IPAddress? sender = null, CancellationToken aborted = default)
{
    private const int NumberLength = 64;
    private const string NameSymbols = "/\\\"’”,，;<>?|^*";

    /// <summary>Who posted it, as the connection or a trusted proxy tells.</summary>
    public IPAddress? Sender => sender;

    /// <summary>Fires when the caller has gone, so that nothing is spent any more on an answer that nobody will read.</summary>
    public CancellationToken Aborted => aborted;

    public bool Has(string field) => fields.ContainsKey(field);

    public string TextOrEmpty(string field, int maxLength) => fields[field] switch
    {
        [] => throw Refusal.BadField(field, "missing"),
        [{ } text] => text.Length <= maxLength ? text : throw Refusal.BadField(field, "too long"),
        _ => throw Refusal.BadField(field, "repeated"),
    };

    public string Text(string field, int maxLength) =>
        TextOrEmpty(field, maxLength) is { Length: > 0 } text ? text : throw Refusal.BadField(field, "empty");

    /// <summary>A name that other players will read: visible, on one line, and free of the symbols that the game forbids.</summary>
    public string Name(string field, int maxLength)
    {
        var name = Text(field, maxLength);
        return string.IsNullOrWhiteSpace(name) || name.Any(letter => char.IsControl(letter) || NameSymbols.Contains(letter))
            ? throw Refusal.BadField(field, "not a valid name")
            : name;
    }

    public int Int(string field, int min = 0, int max = int.MaxValue) => (int)Long(field, min, max);

    public long Long(string field, long min = long.MinValue, long max = long.MaxValue)
    {
        if (!long.TryParse(Text(field, NumberLength), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
            throw Refusal.BadField(field, "not a whole number");
        return number >= min && number <= max ? number : throw Refusal.BadField(field, "out of range");
    }

    /// <summary>A number that fits the game's floats.</summary>
    public double Number(string field) =>
        double.TryParse(Text(field, NumberLength), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && float.IsFinite((float)number)
            ? number
            : throw Refusal.BadField(field, "not a number");

    /// <summary>The text of a JSON object, as it was sent.</summary>
    public string JsonObject(string field, int maxLength)
    {
        var text = Text(field, maxLength);
        try
        {
            using var document = JsonDocument.Parse(text, new JsonDocumentOptions { AllowDuplicateProperties = false });

            // Parsing lets half a surrogate pair through; writing finds it.
            using var nowhere = new Utf8JsonWriter(Stream.Null);
            document.WriteTo(nowhere);
            return document.RootElement.ValueKind == JsonValueKind.Object ? text : throw Refusal.BadField(field, "not a JSON object");
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw Refusal.BadField(field, "not JSON");
        }
    }
}
