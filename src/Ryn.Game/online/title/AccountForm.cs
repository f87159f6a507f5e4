namespace Ryn;

/// <summary>What the login form and the sign-up form share.</summary>
internal static class AccountForm
{
    public const int MaxAccountLength = 32;

    /// <summary>A popup that starts hidden and is hidden again, not closed, so that it keeps what was typed.</summary>
    public static Node Layout<T>(string title, string greeting, Func<T, IEnumerable<Node>> body) where T : UIBase, new() =>
        Kit.Popup<T>(width: 440, form => [Kit.TitleBar(Kit.Heading(title), form.Hide), Kit.Note(greeting), .. body(form)]).Gap(14).Shown(false);

    public static Node Field(string caption, Node input) => Kit.Row(Kit.Label(caption, Palette.Gold).Width(44), input);

    /// <summary>Asks for the first of the two that is empty.</summary>
    /// <summary>Whether both fields hold something, so that the form's button can act.</summary>
    public static bool HasBoth(InputField account, InputField password) => account.Value != "" && password.Value != "";

    public static bool IsFilledIn(InputField account, InputField password)
    {
        var request = account.Value == "" ? "请输入账号！" : password.Value == "" ? "请输入密码！" : null;
        if (request is not null)
            MessageHelper.ShowAlert(request);
        return request is null;
    }
}
