/*
 * Fills the mail box through the server's admin command and the chat through two accounts on two
 * devices, so that both screens show what really went through the server.
 */
using Ryn.Server;

namespace Ryn.Lab;

/// <summary>The mail box and the world chat.</summary>
internal static class PostShots
{
    [Shot("mail-letter")]
    private static void Letter(GameHarness game)
    {
        game.EnterGame();
        (string Title, string Content)[] letters = [("停服赔礼", "昨夜客栈漏雨，怠慢了。"), ("中秋灯会", "桥头有灯，记得来看。")];
        // The letters are sent before the mail box is opened, and carry the harness's clock.
        foreach (var (title, content) in letters)
            AdminCommands.Run(game.ServerFolder, "mail", ["--Account", GameHarness.Account, "--Title", title, "--Content", content], game.Clock);
        game.Click("主页");
        game.Click("邮件");
        game.Settle();
        game.Click("初入江湖");
        game.Settle();
    }

    [Shot("mail")]
    private static void Mail(GameHarness game)
    {
        Letter(game);
        // Closes the opened letter to show the list behind it.
        game.Close();
    }

    [Shot("chat")]
    private static void Chat(GameHarness game)
    {
        game.EnterGame("laoliu", "柳三刀");
        Say("哪位知道烧鸡去哪里买？送信的又弄飞了我一只。", "在河边钓了一下午，鱼没上钩，倒把隔壁大侠的靴子钓了上来。他说不必还了，另一只昨天已被别人钓走，叫我们两个自己商量着凑一双。");
        // The second account speaks last and takes the picture, so the chat holds both another
        // player's lines and its own.
        game.SwitchDevice("second");
        game.EnterGame();
        Say("另一只在我这里，五十灵石，不还价。", "烧鸡可以自己做，别再为难鸽子了。");
        game.Click("主页");
        game.Click("聊天");
        game.Run(1);

        void Say(params string[] lines)
        {
            foreach (var line in lines)
            {
                PHPMgr.ChatSend(line);
                game.Run(4);
            }
        }
    }
}
