/*
 * Spends gathered energy on talents and bag materials on a larger array. The panel keeps no
 * progress itself: levels and energy live in GameData.RTData, partly reached through ElementArray,
 * and UpdateUI rewrites the labels from there. Both upgrade methods therefore call it after
 * changing anything.
 */
namespace Ryn;

/// <summary>The element array's tab, where the array is enlarged and its spirit energy is spent on talents.</summary>
public sealed partial class UITalentPanel : CyclingTab
{
    private readonly Text[] circleNeedTexts = new Text[ElementArray.Materials.Count];
    private readonly Text[] eLevelTexts = new Text[Talents.Count];
    private readonly Text[] eEffectTexts = new Text[Talents.Count];
    private readonly Text[] eNeedTexts = new Text[Talents.Count];
    private Text speedText = null!, getText = null!;
    private Slider getSlider = null!;
    private Button circleUpBtn = null!;
    private ArrayDiagram diagram = null!;

    /// <param name="e">The element's number, from 1.</param>
    public void UpgradeTalent(int e)
    {
        // Taken by reference, so that the increment below lands in the saved array and not in a
        // local copy.
        ref var level = ref GameData.RTData.TalentLevel[e - 1];
        var need = Talents.TalentNeed(level);
        if (ElementArray.Stored < need)
        {
            MessageHelper.ShowInfo($"灵气不足，无法升级！需要{need}灵气！");
        }
        else if (level >= Talents.MaxLevel)
        {
            MessageHelper.ShowInfo("该天赋已达最高等级！");
        }
        else
        {
            ElementArray.Stored -= need;
            level++;
            UICharacterBar.AnnouncePower();
            UpdateUI();
        }
    }

    public override void UpdateUI()
    {
        speedText.Value = $"{ElementArray.Size}级元素阵 每5秒吸收{ElementArray.Income}灵气";
        foreach (var (i, (item, num)) in ElementArray.UpgradeNeeds.Index())
            circleNeedTexts[i].Value = item + StringHelper.GetRichColor(ItemMgr.ItemCheck(item, num, false) ? "white" : "red", $"{num}");
        getSlider.Value = Count;
        getText.Value = $"灵气：{ElementArray.Stored}/{ElementArray.Cap}";
        // The cast comes before the division, since whole numbers would give 0 until the store is
        // full; 360 of 720 gives 0.5.
        diagram.Charge = (float)ElementArray.Stored / ElementArray.Cap;
        // The saved levels and the label arrays share one index and must agree in length. Level 12
        // reads 黄级3阶 and +24%.
        foreach (var (i, level) in GameData.RTData.TalentLevel.Index())
        {
            var need = Talents.TalentNeed(level);
            eLevelTexts[i].Value = Talents.Name(level);
            eEffectTexts[i].Value = $"本系功法效果+{Talents.PercentPerLevel * level}%";
            (eNeedTexts[i].Value, eNeedTexts[i].Color) = ($"{need}", ElementArray.Stored >= need ? Palette.Jade : Palette.Faint);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        circleUpBtn.Clicked += UpgradeArray;
    }

    /// <summary>
    /// Gather stops at the cap: an array of size 1 gains 2 a cycle, up to 720.
    /// </summary>
    protected override void Produce() => ElementArray.Gather(ElementArray.Income);

    private void UpgradeArray()
    {
        // All materials are checked before the first is taken, so a shortage leaves the bag
        // untouched.
        if (!ElementArray.UpgradeNeeds.All(need => ItemMgr.ItemCheck(need.Item, need.Num)))
            return;
        if (ElementArray.Level >= ElementArray.MaxLevel)
        {
            MessageHelper.ShowAlert("元素阵已达最高等级！");
            return;
        }

        // UpgradeNeeds is computed from Size as it is enumerated, so the materials must be taken
        // before the level rises. At level 0 the wood costs 45; after the increment it would cost
        // 90.
        foreach (var (item, num) in ElementArray.UpgradeNeeds)
            ItemMgr.AddItem(item, -num);
        ElementArray.Level++;
        MessageHelper.ShowInfo("元素阵升级成功！");
        UpdateUI();
    }
}
