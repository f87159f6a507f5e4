/*
 * Checks, over HTTP, the handshake page, the clock page, the refusal of unknown pages and
 * oversized forms, and a start that fails on a bad setting.
 */
using System.Net;

namespace Ryn.Tests;

public class HandshakePageTests : ServerTest
{
    [Fact]
    public async Task The_handshake_is_open_by_default_and_keeps_its_six_fields_whatever_the_settings_say()
    {
        var open = (await Post("Controller.php", new { Action = "Init" })).Ok.Split('|');
        Assert.Equal(("10", "0"), (open[0], open[2]));

        await Restart("Version=11", "Notice=甲|乙", "Maintenance=明日午时", "Areas:0=东", "Areas:1=西");
        var closed = await Post("Controller.php", new { Action = "Init" });
        // The bar separates the fields, so the one inside the notice comes back as a full-width
        // bar and the split still yields six. A maintenance text turns the third field from 0 to
        // 1.
        Assert.Equal("""11|甲｜乙|1|明日午时|2030-05-06 07:08:09|["东","西"]""", closed.Ok);
    }

    [Fact]
    public async Task The_clock_answers_an_empty_form()
    {
        // The clock starts at 07:08:09, so twelve hours later it reads 19:08:09.
        Pass(TimeSpan.FromHours(12));
        Assert.Equal("2030-05-06 19:08:09", (await Post("GetTime.php", new { })).Ok);
    }

    [Fact]
    public async Task Unknown_pages_and_huge_forms_are_refused()
    {
        Assert.Equal(HttpStatusCode.NotFound, (await Post("server.db", new { })).Status);
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, (await Post("GetTime.php", new { Junk = new string('x', 2 << 20) })).Status);
    }

    [Fact]
    public async Task A_bad_setting_stops_the_start_and_is_named()
    {
        var error = await Assert.ThrowsAsync<FormatException>(() => Restart("ClosedAreas=0,东"));
        Assert.Contains("ClosedAreas", error.Message);
    }
}
