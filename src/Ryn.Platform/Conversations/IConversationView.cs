namespace Ryn.Platform;

/// <summary>Where a conversation is shown. Each call replaces what the one before put on the screen.</summary>
public interface IConversationView
{
    void ShowLine(SpokenLine line);

    /// <param name="question">The line that led to the menu, if any.</param>
    void ShowMenu(SpokenLine? question, IReadOnlyList<string> options);

    void Close();
}
