/*
 * Uses every usable item of the game's tables once and demands a visible outcome. An outcome is
 * either a change in Fortune, a text snapshot of what the player owns, or a panel opened for the
 * player to act in.
 */
namespace Ryn.Tests;

/// <summary>The items of the real tables, against the code that names and uses them.</summary>
public sealed class ShippedItemTests : ItemTest
{
    /// <summary>
    /// Written as text so that nested lists such as pets, skills and bag rows are compared by
    /// content, and a change made inside the same object still shows.
    /// </summary>
    private static string Fortune => JsonCodec.Write(new object[]
    {
        GameData.RTData.Money, GameData.RTData.GodMoney, GameData.RTData.Fame, GameData.RTData.Exp, GameData.RTData.PerceptionPoint,
        GameData.RTData.SchoolContribution, GameData.RTData.ManyNum[NumIndex.BattleSpeed],
        Player.Level, Player.Hp, Player.Mp, Player.Tp, Player.MaxHp, Player.MaxMp, Player.Pets, Player.Titles, Player.Skills, Player.GongFas,
        Player.ItemBack, Player.EquipBack.Capaticy,
    });

    [Fact]
    public void Every_item_that_offers_a_use_gives_something()
    {
        // Gives items that act on a pet something to act on.
        Player.Pets.Add(PeopleManager.GeneratePet("赤尾狐", ItemQuality.RARE, new MakerData(), 0));
        (GameData.sysData.AutoUseItem, game.Draws.Always) = (false, 0);
        foreach (var item in GameData.internalData.Items.Where(item => item.HasUse()))
        {
            (Player.Hp, Player.Mp, Player.Tp, Player.Skills, Player.GongFas, Player.ItemBack.Slots) = (1, 0, 0, [], [], []);
            var before = Fortune;

            item.ActionUse();
            if (item.Effect.Any(effect => effect.From is ItemEffect.FoodBag or ItemEffect.GemBag or ItemEffect.MoneyBag))
                game.Run(1.2f);

            game.Step();
            List<UIBase> opened = [.. game.Shown<CardEquip>(), .. game.Shown<UIBookPanel>()];
            Assert.True(item.CanUse && (opened.Count > 0 || Fortune != before), item.Name);
            // A panel left open would be counted as the next item's outcome.
            opened.ForEach(panel => panel.Node.Destroy());
        }
    }
}
