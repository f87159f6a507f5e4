namespace Ryn;

// The copy of the save on the server, and the roll-back to the local backup that the server has to allow.
public sealed partial class PHPMgr
{
    private const string UploadSaveStr = "上传存档";
    private const string DownloadSaveStr = "下载存档";
    private const string InstallSaveStr = "下载存档保存";
    private const string NotEnough = "NotEnough";
    private const float RestartSeconds = 1.5f;

    /// <param name="save">The save's JSON, not enciphered.</param>
    public IEnumerator<Wait> UpdateCharacterSave(string save) =>
        Ask("UpdateCharacterSave", UploadSaveStr, [MyArea, ("Save", save), MyName, Token], "上传存档失败！",
            Toast("上传存档成功！", UploadSaveStr), Done);

    public IEnumerator<Wait> GetCharacterSave() => Ask("GetCharacterSave", DownloadSaveStr, [MyArea, MyName, Token], "下载存档失败！", reply =>
    {
        OnlineReply.Succeed(DownloadSaveStr);
        if (reply.Length == 0)
            MessageHelper.ShowInfo("你没有云存档！");
        else if (reply == NotEnough)
            MessageHelper.ShowInfo("下载次数不足！");
        else
            Install(reply, "下载成功，请重启……");
    });

    public IEnumerator<Wait> RepairCharacterSave() => Ask("GetRepairSave", DownloadSaveStr, [MyArea, MyName, Token], "修复存档失败！", reply =>
    {
        OnlineReply.Succeed(DownloadSaveStr);
        if (!GameManager.Instance.HaveSaveBack())
            MessageHelper.ShowInfo("你没有备份！");
        else if (reply == NotEnough)
            MessageHelper.ShowInfo("修复次数不足！");
        else
            Install(GameManager.Instance.GetSaveBack(), "修复成功，请重启……");
    });

    /// <summary>Puts the save in place and quits, so that the next start loads it. One that could not be loaded changes nothing.</summary>
    private void Install(string? json, string toast)
    {
        if (json is null || SaveFiles.Parse(json)?.Id != Character.Id)
        {
            MessageHelper.ShowAlert("这份存档已损坏，当前进度未受影响。");
            return;
        }

        // The text goes in as it came: written out anew, its player would take the running game's level and stamina.
        if (!GameManager.Instance.SaveGame(json, needEncrypt: true))
            return;
        CreateWait(InstallSaveStr, canSkip: false);
        MessageHelper.ShowInfo(toast, RestartSeconds, isFirst: true);
        After(RestartSeconds, App.Quit);
    }
}
