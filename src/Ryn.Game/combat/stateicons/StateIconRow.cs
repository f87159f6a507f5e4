namespace Ryn;

/// <summary>The icons of the states that one unit of the running battle carries, each with a tip that explains it.</summary>
public abstract class StateIconRow : Component
{
    private const float IconSize = 22;

    /// <summary>The icons are indexed as soon as the row is created, as rows made after the game's start need.</summary>
    public bool IsAuto;

    /// <summary>The unit whose states are shown.</summary>
    public int ListId;

    private readonly Dictionary<string, Node> buffDict = [];

    public void OnGameInit()
    {
        foreach (var icon in Node.Children)
        {
            buffDict[icon.Name] = icon;
            ShowLayers(icon, 0);
        }
    }

    public void UpdateUI(EventDemageDto buffDto)
    {
        if (buffDto.UnitId == ListId && buffDict.TryGetValue(buffDto.Kind, out var icon))
            ShowLayers(icon, buffDto.Num);
    }

    protected override void OnCreate()
    {
        this.Listen<EventDemageDto>(EventCode.EVENT_BATTLE_BUFF, UpdateUI);
        this.Listen(EventCode.EVENT_START, OnGameInit);
        if (IsAuto)
            OnGameInit();
    }

    /// <summary>The row takes the free width; its icons narrow when more are shown than fit.</summary>
    protected static Node Layout(StateIconRow row) =>
        Kit.Row(ContentList.Load<StateIcon>("StateIcons").Select(Icon)).Gap(2).Height(IconSize).FillWidth().With(row);

    private static Node Icon(StateIcon state)
    {
        var color = Color.Parse(state.Tint);
        return Kit.Label(state.Sign, size: 14).Centered().Named(state.Name).Height(IconSize).FillWidth().MaxWidth(IconSize)
            .Boxed(Brush.Down(color, color.Mix(Palette.Night, 0.3f)), radius: 4).With(new UIShowSmallTips { isInstant = true }).Inactive();
    }

    private static void ShowLayers(Node icon, float layers)
    {
        icon.Active = layers > 0;
        icon.Get<UIShowSmallTips>().tipStr = $"{icon.Name}:{GameData.internalData.BuffDescription[icon.Name]}\n层数:{layers.Show()}";
    }
}
