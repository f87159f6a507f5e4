/*
 * Gathers the names of items that can be had into one set, then reports the items that are missing
 * from it. Sold, Found, Rewarded and Taught each contribute names from tables, lists, scripts and
 * rule classes; AddCooked then extends the set and must run after them, because a dish counts only
 * when its ingredients do. Matching is by name throughout, so a new way of giving items has to be
 * added to one of these methods, or its items are reported as unobtainable.
 */
namespace Ryn.Content;

/// <summary>
/// Every item can be had. Asking this of all of them covers whatever a rule, a mission, a contract or a recipe spends,
/// without a list of spenders that could fall behind.
/// </summary>
internal sealed class SourceCheck : ICheck
{
    public void Run(Audit audit)
    {
        HashSet<string> given = [.. Sold(audit), .. Found(audit), .. Rewarded(audit), .. Taught(audit)];
        AddCooked(given, [.. audit.List<Recipe>(Recipe.ListName).Select(row => row.Value)]);

        // No rule asks for one particular gem or idle card.
        foreach (var row in audit.Items.Where(row => row.Value.Kind is not (ItemKind.Gem or ItemKind.IdleCard)))
            row.Require(given.Contains(row.Value.Name), "Name", "Nothing gives or sells it.");
    }

    private static IEnumerable<string> Sold(Audit audit) =>
    [
        .. GameData.internalData.Trades.SelectMany(shop => shop.Slots).Select(offer => offer.Name),
        .. audit.List<ShopOffer>(ShopOffer.ListName).Select(row => row.Value.Name),
    ];

    private static IEnumerable<string> Found(Audit audit)
    {
        // Pockets hold item ids, whereas the result is made of names, so the ids are matched
        // against the items in the query below.
        var pockets = GameData.internalData.Npcs.SelectMany(npc => npc.ItemBack.Slots).Select(slot => slot.Id).ToHashSet();
        return
        [
            .. GameData.internalData.Explores.SelectMany(map => map.Reward).Select(drop => drop.From),
            .. DropTable.NamedDrops, .. CatchTable.Rarest, .. OreTable.Fish0, .. OreTable.Fish1, .. OreTable.Fish2,
            .. from row in audit.Items
               let item = row.Value
               where DropTable.IsMaterial(item) || pockets.Contains(item.Id) || AutoGathering.Kinds.Any(job => job.Yields(item))
               select item.Name,
        ];
    }

    private static IEnumerable<string> Rewarded(Audit audit)
    {
        var tables = GameData.internalData;
        // Entries may be null; OfType drops them before their names are read.
        StringToInt?[] rewards =
        [
            .. tables.Missions.SelectMany(mission => mission.Rewards.Items),
            .. tables.GrowMissions.SelectMany(chapter => chapter.ChapterRewards),
            .. tables.GrowMissions.SelectMany(chapter => chapter.MissionGrids).SelectMany(goal => goal.Rewards),
            .. audit.List<Achievement>(Achievement.ListName).SelectMany(row => row.Value.Items),
        ];
        // A script can also take items away. A call with the name alone counts as a gift, as does
        // one with a count such as 2, but a count of -2 does not.
        var gifts = ScriptArguments(nameof(DialogManager.AddItem))
            .Where(arguments => arguments is [_] || (arguments is [_, var count] && !count.StartsWith('-')))
            .Select(arguments => arguments[0]);
        return rewards.OfType<StringToInt>().Select(reward => reward.From).Concat(gifts).Append(ConvertPanel.Gift);
    }

    // An art that is known from the start, or that a master or a technique teaches, needs no book.
    private static IEnumerable<string> Taught(Audit audit)
    {
        // Only the first preset player's skills count as known from the start. They are stored by
        // id and turned into names below.
        var tables = GameData.internalData;
        var inborn = tables.PlayerPreset.Take(1).SelectMany(player => player.Skills).Select(skill => skill.Id).ToHashSet();
        // These are names of arts. They enter the same set as item names, and so satisfy the check
        // for a book that bears the art's name.
        return
        [
            .. tables.Skills.Where(skill => inborn.Contains(skill.Id)).Select(skill => skill.Name),
            .. tables.GongFas.SelectMany(technique => technique.Specials).Select(special => special.To),
            .. ScriptArguments(nameof(DialogManager.AddSkill)).SelectMany(arguments => arguments.Take(1)),
            .. from row in audit.List<School>(School.ListName)
               where row.Value.Type != SchoolTypeEnum.Null
               from art in row.Value.Arts
               select art.Name,
        ];
    }

    /// <summary>
    /// Reads the calls of all charts, whether or not a block can be reached; StoryCheck looks after
    /// that.
    /// </summary>
    private static IEnumerable<string[]> ScriptArguments(string name) =>
        from call in DialogManager.LoadCharts().SelectMany(chart => chart.Commands).OfType<Command.Call>()
        where call.Name == name
        select call.Arguments.ToArray();

    // One dish may be an ingredient of another.
    private static void AddCooked(HashSet<string> given, List<Recipe> recipes)
    {
        // Each round adds one dish that was not yet in the set, so the loop ends after at most as
        // many rounds as there are recipes. If fish is given, soup needs fish and a feast needs
        // soup, then soup is added first and the feast in a later round, whatever their order in
        // the list. Two dishes that need each other are never added unless one of them comes from
        // elsewhere.
        while (recipes.Find(recipe => !given.Contains(recipe.Name) && recipe.Needs.All(need => given.Contains(need.From))) is { } next)
            given.Add(next.Name);
    }
}
