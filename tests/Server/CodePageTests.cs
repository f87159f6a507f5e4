/*
 * Creates gift codes with the operator's command and redeems them through GetConvert.php. The
 * answer is the code's JSON when it is granted, and otherwise a bare digit: 1 for a banned
 * account, 2 for an unknown code, 3 for a single-use code that is gone.
 */
namespace Ryn.Tests;

public class CodePageTests : CommunityTest
{
    [Fact]
    public async Task A_common_code_serves_everyone_and_others_are_invalid()
    {
        Admin("code --Code 中秋 --Items 灵石*8");
        var (first, second) = (await Join("青"), await Join("白"));
        const string Granted = """{"Kind":0,"Items":"[{\"From\":\"灵石\",\"To\":8}]","IsUse":0,"Content":"中秋"}""";

        Assert.Equal([Granted, Granted], [await Redeem(first, "中秋"), await Redeem(second, "中秋")]);
        Assert.Equal(["2", "2"], [await Redeem(first, ""), await Redeem(first, "' OR 1 --")]);
    }

    [Fact]
    public async Task A_single_use_code_goes_to_one_of_many_racers_and_never_to_the_banned()
    {
        Admin("code --Code 头彩 --Items 灵石*8 --Kind single");
        var players = await Task.WhenAll(Enumerable.Range(0, 8).Select(i => Join($"客{i}")));
        Admin("ban --Account 客0号");
        Assert.Equal("1", await Redeem(players[0], "头彩"));

        // Seven players race here, so one JSON answer and six of "3" are expected; a second grant
        // would fail Assert.Single.
        var replies = await Task.WhenAll(players[1..].Select(player => Redeem(player, "头彩")));
        Assert.StartsWith("""{"Kind":1,""", Assert.Single(replies, reply => reply != "3"));
        Assert.Throws<InvalidOperationException>(() => Admin("code --Code 头彩 --Items 灵石*8"));
    }

    private async Task<string> Redeem(Player player, string code) => (await Post("GetConvert.php", player, ("Content", code))).Ok;
}
