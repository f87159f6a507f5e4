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

        // The ingredients go into the pot before the dish comes out, and may leave their rows to it.
        if (!needs.TrueForAll(need => ItemMgr.ItemCheck(need.From, count * need.To))
            || !ItemMgr.CheckRoom(nowRecipe.Name, count, handedIn: needs.Select(need => new StringToInt(need.From, -count * need.To))))
            return;
        (paidRecipe, Num) = (nowRecipe, count);
        needs.ForEach(need => ItemMgr.AddItem(need.From, -count * need.To));
        Redraw();
        UtilitiesHelper.CreateProcess("MakeFood", Action + "中", WorkSeconds, Complete);
    }

    public void Complete()
    {
        ItemMgr.AddItem(paidRecipe.Name, Num);
        MessageHelper.ShowInfo($"{Action}出了{ItemMgr.GetItem(paidRecipe.Name)!.ColorName()}*{Num}");
    }

    protected override void OnStart()
    {
        recipeTrans.Holding(recipeList.Select(RecipeRow));
        SwitchRecipe(0);
        confirmBtn.Clicked += Confirm;
        confirmBtn.Caption = Action;
    }

    /// <summary>Whether the bag holds the ingredients of the count typed in, and room for the dish once they have gone into the pot.</summary>
    private bool CanMake() => int.TryParse(numInput.Value, out var count) && count > 0 && nowRecipe.Needs.Count > 0 && Affordable(nowRecipe) >= count
        && ItemMgr.CheckRoom(nowRecipe.Name, count, show: false, handedIn: HandedIn(count));

    private IEnumerable<StringToInt> HandedIn(int count) => nowRecipe.Needs.Select(need => new StringToInt(need.From, -count * need.To));

    private static int Affordable(Recipe recipe) => recipe.Needs.Min(need => ItemMgr.GetItemNum(need.From) / need.To);

    private void ViewProduct()
    {
        if (ItemMgr.GetItem(nowRecipe.Name) is { } product)
            UIItemView.Open(product.Id);
    }
}
