namespace Ryn;

/// <summary>The cloud save menu: sends the save to the server, fetches it back, or rolls it back to the local backup.</summary>
public sealed class UIMenuPanel : UIBase
{
    private const int UploadMinutes = 30;

    public Button saveBtn = null!;
    public Button downloadBtn = null!;
    public Button backBtn = null!;

    private static ref DateTime NextUpload => ref GameData.playerData.ManyTime[TimeIndex.CloudUpload];

    public static void UpConfirm()
    {
        if (GameData.NowTime < NextUpload)
        {
            MessageHelper.ShowAlert($"上传云存档还在冷却中，还有{(NextUpload - GameData.NowTime).TotalMinutes:f1}分钟");
            return;
        }

        // Set before either copy is made, so that neither a restart nor a download shortens the wait.
        var (before, player) = (NextUpload, GameData.playerData);
        var until = NextUpload = GameData.NowTime.AddMinutes(UploadMinutes);
        GameManager.Instance.SaveGame();
        PHPMgr.Instance.StartRoutine(PHPMgr.Instance.UpdateCharacterSave(GameManager.Instance.GetSaveStr(), tooLarge: () =>
        {
            // A save that the server would never keep is no reason to wait: it is as if the player had not tried.
            if (GameData.playerData == player && NextUpload == until)
                NextUpload = before;
        }));
    }

    public static void DownConfirm() => PHPMgr.Instance.StartRoutine(PHPMgr.Instance.GetCharacterSave());

    public static void RepairConfirm() => PHPMgr.Instance.StartRoutine(PHPMgr.Instance.RepairCharacterSave());

    public static void QuitGame() => App.RequestClose();

    [Template("Prefabs/UIMenuPanel")]
    private static Node Layout() => Kit.Dialog<UIMenuPanel>("云存档", width: 640, panel =>
    [
        Choice("cloud", Palette.Gold, "寄存云端", "把眼下的进度存到服务器，顶替上一份。每半小时一次。",
            Kit.MainButton("上传", Asks("你确定要上传云存档吗？每半小时可以上传一次。", UpConfirm), () => GameData.NowTime >= NextUpload).Out(out panel.saveBtn)),
        Choice("download", Palette.Azure, "取回本机", "用云端那一份覆盖本机的进度。每天两次。",
            Kit.Button("下载", Asks("你确定要下载云存档吗？每天可下载2次，请确定你已经上传过存档！", DownConfirm)).Out(out panel.downloadBtn)),
        Choice("repair", Palette.Jade, "退回备份", "存档出了岔子，就退回本机最近的自动备份。",
            Kit.Button("修复", Asks("你确定要修复存档吗？如果存档没有问题，无需修复。", RepairConfirm)).Out(out panel.backBtn)),
        Kit.Row(Kit.Note("下载或修复之后游戏会自行退出，重新打开便是。").FillWidth(), Kit.SmallButton("退出游戏", QuitGame)).Pad(12, 0),
    ]);

    private static Node Choice(string glyph, Color color, string title, string hint, Node button) => Kit.Row(
        Kit.Glyph(glyph, 52, color.Mix(Palette.Paper, 0.45f)),
        Kit.Column(Kit.Label(title, size: 20), Kit.Note(hint)).Gap(4).FillWidth(),
        button).Gap(14).Pad(12).Washed(color);

    private static Action Asks(string question, Action confirmed) => () => MessageHelper.ShowConfirm(question, confirmed);
}
