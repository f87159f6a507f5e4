/*
 * Collects an account name, a password and an optional e-mail for NubisMgr.Signup. Layout creates
 * the inputs and fills the panel's fields with them, OnCreate wires them and hides the form, and
 * Confirm checks what was typed.
 */
namespace Ryn;

/// <summary>The title screen's sign-up form.</summary>
public sealed class UISignPanel : UIBase
{
    private const int MinPasswordLength = 6;

    private InputField accountInput = null!, passInput = null!, emailInput = null!;
    private Button confirmBtn = null!;

    internal static Node Layout() => AccountForm.Layout<UISignPanel>("注册账号", "初入江湖，先在桥头的名册上留个名。", form =>
    [
        AccountForm.Field("账号", Kit.Input(out form.accountInput, "不含特殊符号", maxLength: AccountForm.MaxAccountLength)),
        AccountForm.Field("密码", Kit.Input(out form.passInput, $"至少{MinPasswordLength}位", isPassword: true)),
        AccountForm.Field("邮箱", Kit.Input(out form.emailInput, "可以不填")),
        Kit.MainButton("确认注册", null, () => AccountForm.HasBoth(form.accountInput, form.passInput)).Height(44).Out(out form.confirmBtn),
    ]);

    protected override void OnCreate()
    {
        base.OnCreate();
        Hide();
        SetMaskAction(Hide);
        confirmBtn.Clicked += Confirm;
        accountInput.Submitted += () => Keyboard.Focus = passInput;
        passInput.Submitted += () => Keyboard.Focus = emailInput;
        emailInput.Submitted += Confirm;
    }

    protected override void OnShow() => Keyboard.Focus = accountInput;

    /// <summary>
    /// Each failed check returns before Hide, so the form stays open with its input.
    /// </summary>
    private void Confirm()
    {
        if (!AccountForm.IsFilledIn(accountInput, passInput))
            return;
        var (account, password) = (accountInput.Value, passInput.Value);
        // Five characters are refused, six pass. The alert spells out its own 6, so it must change
        // together with MinPasswordLength.
        if (password.Length < MinPasswordLength)
        {
            MessageHelper.ShowAlert("密码不能小于6位！");
            return;
        }

        if (!UtilitiesHelper.CheckSpecialSymbol(account, "账号名") || !UtilitiesHelper.CheckSpecialSymbol(password, "密码"))
            return;
        Hide();
        NubisMgr.Signup(account, password, emailInput.Value);
    }
}
