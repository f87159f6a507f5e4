/*
 * Gives the game fixed building, servant, talent and array figures, then clicks through to one
 * tab; both shots share Open and differ only in that tab.
 */
namespace Ryn.Lab;

/// <summary>The cave abode and the element array after some weeks of play.</summary>
internal static class AbodeShots
{
    [Shot("abode")]
    private static void Abode(GameHarness game) => Open(game, "洞府");

    [Shot("element-array")]
    private static void Array(GameHarness game) => Open(game, "元素阵");

    private static void Open(GameHarness game, string tab)
    {
        game.EnterGame();
        var counters = GameData.RTData;
        (counters.HouseLevel, counters.HousePeople, counters.TalentLevel) = ([5, 0, 2, 1, 1], [22, 1, 3, 1, 0], [12, 4, 6, 21, 0, 1, 9]);
        (counters.ManyNum[NumIndex.Servants], ElementArray.Level, ElementArray.Stored) = (29, 8, 4210);
        // Pairs by position, so the first facility's product gets 3180 and the order of
        // Facility.All decides the rest.
        foreach (var (facility, stock) in Facility.All.Zip([3180, 96, 1422, 210, 720]))
            ItemMgr.AddItem(facility.Product, stock, false);
        game.Click("修炼");
        game.Click(tab);
        game.Run(2.2f);
    }
}
