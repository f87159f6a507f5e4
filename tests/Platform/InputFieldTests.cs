/*
 * Drives InputField through the keyboard as a player would: cutting and pasting, composing,
 * scrolling and moving the focus. The constructor shows four fields in a column and clicks the
 * first, so each test begins with the focus there.
 */
namespace Ryn.Tests;

[Collection(StageCollection.Name)]
public sealed class InputFieldTests : StageFixture
{
    private readonly InputField first;
    private readonly InputField last;

    public InputFieldTests()
    {
        // The second field is transparent and the third lies under a box that blocks the pointer;
        // Tab must pass over both and land on the last.
        Show(Flowing(Flow.Column,
            Block(100, 30).With(new InputField(), out first),
            Block(100, 30).With(new InputField()).Transparent(),
            Block(100, 30).With(new InputField()).Holding(Block(100, 30).With(new Box { BlocksPointer = true })),
            Block(100, 30).With(new InputField(), out last)));
        Click(first.Node);
    }

    [Theory]
    [InlineData(false, "问月", "霜桥问月")]
    [InlineData(true, "旧\n字太长", "霜桥旧字太")]
    public void SelectionsAreCopiedUnlessSecretAndPastesAreCutToFit(bool isPassword, string copied, string pasted)
    {
        // The clipboard is static, so the finally block puts the former one back even when the
        // assertion fails.
        var before = App.Clipboard;
        App.Clipboard = new MemoryClipboard { Text = "旧\n字太长" };
        try
        {
            (first.IsPassword, first.MaxLength) = (isPassword, 5);
            Keyboard.Type("霜桥问月");
            // Two steps left with Shift select 问月. A plain field cuts and pastes it back; a secret
            // one leaves the clipboard alone, and the paste loses its line break and is cut to the
            // three characters that still fit under five.
            Keyboard.Press(Key.Left, KeyModifiers.Shift);
            Keyboard.Press(Key.Left, KeyModifiers.Shift);
            Keyboard.Press(Key.X, KeyModifiers.Command);
            Keyboard.Press(Key.V, KeyModifiers.Command);
            Assert.Equal((copied, pasted), (App.Clipboard.Text, first.Value));
        }
        finally
        {
            App.Clipboard = before;
        }
    }

    [Fact]
    public void ACompositionKeepsTheKeysAndOnlyItsResultIsEntered()
    {
        Keyboard.Type("霜");
        Keyboard.Compose("qiao");
        Keyboard.Press(Key.Backspace);
        Keyboard.Press(Key.Enter);
        Paint();
        Keyboard.Type("桥𠮷");
        // 𠮷 takes two chars in a string, and one Backspace must remove both.
        Keyboard.Press(Key.Backspace);
        Assert.Equal("霜桥", first.Value);
    }

    [Fact]
    public void AShortenedTextScrollsBackIntoView()
    {
        Keyboard.Type(new string('月', 20));
        Paint();
        first.Value = "月月";
        Paint();
        // The caret stands at the full width of the text, which holds only if the scroll left by
        // the twenty characters is gone.
        Assert.Equal(Fonts.Width("月月", first.Style), first.Caret.X);
    }

    [Fact]
    public void TabSkipsUnseenAndCoveredFieldsAndHidingEndsTheFocus()
    {
        last.Value = "旧";
        Keyboard.Press(Key.Tab);
        // Typing replaces 旧, so arriving by Tab selects what the field holds.
        Keyboard.Type("新");
        Assert.Equal("新", last.Value);
        last.Node.Active = false;
        Frames(1);
        Assert.Null(Keyboard.Focus);
    }
}
