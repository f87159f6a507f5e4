/*
 * Runs the title screen's menu and its first talk with the server. OnStart wires the buttons and
 * listeners, then PHPMgr.InitGet asks for the handshake that OnTimeGet judges. An accepted
 * handshake sets isGetTime, which starts the clock in OnFrame and lets HasReachedServer pass.
 * ShowNextStep picks the button to press next, at the start and again after a successful login or
 * sign-up. The guards at the end raise their own alert when they refuse, so their callers just
 * return.
 */
namespace Ryn;

/// <summary>The title screen: it shakes hands with the server, keeps the clock running, and leads to the account and its characters.</summary>
public sealed partial class UILogin : Component
{
    private const float TipInterval = 4;
    private const float GateMessageTime = 10;

    private readonly IReadOnlyList<Tip> Tips = ContentList.Load<Tip>("TitleTips");
    /// <summary>
    /// False until a handshake is accepted, and not reset here afterwards.
    /// </summary>
    private bool isGetTime;

    protected override void OnStart()
    {
        loginPanel.Hide();
        loginPanel.SetMaskAction(loginPanel.Hide);
        newBtn.Clicked += NewGame;
        quitBtn.Clicked += () => MessageHelper.ShowConfirm("确定要退出游戏吗？", App.Quit);
        loginBtn.Clicked += Login;
        loginConfirmBtn.Clicked += LoginConfirm;
        passInput.Submitted += LoginConfirm;
        accountInput.Submitted += () => Keyboard.Focus = passInput;
        repairSaveBtn.Clicked += () => MessageHelper.ShowConfirm(
            "你确定要修复存档吗？这是当你加载游戏发生错误时才使用的，会让你的存档回滚到之前的备份，如果游戏没有错误无需修复！", RepairSave);
        noticeBtn.Clicked += ShowNotice;
        // Both handlers hear the same event, so each one picks out its own replies by Receiver.
        this.Listen<EventOnlineDto>(EventCode.EVENT_USER, OnTimeGet);
        this.Listen<EventOnlineDto>(EventCode.EVENT_USER, OnAccount);
        SystemData.LoadSystem();
        ShowNextStep(NubisMgr.IsLogin);
        PHPMgr.InitGet();
        RandomTip();
        Every(TipInterval, TipInterval, RandomTip);
    }

    protected override void OnFrame()
    {
        // Frame times are added to the server's time, so the device's clock plays no part.
        if (isGetTime)
            GameData.NowTime = GameData.NowTime.AddSeconds(Time.Delta);
    }

    /// <summary>
    /// Needs at least one tip: with none, Next(0) gives 0 and Tips[0] throws.
    /// </summary>
    private void RandomTip() => tipText.Value = Tips[Random.Shared.Next(Tips.Count)].Text;

    private void OnTimeGet(EventOnlineDto reply)
    {
        if (reply.Receiver != PHPMgr.InitStr)
            return;
        var fields = reply.Action == OnlineReply.Success ? reply.Content.Split('|') : [];
        // The order decides. An outdated client is told to update even during maintenance, and
        // maintenance wins over an otherwise complete handshake. A null Version fails the first
        // three cases and ends in the retry.
        switch (new Handshake(fields))
        {
            case { Version: > GameData.Version }:
                CloseGate("OldVersion", "游戏已更新，请到应用商店或官方群更新最新版本！");
                break;
            case { Version: not null, IsUnderMaintenance: true, MaintenanceEnd: var end }:
                CloseGate("ServerRepair", "服务器升级维护中，预计维护完毕时间：" + end);
                break;
            // Without a server time or at least one area the handshake counts as failed and is
            // retried.
            case { Version: not null, ServerTime: { } now, Areas.Count: > 0 }:
                (GameData.NowTime, GameData.InitData, isGetTime) = (now, fields, true);
                break;
            default:
                MessageHelper.ShowAlert("发生未知错误，系统初始化失败，即将重试……");
                UtilitiesHelper.CreateProcess("InitFail", "正在重试中", 2, PHPMgr.InitGet);
                break;
        }
    }

