/*
 * Drives the selection list through its three uses: picking a held item, a pet or a title. For
 * items and pets the choice reaches the callback through the shared GameData.SelectId, which is
 * why the tests read it inside the callback. Titles have no callback here and are checked on the
 * player's own list.
 */
namespace Ryn.Tests;

public sealed class SelectListTests : GameTest
{
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void AHeldItemIsPickedAndSpentBeforeTheActionIfAsked(bool isAutoUse, int left)
    {
        const string Held = "2级攻击宝石";
        ItemMgr.AddItem(Held, 1, false);
        (int, int)? seen = null;
        // The count is captured while the action runs, so 0 with automatic use proves the item was
        // spent beforehand. Only one of the two names is in the bag, hence the single row.
        UtilitiesHelper.CreateItemList(["1级攻击宝石", Held], () => seen = (GameData.SelectId, ItemMgr.GetItemNum(Held)), isAutoUse);
        game.Step();
        Assert.Single(game.Top<SelectList>().Content.Children);

        game.Click("*1");
        Assert.Equal(Held, game.Top<UIItemView>().item.Name);
        game.Close();
        game.Click("选择");
        Assert.Equal((ItemMgr.GetItem(Held)!.Id, left), seen);
        Assert.Empty(game.Shown<SelectList>());
    }

    [Fact]
    public void APetIsPickedByItsId()
    {
        // The second pet's id 8 differs from its index 1 and its level 9, so neither can pass for
        // the id.
        GameData.playerData.Pets = [new() { Id = 5, Name = "阿黄", Level = 3 }, new() { Id = 8, Name = "阿花", Level = 9 }];
        var picked = 0;
        UtilitiesHelper.CreatePetList(() => picked = GameData.SelectId);
        game.Step();
        game.ClickBeside("9级", "选择");
        Assert.Equal(8, picked);
    }

    [Fact]
    public void ATitleReplacesTheWornOneAndComesOffWhenPickedAgain()
    {
        var titles = GameData.playerData.Titles = [new() { Name = "渔夫", IsEquip = true }, new() { Name = "樵夫" }];
        // The second round depends on the first: picking the second title replaces the first, and
        // picking it again leaves none worn. SingleOrDefault would throw if two were worn at once.
        foreach (var (verb, worn) in new[] { ("装备", "樵夫"), ("卸下", null) })
        {
            GameManager.Open<SelectList>("SelectList").UITitleInit(null);
            game.Step();
            game.Click(game.Top<SelectList>().Content.Children[1].Find("Add")!);
            Assert.Equal(worn, titles.SingleOrDefault(title => title.IsEquip)?.Name);
            Assert.EndsWith("已" + verb, game.Messages[^1]);
        }
    }
}
