/*
 * Shows one item's icon, texts, prices and, on request, the lock state of its bag row. Open gets
 * the window from GameManager and hands the id to UIInit, which looks the item up, writes to the
 * labels that Layout created and then shows the window. OnCreate hides the window, so its blank
 * labels stay out of sight until UIInit has filled them.
 */
namespace Ryn;

/// <summary>The detail window of an item.</summary>
public sealed class UIItemView : UIBase
{
    public ItemBase item = null!;
    public IconTile iconImage = null!;
    public Node lockImage = null!, unlockImage = null!;
    public Text nameText = null!, qualityText = null!, typeText = null!, descriptionText = null!, effectText = null!;
    public Text limitText = null!, weightText = null!, buyText = null!, sellText = null!;

    public static void Open(int itemId, bool haveLock = false) => GameManager.Open<UIItemView>("ViewItem").UIInit(itemId, haveLock);

    /// <summary>With <paramref name="haveLock"/> it also marks whether the item's row in the bag is locked.</summary>
    public void UIInit(int itemId, bool haveLock)
    {
        // An id that finds no item closes the window before a field or label is touched, so item
        // keeps its former value.
        if (ItemMgr.GetItem(itemId) is not { } found)
        {
            ClosePanel();
            return;
        }

        item = found;
        iconImage.Show(GameData.ItemIcon + item.Name, item.Quality);
        // Without haveLock, or when the bag has no row with this id, row is null, both patterns
        // below fail and neither mark shows. With a row, just one of the two marks shows.
        var row = haveLock ? GameData.playerData.ItemBack.Slots.Find(slot => slot.Id == itemId) : null;
        (lockImage.Active, unlockImage.Active) = (row is { IsLocked: true }, row is { IsLocked: false });
        nameText.Value = item.ColorName();
        qualityText.Value = ViewParts.QualityText(item);
        typeText.Value = item.GetTypeName();
        descriptionText.Value = "描述：" + item.Description;
        effectText.Value = EffectLine.Of(item);
        limitText.Value = ViewParts.NoLimit;
        weightText.Value = "重量：" + item.Weight.Show();
        buyText.Value = "购买价格：" + item.BuyPrice.Show();
        sellText.Value = "出售价格：" + item.SellPrice.Show();
        // Comes last, so the window appears with the new item's texts already in place.
        Show();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Hide();
    }

    /// <summary>
    /// The out arguments fill the view's fields, which UIInit uses without a null check, so a label
    /// removed here must go from UIInit too.
    /// </summary>
    [Template("Prefabs/ViewItem")]
    private static Node Layout() => Kit.Dialog<UIItemView>("物品详情", width: 470, view =>
    [
        Kit.Row(
            Kit.Tile(out view.iconImage, 92),
            Kit.Column(
                Kit.Row(Kit.Label(out view.nameText, size: 24).FillWidth(), ViewParts.LockMarks(out view.lockImage, out view.unlockImage)),
                Kit.Row(Kit.Label(out view.qualityText, size: 16), Kit.Label(out view.typeText, Palette.Faint, 16)).Gap(18))
                .Gap(8).FillWidth()).Gap(18).Pad(0, 6),
        Kit.Scroll(Kit.Paragraph(out view.descriptionText, Palette.Faint, 16)).MaxHeight(220),
        Kit.Well(Kit.Paragraph(out view.effectText)),
        Kit.Grid(2,
            Kit.Footnote(out view.limitText), Kit.Footnote(out view.weightText),
            Kit.Footnote(out view.buyText), Kit.Footnote(out view.sellText)).Gap(6),
    ]);
}
