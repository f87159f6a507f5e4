using System.Buffers;
using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ryn.Platform;

/// <summary>
/// Reads a floating-point number, in figures or as text, and refuses one that is not finite; and refuses to write one, so that nothing is
/// written that would not read back.
/// </summary>
public sealed class FiniteNumberConverter<T> : JsonConverter<T> where T : IBinaryFloatingPointIeee754<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType is not (JsonTokenType.Number or JsonTokenType.String))
            throw new JsonException($"A number was expected, not {reader.TokenType}.");

        // A full bag holds a hundred thousand figures, so they are read from their bytes where they lie, without a text for each.
        ReadOnlySpan<byte> figure = reader.TokenType == JsonTokenType.String && reader.ValueIsEscaped
            ? Encoding.UTF8.GetBytes(reader.GetString()!)
            : reader.HasValueSequence ? reader.ValueSequence.ToArray() : reader.ValueSpan;

        // Past the type's range a figure reads as infinite, which no sum in play reaches either.
        return T.TryParse(figure, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number)
            ? number
            : throw new JsonException($"'{Encoding.UTF8.GetString(figure)}' is not a finite number.");
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
    {
        if (!T.IsFinite(value))
            throw new JsonException($"{value} is not a finite number, and what holds it could not be read back.");
        if (value is float single)
            writer.WriteNumberValue(single);
        else
            writer.WriteNumberValue(double.CreateTruncating(value));
    }
}
