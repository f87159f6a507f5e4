/*
 * Enters characters through the game's own update page and compares each ranking board with a line
 * of name=value pairs. Board fetches and flattens the rows, and Enter joins a player and sends the
 * figures.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Ryn.Tests;

public class RankPageTests : CommunityTest
{
    /// <summary>
    /// The figures are chosen so that sorting them as text would fail: 300.00 must beat 40.25, a
    /// score of 80 must beat 9.5, and 11 must beat 2. On board 2 the equipment is shown but its
    /// score decides the order, and 白, who has none, is left out.
    /// </summary>
    [Theory]
    [InlineData(0, "白=10 青=9 红=9")]
    [InlineData(1, "青=20000000.50 白=300.00 红=40.25")]
    [InlineData(2, """红={"Name":"刀"} 青={"Name":"剑"}""")]
    [InlineData(3, "红=11 青=2 白=0")]
    [InlineData(4, "白=100 红=20 青=3")]
    public async Task A_board_lists_the_best_of_its_area_without_the_banned_and_the_unplayed(int kind, string expected)
    {
        await Enter("青", 0, 9, "20000000.50", """{"Name":"剑"}""", "9.5", 2, 3);
        await Enter("白", 0, 10, "300.00", "", "", 0, 100);
        await Enter("红", 0, 9, "40.25", """{"Name":"刀"}""", "80", 11, 20);
        // These three must not appear: one is in another area, one gets banned, and one joins
        // without ever sending figures.
        await Enter("远", 1, 99, "99.00", "{}", "99", 99, 999);
        await Enter("黑", 0, 99, "99.00", "{}", "99", 99, 999);
        await Join("新");
        Admin("ban --Area 0 --Name 黑");

        Assert.Equal(expected, await Board(kind, 50));
        Assert.Equal(expected.Split(' ')[0], await Board(kind, 1));
    }

    [Theory]
    [InlineData(5, 50)]
    [InlineData(0, -1)]
    [InlineData(0, 100_000)]
    public async Task Unknown_and_endless_boards_are_refused(int kind, int num) =>
        Assert.Equal(HttpStatusCode.BadRequest, (await Post("GetRank.php", new { Kind = kind, Num = num, Area = 0 })).Status);

    private async Task<string> Board(int kind, int num)
    {
        var rows = JsonNode.Parse((await Post("GetRank.php", new { Kind = kind, Num = num, Area = 0 })).Ok)!.AsArray();
        // The cast to string throws on a JSON number, so this also requires the page to send each
        // figure as text.
        return string.Join(' ', rows.Select(row => $"{row!["From"]}={(string?)row["To"]}"));
    }

    private async Task Enter(string name, int area, int level, string battleNum, string equip, string equipScore, int perception, int endless)
    {
        var (money, godMoney, token) = (0, 0, (await Join(name, area)).Token);
        var figures = new { area, name, level, battleNum, equip, equipScore, perception, endless, money, godMoney, token };
        _ = (await Post("UpdateCharacter.php", figures)).Ok;
    }
}
