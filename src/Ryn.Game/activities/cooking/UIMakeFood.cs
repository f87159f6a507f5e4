namespace Ryn;

/// <summary>A station that makes items by recipe. The ingredients go at once; the products come when the bar has run.</summary>
public sealed partial class UIMakeFood : Component
{
    private const float WorkSeconds = 2;

    public string Action = "";
    public List<Recipe> recipeList = [];
    public Recipe nowRecipe = new();

    /// <summary>The count of the last order.</summary>
    public int Num;

    private Recipe paidRecipe = new();

    /// <summary>The room of the dish on the fire, kept for it until it comes out.</summary>
    private RoomHold? cooking;

    public void SwitchRecipe(int a)
    {
        nowRecipe = recipeList.FindLast(recipe => recipe.Id == a) ?? nowRecipe;
        Redraw();
    }

    public void Confirm()
    {
        if (!UtilitiesHelper.CheckInput(numInput.Value, out int count))
            return;
        var needs = nowRecipe.Needs;
        if (count <= 0 || needs.Exists(need => (long)count * need.To > int.MaxValue))
        {
            MessageHelper.ShowAlert("数值不合法！");
            return;
        }

        if (!needs.TrueForAll(need => ItemMgr.ItemCheck(need.From, count * need.To))
            || !ItemMgr.CheckRoom(nowRecipe.Name, count, handedIn: Ingredients(nowRecipe, count)))
            return;
        (paidRecipe, Num) = (nowRecipe, count);
        cooking = RoomHold.Keep([new(nowRecipe.Name, count)]);
        needs.ForEach(need => ItemMgr.AddItem(need.From, -count * need.To));
        Redraw();
        UtilitiesHelper.CreateProcess("MakeFood", Action + "中", WorkSeconds, Complete);
    }

    public void Complete()
    {
        (var hold, cooking) = (cooking, null);
        RoomHold.Deliver(hold, () => ItemMgr.AddItem(paidRecipe.Name, Num));
        MessageHelper.ShowInfo($"{Action}出了{ItemMgr.GetItem(paidRecipe.Name)!.ColorName()}*{Num}");
    }

    protected override void OnStart()
    {
        recipeTrans.Holding(recipeList.Select(RecipeRow));
        SwitchRecipe(0);
        confirmBtn.Clicked += Confirm;
        confirmBtn.Caption = Action;
    }

    /// <summary>
    /// Whether so many of the recipe's dish would fit once its ingredients have gone into the pot, which may leave their rows to it;
    /// the same weighing as the order's own, dishes still on the fire counted as in the bag.
    /// </summary>
    public static bool DishFits(Recipe recipe, int count) => ItemMgr.RoomRefusal([.. Ingredients(recipe, count), new(recipe.Name, count)]) is null;

    private static IEnumerable<StringToInt> Ingredients(Recipe recipe, int count) =>
        recipe.Needs.Select(need => new StringToInt(need.From, -count * need.To));

    /// <summary>Whether the bag holds the ingredients of the count typed in, and room for the dish once they have gone into the pot.</summary>
    private bool CanMake() => int.TryParse(numInput.Value, out var count) && count > 0 && nowRecipe.Needs.Count > 0 && Affordable(nowRecipe) >= count
        && DishFits(nowRecipe, count);

    private static int Affordable(Recipe recipe) => recipe.Needs.Min(need => ItemMgr.GetItemNum(need.From) / need.To);

    private void ViewProduct()
    {
        if (ItemMgr.GetItem(nowRecipe.Name) is { } product)
            UIItemView.Open(product.Id);
    }
}
