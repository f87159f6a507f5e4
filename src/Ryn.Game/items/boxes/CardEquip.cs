namespace Ryn;

/// <summary>An opened equipment box: three covered cards in turn, each hiding a piece near the player's level.</summary>
public sealed partial class CardEquip : UIBase
{
    public const string ArmorKind = "装备";
    public const string WeaponKind = "武器";

    public const int Cards = 3;
    private const float DealSeconds = 0.5f;

    public Button showBtn = null!;
    public Button nextBtn = null!;
    public Button viewBtn = null!;
    public IconTile outlineImg = null!;
    public Text nameText = null!;
    public Text qualityText = null!;
    public Text typeText = null!;
    public Text makerText = null!;
    public Text scoreText = null!;
    public Text priceText = null!;

    /// <summary>The ids of the templates that a card may hide.</summary>
    public List<int> list = [];

    public ItemBase box = null!;

    /// <summary>The cards not yet dealt.</summary>
    public int count;

    public EquipmentBase? saveEquip;

    /// <summary>The slots of the cards still covered, kept for their pieces until they are turned or the box is closed.</summary>
    private RoomHold? covered;

    private Text titleText = null!;
    private Text progressText = null!;
    private Node face = null!;
    private Node actions = null!;
    private Node hint = null!;

    private Image iconImg => outlineImg.Icon;

    public static void Open(string kind, int itemId) => GameManager.Open<CardEquip>("CardEquip").UIInit(kind, itemId);

    public void UIInit(string kind, int itemId)
    {
        count = Cards;
        box = ItemMgr.GetItem(itemId) ?? throw new ArgumentException($"No item has the id {itemId}.", nameof(itemId));
        list = EquipBoxTable.Candidates(kind == WeaponKind, GameData.playerData.Level);
        titleText.Value = box.Name;
        covered?.Release();
        covered = RoomHold.Keep([], Cards);
        NextEquip();
    }

    public void NextEquip()
    {
        if (count <= 0)
        {
            ClosePanel();
            return;
        }

        count--;
        progressText.Value = $"第 {Cards - count} / {Cards} 张";
        nextBtn.Caption = count > 0 ? "下一张" : "收下";
        SetCovered(true);
        showBtn.Interactable = false;
        showBtn.Node.Get<Animator>().Play(DealState);
        After(DealSeconds, CanInteract);
    }

    public void CanInteract() => showBtn.Interactable = true;

    public void ShowEquip()
    {
        var piece = ItemMgr.GenerateEquip(Rng.Pick(list), ItemMgr.RandomQuality(EquipBoxTable.Rates(box)), new MakerData { Name = box.Name });
        UpdateUI(piece);
        if (covered is null)
            ItemMgr.AddEquip(piece, true);
        else
            covered.Land(() => ItemMgr.AddEquip(piece, true));
        SetCovered(false);
        face.Get<Animator>().Play(FlipState);
    }

    public void UpdateUI(EquipmentBase eb)
    {
        outlineImg.Quality = eb.Quality;
        GameManager.LoadIconByRe(GameData.EquipIcon + eb.Name, iconImg);
        nameText.Value = eb.ColorName();
        qualityText.Value = ViewParts.QualityText(eb);
        typeText.Value = eb.GetEquipType();
        makerText.Value = "制作者：" + eb.Maker.Name;
        scoreText.Value = $"评分：{eb.Score:f2}";
        priceText.Value = $"售价：{eb.SellPrice:f2}";
        saveEquip = eb;
    }

    public void ViewEquip() => UIEquipView.Open(saveEquip!);

    // The cards left covered are lost with the box, and their slots are free again.
    protected override void OnDestroy()
    {
        covered?.Release();
        base.OnDestroy();
    }

    private void SetCovered(bool covered) => (showBtn.Node.Active, hint.Active, face.Active, actions.Active) = (covered, covered, !covered, !covered);
}
