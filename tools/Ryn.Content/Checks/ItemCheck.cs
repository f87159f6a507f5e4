/*
 * Tests that ids and names are unique over generated and written items together, and then looks at
 * the written ones more closely: their ids, bag limit, states and effects. The known effect words
 * and the item names used in code are read by reflection from the constants of ItemEffect and
 * ItemName, so a new constant is taken up here without a change.
 */
using System.Reflection;

namespace Ryn.Content;

/// <summary>Items are told apart by id and name, and their effects are ones that the game knows.</summary>
internal sealed class ItemCheck : ICheck
{
    private static readonly HashSet<string> Keywords = Constants(typeof(ItemEffect));

    public void Run(Audit audit)
    {
        Audit.Unique(audit.Items, "Id", item => item.Id);
        Audit.Unique(audit.Items, "Name", item => item.Name);
        var named = Constants(typeof(ItemName));
        // Wrapping the constants in a generated row makes a name without an item show up as a
        // fault of ItemName.cs.
        audit.Generated(named, "src/Ryn.Game/items/model/ItemName.cs", "names").Refers("Name", named, audit.ItemNames, "item");
        var tables = GameData.internalData;
        // A state counts as known if it has a description or if a player preset starts with it.
        var states = tables.BuffDescription.Keys.Concat(tables.PlayerPreset.SelectMany(player => player.States).Select(state => state.From)).ToHashSet();
        // Only written items are walked, since generated ones use the very ids that the first rule
        // forbids.
        foreach (var row in audit.Table<ItemBase>(nameof(InternalData.Items)))
        {
            var item = row.Value;
            row.Require(!IsGeneratedId(item.Id), "Id", $"{item.Id} is kept for gems, books and idle cards.");
            row.Require(item.MaxNum > 0, "MaxNum", "No bag could hold one.");
            row.Refers("AddStates", item.AddStates.Select(state => state.Name), states, "state");
            foreach (var effect in item.Effect)
                CheckEffect(row, effect.From);
        }
    }

    /// <summary>
    /// Every public static field of the type is cast to a string, so one of another type would
    /// throw.
    /// </summary>
    private static HashSet<string> Constants(Type type) =>
        [.. type.GetFields(BindingFlags.Public | BindingFlags.Static).Select(constant => (string)constant.GetValue(null)!)];

    /// <summary>
    /// The second range runs from the first book to the idle card of the highest Npc id: if that is
    /// 120, it ends at FirstIdleCardId + 120. Without any Npcs the maximum is 0.
    /// </summary>
    private static bool IsGeneratedId(int id) => id is >= DerivedItems.FirstGemId and <= DerivedItems.LastGemId
        || (id >= DerivedItems.FirstGongFaBookId && id <= DerivedItems.FirstIdleCardId + GameData.internalData.Npcs.Select(npc => npc.Id).DefaultIfEmpty().Max());

    // Eggs, tools and materials keep their own numbers among the effects, under any word.
    private static void CheckEffect(Row<ItemBase> row, string keyword)
    {
        var item = row.Value;
        // Only consumables that can be used must have a known word, while the rule for Read below
        // holds for items of every type.
        if (item is { ItemType: ItemType.CONSUME, CanUse: true })
            row.Refers("Effect", [keyword], Keywords, "effect");
        if (keyword == ItemEffect.Read)
            row.Require(App.Resources.LoadText($"Books/{item.Name}") is not null, "Effect", $"There is no books/{item.Name}.txt to read.");
    }
}
