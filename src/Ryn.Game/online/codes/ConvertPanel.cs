/*
 * Tries a typed code against the cheat setting, the codes whose items are still owed, and the
 * built-in gift, and sends what matches none of them to the server. The server's verdict does not
 * return to this box: ConvertGet starts the request, and the ConvertReceiver that OnCreate
 * attaches to UITop hears the outcome and grants the items.
 */
namespace Ryn;

/// <summary>The redeem-code box. Two codes are the game's own; the server judges the rest.</summary>
public sealed class ConvertPanel : UIBase
{
    /// <summary>What the built-in code gives.</summary>
    public const string Gift = "100金钱";

    private const int LongestCode = 64;
    private const int GiftCount = 100;

    private InputField convertInput = null!;
    private Button confirmBtn = null!;

    public void ActionConvert()
    {
        var code = convertInput.Value;
        if (Matches("CheatCode"))
        {
            GameData.UITop.Get<UIMain>().SetCheat();
            MessageHelper.ShowAlert("Activited!");
            MessageHelper.ShowConsole("Hello,Cheater!");
        }
        else if (GameData.playerData.OwedConverts.TryGetValue(code, out var owed))
        {
            // Settles the debt locally, since the server will not honour the code twice.
            // GrantSpent drops the entry once the items fit, or writes it back if they still do
            // not.
            ConvertReceiver.GrantSpent(code, owed);
        }
        else if (!Matches("BuiltInCode"))
        {
            PHPMgr.ConvertGet(GameData.MyCharacter.Name, GameData.MyCharacter.Area, code);
        }
        else if (ConvertReceiver.CheckUnused(code) && ItemMgr.CheckRoom(Gift, GiftCount))
        {
            // Recorded only after both checks pass, so a full bag leaves the code unused for
            // another try.
            GameData.playerData.Converts.Add(code);
            ItemMgr.AddItem(Gift, GiftCount);
        }

        // An empty setting switches its code off.
        bool Matches(string setting) => code.Length > 0 && code == App.Config(setting);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        confirmBtn.Clicked += ActionConvert;
        convertInput.Submitted += ActionConvert;
        // A second receiver would handle the same reply again, and for a kind other than 0 it
        // would grant the items twice.
        if (GameData.UITop.GetOrNull<ConvertReceiver>() is null)
            GameData.UITop.Attach<ConvertReceiver>();
    }

    [Template("Prefabs/ConvertPanel")]
    private static Node Layout() => Kit.Dialog<ConvertPanel>("兑换", width: 520, panel =>
    [
        Kit.Banner("village", 120, Kit.Row(
            Kit.Tile("Icons/Ui/redeem", Palette.Cinnabar),
            Kit.Column(Kit.Heading("对上暗号，好礼奉上", color: Palette.Paper).Outlined(), Kit.Label("掌柜只认暗号，不认人。").Outlined()).Gap(4))
            .Gap(16).At(Anchor.Left)),
        Kit.Input(out panel.convertInput, "请输入兑换码", maxLength: LongestCode),
        Kit.Note("兑换码区分大小写。物品栏放不下时，腾出空位再兑一次便是。"),
        Kit.Buttons(Kit.MainButton("确认兑换", null, () => panel.convertInput.Value.Length > 0).Out(out panel.confirmBtn)),
    ]);
}
