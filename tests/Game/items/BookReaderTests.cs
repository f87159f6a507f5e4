/*
 * Opens a book in the reading panel and checks how its text is cut into pages, how the buttons and
 * the page field turn them, and what a missing text does. Read opens the panel and waits for the
 * book, so the tests start from a finished load.
 */
namespace Ryn.Tests;

public sealed class BookReaderTests : GameTest
{
    private const string LongBook = "澜汀风物志";

    [Fact]
    public void PagesHoldTheWholeTextAndStopAtBothEnds()
    {
        var reader = Read(LongBook);
        var pages = reader.booktext!;
        Assert.Equal(App.Resources.LoadText("Books/" + LongBook), string.Concat(pages));
        // Two pages of 1000 characters before the last make three in all.
        Assert.Equal([1000, 1000], pages.SkipLast(1).Select(page => page.Length));
        Assert.Equal("/3", reader.maxPageText.Value);

        game.Click("上一页");
        var scroll = game.Top<ScrollView>();
        // Scrolled away from the top, so that the position of 0 checked below shows that turning a
        // page resets it.
        scroll.ScrollTo(100);
        Assert.True(scroll.Position > 0);
        // Three clicks from the first page: two turn it, the third is refused.
        for (var i = 0; i < pages.Length; i++)
            game.Click("下一页");

        Assert.Equal((pages[2], "3", 0), (reader.contentText.Value, reader.pageInput.Value, scroll.Position));
        Assert.Equal(["当前为第一页！", "当前为最后一页！"], game.Messages);
    }

    [Theory]
    [InlineData("3", 2, "3", null)]
    [InlineData("4", 0, "1", "超过最大页数！")]
    [InlineData("0", 0, "1", "请输入有效页数！")]
    [InlineData("二", 0, "二", "请输入合法数值！")]
    public void ATypedPageIsTurnedToOrRefused(string typed, int page, string field, string? refusal)
    {
        var reader = Read(LongBook);
        game.Type(reader.pageInput, typed);
        game.Press(Key.Enter);
        Assert.Equal((reader.booktext![page], field, refusal), (reader.contentText.Value, reader.pageInput.Value, game.Messages.SingleOrDefault()));
    }

    [Fact]
    public void AMissingTextLeavesAReaderThatDoesNothing()
    {
        Read("失传的书");
        game.Click("下一页");
        game.Click("上一页");
        Assert.True(game.Sees("加载失败……"));
        Assert.Empty(game.Messages);
    }

    private UIBookPanel Read(string title)
    {
        GameManager.Open<UIBookPanel>("BookPanel").UIInit(title);
        return game.AwaitBook();
    }
}
