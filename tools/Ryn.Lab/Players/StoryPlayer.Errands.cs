namespace Ryn.Lab;

// What is done between two talks: growing stronger, and getting what a step asks for.
public sealed partial class StoryPlayer
{
    private const string ExperiencePill = "初级经验丹", River = "清风河";
    private const int MostCasts = 50;

    /// <summary>Swallows the experience pills, takes every level that can be paid for, and wears the best weapon and armour.</summary>
    public void Prepare()
    {
        UseAll(ExperiencePill);
        while (Player.Level < Player.MaxLevel && Counters.Exp >= Player.NeedExp(Player.Level))
        {
            OpenPage("角色");
            Game.Click("升级");
        }

        foreach (var slot in Enum.GetValues<EquipType>().Where(slot => slot != EquipType.TRINKET))
            WearBest(slot);
    }

    /// <summary>Leaves the character to the idle duels for a while.</summary>
    public void Train(float seconds)
    {
        if (Stage.Find<UIExplorePanel>()!.exploreState == UIExplorePanel.Busy)
            Game.StartExploring();
        Game.Run(seconds, frameTime: 0.25f);
    }

    private void WearBest(EquipType slot)
    {
        var pieces = Pieces.FindAll(piece => piece.EquipType == slot && piece.Level <= Player.Level);
        if (pieces.MaxBy(piece => piece.Score) is not { Isequip: false } best)
            return;
        if (pieces.Find(piece => piece.Isequip) is { } worn)
            Handle(worn, "卸下");
        Handle(best, "装备");
    }

    /// <summary>The main story teaches fishing; what other missions ask for is bought.</summary>
    private bool Meet(MissionTarget target, Mission mission) =>
        target.NeedMonsters.SelectMany(need => Enumerable.Repeat(need.From, need.To)).All(Beat)
        && target.NeedItems.TrueForAll(need => mission.MissionType == MissionType.MAIN ? Fish(need.From, need.To) : Stock(need.From, need.To));

    private bool Beat(string monster)
    {
        Game.Click(Visit(monster).battleBtn);
        return FightOut();
    }

    private bool Fish(string fish, int count)
    {
        Approach(River);
        for (var cast = 0; Held(fish) < count; cast++)
        {
            if (cast == MostCasts)
                throw new TimeoutException($"{River} gives no {fish}.");
            WorkTheLine();
        }

        return true;
    }
}