    private void OnAccount(EventOnlineDto reply)
    {
        // The login's reply is announced before the account counts as logged in.
        if (reply is { Receiver: PHPMgr.LoginStr or PHPMgr.SignupStr, Action: OnlineReply.Success })
            ShowNextStep(loggedIn: reply.Receiver == PHPMgr.LoginStr);
    }

    /// <summary>
    /// Says under the menu what comes next, and makes that button the red one: a newcomer signs up, whoever has an account
    /// logs in (a remembered one needs nothing typed), and only then does 开始游戏 lead anywhere.
    /// </summary>
    private void ShowNextStep(bool loggedIn)
    {
        var account = GameData.sysData.Account;
        // Signed out with "abc" remembered, the next step is loginBtn; with null or "" it is
        // signUpBtn.
        next = loggedIn ? newBtn : account is { Length: > 0 } ? loginBtn : signUpBtn;
        hintText.Value = next == newBtn ? "已登录：" + account : next == loginBtn ? $"已记住账号：{account}，登录即可" : "初来乍到：先注册，再登录";
    }

    // No reply ever comes for a gate's overlay, so it covers the screen for good, and keeps the reason after the toast has gone.
    private static void CloseGate(string gate, string reason)
    {
        PHPMgr.CreateWait(gate, false).Explain(reason);
        MessageHelper.ShowInfo(reason, GateMessageTime, isFirst: true);
    }

    private void ShowNotice()
    {
        if (HasReachedServer())
            GameManager.Open<UIActivityPanel>(noticePanel);
    }

    private void Login()
    {
        if (IsAlreadyLoggedIn())
            return;
        // A remembered account without a stored password leaves passInput empty; with no
        // remembered account, both fields keep what they hold.
        if (GameData.sysData.Account is { Length: > 0 } account)
            (accountInput.Value, passInput.Value) = (account, App.Credentials.Get(account) ?? "");
        if (DeveloperPanel.IsFor(GameData.sysData.Account))
            debugPanel.Active = true;
        loginPanel.Show();
        Keyboard.Focus = accountInput.Value == "" ? accountInput : passInput;
    }

    private void LoginConfirm()
    {
        // Reached by the button and by submitting the password. The login state is asked again, as
        // it may have changed since the form opened.
        if (IsAlreadyLoggedIn() || !AccountForm.IsFilledIn(accountInput, passInput))
            return;
        loginPanel.Hide();
        NubisMgr.Login(accountInput.Value, passInput.Value);
    }

    private void NewGame()
    {
        // The account is checked first, and && stops there, so the player gets one alert at a
        // time.
        if (HasUsableAccount() && HasReachedServer())
            GameManager.Open<CharacterPanel>(characterPanel);
    }

    private static void RepairSave()
    {
        if (!HasUsableAccount())
            return;
        // Only the character of the currently selected area is restored.
        if (GameData.userData.ReadCharacters().TryGetValue(GameData.sysData.Area, out var character))
            SaveFiles.Restore(character);
        else
            MessageHelper.ShowAlert("没有找到存档！");
    }

    private static bool IsAlreadyLoggedIn()
    {
        if (NubisMgr.IsLogin)
            MessageHelper.ShowAlert("你已登录！");
        return NubisMgr.IsLogin;
    }

    private static bool HasUsableAccount()
    {
        // The first obstacle wins, so objectId is looked at only once the player is logged in;
        // null means nothing stands in the way.
        var obstacle = !NubisMgr.IsLogin ? "请登录账号！" : !SaveFiles.IsSafeId(GameData.userData.objectId) ? "账号数据异常，无法读取存档！" : null;
        if (obstacle is not null)
            MessageHelper.ShowAlert(obstacle);
        return obstacle is null;
    }

    private bool HasReachedServer()
    {
        if (!isGetTime)
            MessageHelper.ShowAlert("尚未连上服务器，请稍候再试！");
        return isGetTime;
    }

    [ListRow("TitleTips")]
    private sealed record Tip(string Text);
}
