using System.Text.Json;
using System.Text.Json.Nodes;
using Ryn.Server;

namespace Ryn.Lab;

/// <summary>What goes through the server.</summary>
public sealed class Community(GameHarness game) : Pastime(game)
{
    private const string Greeting = "初来乍到，请多关照", Code = "霜桥";

    public override IEnumerable<Deed> Deeds =>
    [
        new("the mail", () => Gains("灵石", () => OpenHome("邮件", "初入江湖"))),
        new("the notice", ReadNotice),
        new("the world chat", Chat),
        new("the rank boards", Rank),
        new("a redeem code", Redeem),
        new("the cloud save", () => Says("上传存档成功！", () => OpenHome("云存档", "上传", "确定"))),
    ];

    private bool ReadNotice()
    {
        OpenHome("公告");
        return Shows<UIActivityPanel>();
    }

    private bool Chat()
    {
        OpenHome("聊天");
        var chat = Game.Top<ChatPanel>();
        Wait(6);
        Game.Type(chat.sendInput, Greeting);
        Game.Click("发送");
        Wait(2);
        return Game.Shown<Text>(chat.Content).Any(text => text.Plain == Greeting);
    }

    private bool Rank()
    {
        OpenHome("排行", "战力榜", "境界榜", "无尽榜", "展示装备");
        Game.Click(Game.Top<EquipList>().Node.All<Button>().First(button => button.Node.Name == "Choose"));
        Game.Click("确定");
        Game.Step(3);
        return Game.Top<UIRank>().rankTrans.All(board => board.Children.Count > 0);
    }

    /// <summary>The code is one that the server's keeper has issued, for a gift too small to matter.</summary>
    private bool Redeem() => Gains("木头", () =>
    {
        AdminCommands.Run(Game.ServerFolder, "code", ["--Code", Code, "--Items", "木头*1", "--Kind", "everyone"], Game.Clock);
        OpenHome("兑换");
        Game.Type("请输入兑换码", Code);
        Game.Click("确认兑换");
        Game.Step(3);

        // The developers' log shows the server's reply to a redeem code, which is no complaint; any other line still is.
        if (Game.DebugLines.FindIndex(IsReplyToCode) is var reply and >= 0)
            Game.DebugLines.RemoveAt(reply);
    });

    private static bool IsReplyToCode(string line)
    {
        try
        {
            return JsonNode.Parse(line) is JsonObject reply && (string?)reply["Content"] == Code;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
