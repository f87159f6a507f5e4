/*
 * Checks the chat panel: the order in which a message is refused, what sending costs, and how
 * messages reach another player. OpenChat sets the level and leaves exactly one horn before
 * opening the panel, and Say waits out the cooldown before it types and sends. The tests then read
 * the toasts, the horn count and the panel's own input and cooldown.
 */
namespace Ryn.Tests;

public sealed class ChatTests : GameTest
{
    private static int Horns => ItemMgr.GetItemNum(ItemName.Horn);

    [Fact]
    public void RefusalsComeInOrderAndCostNothing()
    {
        // Level 4 leaves several obstacles standing at once. Each step below removes only the one
        // just reported, so the next message proves the order: muted, empty, cooldown, level,
        // horns.
        var chat = OpenChat(level: 4);
        GameData.MyCharacter.State = CharacterData.MutedState;
        AssertRefused("^该角色已被禁言！$");
        GameData.MyCharacter.State = 0;
        game.Type(chat.sendInput, " ");
        AssertRefused("^请输入内容！$");
        game.Type(chat.sendInput, "诸位好");
        AssertRefused(@"^发言正在冷却中，还有4\.\d\d秒！$");
        game.Run(5);
        AssertRefused("^5级以下无法发言$");
        Assert.Equal(1, Horns);

        GameData.playerData.Level = 5;
        ItemMgr.AddItem(ItemName.Horn, -1);
        AssertRefused("^聊天喇叭数量不足！$");
        Assert.Equal("诸位好", chat.sendInput.Value);

        void AssertRefused(string pattern)
        {
            game.Click("发送");
            Assert.Matches(pattern, game.Messages[^1]);
        }
    }

    [Fact]
    public void TwoPlayersReadEachOtherOldestFirstAndLiterally()
    {
        // Markup and {0} would vanish or fail if the text were treated as rich text or as a format
        // string; it must arrive unchanged.
        const string tagged = "<color=red>{0}号外</color>";
        Say(OpenChat(), tagged);
        game.SwitchDevice("second");
        game.EnterGame("laoliu", "柳三刀");
        var chat = OpenChat();
        Say(chat, "久仰");

        Assert.Equal(["1区：沈听雪", tagged, "1区：柳三刀", "久仰"],
            game.Shown<Text>(chat.Content).Where(text => text.Node.Name != "Time").Select(text => text.Plain));
        Assert.Equal((0, ""), (Horns, chat.sendInput.Value));
    }

    [Fact]
    public void AFailedSendStillCostsTheHornAndPollingResumesWithoutTakingTheCaret()
    {
        var chat = OpenChat();
        game.StopServer();
        Say(chat, "有人吗");
        Assert.Contains("发送失败！", game.Messages);
        Assert.Equal(0, Horns);
        Assert.InRange(chat.coolTime, 4.5f, 5);

        game.StartServer();
        // The three seconds give polling time to reach the restarted server. The room is still
        // empty because the failed message was not stored, and the refresh must not take focus
        // from the half-written line.
        game.Type(chat.sendInput, "还没写完");
        game.Run(3);
        Assert.True(game.Sees("还没有人开口"));
        Assert.True(chat.sendInput.HasFocus);
    }

    private ChatPanel OpenChat(int level = 5)
    {
        GameData.playerData.Level = level;
        // Adds the difference, so one horn is left whatever the bag held before.
        ItemMgr.AddItem(ItemName.Horn, 1 - Horns);
        game.Click("主页");
        game.Click("聊天");
        return game.Top<ChatPanel>();
    }

    private void Say(ChatPanel chat, string text)
    {
        // Outlasts the five-second cooldown, which also runs after the panel is opened.
        game.Run(5.1f);
        game.Type(chat.sendInput, text);
        game.Press(Key.Enter);
        game.Step(3);
    }
}
