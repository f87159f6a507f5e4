/*
 * Fills the pet screen when it is created and keeps its lists and capacity up to date. After the
 * first drawing it listens for panel events, so hatching slots and pet rows can call AnnounceList
 * without holding the panel. PickPet is the common way in for rest, stars, evolution and
 * sacrifice: it opens the list of pets and passes the chosen one on.
 */
namespace Ryn;

/// <summary>The pet screen. This file has the lists, one for each element, and the room in them.</summary>
public sealed partial class UIPetPanel : UIBase
{
    public const string Receiver = "Pet";
    public const string ListAction = "List";
    public const string HatchAction = "Hatch";

    private const int MaxCapacity = 50;
    private const int CapacityPrice = 100;

    /// <summary>By <see cref="ElementType"/>.</summary>
    public readonly Node[] listTrans = new Node[Enum.GetValues<ElementType>().Length];

    public Button addBtn = null!, upStarBtn = null!, evolutiontn = null!, sacrificeBtn = null!;
    public Text numText = null!;

    /// <summary>The pet picked for a star, an evolution or the sacrifice.</summary>
    public int NowPetId;

    /// <summary>Has the open panel draw its lists again.</summary>
    public static void AnnounceList() =>
        EventManager.DispachEvent(EventCode.EVENT_PANEL, new EventPanelDto { Receiver = Receiver, Action = ListAction });

    protected override void OnCreate()
    {
        base.OnCreate();
        OpenBoard();
        DrawHatches();
        DrawLists();
        DrawCapacity();
        DrawSacrifice();
        this.Listen<EventPanelDto>(EventCode.EVENT_PANEL, OnPanelChanged);
    }

    /// <summary>
    /// Drawn at each step, so hatching, releasing and expanding need not redraw the number
    /// themselves.
    /// </summary>
    protected override void OnFixedStep() => DrawCapacity();

    private static void AskToExpand() => MessageHelper.ShowConfirm($"你确定要扩容宠物列表吗？将花费{CapacityPrice}神石。", () =>
    {
        // The capacity is kept as text, so it is parsed here and written back as text; anything
        // but a whole number throws. From 49 it can still grow to 50, and at 50 it is refused
        // before stones are checked.
        var capacity = int.Parse(GameData.playerData.PetCapacity);
        if (capacity >= MaxCapacity)
        {
            MessageHelper.ShowInfo("已经达到了最大栏位");
        }
        else if (MyHelper.CheckGod(CapacityPrice))
        {
            MyHelper.AddGod(-CapacityPrice);
            GameData.playerData.PetCapacity = $"{capacity + 1}";
        }
    });

    private void OnPanelChanged(EventPanelDto change)
    {
        if (change is { Receiver: Receiver, Action: ListAction })
            DrawLists();
        else if (change is { Receiver: Receiver, Action: HatchAction })
            DrawHatches();
    }

    private void DrawCapacity() => numText.Value = $"宠物栏容量：{GameData.playerData.Pets.Count}/{GameData.playerData.PetCapacity}";

    private void DrawLists()
    {
        // All lists are emptied first, since the pets are added from scratch below.
        foreach (var list in listTrans)
            list.DestroyChildren();
        foreach (var pet in GameData.playerData.Pets)
            listTrans[(int)pet.PetType].Add(UIPetGrid.Layout()).Get<UIPetGrid>().UIInit(pet);
        // An element without pets loses its heading too, because the parent holds both.
        foreach (var list in listTrans)
            list.Parent!.Active = list.Children.Count > 0;
    }

    /// <summary>
    /// The list calls back without arguments and leaves the choice in GameData.SelectId. If no pet
    /// has that id, picked is not run.
    /// </summary>
    private void PickPet(string title, Action<Pet> picked) => UtilitiesHelper.CreatePetList(() =>
    {
        NowPetId = GameData.SelectId;
        if (PeopleManager.GetPet(NowPetId) is { } pet)
            picked(pet);
    }, title);
}
