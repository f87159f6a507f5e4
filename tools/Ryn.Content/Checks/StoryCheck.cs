/*
 * Checks both directions between missions and story scripts. CheckTalks goes from a mission's
 * talks to the blocks that they start, and the loop over the charts goes from each block back to
 * something that leads to it. TalkId is the link between the two: it builds the block name that
 * belongs to a talk, so both directions must use it.
 */
namespace Ryn.Content;

/// <summary>Missions and scripts fit together: every step has its talk, every talk its block, and every block a way in.</summary>
internal sealed class StoryCheck : ICheck
{
    /// <summary>
    /// Blocks that no talk, battle or jump has to lead to.
    /// </summary>
    private static readonly string[] StartedByTheGame = [DialogManager.Opening, "大名镖局学技能"];

    public void Run(Audit audit)
    {
        var charts = DialogManager.LoadCharts().Where(chart => DialogManager.IsStory(chart.Name)).ToList();
        // A lookup rather than a dictionary, because charts may hold blocks of the same name; it
        // keeps them in chart order.
        var blocks = charts.SelectMany(chart => chart.Blocks.Values).ToLookup(block => block.Name);
        var placed = GameData.internalData.Scenes.SelectMany(scene => scene.SceneObjects).Select(thing => thing.Name).ToHashSet();
        var missions = audit.Table<Mission>(nameof(InternalData.Missions));
        foreach (var row in missions)
            CheckTalks(row, blocks, placed);

        var talks = missions.SelectMany(row => row.Value.Talks.Select(talk => TalkId(row.Value, talk))).ToList();
        var followUps = StoryBattles.Enemies.Keys.SelectMany(StoryBattles.FollowUps);
        // A talk has two possible entries: its id, and the id with "no" appended. The second is
        // accepted as a way in but not demanded of the scripts.
        HashSet<string> entries = [.. StartedByTheGame, .. talks, .. talks.Select(id => id + "no"), .. followUps];
        foreach (var chart in charts)
        {
            // Destinations count within their own chart, so a jump in another chart does not make
            // a block reachable.
            var targets = chart.Commands.Select(command => command.Destination).ToHashSet();
            foreach (var block in chart.Blocks.Values)
            {
                var row = new Row<Block>(block, ScriptCheck.FileOf(chart, audit), "block " + block.Name, audit.Errors);
                var first = blocks[block.Name].First();
                row.Require(entries.Contains(block.Name) || targets.Contains(block.Name), "Name", "No talk, battle, menu or jump leads to it.");
                // An entry is found by name alone, so only the first block of that name can be
                // meant. Blocks reached just by jumps may share a name across charts.
                row.Require(!entries.Contains(block.Name) || block == first, "Name", $"The block of that name in {first.Chart.Name} runs instead.");
            }
        }
    }

    /// <summary>
    /// Mission 3, step 1 and the name X give "3-1-X".
    /// </summary>
    private static string TalkId(Mission mission, MissionTalk talk) => $"{mission.Id}-{talk.Step}-{talk.Name}";

    private static void CheckTalks(Row<Mission> row, ILookup<string, Block> blocks, HashSet<string> placed)
    {
        var mission = row.Value;
        row.Refers("Talks", mission.Talks.Select(talk => talk.Name), placed, "person or thing in any scene called");
        foreach (var talk in mission.Talks)
        {
            // Step -1 is allowed besides the targets' own indexes: with 3 targets, -1 to 2 pass.
            row.Require(talk.Step >= -1 && talk.Step < mission.Targets.Count, "Talks", $"There is no step {talk.Step}.");
            row.Require(blocks.Contains(TalkId(mission, talk)), "Talks", $"There is no block '{TalkId(mission, talk)}'.");
        }

        // The game itself moves on a step that counts something special.
        foreach (var (step, _) in mission.Targets.Index().Where(target => target.Item.NeedSpecials.Count == 0))
            row.Require(mission.Talks.Exists(talk => talk.Step == step), "Talks", $"Step {step} has no talk.");
    }
}
