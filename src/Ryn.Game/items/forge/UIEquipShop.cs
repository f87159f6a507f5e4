/*
 * Runs a forging from click to piece. A button lists the fragments, the pick is read through
 * GameData.SelectId, and Ask shows the fee; on confirmation Forge checks, reserves a slot, takes
 * the payment and starts the bar, whose end calls AAA. The fields nowItem, list and forging carry
 * the order across that wait.
 */
namespace Ryn;

/// <summary>The forge: a fragment and a fee become a random piece near the player's level.</summary>
public sealed partial class UIEquipShop : UIBase
{
    public const int ArmorKind = 0;
    public const int WeaponKind = 1;
    private const float BaseCost = 1500;
    private const float WeaponSurcharge = 1.5f;
    private const float ForgingSeconds = 2;

    public Button makeEquipBtn = null!, makeWeaponBtn = null!;

    /// <summary>The templates that the forging under way may yield.</summary>
    public List<int> list = [];

    public List<int> equipPieces = [], weaponPieces = [];
    public ItemBase nowItem = new();

    private int nowKind;

    /// <summary>The slot of the piece on the anvil, kept for it until the bar has filled.</summary>
    private RoomHold? forging;

    /// <summary>
    /// Read afresh at each use, so it follows the current selection. Forge keeps the result in
    /// nowItem, and a later selection does not change the odds of the piece under way.
    /// </summary>
    private static ItemBase Picked => ItemMgr.GetItem(GameData.SelectId)!;

    /// <summary>
    /// The fee grows with the square of the quality number plus one: at number 2 it is 9 * 1500 =
    /// 13500, or 20250 for a weapon.
    /// </summary>
    public static int GetCost(ItemQuality quality, int kind) =>
        (int)(MathF.Pow((int)quality + 1, 2) * BaseCost * (kind == WeaponKind ? WeaponSurcharge : 1));

    public void Action1() => Ask(ArmorKind, Action1Confirm);

    public void Action2() => Ask(WeaponKind, Action2Confirm);

    public void Action1Confirm() => Forge(ArmorKind, "MakeEquip");

    public void Action2Confirm() => Forge(WeaponKind, "MakeWeapon");

    /// <summary>Hands over the new piece once the bar has filled, even if the forge has been closed.</summary>
    public void AAA()
    {
        (var hold, forging) = (forging, null);
        // The rates are tried from the rarest down until one hits, so they are not the final
        // shares: 0.6, 0.35 and 0.05 come out near 49, 44 and 7 percent.
        var piece = ItemMgr.GenerateEquip(Rng.Pick(list), ItemMgr.RandomQuality(ForgeTable.Rates(nowItem)), MyHelper.NowMaker());
        RoomHold.Deliver(hold, () => ItemMgr.AddEquip(piece));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A lookup returns an empty sequence for a kind without items, so the lists below may be
        // empty but are not null.
        var idsByKind = GameData.internalData.Items.ToLookup(item => item.Kind, item => item.Id);
        (equipPieces, weaponPieces) = ([.. idsByKind[ItemKind.EquipPiece]], [.. idsByKind[ItemKind.WeaponPiece]]);
        makeEquipBtn.Clicked += () => UtilitiesHelper.CreateItemList(equipPieces, Action1, isAutoUse: false, "选择装备碎片");
        makeWeaponBtn.Clicked += () => UtilitiesHelper.CreateItemList(weaponPieces, Action2, isAutoUse: false, "选择武器碎片");
        makeEquipBtn.Node.ActsWhen(() => Holds(equipPieces));
        makeWeaponBtn.Node.ActsWhen(() => Holds(weaponPieces));
        this.Listen(EventCode.EVENT_INVENTORY, ShowStock);
        // Fills the counts once at opening; afterwards the inventory event refreshes them.
        ShowStock();
    }

    private static bool Holds(List<int> fragments) => fragments.Exists(id => ItemMgr.GetItemNum(id) > 0);

    private static string Noun(int kind) => kind == WeaponKind ? "武器" : "装备";

    private static void Ask(int kind, Action confirm) =>
        MessageHelper.ShowConfirm($"打造该{Noun(kind)}需要花费{GetCost(Picked.Quality, kind)}金钱，你确定要打造吗？", confirm);

    private void Forge(int kind, string sender)
    {
        (nowItem, nowKind) = (Picked, kind);
        var cost = GetCost(nowItem.Quality, kind);
        // These checks stand before anything is taken, so a refusal costs neither money nor
        // fragment. CheckRoom names the piece by nowKind, which is why that is set first.
        if (!MyHelper.CheckMoney(cost) || !ItemMgr.ItemCheck(nowItem.Name, 1) || !CheckRoom())
            return;
        // Kept before the bar starts, because ItemMgr counts held slots as taken, and a piece that
        // arrives during the wait cannot fill this one.
        forging = RoomHold.Keep([], pieces: 1);
        MyHelper.AddMoney(-cost);
        // Fixed at the start, so gaining a level during the wait does not change what can come
        // out.
        list = EquipBoxTable.Candidates(kind == WeaponKind, GameData.playerData.Level);
        ItemMgr.AddItem(nowItem.Name, -1);
        UtilitiesHelper.CreateProcess(sender, $"打造{Noun(kind)}中", ForgingSeconds, AAA);
    }

    private bool CheckRoom() => ItemMgr.CheckEquipRoom("新" + Noun(nowKind));

    private void ShowStock() => (equipStock.Value, weaponStock.Value) =
        (equipPieces.Sum(ItemMgr.GetItemNum) + "枚", weaponPieces.Sum(ItemMgr.GetItemNum) + "枚");
}
