namespace Ryn;

/// <summary>Colour tags and Chinese numerals.</summary>
public static class StringHelper
{
    private const string Numerals = "零一二三四五六七八九十";

    public static string GetRichColor(string color, string? content) => $"<color={color}>{content}</color>";

    public static string GreenStr(string a) => GetRichColor("green", a);

    public static string RedStr(string a) => GetRichColor("red", a);

    public static string WhiteStr(string a) => GetRichColor("white", a);

    // Lime, yellow and FormatName are kept with the other colours; nothing in the game calls them.
    public static string LimeStr(string a) => GetRichColor("lime", a);

    public static string YellowStr(string a) => GetRichColor("yellow", a);

    public static string ChineseNumber(int a) => a is >= 0 and <= 10 ? Numerals[a].ToString() : a.ToString();

    public static string FormatName(string a) => a;
}
