/*
 * Opens two shared popups: a progress panel, set up by MyProcess, and a menu of choices. The menu
 * is a TalkCommonPanel whose "Choices" column receives one TalkGrid button per text.
 */
namespace Ryn;

// The small popups that any feature may open.
public static partial class UtilitiesHelper
{
    public static Node CreateProcess(string sender, string str, float time, Action? action, string Anim = "")
    {
        var process = GameManager.Open<MyProcess>("ProcessPanel");
        process.UIInit(sender, str, time, action, Anim);
        return process.Node;
    }

    /// <summary>
    /// Wraps the single text and action as lists of one, giving a menu with one choice.
    /// </summary>
    public static void CreateTalk(string content, Action action) => CreateTalk([content], [action]);

    /// <summary>A menu with one choice per text; a choice runs its action and closes the menu.</summary>
    public static void CreateTalk(IReadOnlyList<string> content, IReadOnlyList<Action> actions)
    {
        if (content.Count == 0)
            return;
        var popup = GameManager.Open<UIBase>("TalkCommonPanel");
        // Zip stops at the shorter list, so a text without an action gets no button.
        foreach (var (text, action) in content.Zip(actions))
        {
            // The name must match the column in TalkLayout. Text and action are new variables in
            // each round, so each button keeps its own.
            var choice = GameManager.CreateByRePrefab("TalkGrid", popup.Node.Find("Choices")!).Get<Button>();
            choice.Caption = text;
            choice.Clicked += () => MessageHelper.AnswerAndClose(popup, action);
        }
    }

    [Template("Prefabs/TalkCommonPanel")]
    private static Node TalkLayout() =>
        Kit.Dialog<UICommonWindow>("意欲何为", width: 400, _ => [Kit.Scroll(Kit.Column().Named("Choices")).MaxHeight(480)]);

    [Template("Prefabs/TalkGrid")]
    private static Node ChoiceLayout() => Kit.Button("").Height(46);
}
