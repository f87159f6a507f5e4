/*
 * Plays the three gathering games by hand and also runs them as timed jobs. ByHand stocks the
 * tool, opens the place and repeats one attempt until the growth goal is met or the tries are used
 * up. Job spreads its work over two or more sittings: one starts the job, a later one finds it
 * finished.
 */
namespace Ryn.Lab;

/// <summary>Fishing, mining and herbs, by hand until the growth missions are content, and as timed jobs.</summary>
public sealed class Gathering(GameHarness game) : Pastime(game)
{
    private const int TriesAtASitting = 20;

    public override IEnumerable<Deed> Deeds =>
    [
        new("fishing", () => ByHand(GrowGoal.Fish, "初级鱼竿", "手动钓鱼", GatheringPlaces.Waters[0], WorkTheLine)),
        new("mining", () => ByHand(GrowGoal.Mine, "初级镐子", "手动采矿", GatheringPlaces.Mines[0], Dig)),
        new("herb gathering", () => ByHand(GrowGoal.Herb, "初级铲子", "手动采药", GatheringPlaces.Fields[0], MatchCards)),
        new("automatic fishing", () => Job(0, "初级鱼饵", "自动钓鱼")),
        new("automatic mining", () => Job(1, "初级矿车", "自动采矿")),
        new("automatic herb gathering", () => Job(2, "初级铲子", "自动采药")),
    ];

    private bool ByHand(GrowGoal goal, string tool, string entry, string place, Action attempt)
    {
        if (!Stock(tool, 5))
            return false;
        OpenPage("世界", entry, place);
        // IsMet is asked before each attempt, so a goal met earlier costs no further try, and
        // failing twenty times leaves the rest to another sitting.
        for (var tries = 0; tries < TriesAtASitting && !IsMet(goal); tries++)
            attempt();
        return IsMet(goal);
    }

    private void Dig()
    {
        Game.Click("下镐");
        Wait(2);
    }

    private void MatchCards()
    {
        // Picking needs a shovel in place; one is added just when none is set, so later attempts
        // go straight to the cards.
        if (Player.HerbData.RodId == ToolSave.None)
        {
            Game.Click("添加铲子");
            Game.Click("选择", Game.Top<SelectList>().Content);
        }

        Game.Click("开始采药");
        foreach (var card in Game.Top<HerbPanel>().cardList.OrderBy(card => card.Node.Name).ToList())
        {
            Game.Click(card.Fade);
            Wait(1);
        }
    }

    private bool Job(int kind, string tool, string entry)
    {
        // A running job is looked at, and the deed succeeds once the harvest text shows. Without a
        // job one is started, if the tool can be had, and the result is false for now.
        if (AutoGathering.Kinds[kind].HasJob)
        {
            OpenPage("世界", entry);
            return Game.Sees(entry + "收获");
        }

        if (Stock(tool, 1))
        {
            OpenPage("世界", entry);
            Pick(tool);
        }

        return false;
    }
}
