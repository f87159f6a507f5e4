/*
 * The character pages are called over HTTP, and the replies are checked together with the rows
 * they leave in the database. Most tests sign up an account, make one character and then post a
 * form built by Upload, changing single fields by extra pairs. The database is read directly where
 * a reply alone would not show that nothing changed.
 */
using System.Net;

namespace Ryn.Tests;

public class CharacterPageTests : ServerTest
{
    [Fact]
    public async Task A_new_character_takes_its_name_in_its_area_only_and_gets_one_welcome_mail()
    {
        Assert.True(int.Parse((await NewCharacter(await SignUp("甲"), "青", area: 1)).Ok) > 0);

        // 1 means the name is taken in that area, 0 that it is free.
        Assert.Equal("1", (await Post("CheckName.php", new { Name = "青", Area = 1 })).Ok);
        Assert.Equal("0", (await Post("CheckName.php", new { Name = "青", Area = 0 })).Ok);
        // The items of all mails in the area are joined, so a second welcome mail would lengthen
        // the text.
        var gifts = Sql<string>("SELECT group_concat(Items) FROM Mail WHERE Area = 1");
        Assert.Equal("""[{"From":"灵石","To":100},{"From":"烧鸡","To":3}]""", gifts);
    }

    [Fact]
    public async Task Closed_and_unknown_areas_take_no_characters()
    {
        await Restart("Areas=东,西", "ClosedAreas=0");
        var token = await SignUp("甲");
        Assert.Equal("NotOpen", (await NewCharacter(token, "青", area: 0)).Ok);
        // A closed area is a normal answer, but area 2 lies past the two configured ones and is a
        // bad request.
        Assert.Equal(HttpStatusCode.BadRequest, (await NewCharacter(token, "青", area: 2)).Status);
        Assert.Equal(0, Sql<int>("SELECT (SELECT count(*) FROM Characters) + (SELECT count(*) FROM Mail)"));
    }

    [Fact]
    public async Task Racing_requests_make_one_character_to_a_name_and_one_to_an_account()
    {
        var tokens = await Task.WhenAll(Enumerable.Range(0, 8).Select(i => SignUp($"客{i}")));
        var forOneName = await Task.WhenAll(tokens.Select(token => NewCharacter(token, "青")));
        // The second race runs in area 1, so the character won in the first cannot decide it.
        var forOneAccount = await Task.WhenAll(tokens.Select((_, i) => NewCharacter(tokens[0], $"青{i}", area: 1)));

        foreach (var replies in new[] { forOneName, forOneAccount })
            Assert.Equal(HttpStatusCode.OK, Assert.Single(replies, reply => reply.Status != HttpStatusCode.Conflict).Status);
        // One welcome mail for each winner; the losers leave none.
        Assert.Equal(2, Sql<int>("SELECT count(*) FROM Mail"));
    }

    [Fact]
    public async Task The_periodic_upload_replaces_the_figures_and_keeps_the_showcase()
    {
        var token = await SignUp("甲");
        await NewCharacter(token, "青");
        await Post("UpdateCharacter.php", Upload(token));
        // Empty equipment and score together mean that the showcase stays, while Level goes to 8.
        await Post("UpdateCharacter.php", Upload(token, equip: "", score: ""), ("Level", "8"));
        // This form says Level 7 again, but the time page must leave the 8 alone.
        await Post("UpdateCharacterTime.php", Upload(token));

        // The amount of 5,000,000,000 does not fit in 32 bits, so it also checks the column's
        // range.
        Assert.Equal("""8 1234.5 {"Name":"剑"} 88.5 2 30 5000000000 6 昨夜""", Sql<string>("""
            SELECT concat_ws(' ', Level, BattleNum, Equip, EquipScore, Perception, Endless, Money, GodMoney, LastPlayTime) FROM Characters
            """));
    }

    [Fact]
    public async Task A_bad_field_is_named_and_changes_nothing()
    {
        var token = await SignUp("甲");
        await NewCharacter(token, "青");
        (string Field, string? Value)[] faults =
        [
            ("Level", "-1"), ("Level", "3000000000"), ("Endless", "1.5"), ("Money", null), ("BattleNum", "NaN"), ("BattleNum", "1e99"),
            ("Equip", "{"), ("EquipScore", ""), ("Name", new string('青', 33)),
        ];
        // Each fault spoils one field of a valid form, and the reply must begin with that field's
        // name. An empty score is a fault here because the equipment is filled in.
        foreach (var fault in faults)
        {
            var reply = await Post("UpdateCharacter.php", Upload(token), fault);
            Assert.Equal((HttpStatusCode.BadRequest, fault.Field), (reply.Status, reply.Body.Split(' ')[0]));
        }
        Assert.Equal(0, Sql<int>("SELECT Level FROM Characters"));
    }

    [Theory]
    [InlineData("UpdateCharacter.php")]
    [InlineData("UpdateCharacterTime.php")]
    [InlineData("GetState.php")]
    public async Task Only_the_owner_is_answered(string page)
    {
        await NewCharacter(await SignUp("甲"), "青");
        Assert.Equal(HttpStatusCode.Unauthorized, (await Post(page, Upload(null))).Status);
        // The token decides who is asking: naming the owner's account in the form does not help.
        Assert.Equal(HttpStatusCode.Forbidden, (await Post(page, Upload(await SignUp("乙")), ("Account", "甲"))).Status);
        Assert.Equal("0无", Sql<string>("SELECT Level || LastPlayTime FROM Characters"));
    }

    [Fact]
    public async Task A_state_is_reported_until_it_ends()
    {
        var token = await SignUp("甲");
        await NewCharacter(token, "青");
        Sql<int>("UPDATE Characters SET State = 1, StateTime = '2030-05-06 08:00:00'");
        var form = new { Area = 0, Name = "青", Token = token };

        Assert.Equal("""[{"From":"1","To":"2030-05-06 08:00:00"}]""", (await Post("GetState.php", form)).Ok);
        // The hour must carry the test clock to StateTime or past it, after which the state reads
        // as 0 with no end.
        Pass(TimeSpan.FromHours(1));
        Assert.Equal("""[{"From":"0","To":""}]""", (await Post("GetState.php", form)).Ok);
    }

    /// <summary>
    /// Builds a form that is valid in every field, so a test changes only what it is about; a null
    /// token stands for a caller who is not logged in.
    /// </summary>
    private static object Upload(string? token, string equip = """{"Name":"剑"}""", string score = "88.5") => new
    {
        Area = 0,
        Name = "青",
        Level = 7,
        BattleNum = "1234.50",
        Equip = equip,
        EquipScore = score,
        Perception = 2,
        Endless = 30,
        Money = 5_000_000_000,
        GodMoney = 6,
        Time = "昨夜",
        Token = token,
    };
}
