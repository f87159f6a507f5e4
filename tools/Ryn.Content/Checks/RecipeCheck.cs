/*
 * Checks the recipe list for unique ids, for names that exist among the items, and for ingredients
 * that exist, are unrepeated and have positive amounts.
 */
namespace Ryn.Content;

/// <summary>Recipes are told apart, and make items that exist from items that exist.</summary>
internal sealed class RecipeCheck : ICheck
{
    public void Run(Audit audit)
    {
        var recipes = audit.List<Recipe>(Recipe.ListName).ToList();
        Audit.Unique(recipes, "Id", recipe => recipe.Id);
        // The position matters, not just the id: recipe 0 has to be written first. An empty list
        // skips this.
        if (recipes is [var first, ..])
            first.Require(first.Value.Id == 0, "Id", "The kitchen opens on recipe 0.");
        foreach (var row in recipes)
        {
            var needs = row.Value.Needs;
            row.Refers("Name", [row.Value.Name], audit.ItemNames, "item");
            row.Refers("Needs", needs.Select(need => need.From), audit.ItemNames, "item");
            row.Require(needs.Count > 0 && needs.TrueForAll(need => need.To > 0), "Needs", "Nothing is made from nothing.");
            // Rice, fish and rice again leave 2 distinct names out of 3 entries, which is
            // reported.
            row.Require(needs.DistinctBy(need => need.From).Count() == needs.Count, "Needs", "An ingredient is listed twice.");
        }
    }
}
