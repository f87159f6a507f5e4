/*
 * Admin commands are run as text against a test server, and their effect is read the way a player
 * would meet it. Standing gathers three views of one player: the character's state, the account's
 * state at login and whether chat accepts a line. Counts in the database show that a refused
 * command left nothing behind. Time moves only through Pass where a test needs it to.
 */
using System.Globalization;
using System.Net;
using System.Text.Json.Nodes;

namespace Ryn.Tests;

public class AdminCommandTests : CommunityTest
{
    /// <summary>
    /// Aimed at a name, a command leaves the account at 0; aimed at an account, it also shows on
    /// the character. A ban reads 3 on the character but 2 on the account.
    /// </summary>
    [Theory]
    [InlineData("mute", "--Area 0 --Name 青", "1", "0")]
    [InlineData("mute", "--Account 青号", "1", "1")]
    [InlineData("ban", "--Area 0 --Name 青", "3", "0")]
    [InlineData("ban", "--Account 青号", "3", "2")]
    public async Task A_state_silences_its_target_alone_until_it_is_cleared(string command, string who, string state, string accountState)
    {
        var (player, bystander) = (await Join("青"), await Join("白"));
        Admin($"{command} {who}");
        Assert.Equal((state, accountState, HttpStatusCode.Forbidden), await Standing(player));
        Assert.Equal(("0", "0", HttpStatusCode.OK), await Standing(bystander));

        Admin($"clear {who}");
        Assert.Equal(("0", "0", HttpStatusCode.OK), await Standing(player));
    }

    [Fact]
    public async Task A_timed_mute_ends_by_itself()
    {
        var player = await Join("青");
        Admin("mute --Area 0 --Name 青 --Hours 2");
        Pass(TimeSpan.FromHours(1));
        Assert.Equal(("1", "0", HttpStatusCode.Forbidden), await Standing(player));
        // The mute is over at exactly two hours, not only after them.
        Pass(TimeSpan.FromHours(1));
        Assert.Equal(("0", "0", HttpStatusCode.OK), await Standing(player));
    }

    [Fact]
    public async Task Muting_an_account_keeps_its_bans_and_covers_characters_made_afterwards()
    {
        var player = await Join("青");
        Admin("ban --Area 0 --Name 青");
        // A mute would replace the heavier ban on the same character, so it is refused.
        Assert.Throws<InvalidOperationException>(() => Admin("mute --Area 0 --Name 青"));
        Admin("mute --Account 青号");
        _ = (await NewCharacter(player.Token!, "青", area: 1)).Ok;

        Assert.Equal(("3", "1", HttpStatusCode.Forbidden), await Standing(player));
        // This character was made after the mute and has none of its own; the account's state
        // silences it.
        Assert.Equal(HttpStatusCode.Forbidden, (await Say(player with { Area = 1 }, "换个马甲")).Status);
    }

    [Theory]
    [InlineData("post --Account 青号", "Commands")]
    [InlineData("mail --Account 青号 --Title 甲 --Content 乙 --Itmes 灵石*1", "--Itmes")]
    [InlineData("mail --Account 青号 --Title 甲 --Content 乙 --Items 灵石*-1", "灵石*-1")]
    [InlineData("mail --Account 青号 --Title 甲", "--Content")]
    [InlineData("ban --Account 青号 --Area 0", "either")]
    [InlineData("ban --Area 1 --Name 青", "has no 青")]
    [InlineData("ban --Account", "one value")]
    public async Task A_bad_command_says_why_and_changes_nothing(string commandLine, string reason)
    {
        await Join("青");
        Assert.Contains(reason, Assert.ThrowsAny<Exception>(() => Admin(commandLine)).Message);
        // The one mail is the welcome mail from joining, and State 0 means that no ban or mute
        // took hold.
        Assert.Equal("1 0", Sql<string>("SELECT (SELECT count(*) FROM Mail) || ' ' || State FROM Characters"));
    }

    /// <summary>
    /// A row holds 999. Amounts of the same item are added up over the whole list, so 400 and 600
    /// are refused together while 400 and 599 pass.
    /// </summary>
    [Theory]
    [InlineData("mail --Account 青号 --Title 甲 --Content 乙 --Items 灵石*10,{0}", "烧鸡*1000", "烧鸡*999")]
    [InlineData("mail --Account 青号 --Title 甲 --Content 乙 --Items {0},灵石*10,烧鸡*400", "烧鸡*600", "烧鸡*599")]
    [InlineData("code --Code 多多益善 --Items {0}", "烧鸡*1000", "烧鸡*999")]
    public async Task A_mail_or_code_with_more_of_an_item_than_a_bag_row_holds_is_refused_when_it_is_made(
        string commandLine, string refused, string fullRow)
    {
        await Join("青");
        var error = Assert.ThrowsAny<FormatException>(() => Admin(string.Format(CultureInfo.InvariantCulture, commandLine, refused)));
        Assert.Contains(refused.Split('*')[0], error.Message);
        Assert.Equal("1 0", Sql<string>("SELECT (SELECT count(*) FROM Mail) || ' ' || (SELECT count(*) FROM Codes)"));

        // A full row is as much as the game can take of an item, and goes out.
        Admin(string.Format(CultureInfo.InvariantCulture, commandLine, fullRow));
        // The welcome mail plus the one mail or code just made.
        Assert.Equal(2, Sql<long>("SELECT (SELECT count(*) FROM Mail) + (SELECT count(*) FROM Codes)"));
    }

    /// <summary>
    /// Sends a real chat line each time, and finds the account by the rule that its name is the
    /// character's followed by 号.
    /// </summary>
    private async Task<(string? State, string AccountState, HttpStatusCode Chat)> Standing(Player player) => (
        (string?)JsonNode.Parse((await Post("GetState.php", player)).Ok)![0]!["From"],
        (await LogIn($"{player.Name}号"))["State"],
        (await Say(player, "在吗")).Status);
}
