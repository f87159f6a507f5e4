using System.Text.RegularExpressions;

namespace Ryn.Platform;

/// <summary>
/// Reads the tags color, b and size, in angle brackets or in the conversations' braces. A tag that is unknown, has a bad value
/// or lacks its partner is shown as the text that it is.
/// </summary>
public static partial class RichText
{
    private const char EscapedAngle = '\uE000';
    private const char EscapedBrace = '\uE001';

    /// <summary>Lets the theme adjust tagged colours to its grounds.</summary>
    public static Func<Color, Color> TagColor { get; set; } = color => color;

    /// <summary>Makes somebody else's words safe to put between tags: they will be shown exactly as written.</summary>
    public static string Escape(string? text) => (text ?? "").Replace('<', EscapedAngle).Replace('{', EscapedBrace);

    /// <summary>The text as it reads on screen, without its tags.</summary>
    public static string Strip(string text) => string.Concat(Parse(text, default).Select(run => run.Text));

    internal static List<(string Text, TextStyle Style)> Parse(string text, TextStyle style)
    {
        var runs = new List<(string, TextStyle)>();
        var outer = new Stack<TextStyle>();
        var position = 0;
        foreach (var tag in PairedTags(text))
        {
            runs.Add((Unescape(text[position..tag.Index]), style));
            position = tag.Index + tag.Length;
            if (tag.Groups["close"].Success)
            {
                style = outer.Pop();
                continue;
            }

            outer.Push(style);
            style = Styled(style, tag)!.Value;
        }

        runs.Add((Unescape(text[position..]), style));
        return runs;
    }

    private static List<Match> PairedTags(string text)
    {
        var paired = new List<Match>();
        if (text.AsSpan().IndexOfAny('<', '{') < 0)
            return paired;
        var open = new Stack<Match>();
        foreach (Match tag in Tag().Matches(text))
        {
            if (!tag.Groups["close"].Success)
            {
                if (Styled(default, tag) is not null)
                    open.Push(tag);
            }
            else if (open.FirstOrDefault(other => other.Groups["name"].Value == tag.Groups["name"].Value) is { } opener)
            {
                // A tag left open inside does not spoil the pair around it.
                while (open.Peek() != opener)
                    open.Pop();
                paired.AddRange(open.Pop(), tag);
            }
        }

        paired.Sort((a, b) => a.Index - b.Index);
        return paired;
    }

    private static TextStyle? Styled(TextStyle style, Match tag) => (tag.Groups["name"].Value, tag.Groups["value"].Value) switch
    {
        ("b", "") => style with { Bold = true },
        ("color", var value) when Color.TryParse(value, out var color) => style with { Color = TagColor(color) },
        ("size", var value) when int.TryParse(value, out var size) && size is > 0 and <= 200 => style with { Size = size },
        _ => null,
    };

    private static string Unescape(string text) => text.Replace(EscapedAngle, '<').Replace(EscapedBrace, '{');

    [GeneratedRegex(@"<(?:(?<close>/)(?<name>color|b|size)|(?<name>color|b|size)(?:=(?<value>[#\w]+))?)>|\{(?:(?<close>/)(?<name>color|b|size)|(?<name>color|b|size)(?:=(?<value>[#\w]+))?)\}")]
    private static partial Regex Tag();
}
