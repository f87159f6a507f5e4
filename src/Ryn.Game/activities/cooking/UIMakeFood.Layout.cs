/*
 * Builds the station's window and brings it up to date. Kitchen loads the recipes and sets the
 * station into a dialog; Layout fills the control fields, which must be there before OnStart adds
 * the recipe rows and calls SwitchRecipe. RecipeRow notes its row in a list, and Redraw goes
 * through that list to mark the chosen recipe and refresh the stock lines, then builds the needs
 * anew and shows the product. SwitchRecipe and Confirm both call Redraw, as each changes what it
 * shows.
 */
namespace Ryn;

// The recipes on the left, the chosen one on the right.
public sealed partial class UIMakeFood
{
    private readonly List<(Recipe Recipe, Node Row, Text Stock)> rows = [];
    private Node recipeTrans = null!, needTrans = null!;
    private IconTile iconImg = null!;
    private Text productName = null!, productText = null!;
    private InputField numInput = null!;
    private Button confirmBtn = null!;

    [Template("Prefabs/MakeFood")]
    private static Node Kitchen()
    {
        var station = new UIMakeFood { Action = "烹饪", recipeList = [.. ContentList.Load<Recipe>(Recipe.ListName)] };
        return Kit.Dialog<UICommonWindow>(station.Action, 900, _ => [station.Layout()]).Height(620);
    }

    private static Node NeedRow(StringToInt need)
    {
        var item = ItemMgr.GetItem(need.From)!;
        // The colour warns about one portion, not the number typed in: with 4 held and 3 needed it
        // stays plain, though two portions would take 6.
        var held = ItemMgr.GetItemNum(item.Id);
        return Kit.Row(
            Kit.Tile(item, 46).Named("Mask"),
            Kit.Label(item.ColorName()).Named("Name").FillWidth(),
            Kit.Label("持有 " + held, held < need.To ? Palette.Alarm : Palette.Faint, Kit.SmallSize).Width(130),
            Kit.Footnote("每份"),
            Kit.Label(need.To.ToString(), Palette.Gold, 20).Named("Num").Width(24).RightAligned())
            .Pad(6, 5, 16, 5).Washed(Palette.Of(item.Quality)).OnClick(() => UIItemView.Open(item.Id));
    }

    private Node Layout() => Kit.Row(
        Kit.Column(Kit.List(out recipeTrans, "还没有配方", gap: 6)).Width(300),
        Kit.Column(
            Kit.Well(Kit.Row(
                Kit.Tile(out iconImg, 96).OnClick(ViewProduct),
                Kit.Column(Kit.Heading(out productName, 28), Kit.Note(out productText)).Gap(4).FillWidth()).Gap(16)),
            Kit.Section("所需材料"),
            Kit.List(out needTrans, "先选一份配方", gap: 6),
            Kit.Row(
                Kit.Label("份数", Palette.Faint),
                Kit.Input(out numInput, "请输入数量", maxLength: 10).Set<InputField>(field => field.Value = "1"),
                Kit.MainButton("", null, CanMake).Width(150).Out(out confirmBtn))).FillWidth()).AlignItems(Align.Stretch).Gap(14).Fill().With(this);

    private Node RecipeRow(Recipe recipe)
    {
        var product = ItemMgr.GetItem(recipe.Name)!;
        var row = Kit.Entry(out var tile, out var name, out var stock).OnClick(() => SwitchRecipe(recipe.Id));
        tile.Show(GameManager.ItemIconPath(product), product.Quality);
        name.Value = product.ColorName();
        rows.Add((recipe, row, stock));
        return row;
    }

    private void Redraw()
    {
        foreach (var (recipe, row, stock) in rows)
        {
            row.Mark(recipe == nowRecipe);
            // The scarcest ingredient decides: 7 held of each, at 2 and 3 a portion, give 3 and 2,
            // so the line says 2.
            stock.Value = Affordable(recipe) is > 0 and var count ? StringHelper.GreenStr($"材料够做{count}份") : "材料不足";
        }

        // Held counts are written into the rows when they are built, so old rows are thrown away
        // rather than updated.
        needTrans.DestroyChildren();
        needTrans.Holding(nowRecipe.Needs.Select(NeedRow));
        if (ItemMgr.GetItem(nowRecipe.Name) is not { } product)
            return;
        iconImg.Show(GameManager.ItemIconPath(product), product.Quality);
        (productName.Value, productText.Value) = (product.ColorName(), product.Description);
    }
}
