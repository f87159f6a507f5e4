/*
 * Builds the title screen: the backdrop, the menu, the corner buttons, and the login and sign-up
 * forms, which start hidden. Layout makes the UILogin object before any node, so that each Out can
 * store its control in that object's fields and the button conditions can read its next field
 * later, through closures. The sign-up form keeps its own controls in UISignPanel, while those of
 * the login form belong to UILogin.
 */
namespace Ryn;

public sealed partial class UILogin
{
    private const string characterPanel = "CharacterPanel";
    private const string noticePanel = "UIActivityPanel";

    private Text tipText = null!;
    private Text hintText = null!;
    private Node debugPanel = null!;
    private UICommonWindow loginPanel = null!;
    private InputField accountInput = null!, passInput = null!;
    private Button loginConfirmBtn = null!, newBtn = null!, loginBtn = null!, signUpBtn = null!, quitBtn = null!, noticeBtn = null!, repairSaveBtn = null!;

    /// <summary>The step that comes next, whose button is the red one.</summary>
    private Button? next;

    [Template("Scenes/" + Boot.TitleScene)]
    private static Node Layout()
    {
        var title = new UILogin();
        // Built ahead of the menu, whose sign-up button takes its click action from the
        // UISignPanel on this node.
        var signUp = UISignPanel.Layout();
        // Each of the three conditions compares next with its own button, so once the fields are
        // set at most one of them holds, and changing next moves the emphasis.
        var menu = Kit.Column(
            Kit.MainButton("开始游戏", null, () => title.next == title.newBtn).FontSize(21).Height(52).Out(out title.newBtn),
            Kit.Grid(2,
                Kit.MainButton("登录", null, () => title.next == title.loginBtn).Height(44).Out(out title.loginBtn),
                Kit.MainButton("注册", signUp.Get<UISignPanel>().Show, () => title.next == title.signUpBtn).Height(44).Out(out title.signUpBtn),
                Kit.Button("公告").Height(44).Out(out title.noticeBtn),
                Kit.Button("退出").Height(44).Out(out title.quitBtn)).Gap(12)).Gap(14).Width(240);
        var corner = Kit.Row(
            Kit.SmallButton("捧个场", () => GameManager.Open<UIRateMePanel>("UIRateMePanel")),
            Kit.SmallButton("修复存档").Out(out title.repairSaveBtn));
        // The body ignores the form it is given, because the inputs and the button are stored on
        // title instead.
        var login = AccountForm.Layout<UICommonWindow>("登录账号", "少侠别来无恙，报上名号便可过桥。", _ =>
        [
            AccountForm.Field("账号", Kit.Input(out title.accountInput, "请输入账号", maxLength: AccountForm.MaxAccountLength)),
            AccountForm.Field("密码", Kit.Input(out title.passInput, "请输入密码", isPassword: true)),
            Kit.MainButton("确认登录", null, () => AccountForm.HasBoth(title.accountInput, title.passInput)).Height(44).Out(out title.loginConfirmBtn),
        ]).Out(out title.loginPanel);

        // The backdrop comes first and the two forms last, so that an open form lies over the
        // menu.
        var screen = Kit.Stack(
            TitleArt.Layout(),
            Kit.Label(out title.tipText, Palette.Gold, 24).At(Anchor.TopLeft, 128, 270),
            menu.At(Anchor.TopLeft, 128, 400),
            Kit.Label(out title.hintText, size: Kit.SmallSize).Literal().Outlined().Centered().Width(240).At(Anchor.TopLeft, 128, 582),
            corner.At(Anchor.BottomRight, -20, -14),
            DeveloperPanel.Layout().At(Anchor.BottomRight, -20, -60).Out(out title.debugPanel),
            login,
            signUp);
        // title joins the tree only after its controls have been stored, so code that runs on
        // attachment can use them.
        return Kit.Stack(screen.Named("BasicUI").Fill()).With(new UIMain()).With(title);
    }
}
