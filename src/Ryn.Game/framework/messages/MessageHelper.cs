namespace Ryn;

/// <summary>How every feature speaks to the player: toasts, alerts, questions, detail windows and lines of the log.</summary>
public static partial class MessageHelper
{
    /// <summary>The layer that toasts and alerts stack in; it goes with its scene.</summary>
    public static Node? MessagePanel;

    /// <summary>
    /// The most toasts and alerts that the strip holds at once. A bulk feed says farewell to each piece, and a stack of them all would
    /// stand for minutes and bury the total beneath; held to ten, the newest is read at once and the strip is gone soon after the last.
    /// </summary>
    public const int MostMessages = 10;

    private const string AlertTemplate = "Alert";

    /// <param name="last">The toast's life in seconds; -1 for the usual.</param>
    /// <param name="isFirst">Raises the messages above a waiting overlay.</param>
    public static void ShowInfo(string meg, float last = -1, bool isFirst = false)
    {
        var toast = AddMessage("Message", meg, isFirst);
        if (last != -1)
            toast.Get<AutoDestory>().autoTime = last;
    }

    /// <summary>An alert heads the strip, below the alerts already shown, so that a flood of toasts cannot push it out of sight.</summary>
    public static void ShowAlert(string meg, bool isFirst = false)
    {
        var alert = AddMessage(AlertTemplate, meg, isFirst);
        alert.MoveTo(MessagePanel!.Children.TakeWhile(shown => shown != alert && shown.Name == AlertTemplate).Count());
    }

    /// <param name="clickClose">With false the question must be answered by one of its buttons.</param>
    /// <param name="isFirst">Puts the question above everything, the main screen's mask included.</param>
    /// <returns>The dialog, whose empty columns "Above" and "Below" can take pictures.</returns>
    public static Node ShowConfirm(string content, Action action, Action? cancel = null, bool clickClose = true, bool isFirst = false)
    {
        var dialog = GameManager.CreateByRePrefab("ConfirmPanel", isFirst ? GameData.UITop : GameData.UIParent).Get<UIBase>();
        dialog.Node.Find("Content")?.Get<Text>().Value = content;
        dialog.Node.Find("Confirm")?.Get<Button>().Clicked += () => AnswerAndClose(dialog, action);
        dialog.Node.Find("Cancel")?.Get<Button>().Clicked += () => AnswerAndClose(dialog, cancel);
        dialog.SetMaskClickClose(clickClose);
        return dialog.Node;
    }

    /// <returns>The window, with the same two columns as a question's.</returns>
    public static Node ShowDetailMessage(string title, string content, bool isFirst = false)
    {
        var window = GameManager.CreateByRePrefab("DetailMessagePanel", isFirst ? GameData.UITop : GameData.UIParent).Get<UIDetailMessage>();
        window.UIInit(title, content);
        return window.Node;
    }

    public static void ShowConsole(string meg) => EventManager.DispachEvent(EventCode.EVENT_CONSOLE, new EventDefaultDto { str = meg });

    /// <summary>Runs a popup's answer and closes the popup even if the answer fails, so that it cannot be given twice.</summary>
    internal static void AnswerAndClose(UIBase popup, Action? answer)
    {
        try
        {
            answer?.Invoke();
        }
        finally
        {
            popup.ClosePanel();
        }
    }

    private static Node AddMessage(string template, string text, bool isFirst)
    {
        if (MessagePanel is not { IsDestroyed: false })
            MessagePanel = GameManager.CreateByRePrefab("MessagePanel", GameData.UITop);
        if (isFirst)
            MessagePanel.MoveToFront();
        var message = GameManager.CreateByRePrefab(template, MessagePanel);
        message.First<Text>()!.Value = text;
        MakeRoomFor(message);
        return message;
    }

    /// <summary>The oldest toast gives way first; alerts give way only to one another, oldest first.</summary>
    private static void MakeRoomFor(Node message)
    {
        var shown = MessagePanel!.Children;
        while (shown.Count > MostMessages)
            (shown.FirstOrDefault(old => old != message && old.Name != AlertTemplate) ?? shown.First(old => old != message)).Destroy();
    }
}
