/*
 * Tests the mailbox against a running server: when attachments are handed over, what happens when
 * the bag cannot hold them, and who may read or delete a mail. Most tests open the box with
 * OpenBox, act through Click, which waits for the requests to settle, and then compare the bag
 * with the mail's read mark. The server is stopped and started between steps to separate what the
 * client shows from what the server has confirmed. Mails with oversized attachments are made by
 * editing the database, in EarlierServersMail.
 */
using Dapper;
using Ryn.Server;

namespace Ryn.Tests;

public sealed class MailTests : GameTest
{
    private const string Welcome = "初入江湖";

    private readonly int chickensAtStart;

    /// <summary>
    /// The stock at the start is noted, so that ChickensReceived counts only what the mail brought.
    /// </summary>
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

        // A mail already read opens even with the server stopped, and brings nothing more.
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
        // Both requests leave before either reply is handled, so two confirmations may come back
        // for one mail; the chickens must still arrive once.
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

        // The server's copy is already marked read (IsNew 0) although nothing was received. The
        // box still lists the mail as 未查看, and opening it there pays the three chickens; opening
        // it again as 已查看 adds none.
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
        // The room shrinks after the request has left and before its reply is handled, so the
        // confirmation meets a bag too small for the two rows that 灵石 and 烧鸡 need.
        bag.Capaticy = 1;
        game.Settle();
        game.Close();
        game.Messages.Clear();
        Click("未查看");
        Assert.Equal(["这些物品要另占2格，物品栏只有1格，扩充物品栏后才能收下！"], game.Messages);
        Assert.Empty(bag.Slots);

        bag.Capaticy = 2;
        Click("未查看");
        // The bag was emptied above, so this is the whole count and not a difference from the
        // start.
        Assert.Equal(3, ItemMgr.GetItemNum("烧鸡"));
    }

    /// <summary>
    /// An earlier server let a mail bring more of an item than a row holds. Five chickens are in the bag's one row already, so
    /// 烧鸡*1000 tops that row up to 999 and needs a second row for the other six, and the flour needs a third.
    /// </summary>
    [Theory]
    [InlineData("烧鸡*1000", 3, "")]
    [InlineData("烧鸡*1000", 2, "物品栏容量不足，请清理后再领取！")]
    [InlineData("烧鸡*5000", 3, "这些物品要另占6格，物品栏只有3格，扩充物品栏后才能收下！")]
    public void AMailThatBringsMoreThanARowHoldsIsSpreadOverRowsOrSaysWhyNot(string chickens, int capacity, string refusal)
    {
        var bag = GameData.playerData.ItemBack;
        (bag.Slots, GameData.sysData.AutoUseItem) = ([], false);
        ItemMgr.AddItem("烧鸡", 5, false);
        var id = EarlierServersMail(chickens, "面粉*8");
        var box = OpenBox();
        // The two refusals differ by whether the rows needed exceed the whole capacity. 烧鸡*1000
        // and the flour need 2 more rows, which is not above 2, so clearing up is advised. With
        // 烧鸡*5000 there are 5005 chickens: 999 stay in the first row, the other 4006 need 5, and
        // the flour makes 6, which is above 3.
        bag.Capaticy = capacity;
        game.Messages.Clear();
        Click("补偿");

        var given = int.Parse(chickens.Split('*')[1]);
        Assert.Equal(refusal == "" ? [] : [refusal], game.Messages.Where(message => message.Contains("格") || message.Contains("容量")));
        Assert.Equal(refusal == "" ? (5 + given, 8, 0) : (5, 0, 1), (Held("烧鸡"), Held("面粉"), box.GetEmail(id)!.IsNew));
        Assert.All(bag.Slots, row => Assert.True(row.GetNum() <= ItemMgr.GetItem(row.Id)!.MaxNum));

        // Eight rows hold even the largest case, one in use and six more. Where the mail was paid
        // above, opening it again must add nothing.
        bag.Capaticy = 8;
        box.OpenEmail(id);
        game.Settle();
        Assert.Equal((5 + given, 8), (Held("烧鸡"), Held("面粉")));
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
        // The first click only asks for confirmation, so the mail is still there.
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
        // These ids belong to the first account's mail but are sent from the second. Finding the
        // mail there and still unread afterwards shows that neither request touched it.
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

    /// <summary>Every row of the item counted, as a gift spread over rows fills several.</summary>
    private static int Held(string name) => GameData.playerData.ItemBack.Slots.Where(row => row.Id == ItemMgr.GetItem(name)!.Id).Sum(row => row.GetNum());

    /// <summary>A mail as an earlier server made it, before the operator's tool weighed the items against a row.</summary>
    private int EarlierServersMail(params string[] items)
    {
        AdminCommands.Run(game.ServerFolder, "mail", ["--Account", GameHarness.Account, "--Title", "补偿", "--Content", "久等了。"], game.Clock);
        var attached = JsonCodec.Write(items.Select(item => item.Split('*')).Select(item => new StringToInt(item[0], int.Parse(item[1]))).ToList());
        using var database = new Database(game.ServerFolder);
        // The highest Id is the mail the tool has just inserted, provided nothing else adds one in
        // between; RETURNING hands that Id back as the scalar.
        return database.Write(db => db.ExecuteScalar<int>("UPDATE Mail SET Items = @attached WHERE Id = (SELECT MAX(Id) FROM Mail) RETURNING Id", new { attached }));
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
