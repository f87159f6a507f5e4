/*
 * Tests that the content audit reports a fault against the very file that holds it, with a message
 * that helps to find it. Each case writes one faulty file into an otherwise bare temporary
 * workspace, compiles the story scripts, runs the audit's checks and looks for an error with that
 * path and clue. The constructor's fields remember App.Resources and GameData.internalData, which
 * are static and so shared with other tests, and Dispose puts them back.
 */
using Ryn.Content;

namespace Ryn.Tests;

/// <summary>
/// Tests of one xUnit collection do not run in parallel with each other, which matters to tests
/// that share these statics.
/// </summary>
[Collection(StageCollection.Name)]
public sealed class CheckTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so no case sees the files of another.
    /// </summary>
    private readonly string root = Directory.CreateTempSubdirectory("ryn-check-").FullName;
    /// <summary>
    /// Captured before the test body runs, so that Dispose can restore both values whatever the
    /// case did to them.
    /// </summary>
    private readonly (ResourceStore, InternalData) shipped = (App.Resources, GameData.internalData);

    /// <summary>
    /// Each case gives a path relative to the content folder, the faulty text, and a part of the
    /// expected message. Rows count from 1 in messages: when two rows share Id 1, the error falls
    /// on row 2 and names row 1 as the holder. Paths that begin with "../src" climb out of the
    /// content folder to source code.
    /// </summary>
    [Theory]
    [InlineData("tables/Items.json", """[{ "Id": 1, "Name": "甲" }, { "Id": 1, "Name": "乙" }]""", "row 2 乙, Id: '1' is already taken by row 1 甲")]
    [InlineData("tables/Items.json", """[{ "Name": "1级生命宝石" }]""", "Name: '1级生命宝石' is already taken by generated")]
    [InlineData("tables/Items.json", """[{ "Id": 2100 }]""", "Id: 2100 is kept")]
    [InlineData("tables/Items.json", """[{ "Effect": [{ "From": "恢复生命" }] }]""", "Effect: There is no effect '恢复生命'")]
    [InlineData("tables/Items.json", """[{ "Name": "火蛋", "Kind": "宠物蛋" }]""", "No species")]
    [InlineData("tables/Items.json", """[{ "Name": "破损蛋", "Kind": "宠物蛋" }]""", "No species")]
    [InlineData("lists/PetWorks.json", """[{ "MinHour": 3, "MaxHour": 2 }]""", "MinHour: It lies")]
    [InlineData("tables/Skills.json", """[{ "MaxLevel": 3, "Effects": [{ "Times": [1, 2] }] }]""", "Effects[0].Times: 2 values")]
    [InlineData("tables/Npcs/a.json", """[{ "Name": "山贼", "Skills": [{ "Id": 9 }] }]""", "row 1 山贼, Skills: There is no skill '9'")]
    [InlineData("tables/Npcs/a.json", """[{ "Name": "山贼" }]""", "its idle card, Name: There is no picture")]
    [InlineData("tables/Trades.json", """[{ "Slots": [{ "Name": "龙蛋" }] }]""", "There is no item '龙蛋'")]
    [InlineData("tables/Goods.json", """[{ "From": "盐" }]""", "To: A base price is at least 1")]
    [InlineData("tables/Trades.json", """[{ "Slots": [{ "Name": "1级生命宝石", "BuyKind": 3 }] }]""", "no price kind 3")]
    [InlineData("tables/Trades.json", """[{ "Slots": [{ "Name": "1级生命宝石", "BuyKind": 1, "BuyPrice": 499 }] }]""", "499金钱 is less")]
    [InlineData("tables/Items/a.json", """[{ "Name": "竹竿", "Kind": "工具" }]""", "No shop stocks it")]
    [InlineData("tables/Items/a.json", """[{ "Name": "密信", "Kind": "任务物品" }]""", "Nothing gives or sells it")]
    [InlineData("tables/Skills.json", """[{ "Name": "失传剑法" }]""", "its book, Name: Nothing gives or sells it")]
    [InlineData("lists/Recipes.json", """[{ "Needs": [{ "From": "龙蛋", "To": 1 }] }]""", "Needs: There is no item '龙蛋'")]
    [InlineData("tables/Missions/a.json", """[{ "Targets": [{}] }]""", "Step 0 has no talk")]
    [InlineData("tables/Missions/a.json", """[{ "Targets": [{ "NeedItems": [{ "From": "烧鸡" }] }] }]""", "eats on receipt")]
    [InlineData("tables/Missions/a.json", """[{ "Id": 4, "Talks": [{ "Step": -1, "Name": "甲" }] }]""", "no block '4--1-甲'")]
    [InlineData("tables/Missions/a.json", """[{ "Targets": [{ "NeedItems": [{ "From": "龙蛋" }] }] }]""", "Targets: There is no item '龙蛋'")]
    [InlineData("tables/Scenes.json", """[{ "Name": "桃花源" }]""", "row 1 桃花源, Name: No doors lead to it")]
    [InlineData("tables/Scenes.json", """[{ "SceneObjects": [{ "Name": "蓬莱", "ObjectKind": "PLACE" }] }]""", "no scene '蓬莱'")]
    [InlineData("tables/GongFas/a.json", """[{ "NeedPoints": [1, 2], "Add": [{ "To": [1] }] }]""", "Add[0]: 1 values are too few")]
    [InlineData("tables/Explores.json", """[{ "Content": ["年兽"] }]""", "Content: There is no enemy '年兽'")]
    [InlineData("lists/Achievements.json", """[{ "Items": [{ "From": "龙蛋" }] }]""", "Items: There is no item '龙蛋'")]
    [InlineData("lists/Dungeons.json", """[{ "Enemys1": ["年兽"] }]""", "Enemys1: There is no enemy '年兽'")]
    [InlineData("story/Miss.story", "== 孤", "block 孤, Name: No talk")]
    [InlineData("story/Miss.story", "== 开始\n甲: 早", "'甲' has no portrait")]
    [InlineData("story/Miss.story", "== 开始\n! AddMoney 许多", "no call 'AddMoney'")]
    [InlineData("story/Miss.story", "== 开始\n! AddItem 龙蛋 2", "no item '龙蛋'")]
    [InlineData("story/Miss.story", "== 开始\nif Rich -> 开始", "variable 'Rich'")]
    [InlineData("story/Miss.story", "== 开始\n! EnterStoryBattle 2-0-张冲", "no block '2-0-张冲成功'")]
    [InlineData("story/Miss.story", "== 开始\n! EnterStoryBattle 2-0-张冲\n! AddFame 1", "A battle ends its block")]
    [InlineData("lists/TitleTips.json", """[{ "Txet": "" }]""", "Txet")]
    [InlineData("lists/Orphans.json", "[]", "ListRow")]
    [InlineData("books/天书.txt", "天\n🐉", "U+1F409")]
    [InlineData("../src/Ryn.Game/Dragon.cs", "🐉", "U+1F409")]
    [InlineData("../src/Ryn.Game/items/model/ItemName.cs", "", "There is no item '灵石'")]
    public void A_fault_is_reported_in_its_file(string file, string text, string clue)
    {
        var workspace = new Workspace(root);
        // The temporary workspace starts empty, so the font comes from the workspace that Find
        // returns.
        var font = Path.Combine(workspace.Packed, FontStep.TextFace);
        Directory.CreateDirectory(Path.GetDirectoryName(font)!);
        File.Copy(Path.Combine(Workspace.Find().Packed, FontStep.TextFace), font);
        // Needed for the "../src" cases, whose own folder lies elsewhere and would leave the
        // content folder missing.
        Directory.CreateDirectory(workspace.Content(""));
        // Kept for the assertion, which compares it with the error's File as an exact string.
        var path = workspace.Content(file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        // Only the story step runs here; tables, lists and books stay as the sources that the case
        // wrote.
        foreach (var script in new StoryStep().Produce(workspace))
        {
            Directory.CreateDirectory(Path.Combine(workspace.Packed, DialogManager.ScriptFolder));
            File.WriteAllBytes(Path.Combine(workspace.Packed, script.Path), script.Bytes);
        }

        // One matching error is enough. A workspace this bare may raise others, and they do not
        // fail the case.
        Assert.Contains(Audit.Run(workspace, Audit.AllChecks()), error => error.File == path && error.Message.Contains(clue));
    }

    /// <summary>
    /// Runs after a failed assertion too, so one broken case does not leave its statics to the next
    /// test.
    /// </summary>
    public void Dispose()
    {
        (App.Resources, GameData.internalData) = shipped;
        Directory.Delete(root, recursive: true);
    }
}
