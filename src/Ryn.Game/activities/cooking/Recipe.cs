namespace Ryn;

/// <summary>How one item is made from others.</summary>
[ListRow(ListName)]
public sealed class Recipe
{
    public const string ListName = "Recipes";

    public int Id;

    /// <summary>The product's item name.</summary>
    public string Name = "";

    /// <summary>The ingredients, each with its count per product.</summary>
    public List<StringToInt> Needs = [];
}
