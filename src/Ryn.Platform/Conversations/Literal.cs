using System.Globalization;

namespace Ryn.Platform;

/// <summary>A variable's value as a script writes it.</summary>
public static class Literal
{
    /// <summary>Whatever is neither true, false nor a number is a text, with or without its quotes.</summary>
    public static object Read(string text) => text switch
    {
        ['"', .. var quoted, '"'] => quoted,
        "true" or "false" => text == "true",
        _ when int.TryParse(text, CultureInfo.InvariantCulture, out var whole) => whole,
        _ when float.TryParse(text, CultureInfo.InvariantCulture, out var real) => real,
        _ => text,
    };

    public static string Write(object value) => value switch
    {
        bool flag => flag ? "true" : "false",
        int whole => whole.ToString(CultureInfo.InvariantCulture),
        float real => real.ToString("0.0########", CultureInfo.InvariantCulture),
        _ => $"\"{value}\"",
    };
}
