/*
 * Drives the screens on which the character grows: absorbing, levelling, techniques, skills,
 * meditation, titles and the hall of insight. Levelling is handed to the StoryPlayer, and the
 * plain level deeds merely read the result. Most methods check what they need first, then click
 * inside Raises, so that success means a figure in the player's data has gone up. Meditation
 * covers the first realm and BreakThrough the second, both working on the same perception level.
 */
namespace Ryn.Lab;

/// <summary>Growing stronger: levels, skills, techniques, realms and the absorbing of fragments.</summary>
public sealed class Cultivation(GameHarness game, StoryPlayer story) : Pastime(game)
{
    private const string BreakPill = "武者丹", Bookseller = "落第秀才";
    /// <summary>
    /// A threshold on the purse before a book is looked for, not the price of one.
    /// </summary>
    private const int Savings = 40_000;

    public override IEnumerable<Deed> Deeds =>
    [
        Habit("absorbing fragments", Absorb),
        Habit("levelling up", () => Raises(() => Player.Level, story.Prepare)),
        new("level 10", () => Player.Level >= 10),
        new("level 20", () => Player.Level >= 20),
        new("level 30", () => Player.Level >= 30),
        Habit("buying a technique", BuyTechnique),
        Habit("putting a skill on the bar", FillSkillBar),
        new("raising a skill", () => Raises(() => Player.Skills.Sum(skill => skill.GetLevel()), () => Study("技能"))),
        Habit("raising a technique", () => Raises(() => Player.GongFas.Sum(art => int.Parse(art.To)), () => Study("功法"))),
        Habit("meditation", Meditate),
        Habit("a break-through", BreakThrough),
        new("wearing a title", WearTitle),
        new("the hall of insight", () => Counters.PerceptionPoint > 1000 && BuyInsight()),
    ];

    private bool Absorb()
    {
        OpenPage("修炼", "吸收");
        var hasPaid = false;
        // Claims finished fragments one by one. A click that brings no experience ends the loop,
        // which would otherwise go on for ever while a finished entry stays in the list.
        while (Player.AbsorbList.Exists(fragment => fragment.EndTime < GameData.NowTime) && Raises(() => Counters.Exp, () => Game.Click("领取")))
            hasPaid = true;
        // Fills the free places with the strongest fragment in the bag, judged by its first
        // effect. The bag is searched anew each round, and MaxBy gives null when no fragment is
        // left, which ends the loop.
        while (Player.AbsorbList.Count < AbsorbPiecePanel.MaxNum && Items.Where(IsFragment).MaxBy(item => item.Effect[0].To) is { } best)
        {
            Game.Click("添加碎片");
            Pick(best.Name);
        }

        return hasPaid;

        static bool IsFragment(ItemBase item) => item.Effect.Exists(effect => effect.From == ItemEffect.AbsorbExp);
    }

    /// <summary>
    /// The conditions run from left to right and stop at the first that fails: enough money, an
    /// offer not yet learnt, the book in the bag, and at last one more technique known after using
    /// it.
    /// </summary>
    private bool BuyTechnique() => Counters.Money >= Savings
        && TradeData.Of(Bookseller).Slots.Find(offer => IsNewTechnique(offer.Name)) is { } book && Stock(book.Name, 1)
        && Raises(() => Player.GongFas.Count, () => UseAll(book.Name));

    private static bool IsNewTechnique(string name) =>
        GameData.internalData.GongFas.Exists(art => art.Name == name && Player.GongFas.TrueForAll(known => known.From != art.Id));

    private bool FillSkillBar() => Raises(() => Player.Skills.Count(skill => skill.IsEquip), () =>
    {
        OpenPage("武学", "技能");
        // The first skill is passed over. ToList fixes the choice before any click, because
        // equipping changes the very flag that the filter reads.
        foreach (var skill in Player.Skills.Skip(1).Where(skill => !skill.IsEquip).ToList())
            Game.ClickBeside(SkillManager.GetSkillById(skill.Id)!.Name, "装备");
    });

    /// <summary>Raises each art of the tab by one level, as far as the points go.</summary>
    private void Study(string tab)
    {
        OpenPage("武学", tab);
        // The shown buttons are read again on each round, but the row moves on regardless, so an
        // art that can still be raised is not clicked twice. Past the last row ElementAtOrDefault
        // gives null and the loop ends.
        for (var row = 0; Upgrades().ElementAtOrDefault(row) is { } upgrade; row++)
        {
            Game.Click(upgrade);
            if (Game.CanClick("确定"))
                Game.Click("确定");
        }

        IEnumerable<Text> Upgrades() => Game.Shown<Text>().Where(text => text.Plain == "升级");
    }

    private bool Meditate() => Raises(() => Counters.PerceptionLevel, () =>
    {
        OpenPage("修炼", "打坐");
        if (Game.CanClick("开始打坐"))
            Game.Click("开始打坐");
        // Stops at StarsPerRealm, the first level at which the division in BreakThrough yields 1.
        // From there on advancing takes a pill, which this loop does not provide.
        while (Counters.PerceptionLevel < PlayerData.StarsPerRealm && Counters.CheckPerception(show: false))
            Game.Click("提升境界");
    });

    /// <summary>Only within the second realm, whose pill is the one that is bought.</summary>
    private bool BreakThrough() =>
        Counters.PerceptionLevel / PlayerData.StarsPerRealm == 1 && Counters.CheckPerception(show: false) && Stock(BreakPill, 1)
        && Raises(() => Counters.PerceptionLevel, () =>
        {
            OpenPage("修炼", "打坐", "提升境界", "加一颗", "突破");
            if (Game.CanClick("确定"))
                Game.Click("确定");
            Wait(6);
            Game.ClickMask();
            if (Game.CanClick("离开"))
                Game.Click("离开");
        });

    private bool WearTitle()
    {
        if (Player.Titles.Count == 0)
            return false;
        OpenPage("角色", "更换");
        // The search is confined to the list's content, so a button with the same caption
        // elsewhere on the screen is not hit.
        Game.Click("装备", Game.Top<SelectList>().Content);
        return Player.Titles[0].IsEquip;
    }

    private bool BuyInsight()
    {
        OpenHome("感悟大殿");
        return Buy("初级经验丹");
    }
}
