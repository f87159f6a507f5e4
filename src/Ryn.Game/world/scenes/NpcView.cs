/*
 * Shows one Npc in a dialog: name, quality, icon, level, affection and carried items, plus its
 * kind and trade note when it belongs to a scene object. UIInit stores what to show and calls
 * UpdateUI, which copies the values into the controls made by Layout. Being copies, they change
 * only when UpdateUI runs again.
 */
namespace Ryn;

/// <summary>A closer look at a person or an enemy.</summary>
public sealed class NpcView : UIBase
{
    public Npc SB = null!;
    public SceneObjectBase? SceneObj;
    public Text nameText = null!, qualityText = null!, typeText = null!, tradeText = null!;
    public Text feelingText = null!, levelText = null!, itemText = null!;
    public IconTile iconImage = null!;

    /// <summary>
    /// Leaving out the scene object keeps the one set before.
    /// </summary>
    public void UIInit(Npc sb, SceneObjectBase? scene = null)
    {
        (SB, SceneObj) = (sb, scene ?? SceneObj);
        UpdateUI();
    }

    public void UpdateUI()
    {
        nameText.Value = SB.ColorName();
        qualityText.Value = ItemMgr.QualityColorName(SB.Quality, ItemMgr.GetQualityName(SB.Quality));
        GameManager.LoadNpcIcon(SB.Name, iconImage.Icon, SB.Id);
        iconImage.Quality = SB.Quality;
        // Without a scene object there is no kind or trade note to read, so both badges are
        // hidden.
        typeText.Node.Active = tradeText.Node.Active = SceneObj is not null;
        if (SceneObj is not null)
            (typeText.Value, tradeText.Value) = (SceneObj.GetKindName(), SceneObj.TradeNote());
        feelingText.Value = $"好感度：{SB.GetFeelingName()}({SB.Feeling})";
        levelText.Value = "等级：" + SB.Level;
        var carried = SB.ItemBack.Slots.Select(slot => $"{ItemMgr.GetItem(slot.Id)?.ColorName()}*{slot.GetNum()}");
        // An empty bag yields the single word 无.
        itemText.Value = "携带物品：" + string.Join("、", carried.DefaultIfEmpty("无"));
    }

    [Template("Prefabs/ViewNpc")]
    private static Node Layout() => Kit.Dialog<NpcView>("打量", 500, view =>
    [
        Kit.Row(
            Kit.Tile(out view.iconImage, 132),
            Kit.Column(
                Kit.Label(out view.nameText, size: 24),
                Kit.Row(Kit.Badge(out view.qualityText), Kit.Badge(out view.typeText), Kit.Badge(out view.tradeText)),
                Kit.Label(out view.levelText),
                Kit.Label(out view.feelingText)).Gap(7)).Gap(18),
        Kit.Well(Kit.Paragraph(out view.itemText)).MinHeight(84),
    ]);
}
