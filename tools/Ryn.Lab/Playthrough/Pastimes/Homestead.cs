/*
 * Looks after the cave abode, the element array and the kitchen. The methods first lay in the
 * materials with Stock, then click through the screen. Success is read from a growth goal or from
 * a figure that has risen.
 */
namespace Ryn.Lab;

/// <summary>The cave abode, the element array and the kitchen.</summary>
public sealed class Homestead(GameHarness game) : Pastime(game)
{
    public override IEnumerable<Deed> Deeds =>
    [
        new("recruiting servants", Recruit),
        new("the abode's produce", Staff),
        new("upgrading the abode", Build),
        new("raising a talent", () => Raises(() => Counters.TalentLevel.Sum(), () => OpenPage("修炼", "元素阵", "提升"))),
        new("upgrading the element array", ExtendArray),
        new("cooking", Cook),
    ];

    private bool Recruit()
    {
        // Each servant hired is set to work in the kitchen before the next is sought. A hire that
        // leaves the count unchanged ends the loop, so a refusal cannot repeat for ever.
        if (Stock(ItemName.Ration, 300))
            while (!IsMet(GrowGoal.Servant) && Raises(() => CountOf(GrowGoal.Servant), () => OpenPage("修炼", "洞府", "招募仆人", "确定")))
                Game.ClickBeside("膳房", "＋");
        return IsMet(GrowGoal.Servant);
    }

    private bool Staff()
    {
        OpenPage("修炼", "洞府");
        Game.ClickBeside("膳房", "＋");
        return IsMet(GrowGoal.Produce);
    }

    private bool Build()
    {
        // Picks the facility whose next level costs the least wood; on a tie the first one wins.
        // Its index serves both for the cost and for the level in HouseLevel.
        var (index, cheapest) = Facility.All.Index().MinBy(facility => Cost(facility.Index));
        if (Stock(ItemName.Wood, Cost(index)))
        {
            OpenPage("修炼", "洞府");
            ConfirmBeside(cheapest.Name, "升级");
        }

        return IsMet(GrowGoal.Upgrade);

        static int Cost(int facility) => UIDongFu.HomeUpNeed(Counters.HouseLevel[facility], facility);
    }

    /// <summary>
    /// All three materials must be in the bag before the page is opened; the first one that cannot
    /// be had ends the attempt.
    /// </summary>
    private bool ExtendArray() => Stock(ItemName.Wood, 90) && Stock(ItemName.Herb, 72) && Stock(ItemName.Stone, 144)
        && Raises(() => ElementArray.Level, () => OpenPage("修炼", "元素阵", "升级元素阵"));

    private bool Cook() => Stock("面粉", 2) && Stock("青菜", 1) && Gains("阳春面", () =>
    {
        OpenHome("烹饪");
        Game.Type("请输入数量", "1");
        Game.Click("烹饪", Game.Top<UIMakeFood>().Node);
        AwaitBar();
    });
}
