/*
 * Checks each growth chapter's rewards and then its goals, whose positions, names and rewards are
 * judged within that chapter. Positions count from 0, both for chapters and for goals.
 */
namespace Ryn.Content;

/// <summary>Growth chapters ask only for deeds that the game counts in them, pay what exists, and can all be claimed.</summary>
internal sealed class GrowthCheck : ICheck
{
    public void Run(Audit audit)
    {
        var chapters = audit.Table<GrowMission>(nameof(InternalData.GrowMissions));
        foreach (var (index, chapter) in chapters.Index())
        {
            var (rewards, goals) = (chapter.Value.ChapterRewards, chapter.Value.MissionGrids);
            chapter.Refers("ChapterRewards", rewards.Select(reward => reward.From), audit.ItemNames, "item");
            chapter.Require(rewards.Count is > 0 and <= UIGrowMission.RewardCells, "ChapterRewards", $"There are 1 to {UIGrowMission.RewardCells}.");
            // With five chapters, index 4 is the last and must have no goals; the earlier ones
            // pass whatever they hold.
            chapter.Require(index < chapters.Count - 1 || goals.Count == 0, "MissionGrids", "The last chapter never pays, so it has no goals.");
            // Each goal becomes a row of its own, so that a fault can name it. Names must differ
            // only inside one chapter.
            var rows = goals.ConvertAll(goal => chapter.Derive(goal, "goal " + goal.Name));
            Audit.Unique(rows, "Name", goal => goal.Name);
            foreach (var (position, row) in rows.Index())
            {
                var goal = row.Value;
                row.Require(goal.Id == position, "Id", $"It must be the goal's position, {position}.");
                // The chapter's index is part of the key, so a goal moved to another chapter needs
                // a matching entry in GrowGoal.All.
                row.Require(GrowGoal.All.Contains(new(index, goal.Name)), "Name", "Nothing counts toward it in this chapter.");
                row.Require(goal.Rewards is [not null, not null], "Rewards", "A goal has exactly two.");
                // OfType drops null rewards, which the line above has already judged, so that
                // reading From cannot fail on them.
                row.Refers("Rewards", goal.Rewards.OfType<StringToInt>().Select(reward => reward.From), audit.ItemNames, "item");
            }
        }
    }
}
