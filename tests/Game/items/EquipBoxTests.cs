/*
 * Uses supply boxes and checks which equipment they may deal and how the three cards are turned
 * over. Open sets the box's tier, uses it and returns the card panel, so the player's level and
 * the draws are set before it.
 */
namespace Ryn.Tests;

public sealed class EquipBoxTests : GameTest
{
    private static List<EquipmentBase> Bag => GameData.playerData.EquipBack.Slots;

    [Theory]
    [InlineData(CardEquip.WeaponKind, 16, 18)]
    [InlineData(CardEquip.WeaponKind, 17, 12)]
    [InlineData(CardEquip.ArmorKind, 120, 16)]
    public void ABoxHoldsItsKindWithinSixLevels(string kind, int level, int candidates)
    {
        GameData.playerData.Level = level;
        var panel = Open(kind, tier: 0);
        Assert.Equal(candidates, panel.list.Count);
        Assert.All(panel.list, id => Assert.Equal(kind == CardEquip.WeaponKind, ItemMgr.GetOriEquip(id)!.EquipType == EquipType.WEAPON));
    }

    /// <summary>
    /// With draws of 0 the best quality of the tier comes out; tier 9 gives no better than tier 3.
    /// </summary>
    [Theory]
    [InlineData(0, ItemQuality.GOOD)]
    [InlineData(3, ItemQuality.EPIC)]
    [InlineData(9, ItemQuality.EPIC)]
    public void ABoxDealsThreeCardsAndOnlyThenCloses(int tier, ItemQuality best)
    {
        Bag.Clear();
        game.Draws.Always = 0;
        var panel = Open(CardEquip.WeaponKind, tier);
        foreach (var onward in new[] { "下一张", "下一张", "收下" })
        {
            // While a card is still being dealt neither button works, and a click on the mask must
            // not close the panel.
            game.Run(0.4f);
            Assert.False(panel.showBtn.Interactable || game.CanClick(onward));
            game.ClickMask();
            game.Run(0.2f);
            game.Click(panel.showBtn);
            game.Run(0.5f);
            // The newest piece in the bag is the one on the card, so it is stowed before the
            // player moves on.
            Assert.True(game.Sees($"评分：{Bag[^1].Score:f2}"));
            game.Click(onward);
        }

        Assert.Empty(game.Shown<CardEquip>());
        Assert.Equal(Enumerable.Repeat((best, panel.box.Name), 3), Bag.Select(piece => (piece.Quality, piece.Maker.Name!)));
    }

    private CardEquip Open(string kind, int tier)
    {
        var box = ItemMgr.GetItem($"学徒{kind}补给箱")!;
        box.Effect[0].To = tier;
        ItemMgr.AddItem(box.Id, 1);
        box.ActionUse();
        return game.Top<CardEquip>();
    }
}
