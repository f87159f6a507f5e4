/*
 * Checks the commands of each story chart and reports a fault with the file and line of its
 * command. Run loads the charts and gathers the block names of all of them, because a battle may
 * continue in another chart. Calls go to CallFault, which binds the arguments before it looks at
 * what they name, and from there to BattleFault for story battles; other commands go to Fault.
 * These return null when nothing is wrong, and otherwise one message.
 */
namespace Ryn.Content;

/// <summary>Every line of a script names only speakers, variables, calls and things that exist.</summary>
internal sealed class ScriptCheck : ICheck
{
    /// <summary>
    /// These speakers are exempt from the portrait check.
    /// </summary>
    private static readonly string[] Faceless = [DialogManager.PlayerSpeaker, DialogManager.Narrator, DialogManager.AnySpeaker];
    private static readonly ScriptCalls Calls = new(typeof(DialogManager));

    public static string FileOf(Flowchart chart, Audit audit) => audit.Workspace.Content($"{StoryStep.Folder}/{chart.Name}.story");

    public void Run(Audit audit)
    {
        var charts = DialogManager.LoadCharts();
        var blocks = charts.SelectMany(chart => chart.Blocks.Keys).ToHashSet();
        foreach (var chart in charts)
        {
            var file = FileOf(chart, audit);
            // The shared chart is not compared with itself, or its own variables would count as
            // hidden.
            audit.Errors.AddRange(
                from name in chart.Variables.Keys
                where chart != chart.Shared && chart.Shared?.FindVariable(name) is not null
                select new ContentError(file, $"The variable '{name}' hides the shared one of {DialogManager.SharedChart}."));
            audit.Errors.AddRange(
                from command in chart.Commands
                let fault = command is Command.Call call ? CallFault(call, audit, blocks) : Fault(command, chart)
                where fault is not null
                select new ContentError(file, fault, command.Line));
        }
    }

    /// <summary>
    /// The order of the arms matters: a speaker without a portrait is reported before the text is
    /// looked at, so a line with both faults shows the second once the first is mended. For Set, an
    /// unknown variable has a null type, which differs from the value's type, so a missing variable
    /// and a wrongly typed one give the same message.
    /// </summary>
    private static string? Fault(Command command, Flowchart chart) => command switch
    {
        Command.Say say when !Faceless.Contains(say.Speaker) && App.Resources.LoadSprite(GameData.NpcIcon + say.Speaker) is null =>
            $"The speaker '{say.Speaker}' has no portrait.",
        Command.Say say => TextFault(say.Text, chart),
        Command.Menu option => TextFault(option.Text, chart),
        Command.Set set when chart.FindVariable(set.Variable)?.GetType() != set.Value.GetType() =>
            $"There is no variable '{set.Variable}' of that type.",
        Command.Branch { Variable: { } name } when chart.FindVariable(name) is not bool => $"There is no true-or-false variable '{name}'.",
        _ => null,
    };

    /// <summary>
    /// Reports the first unknown variable in the text; further ones appear when that one is
    /// resolved.
    /// </summary>
    private static string? TextFault(string text, Flowchart chart) =>
        ConversationRunner.VariablesIn(text).FirstOrDefault(name => chart.FindVariable(name) is null) is { } unknown
            ? $"There is no variable '{unknown}'."
            : null;

    private static string? CallFault(Command.Call call, Audit audit, HashSet<string> blocks)
    {
        // Binding comes first because the checks below read arguments by position and parse one as
        // a number.
        if (Calls.Bind(call) is null)
            return $"There is no call '{call.Name}' with such arguments.";
        // A call without arguments names nothing that could be missing.
        if (call.Arguments is not [var name, ..])
            return null;

        var tables = GameData.internalData;
        var mission = tables.Missions.Find(mission => mission.Name == name);
        // A step is compared with the mission's target count only if the mission exists: with 3
        // targets, 3 passes and 4 is reported. An unknown mission falls to the next arm and is
        // reported as missing. For a battle, the follow-up blocks are examined only once its name
        // is known. Calls not listed here have no name looked up.
        return call.Name switch
        {
            nameof(DialogManager.UpdateMissSpecified) when mission is not null && int.Parse(call.Arguments[1]) > mission.Targets.Count =>
                $"The mission has no step {call.Arguments[1]}.",
            nameof(DialogManager.AcceptMission) or nameof(DialogManager.CompleteMiss) or nameof(DialogManager.UpdateMiss)
                or nameof(DialogManager.UpdateMissSpecified) => Unless(mission is not null, "mission"),
            nameof(DialogManager.AddItem) => Unless(audit.ItemNames.Contains(name), "item"),
            nameof(DialogManager.AddFeeling) => Unless(tables.Npcs.Exists(npc => npc.Name == name), "person"),
            nameof(DialogManager.AddSkill) => Unless(tables.Skills.Exists(skill => skill.Name == name), "skill"),
            nameof(DialogManager.EnterStoryBattle) => Unless(StoryBattles.Enemies.ContainsKey(name), "story battle") ?? BattleFault(call, blocks),
            _ => null,
        };

        string? Unless(bool exists, string kind) => exists ? null : $"There is no {kind} '{name}'.";
    }

    private static string? BattleFault(Command.Call call, HashSet<string> blocks)
    {
        // In a block of 5 commands the battle must have index 4.
        if (call.Index < call.Block.Commands.Count - 1)
            return "A battle ends its block: what came after it would be lost by a save during the fight.";
        var missing = StoryBattles.FollowUps(call.Arguments[0]).FirstOrDefault(id => !blocks.Contains(id));
        return missing is null ? null : $"There is no block '{missing}'.";
    }
}
