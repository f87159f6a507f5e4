/*
 * Builds the dungeon and challenge tabs through one layout, each with its own rules and loaded
 * rows. Start and inventory events refresh the card count, while showing the tab makes the entries
 * rewrite their texts and lock state.
 */
namespace Ryn;

/// <summary>The tab that lists one chain of stages, under a line with its costs and the sweep cards in hand.</summary>
public sealed class StageList : UIBase
{
    private StageRules rules = null!;
    private Text cardText = null!;

    public static Node DungeonsLayout() =>
        Layout(StageRules.Dungeons, "连闯三阵方算通关", ContentList.Load<Dungeon>(Dungeon.ListName).Select(FuBenGrid.Layout));

    public static Node ChallengesLayout() =>
        Layout(StageRules.Challenges, "以寡敌众，一战定胜负", ContentList.Load<Challenge>(Challenge.ListName).Select(ChallengeGrid.Layout));

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen(EventCode.EVENT_START, CountCards);
        this.Listen(EventCode.EVENT_INVENTORY, CountCards);
    }

    protected override void OnShow()
    {
        foreach (var grid in Node.All<StageGrid>())
            grid.UpdateText();
    }

    /// <summary>
    /// The scrolled column holds nothing but entries, in list order, because a grid uses its
    /// sibling index to find the stage above and its strength: index 8 still gets EarlyStrength,
    /// index 9 gets LateStrength.
    /// </summary>
    private static Node Layout(StageRules rules, string hint, IEnumerable<Node> entries) => Kit.SubPage<StageList>(list =>
    [
        Kit.Row(
            Kit.Note($"{hint}，每次消耗{rules.EnterTp}点体力；通关后可以扫荡。Lv.为敌人等级。").FillWidth(),
            Kit.Picture("Icons/Items/" + rules.SweepCard).Size(26),
            Kit.Label(out list.cardText, size: 16)).Gap(6).Pad(4, 0, 12, 0),
        Kit.Scroll(Kit.Column(entries).Gap(8)).Fill(),
    ]).Set<StageList>(list => list.rules = rules);

    private void CountCards() => cardText.Value = $"{rules.SweepCard}：{ItemMgr.GetItemNum(rules.SweepCard)}";
}
