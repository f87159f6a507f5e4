/*
 * Shows the player's figures and redraws them as a whole through UpdateUI. That happens when the
 * sheet is shown, after a level is bought, and on inventory and real-time events while it is
 * showing. The rows come from the lists that the layout fills, so a new row in SheetRows needs no
 * change here. Where a change may affect battle power, the panel also tells the HUD bar through
 * AnnouncePower.
 */
namespace Ryn;

/// <summary>The character sheet: totals, worn pieces, title and statistics, and the button that spends experience on a level.</summary>
public sealed partial class UIPropertyPanel : UIBase
{
    private const string TitleTip = "角色的称号，只能装备一个\n描述:";

    private readonly List<(Text Text, Func<Npc, string> Value)> attributeTexts = [];
    /// <summary>
    /// Sized by the keys, so each statistic has exactly one text at its own index.
    /// </summary>
    private readonly Text[] statisticsTexts = new Text[SheetRows.StatisticsKeys.Length];
    private readonly WornSlot[] trinketBtn = new WornSlot[2];
    private WornSlot weaponBtn = null!, headBtn = null!, handBtn = null!, bodyBtn = null!, legBtn = null!, footBtn = null!;
    private Button upgradeBtn = null!, titleBtn = null!, titleEffectBtn = null!;
    private Text nameText = null!, titleText = null!, careerText = null!, levelText = null!, expText = null!;
    private Text battleNumText = null!, skillPointText = null!, attPointText = null!;
    private FillBar expBar = null!;
    private IconTile portrait = null!;

    /// <summary>
    /// The first title marked as equipped, or null when there is none; callers must allow for null.
    /// </summary>
    private static TitleData? WornTitle => GameData.playerData.Titles.Find(title => title.IsEquip);

    /// <summary>
    /// Needs both a level below the maximum and enough experience for the next one.
    /// </summary>
    private static bool CanLevelUp => GameData.playerData.Level < GameData.playerData.MaxLevel && GameData.RTData.Exp >= GameData.playerData.NeedExp(GameData.RTData.Level);

    public void UpdateUI()
    {
        var (total, counters) = (PeopleManager.GetPlayerFigures(), GameData.RTData);
        GameManager.LoadNpcIcon(total.Name, portrait.Icon, total.Id);
        nameText.Value = total.Name;
        titleText.Value = WornTitle?.ColorName() ?? "无";
        titleText.Node.Get<UIShowSmallTips>().tipStr = TitleTip + (WornTitle?.Description ?? "无");
        (skillPointText.Value, attPointText.Value) = ($"{counters.SkillPoint}", $"{counters.AttributePoint}");
        (careerText.Value, levelText.Value) = (total.SchoolName(), $"Lv {counters.Level}");

        // Held as a float so that the bar's amount keeps its fraction: 50 of 200 gives 0.25.
        float need = GameData.playerData.NeedExp(counters.Level);
        (expText.Value, expBar.Amount) = ($"{counters.Exp:f1}/{need.Show()}", counters.Exp / need);
        battleNumText.Value = $"战力：{PeopleManager.GetBattleNum(total):f2}";

        ShowWornPieces();
        // Rows whose function ignores its argument read the game data directly, and so are
        // refreshed here as well.
        foreach (var (text, value) in attributeTexts)
            text.Value = value(total);
        foreach (var (index, text) in statisticsTexts.Index())
            text.Value = SheetRows.GetStatisticsValue(index);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen<EventInventoryDto>(EventCode.EVENT_INVENTORY, OnInventory);

        // Idle experience and stamina come in while the sheet is open.
        this.Listen(EventCode.EVENT_REALTIME, UpdateIfShowing);
        upgradeBtn.Clicked += Upgrade;
        titleBtn.Clicked += ShowBtns;
        titleEffectBtn.Clicked += ShowEffect;
    }

    protected override void OnShow() => UpdateUI();

    /// <summary>
    /// Brings the HUD up to date with whatever changed while the sheet was open.
    /// </summary>
    protected override void OnHide() => UICharacterBar.AnnouncePower();

    private static void ShowBtns() => GameManager.Open<SelectList>("SelectList").UITitleInit("装备或卸下称号");

    /// <summary>
    /// Without a worn title the effect is null, which joins as nothing and leaves just the label.
    /// </summary>
    private static void ShowEffect() => MessageHelper.ShowDetailMessage("称号加成效果", "效果：" + WornTitle?.GetEffect());

    private void UpdateIfShowing()
    {
        // A hidden sheet skips the work, as OnShow redraws it in full.
        if (IsShowing)
            UpdateUI();
    }

    private void OnInventory(EventInventoryDto change)
    {
        UpdateIfShowing();

        // Gear is changed from the bag on any page, and the HUD bar is in view all the while. A bag that asks to be shown whole
        // changes nothing that is worn.
        if (change is { InventoryType: InventoryType.EQUIPMENT, IsCreate: false, IsShowAll: false })
            UICharacterBar.AnnouncePower();
    }

    private void Upgrade()
    {
        // The sheet and the HUD are both redrawn right after the attempt, without waiting for an
        // event.
        GameData.playerData.ActionUpgrade(true);
        UpdateUI();
        UICharacterBar.AnnouncePower();
    }

    private void ShowWornPieces()
    {
        // A lookup gives an empty sequence for a type with nothing worn, so the calls below pass
        // null and the slot shows its name.
        var worn = GameData.playerData.EquipBack.Slots.Where(piece => piece.Isequip).ToLookup(piece => piece.EquipType);
        // If several pieces of one type are marked as worn, the last in the bag's order is shown.
        weaponBtn.Show(worn[EquipType.WEAPON].LastOrDefault());
        headBtn.Show(worn[EquipType.HEAD].LastOrDefault());
        handBtn.Show(worn[EquipType.HAND].LastOrDefault());
        bodyBtn.Show(worn[EquipType.BODY].LastOrDefault());
        legBtn.Show(worn[EquipType.LEG].LastOrDefault());
        footBtn.Show(worn[EquipType.FOOT].LastOrDefault());
        foreach (var (index, slot) in trinketBtn.Index())
            slot.Show(worn[EquipType.TRINKET].ElementAtOrDefault(index));
    }
}
