/*
 * Tests packing from end to end: sources are written to a temporary workspace, packed, and read
 * back through App.Resources. Write must come before Pack, and Pack before any reading, because
 * Pack is what points App.Resources at the new output. Dispose restores the earlier store, which
 * other tests share.
 */
using Ryn.Content;

namespace Ryn.Tests;

[Collection(StageCollection.Name)]
public sealed class TablePackingTests : IDisposable
{
    /// <summary>
    /// The constructor writes this to the settings and Decipher reads with it, so both sides agree.
    /// </summary>
    private const string Key = "0123456789abcdef";

    private readonly string root = Directory.CreateTempSubdirectory("ryn-content-").FullName;
    private readonly ResourceStore shipped = App.Resources;

    public TablePackingTests() => Write("../src/Ryn.Desktop/appsettings.json", $$"""{ "CipherKey": "{{Key}}" }""");

    [Fact]
    public void Hand_written_tables_are_joined_in_name_order_and_enciphered()
    {
        // Written before 1-ore.json yet expected after it, which shows that file names set the
        // order. The comment and trailing comma must be accepted.
        Write("tables/Items/2-fish.json", """[{ "Name": "草鱼", "Quality": "RARE", "BuyPrice": 40 }, /* 待续 */ ]""");
        Write("tables/Items/1-ore.json", """[{ "Name": "石头" }]""");
        Write("tables/Missions.json", """[{ "Name": "寻猫" }]""");
        Write("tables/NormalTalk/a.json", """{ "渔翁": ["嘘。"] }""");
        Write("tables/NormalTalk/b.json", """{ "樵夫": [] }""");
        Write("books/钓经.txt", "愿者\r\n上钩");

        Pack();

        var database = Decipher<InternalData>("InternalData");
        Assert.Equal(["石头", "草鱼"], database.Items.Select(item => item.Name));
        // The source gives only the buying price of 40; the selling price, here a tenth of it, and
        // CanUse are filled in.
        Assert.Equal((ItemQuality.RARE, 4f, true), (database.Items[1].Quality, database.Items[1].SellPrice, database.Items[1].CanUse));
        // Missions are packed as a resource of their own, MissionData, and not within
        // InternalData.
        Assert.Empty(database.Missions);
        Assert.Equal("寻猫", Assert.Single(Decipher<List<Mission>>("MissionData")).Name);
        // Read without Decipher: this table is packed as plain, compact JSON, with both files
        // merged into one object.
        Assert.Equal("""{"渔翁":["嘘。"],"樵夫":[]}""", App.Resources.LoadText("NormalTalk"));
        Assert.Equal("愿者\n上钩", App.Resources.LoadText("Books/钓经"));
        Assert.Null(App.Resources.LoadText("NewUserData"));
    }

    [Theory]
    [InlineData("tables/Items.json", "[{},\n{ \"Wieght\": 1 }]", 2L, "$[1].Wieght")]
    [InlineData("tables/Items.json", "[{},\n{ \"Quality\": \"SHINY\" }]", 2L, "$[1].Quality")]
    [InlineData("tables/Items.json", "[{ \"Id\": 1, \"Id\": 2 }]", 1L, "$[0].Id")]
    [InlineData("tables/Itmes.json", "[]", null, "no table")]
    [InlineData("tables/BuffDescription/more.json", "{ \"中毒\": \"又一条\" }", null, "中毒")]
    [InlineData("lists/Recipes.json", "[{}\n{}]", 2L, "$[1]")]
    public void A_mistake_is_reported_with_its_place(string file, string text, long? line, string clue)
    {
        // Gives the duplicate key its first holder; the error must then name more.json, the second
        // file.
        Write("tables/BuffDescription.json", """{ "中毒": "每回合失血" }""");
        var path = Write(file, text);

        var error = Assert.Single(Assert.Throws<ContentException>(Pack).Errors);

        Assert.Equal((path, line), (error.File, error.Line));
        Assert.Contains(clue, error.Message);
    }

    [Fact]
    public void A_list_is_read_once_as_the_rows_that_the_screen_asks_for()
    {
        Write("lists/Honours.json", "[ // 论资排辈\n{ \"Name\": \"钓神\", \"Quality\": \"EPIC\" } ]");
        Pack();

        var rows = ContentList.Load<TitleData>("Honours");

        Assert.Equal(ItemQuality.EPIC, Assert.Single(rows).Quality);
        // The same instance comes back, so the list is not parsed again.
        Assert.Same(rows, ContentList.Load<TitleData>("Honours"));
        Assert.Contains("line 2", Assert.Throws<InvalidDataException>(() => ContentList.Load<DepotSlot>("Honours")).Message);
        Assert.Throws<InvalidDataException>(() => ContentList.Load<TitleData>("Missing"));
    }

    public void Dispose()
    {
        App.Resources = shipped;
        Directory.Delete(root, recursive: true);
    }

    private static T Decipher<T>(string name) => JsonCodec.Read<T>(EncryptHelper.Decrypt(App.Resources.LoadText(name), Key));

    /// <summary>
    /// When packing throws, the last line is not reached and App.Resources keeps its earlier store.
    /// </summary>
    private void Pack()
    {
        var workspace = new Workspace(root);
        new Packer(workspace).Run([new TableStep(), new TextStep()]);
        App.Resources = new ResourceStore(workspace.Packed);
    }

    private string Write(string file, string text)
    {
        var path = new Workspace(root).Content(file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }
}
