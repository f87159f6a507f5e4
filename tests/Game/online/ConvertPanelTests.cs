/*
 * Drives the redeem-code panel through the game harness, with codes the client answers alone and
 * codes a server has to answer. The constructor opens the panel from the main page, and Enter
 * types a code, confirms it and returns the messages that followed. The tests set those messages
 * against the items in the bag and, in some cases, against the codes noted in the player's data. A
 * server's code is created first, through AdminCommands or straight in the database.
 */
using Ryn.Server;

namespace Ryn.Tests;

public class ConvertPanelTests : GameTest
{
    public ConvertPanelTests()
    {
        game.Click("主页");
        game.Click("兑换");
    }

    [Fact]
    public void The_games_own_codes_need_no_server()
    {
        game.StopServer();
        Assert.Contains("Activited!", Enter("qmwnrtzp318"));
        Assert.True(game.Sees("作弊面板"));
        Assert.Contains("Hello,Cheater!", game.ConsoleLines);
        // The same code works as a switch, so a second entry hides the panel that the first one
        // showed.
        Enter("qmwnrtzp318");
        Assert.False(game.Sees("作弊面板"));

        // The first entry pays 100 and the second only draws the refusal, so the count stays at
        // 100.
        Enter("lumoxit461");
        Assert.Equal(["该兑换码已使用过!"], Enter("lumoxit461"));
        Assert.Equal(100, ItemMgr.GetItemNum("100金钱"));
    }

    [Fact]
    public void A_full_bag_does_not_spend_the_built_in_code()
    {
        GameData.playerData.ItemBack.Capaticy = 0;
        Enter("lumoxit461");
        Assert.Contains("超过物品栏容量", Assert.Single(game.Messages));
        Assert.Empty(GameData.playerData.Converts);
    }

    [Theory]
    [InlineData("everyone")]
    [InlineData("single")]
    public void A_servers_code_waits_for_room_but_not_for_a_misspelt_item(string kind)
    {
        // 没这东西 is no item of the game, so the refusal asks for one row, the flour's, and not two.
        AdminCommands.Run(game.ServerFolder, "code", ["--Code", "中秋", "--Items", "面粉*8,没这东西*1", "--Kind", kind], game.Clock);
        GameData.playerData.ItemBack.Capaticy = 0;
        Assert.Equal(["这些物品要另占1格，物品栏只有0格，扩充物品栏后才能收下！"], Enter("中秋"));

        game.Resume(TimeSpan.Zero);
        GameData.playerData.ItemBack.Capaticy = 50;
        game.Click("主页");
        game.Click("兑换");
        Enter("中秋");
        // Only the start is compared, because the refusal ends in a different exclamation mark for
        // each kind of code.
        Assert.StartsWith("该兑换码已使用过", Assert.Single(Enter("中秋")));
        Assert.Equal(8, ItemMgr.GetItemNum("面粉"));
    }

    [Theory]
    [InlineData(RedeemCode.ForEveryone)]
    [InlineData(RedeemCode.SingleUse)]
    public void An_earlier_servers_code_of_more_than_a_row_holds_is_spread_over_rows(int kind)
    {
        var items = JsonCodec.Write(new List<StringToInt> { new("烧鸡", 1000), new("面粉", 8) });
        using (var database = new Database(game.ServerFolder))
            database.Write(db => RedeemCodes.TryAdd(db, new RedeemCode { Content = "旧码", Kind = kind, Items = items }));
        var bag = GameData.playerData.ItemBack;
        (bag.Slots, bag.Capaticy, GameData.sysData.AutoUseItem) = ([], 3, false);
        // The apple takes one row, 1000 chickens take two (999 and 1) and the flour one. That
        // makes four, so a capacity of 3 refuses the whole gift and 4 takes it.
        ItemMgr.AddItem("苹果", 1, false);
        Assert.Equal(["物品栏容量不足，请清理后再领取！"], Enter("旧码"));
        Assert.Single(bag.Slots);

        bag.Capaticy = 4;
        Enter("旧码");
        Assert.Equal([1, 999, 1, 8], bag.Slots.Select(row => row.GetNum()));
        Assert.StartsWith("该兑换码已使用过", Assert.Single(Enter("旧码")));
    }

    [Fact]
    public void An_empty_setting_does_not_make_the_empty_text_a_code()
    {
        game.Settings["CheatCode"] = game.Settings["BuiltInCode"] = "";
        Assert.Equal(["无效的兑换码！"], Enter(""));
        Assert.Equal(["无效的兑换码！"], Enter("qmwnrtzp318"));
    }

    [Theory]
    [InlineData("everyone", "该兑换码已使用过!", true)]
    [InlineData("single", "该兑换码已使用过！", false)]
    public void A_servers_code_pays_once_even_if_the_box_is_closed_before_the_reply(string kind, string refusal, bool recorded)
    {
        AdminCommands.Run(game.ServerFolder, "code", ["--Code", "中秋", "--Items", "面粉*8", "--Kind", kind], game.Clock);
        game.Type("请输入兑换码", "中秋");
        var panel = game.Top<ConvertPanel>();
        // The panel is called directly and closed before a frame has run, so the reply finds no
        // open box.
        panel.ActionConvert();
        panel.ClosePanel();
        game.Step(3);
        Assert.Equal(8, ItemMgr.GetItemNum("面粉"));

        game.Click("兑换");
        Assert.Equal([refusal], Enter("中秋"));
        Assert.Equal((8, recorded), (ItemMgr.GetItemNum("面粉"), GameData.playerData.Converts.Contains("中秋")));
    }

    [Theory]
    [InlineData("1")]
    [InlineData("<html>")]
    public void A_reply_that_is_no_code_is_alerted(string reply)
    {
        OnlineReply.Succeed(PHPMgr.ConvertStr, reply);
        game.Step();
        Assert.Equal(["无法获取该兑换码信息！"], game.Messages);
    }

    private List<string> Enter(string code)
    {
        // Clearing first means the result holds only what this entry caused; the two steps give
        // the reply time to arrive.
        game.Messages.Clear();
        game.Top<ConvertPanel>().Node.First<InputField>()!.Value = code;
        game.Click("确认兑换");
        game.Step(2);
        return game.Messages;
    }
}
