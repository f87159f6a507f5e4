/*
 * Registers a short sample script as a flow and starts it at a chosen command, so that each
 * picture stops at another kind of line.
 */
namespace Ryn.Lab;

/// <summary>The dialog box with each kind of speaker, and its menu.</summary>
internal static class ConversationShots
{
    private const string Script = """
        == 河边
        李小渔: 醒啦？我一网下去，还当捞着条{color=red}百斤大鱼{/color}，谁知是个人。你赔我的网，也赔我白高兴的这一场！先说好，我们虾米村不收欠条。
        旁白: 河风吹过芦苇，你摸遍全身，只摸出半根水草。
        我: 这个么……
        ? 我替你钓三条鱼抵债 -> 河边
        ? 姑娘，可曾见过我的钱袋？ -> 河边
        ? （闭上眼，接着装晕） -> 河边
        """;

    [Shot("conversation")]
    private static void Line(GameHarness game) => Play(game, 0);

    [Shot("conversation-narrator")]
    private static void Narration(GameHarness game) => Play(game, 1);

    [Shot("conversation-menu")]
    private static void Menu(GameHarness game) => Play(game, 3);

    /// <summary>
    /// The command index counts from 0 below the heading: 0 is 李小渔, 1 the narrator, 2 the player, 3
    /// the first choice.
    /// </summary>
    private static void Play(GameHarness game, int command)
    {
        game.EnterGame();
        DialogManager.flowDict.Add("MissSample", ScriptReader.Read("MissSample", Script));
        DialogManager.ExcuteCommand("MissSample", "河边", command);
        game.Run(3);
    }
}
