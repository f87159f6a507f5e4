/*
 * Follows a mail from the admin command through listing, opening and deleting, then tries the same
 * pages with the token of another account.
 */
using System.Net;

namespace Ryn.Tests;

public class MailPageTests : CommunityTest
{
    [Fact]
    public async Task A_mail_reaches_its_box_is_opened_once_and_can_be_deleted()
    {
        var player = await Join("青");
        await NewCharacter(player.Token!, "青", area: 1);
        // Joining already brought mail 1. The character in area 1 takes the next number, as ids
        // run on across areas, so the admin's mail below is number 3.
        Assert.Equal("1", (await Post("DeleteEmail.php", player, ("Id", "1"))).Ok);
        Admin("mail --Area 0 --Name 青 --Title 赔礼 --Content 请笑纳 --Items 灵石*5，烧鸡*1");
        const string Unread = """
            [{"Id":3,"IsNew":1,"Area":0,"Account":"青号","Time":"2030-05-06 07:08:09","Title":"赔礼","Content":"请笑纳",
            "Items":"[{\"From\":\"灵石\",\"To\":5},{\"From\":\"烧鸡\",\"To\":1}]"}]
            """;
        Assert.Equal(Unread.ReplaceLineEndings(""), (await Post("GetEmail.php", player)).Ok);

        var replies = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Post("UpdateEmail.php", player, ("Id", "3"))));
        // Four requests race to open one mail and a single one may win, so that its items are
        // granted once. Sorting is needed because any of them can be the winner.
        Assert.Equal(["0", "0", "0", "1"], replies.Select(reply => reply.Ok).Order());
        Assert.Contains("\"IsNew\":0", (await Post("GetEmail.php", player)).Ok);
    }

    [Fact]
    public async Task Nobody_reads_opens_or_deletes_the_mail_of_another()
    {
        var owner = await Join("青");
        // Names the owner's account but carries the token of someone else. Listing then gives an
        // empty box, while changing a mail is forbidden.
        var form = new { Account = "青号", Area = 0, Id = 1, Token = await SignUp("贼") };

        Assert.Equal("[]", (await Post("GetEmail.php", form)).Ok);
        Assert.Equal(HttpStatusCode.Unauthorized, (await Post("GetEmail.php", form, ("Token", null))).Status);
        Assert.Equal(HttpStatusCode.Forbidden, (await Post("UpdateEmail.php", form)).Status);
        Assert.Equal(HttpStatusCode.Forbidden, (await Post("DeleteEmail.php", form)).Status);
        Assert.Contains("\"IsNew\":1", (await Post("GetEmail.php", owner)).Ok);
    }
}
