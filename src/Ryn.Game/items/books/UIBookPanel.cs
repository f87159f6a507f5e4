/*
 * Loads a text by its title and shows it page by page. UIInit puts up a notice and starts
 * BookLoad, which reads in the background and then fills booktext. The buttons and the page field
 * all go through TurnTo, which checks the range, moves bookindex and redraws with UpdateUI. While
 * booktext is null, turning does nothing and the notice stays.
 */
namespace Ryn;

/// <summary>The reader that a readable item opens: its text, cut into pages.</summary>
public sealed class UIBookPanel : UIBase
{
    private const int perLen = 1000;

    public Text titleText = null!, contentText = null!, maxPageText = null!;
    public Button nextBtn = null!, prevBtn = null!;
    public InputField pageInput = null!;
    /// <summary>
    /// Counted from zero; the page field shows it plus one.
    /// </summary>
    public int bookindex;

    /// <summary>The pages; absent while the text is loading, and when there is nothing to read.</summary>
    public string[]? booktext;

    private ScrollView scroll = null!;

    public void UIInit(string title)
    {
        (bookindex, titleText.Value) = (0, title);
        ShowNotice("<size=100><b>Loading……</b></size>");
        StartRoutine(BookLoad(title));
    }

    public void PageNext() => TurnTo(bookindex + 1, "当前为第一页！", "当前为最后一页！");

    public void PagePrev() => TurnTo(bookindex - 1, "当前为第一页！", "当前为最后一页！");

    public void PageJump(string typed)
    {
        // The typed page counts from one. Zero and negative numbers become index -1 and get the
        // first message; without Math.Max, the smallest int minus one would wrap round to a huge
        // index and get the other.
        if (booktext is not null && UtilitiesHelper.CheckInput(typed, out int page))
            TurnTo(Math.Max(page, 0) - 1, "请输入有效页数！", "超过最大页数！");
    }

    public void UpdateUI()
    {
        if (booktext is null)
            return;
        (contentText.Value, contentText.Alignment) = (booktext[bookindex], Anchor.TopLeft);
        pageInput.SetSilently((bookindex + 1).ToString());
        maxPageText.Value = "/" + booktext.Length;
        scroll.ScrollTo(0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        nextBtn.Clicked += PageNext;
        prevBtn.Clicked += PagePrev;
        pageInput.EndEdit += PageJump;
    }

    private IEnumerator<Wait> BookLoad(string a)
    {
        // Taken before the task starts, so that App itself is not read on the worker thread.
        var resources = App.Resources;
        var request = Task.Run(() => resources.LoadText("Books/" + a));
        yield return Wait.Until(() => request.IsCompleted);
        // The wait also ends when the task fails, and reading Result would then throw, so success
        // is tested first. A null text counts as a failed load too.
        if (!request.IsCompletedSuccessfully || request.Result is not { } text)
            ShowNotice("<size=100><b>加载失败……</b></size>");
        else if (text.Length == 0)
            ShowNotice("翻来翻去，竟是一本无字天书。");
        else
            booktext = [.. text.Chunk(perLen).Select(page => new string(page))];
        UpdateUI();
    }

    private void ShowNotice(string notice) => (contentText.Value, contentText.Alignment) = (notice, Anchor.Center);

    private void TurnTo(int index, string beforeFirst, string afterLast)
    {
        if (booktext is null)
            return;
        if (index < 0)
            MessageHelper.ShowInfo(beforeFirst);
        else if (index >= booktext.Length)
            MessageHelper.ShowInfo(afterLast);
        else
            bookindex = index;
        // Redrawn even after a refused turn, which puts the current page's number back in place of
        // the one typed.
        UpdateUI();
    }

    [Template("Prefabs/BookPanel")]
    private static Node Layout() => Kit.Popup<UIBookPanel>(width: 820, panel =>
    [
        Kit.TitleBar(Kit.Row(Kit.Glyph("martial", 28, Palette.Gold), Kit.Heading(out panel.titleText)), panel.ClosePanel),
        Kit.Well(Kit.Scroll(Kit.Paragraph(out panel.contentText, size: 19).MinHeight(450).Pad(0, 0, 12, 0)).Fill().Out(out panel.scroll))
            .Pad(32, 18, 11, 18).Fill(),
        Kit.Buttons(
            Kit.Button("上一页").Out(out panel.prevBtn),
            Kit.Row(Kit.Input(out panel.pageInput, "页码", maxLength: 6).Width(64), Kit.Label(out panel.maxPageText).MinWidth(24)).Gap(6),
            Kit.Button("下一页").Out(out panel.nextBtn)),
    ]).Height(640);
}
