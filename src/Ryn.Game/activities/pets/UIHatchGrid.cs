/*
 * Takes one hatching slot from locked to empty to warming and back to empty. UIInit supplies the
 * slot's data, and Draw picks the face that fits it. PickEgg opens a list whose callback,
 * Incubate, stores the egg and the moment it will be done; OnFixedStep then keeps the countdown
 * moving. PressEgg hatches a finished egg or offers a card to end the wait.
 */
namespace Ryn;

/// <summary>One hatching slot on the pet panel: locked, empty or warming an egg.</summary>
public sealed partial class UIHatchGrid : Component
{
    private const string HatchCard = "宠物孵化卡";

    /// <summary>With this many slots open, further ones cost stones in place of money.</summary>
    private const int SlotsForMoney = 9;

    public Button addBtn = null!;
    public Node havePanel = null!;
    public Node lockPanel = null!;
    public IconTile iconImg = null!;
    public Text timeText = null!;
    public Text nameText = null!;
    public HatchData Data = new();

    private static int OpenSlots => GameData.playerData.Hatchs.Count(slot => slot.IsUnlocked);

    private bool HasEgg => Data.IsUnlocked && Data.Id != HatchData.NoEgg;

    /// <summary>
    /// Compares with a fixed moment instead of counting down, so the egg goes on warming while no
    /// panel is open. An end equal to the present counts as ready.
    /// </summary>
    private bool IsReady => Data.EndTime <= GameData.NowTime;

    /// <summary>
    /// Found through Data.Id, so read it only while the slot holds an egg.
    /// </summary>
    private ItemBase Egg => ItemMgr.GetItem(Data.Id)!;

    /// <summary>The price of the next slot when <paramref name="n"/> are open.</summary>
    public static int GetNeed(int n) => n < SlotsForMoney ? 50000 * n - 100000 : 50 * n - 400;

    public void UIInit(HatchData data)
    {
        Data = data;
        Draw();
    }

    protected override void OnFixedStep()
    {
        if (HasEgg)
            DrawTime();
    }

    private void Draw()
    {
        (lockPanel.Active, havePanel.Active, addBtn.Node.Active) = (!Data.IsUnlocked, HasEgg, Data.IsUnlocked && !HasEgg);
        if (!HasEgg)
            return;
        iconImg.Show(GameData.ItemIcon + Egg.Name, Egg.Quality);
        nameText.Value = Egg.ColorName();
        DrawTime();
    }

    private void DrawTime()
    {
        (timeText.Value, timeText.Color) = ((Data.EndTime - GameData.NowTime).Countdown(), IsReady ? Palette.Gold : Palette.Paper);
        havePanel.Mark(IsReady);
    }

    private void PickEgg() => UtilitiesHelper.CreateItemList(
        GameData.internalData.Items.Where(item => item.Kind == ItemKind.PetEgg).Select(item => item.Id),
        Incubate, isAutoUse: true, "请选择要孵化的宠物蛋");

    private void Incubate()
    {
        // The id comes first, because Egg on the next line is looked up by it.
        Data.Id = GameData.SelectId;
        var hours = Egg.Effect[0].To;
        Data.EndTime = GameData.NowTime.AddHours(hours);
        MessageHelper.ShowInfo("开始孵化：" + Egg.ColorName());
        MessageHelper.ShowConsole($"开始孵化：{Egg.ColorName()}，需要时间：{hours.Show()}小时");
        Draw();
    }

    private void AskToUnlock() =>
        MessageHelper.ShowConfirm($"确定要解锁该孵化栏位吗？需要花费{GetNeed(OpenSlots)}{(OpenSlots < SlotsForMoney ? "金钱" : "神石")}", Unlock);

    private void Unlock()
    {
        // Taken before the slot is opened, as opening it raises the count. With 8 open the price
        // is 50000 * 8 - 100000 = 300000 money; with 9 it is 50 * 9 - 400 = 50 stones.
        var (price, inMoney) = (GetNeed(OpenSlots), OpenSlots < SlotsForMoney);
        if (!(inMoney ? MyHelper.CheckMoney(price) : MyHelper.CheckGod(price)))
            return;
        if (inMoney)
            MyHelper.AddMoney(-price);
        else
            MyHelper.AddGod(-price);
        Data.IsUnlocked = true;
        MessageHelper.ShowInfo("解锁成功！");
        Draw();
    }

    private void PressEgg()
    {
        if (IsReady)
            Hatch();
        else if (ItemMgr.GetItemNum(HatchCard) <= 0)
            MessageHelper.ShowInfo("还未孵化完！");
        else
            MessageHelper.ShowConfirm("还未孵化完，可以使用宠物孵化卡立即完成孵化，确定使用吗？", SpendCard);
    }

    private void SpendCard()
    {
        // Ends the wait but does not hatch: the next fixed step marks the egg as ready, and
        // another press hatches it.
        if (ItemMgr.Spend(HatchCard, 1))
            Data.EndTime = GameData.NowTime;
    }

    private void Hatch()
    {
        // Comes before the egg is touched, so without room it stays in the slot.
        if (!PeopleManager.CheckPetRoom())
            return;
        // Egg must be read before the id is cleared below. A null result is a failed hatching, and
        // the egg is gone then too.
        var pet = EggTable.Hatch(Egg);
        Data.Id = HatchData.NoEgg;
        Draw();
        if (pet is null)
        {
            MessageHelper.ShowAlert("孵化失败！");
            return;
        }
        PeopleManager.AddPet(pet, true);
        UIPetPanel.AnnounceList();
    }
}
