/*
 * Shows a conversation's possible answers as rows and reports the clicked one through Chosen by
 * its zero-based position in the list last given to Show. SayDialog calls Show, and it reads
 * whether this node is active to decide if a click may go on.
 */
namespace Ryn;

/// <summary>The choices of a conversation, one button each.</summary>
public sealed class MenuDialog : Component
{
    public event Action<int>? Chosen;

    public IReadOnlyList<string> Options { get; private set; } = [];

    public static Node Layout() =>
        Kit.Column().Width(628).Pad(14).Boxed(Palette.Night, Palette.Line, radius: 12).With(new MenuDialog()).Inactive();

    /// <summary>Without options the menu is hidden.</summary>
    public void Show(IReadOnlyList<string> options)
    {
        (Options, Node.Active) = (options, options.Count > 0);
        // The old rows go first, or earlier answers would stay above the new ones.
        Node.DestroyChildren();
        Node.Holding(options.Select(Option));
    }

    private Node Option(string text, int index) =>
        Kit.Row(Kit.Label("◆", Palette.Gold, 14), Kit.Label(text, size: 20).FillWidth()).Gap(14).Height(46).Pad(20, 0)
            .Boxed(Brush.Across(Palette.Raised.Mix(Palette.Gold, 0.14f), Palette.Ink), Palette.GoldLine, radius: 8)
            .OnClick(() => Chosen?.Invoke(index));
}
