/*
 * Tag stripping is checked on plain strings, and line breaking on a paragraph that is laid out and
 * painted.
 */
namespace Ryn.Tests;

[Collection(StageCollection.Name)]
public sealed class TextTests : StageFixture
{
    /// <summary>
    /// A tag without a sound partner stays visible as text, as does a pair with an unusable value.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>霜<b>桥</b></color><size=20>月</size>", "霜桥月")]
    [InlineData("{color=red}霜{/color}{0}", "霜{0}")]
    [InlineData("<color=red><b>霜</color>", "<b>霜")]
    [InlineData("<color=#12>霜</color>", "<color=#12>霜</color>")]
    [InlineData("</b>1<2<size=99999999999>霜</size><b>", "</b>1<2<size=99999999999>霜</size><b>")]
    public void OnlySoundPairsOfTagsVanish(string text, string shown) => Assert.Equal(shown, RichText.Strip(text));

    [Fact]
    public void EscapedWordsCannotOpenOrCloseTags()
    {
        const string Words = "</b>{color=red}霜{/color}<b>";
        Assert.Equal(Words, RichText.Strip($"<b>{RichText.Escape(Words)}</b>"));
    }

    /// <summary>
    /// A width of 80 holds four characters of size 20. A comma may not open a line, so it takes 四
    /// down with it.
    /// </summary>
    [Theory]
    [InlineData("一二三四，五", "一二三|四，五")]
    [InlineData("一二三「四」", "一二三|「四」")]
    [InlineData("一二三12345", "一二三|12345")]
    [InlineData("一\r\n\n二", "一||二")]
    [InlineData("。。。。。", "。。。。|。")]
    public void LinesBreakByChineseRules(string value, string lines)
    {
        Show(Paragraph(value, out var text).Size(80, 100));
        Assert.Equal(lines, string.Join('|', text.Lines));
        Paint();
    }
}
