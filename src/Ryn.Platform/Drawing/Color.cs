/*
 * Holds a colour as four bytes and converts it to and from text. Parse and the JSON converter both
 * rely on TryParse and differ only in the exception they throw, and ToString writes a form that
 * TryParse reads back to the same colour.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ryn.Platform;

/// <summary>An 8-bit colour with straight alpha, written as "#RRGGBB" or "#RRGGBBAA".</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    /// <summary>
    /// The default value skips the constructor, so its alpha is 0 and not the 255 that Black gets.
    /// </summary>
    public static readonly Color Clear = default;
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color White = new(255, 255, 255);

    private static readonly Dictionary<string, string> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = "#000000",
        ["blue"] = "#0000FF",
        ["brown"] = "#A52A2A",
        ["cyan"] = "#00FFFF",
        ["gray"] = "#808080",
        ["green"] = "#008000",
        ["grey"] = "#808080",
        ["lime"] = "#00FF00",
        ["magenta"] = "#FF00FF",
        ["orange"] = "#FFA500",
        ["purple"] = "#800080",
        ["red"] = "#FF0000",
        ["silver"] = "#C0C0C0",
        ["white"] = "#FFFFFF",
        ["yellow"] = "#FFFF00",
    };

    public static Color Parse(string text) => TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    /// <summary>Reads a hex colour or one of the common English colour names.</summary>
    public static bool TryParse(string text, out Color color)
    {
        color = default;
        // A name is swapped for its hex form, and other text passes through unchanged to the
        // checks below.
        text = Names.GetValueOrDefault(text, text);
        // The lengths include the '#', so short forms such as "#FFF" are refused. Checking the
        // length first also keeps text[0] within bounds.
        if (text.Length is not (7 or 9) || text[0] != '#' || !uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;
        // Six digits move up to make room for an opaque alpha: "#FFA500" becomes 0xFFA500FF, so
        // both lengths are unpacked alike.
        if (text.Length == 7)
            bits = bits << 8 | 0xFF;
        color = new Color((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    /// <summary>The same hue at an opacity from 0 to 1.</summary>
    public Color WithAlpha(float alpha) => this with { A = (byte)MathF.Round(Math.Clamp(alpha, 0, 1) * 255) };

    /// <summary>The colour that lies <paramref name="amount"/> (0 to 1) of the way to <paramref name="other"/>.</summary>
    public Color Mix(Color other, float amount)
    {
        // Clamping the amount keeps the result between the two bytes, so the cast cannot overflow.
        // Halfway from 0 to 255 is 127.5, which rounds to 128.
        byte Between(byte from, byte to) => (byte)MathF.Round(float.Lerp(from, to, Math.Clamp(amount, 0, 1)));
        return new Color(Between(R, other.R), Between(G, other.G), Between(B, other.B), Between(A, other.A));
    }

    /// <summary>
    /// Alpha is written only when the colour is not opaque: orange is "#FFA500", and at alpha 128
    /// "#FFA50080".
    /// </summary>
    public override string ToString() => A == 255 ? $"#{R:X2}{G:X2}{B:X2}" : $"#{R:X2}{G:X2}{B:X2}{A:X2}";

    internal sealed class Converter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            TryParse(reader.GetString() ?? "", out var color) ? color : throw new JsonException($"'{reader.GetString()}' is not a colour.");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) => writer.WriteStringValue(value.ToString());
    }
}
