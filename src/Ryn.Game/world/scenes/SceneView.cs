/*
 * Fills a dialog with one place or thing: UIInit stores the object, and UpdateUI copies its
 * picture, description, name, kind and trade note into the widgets that Layout bound.
 * UISceneFunction.ActionView opens it when the object's Person() is null; someone whom the save
 * knows gets NpcView instead.
 */
namespace Ryn;

/// <summary>A closer look at a place or a thing.</summary>
public sealed class SceneView : UIBase
{
    public SceneObjectBase SB = null!;
    public Text nameText = null!, typeText = null!, tradeText = null!, descriptionText = null!;
    public IconTile iconImage = null!;

    public void UIInit(SceneObjectBase sb)
    {
        SB = sb;
        UpdateUI();
    }

    public void UpdateUI()
    {
        SB.ShowOn(iconImage);
        descriptionText.Value = "描述：" + SB.Description;
        (nameText.Value, typeText.Value, tradeText.Value) = (SB.ColorName(), SB.GetKindName(), SB.TradeNote());
    }

    [Template("Prefabs/ViewScene")]
    private static Node Layout() => Kit.Dialog<SceneView>("端详", 460, view =>
    [
        Kit.Row(
            Kit.Tile(out view.iconImage, 96),
            Kit.Column(Kit.Label(out view.nameText, size: 24), Kit.Row(Kit.Badge(out view.typeText), Kit.Badge(out view.tradeText)))).Gap(16),
        Kit.Well(Kit.Paragraph(out view.descriptionText)).MinHeight(84),
    ]);
}
