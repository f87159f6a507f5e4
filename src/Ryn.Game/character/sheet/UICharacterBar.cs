/*
 * Keeps the player's main figures in view and refreshes them by events. Layout builds the nodes
 * and hands their parts to the bar, OnCreate subscribes, and OnGameStart fills in everything once
 * a game has begun. After that the level, the stamina and the battle power each have their own
 * trigger. Power is redrawn on a panel event addressed to PowerReceiver, which AnnouncePower
 * sends.
 */
namespace Ryn;

/// <summary>The HUD bar: portrait, name, level, battle power in digit pictures, and what the player has to spend.</summary>
public sealed class UICharacterBar : Component
{
    private const string PowerReceiver = "战力";

    /// <summary>
    /// One picture per digit, in the order 0 to 9, because UpdateUI uses the digit itself as the
    /// index.
    /// </summary>
    private static readonly Sprite[] zhanliSprites =
    [
        .. new[]
        {
            "M9 3C1 3 1 25 9 25C17 25 17 3 9 3", "M5 7Q8 6 10 3V25", "M3 8C5 1 16 2 14 10C13 15 6 20 3 25H15",
            "M4 5C12 0 18 9 8 13C19 13 16 29 3 23", "M12 25V3L2 19H16", "M14 3H5L4 13C18 7 19 30 3 23",
            "M13 3C1 7 0 25 9 25C18 25 17 8 3 16", "M3 3H15Q9 13 7 25", "M9 13C1 10 3 3 9 3C15 3 17 10 9 13C0 16 2 25 9 25C16 25 18 16 9 13",
            "M5 25C17 21 18 3 9 3C0 3 1 20 15 12",
        }.Select(stroke => new Sprite
        {
            Width = 18,
            Height = 28,
            Layers = [new SpriteLayer { Path = stroke, Stroke = 2.4f, Blend = Blend.Down, Colors = [Palette.Gold.Mix(Palette.Paper, 0.5f), Palette.Gold] }],
        }),
    ];

    /// <summary>
    /// Ten places are enough for the largest int, 2147483647.
    /// </summary>
    private readonly Image[] zhanliImgs = new Image[10];
    private Image iconImage = null!;
    private Text nameText = null!, levelText = null!, tpText = null!;

    public static Node Layout()
    {
        // The purse is a component of its own on the same node; the bar only lays out its two
        // texts.
        var (bar, purse) = (new UICharacterBar(), new UIMoneyText());
        return Kit.Row(
            Kit.Tile(out _, 58).Set<IconTile>(tile => tile.Color = Palette.Gold).Out(out bar.iconImage),
            Kit.Column(Kit.Label(out bar.nameText, size: 21).Literal(), Kit.Label(out bar.levelText, Palette.Faint, 16)).Gap(0).Width(112),
            Kit.Heading("战力", size: 24),
            Kit.Row(Enumerable.Range(0, bar.zhanliImgs.Length).Select(slot => new Node().Size(18, 28).With(new Image(), out bar.zhanliImgs[slot]).Inactive())).Gap(0),
            Kit.Spacer(),
            Kit.Pill("money", out purse.moneyText).Tip("金钱"),
            Kit.Pill("stone", out purse.godMoneyText).Tip("神石"),
            Kit.Pill("stamina", out bar.tpText).Tip("体力：每分钟恢复2点")).Fill().Pad(16, 0, 12, 0).With(bar).With(purse);
    }

    /// <summary>Has the battle power drawn again. The bar is in view on every page, so whatever changes the player's totals calls this.</summary>
    public static void AnnouncePower() => EventManager.DispachEvent(EventCode.EVENT_PANEL, new EventPanelDto { Receiver = PowerReceiver });

    public void UpdateUI()
    {
        // The floor of 0 keeps a minus sign out of the text, which would give an index below zero
        // in the sprite table. The cast drops the fraction.
        var digits = $"{(int)Math.Max(0, PeopleManager.PlayerBattleNum())}";
        // A power of 1234.9 fills the first four places with 1, 2, 3 and 4; the other six are
        // hidden and lose their sprite, so no digit of a longer number stays behind.
        foreach (var (slot, image) in zhanliImgs.Index())
            (image.Node.Active, image.Sprite) = slot < digits.Length ? (true, zhanliSprites[digits[slot] - '0']) : (false, null);
    }

    protected override void OnCreate()
    {
        this.Listen(EventCode.EVENT_START, OnGameStart);
        this.Listen(EventCode.EVENT_PROPERTY, OnProChanged);
        this.Listen<EventPanelDto>(EventCode.EVENT_PANEL, OnPanelChanged);
        this.Listen(EventCode.EVENT_REALTIME, ShowStamina);
        this.Listen<EventAttributeDto>(EventCode.EVENT_ATTRIBUTE_CHANGE, change =>
        {
            // Stamina is the one attribute shown here, so changes of other kinds are passed over.
            if (change.Kind == "Tp")
                ShowStamina();
        });
    }

    private void OnGameStart()
    {
        var player = GameData.playerData;
        GameManager.LoadNpcIcon(player.Name, iconImage, player.Id);
        nameText.Value = player.Name;
        OnProChanged();
        ShowStamina();
        UpdateUI();
    }

    private void OnProChanged() => levelText.Value = $"{GameData.playerData.Level}级";

    private void OnPanelChanged(EventPanelDto message)
    {
        // Panel events carry a receiver, and those meant for others must not cause a redraw.
        if (message.Receiver == PowerReceiver)
            UpdateUI();
    }

    private void ShowStamina() => tpText.Value = $"{GameData.RTData.Tp}/{GameData.RTData.MaxTp}";
}
