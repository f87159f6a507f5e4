using Ryn.Server;

namespace Ryn.Tests;

public sealed class MailTests : GameTest
{
    private const string Welcome = "初入江湖";

    private readonly int chickensAtStart;

    public MailTests() => chickensAtStart = ItemMgr.GetItemNum("烧鸡");

    private int ChickensReceived => ItemMgr.GetItemNum("烧鸡") - chickensAtStart;

    [Fact]
    public void AttachmentsComeOnceAndOnlyWhenTheServerConfirms()
    {
        OpenBox();
        game.StopServer();
        Click(Welcome);
        Assert.Contains("更新邮件失败！", game.Messages);
        Assert.True(game.Sees("未查看"));
        Assert.Equal(0, ChickensReceived);

        game.StartServer();
        Click(Welcome);
        Assert.Contains(game.Texts, text => text.EndsWith("\n\n附带物品：灵石*100，烧鸡*3"));
        Assert.True(game.Sees("已查看"));

        game.Close();
        game.StopServer();
        Click(Welcome);
        Assert.True(game.Sees("邮件:" + Welcome));
        Assert.Equal(3, ChickensReceived);
    }

    [Fact]
    public void RacingRequestsGrantOnceThoughTheBoxWasClosed()
    {
        var box = OpenBox();
        box.OpenEmail(box.emails[0].Id);
        box.OpenEmail(box.emails[0].Id);
        box.ClosePanel();
        game.Step(2);
        Assert.Equal(3, ChickensReceived);
    }

    [Fact]
    public void ALostConfirmationLeavesTheMailToBeOpenedAgain()
    {
        var box = OpenBox();
        var id = box.emails[0].Id;
        game.StopServer();
        Click(Welcome);

        // The server marks the mail read, and the box never hears of it.
        game.Close();
        game.StartServer();
        PHPMgr.EmailUpdate(id);
        game.Settle();
        game.Resume(TimeSpan.Zero);

        Assert.Equal((0, 0), (OpenBox().emails[0].IsNew, ChickensReceived));
        Click("未查看");
        game.Close();
        Click("已查看");
        Assert.Equal(3, ChickensReceived);
    }

    [Fact]
    public void AFullBagKeepsTheAttachmentsInTheMail()
    {
        var box = OpenBox();
        var bag = GameData.playerData.ItemBack;
        bag.Slots.Clear();
        box.OpenEmail(box.emails[0].Id);
        bag.Capaticy = 1;
        game.Settle();
        game.Close();
        game.Messages.Clear();
        Click("未查看");
        Assert.Equal(["物品栏容量不足，请清理后再领取！"], game.Messages);
        Assert.Empty(bag.Slots);

        bag.Capaticy = 2;
        Click("未查看");
        Assert.Equal(3, ItemMgr.GetItemNum("烧鸡"));
    }

    [Fact]
    public void AMailIsDeletedOnlyAfterConfirmationAndTheServersConsent()
    {
        var box = OpenBox();
        game.StopServer();
        Click("删除");
        Click("确定");
        Assert.Contains("删除邮件失败！", game.Messages);

        game.StartServer();
        Click("删除");
        Assert.Single(box.emails);
        Click("确定");
        Assert.True(game.Sees("信箱空空"));
        game.Close();
        Assert.Empty(OpenBox().emails);
    }

    [Fact]
    public void AnotherAccountNeitherSeesNorTouchesTheMail()
    {
        AdminCommands.Run(game.ServerFolder, "mail", ["--Account", GameHarness.Account, "--Title", "<b>密信</b>", "--Content", "<b>三更</b>"], game.Clock);
        var id = OpenBox().emails[0].Id;
        game.SwitchDevice("second");
        game.EnterGame("laoliu", "柳三刀");
        Assert.Equal([Welcome], OpenBox().emails.Select(mail => mail.Title));
        PHPMgr.EmailUpdate(id);
        PHPMgr.EmailDelete(id);
        game.Settle();

        game.SwitchDevice(GameHarness.FirstDevice);
        game.Continue();
        Assert.Equal(1, OpenBox().GetEmail(id)!.IsNew);
        Click("<b>密信</b>");
        Assert.Contains("邮件:<b>密信</b>", game.Texts);
        Assert.Contains("邮件内容：<b>三更</b>\n\n附带物品：无", game.Texts);
    }

    private UIEmailPanel OpenBox()
    {
        Click("主页");
        Click("邮件");
        return game.Top<UIEmailPanel>();
    }

    private void Click(string text)
    {
        game.Click(text);
        game.Settle();
    }
}
