using System.Diagnostics;
using System.Net;

namespace Ryn;

// The copy of the save on the server, and the roll-back to the local backup that the server has to allow.
public sealed partial class PHPMgr
{
    private const string UploadSaveStr = "上传存档";
    private const string DownloadSaveStr = "下载存档";
    private const string InstallSaveStr = "下载存档保存";
    private const string NotEnough = "NotEnough";
    private const string DownloadPage = "GetCharacterSave";
    private const string RepairPage = "GetRepairSave";
    private const float RestartSeconds = 1.5f;

    /// <summary>How long an installed save may take to reach the disk before the game goes back to saving the running one.</summary>
    private static readonly TimeSpan LongestInstall = TimeSpan.FromSeconds(5);

    /// <summary>
    /// A save that the server let the player have but the disk did not take in time. The next try installs it without asking again,
    /// so that a slow disk does not cost one of the day's downloads or repairs.
    /// </summary>
    private (int Character, string Page, string Json)? kept;

    /// <param name="save">The save's JSON, not enciphered.</param>
    /// <param name="tooLarge">Told when the server will not keep a save this large, so that the try costs no wait.</param>
    public IEnumerator<Wait> UpdateCharacterSave(string save, Action? tooLarge = null) =>
        Ask("UpdateCharacterSave", UploadSaveStr, [MyArea, ("Save", save), MyName, Token], "上传存档失败！", _ =>
        {
            // The cloud now holds the running game, newer than a download kept back.
            if (kept?.Page == DownloadPage)
                kept = null;
            MessageHelper.ShowInfo("上传存档成功！");
            OnlineReply.Succeed(UploadSaveStr);
        }, Done, refused: reply =>
        {
            // The game's own server and a proxy in front of it both say so with this status.
            if (reply.Status != HttpStatusCode.RequestEntityTooLarge)
                return false;
            tooLarge?.Invoke();
            MessageHelper.ShowAlert("存档过大，服务器收不下！云端仍是上一份存档，这次上传不计冷却。");
            return true;
        });

    public IEnumerator<Wait> GetCharacterSave() => Kept(DownloadPage) ?? Ask(DownloadPage, DownloadSaveStr, [MyArea, MyName, Token], "下载存档失败！", reply =>
    {
        OnlineReply.Succeed(DownloadSaveStr);
        if (reply.Length == 0)
            MessageHelper.ShowInfo("你没有云存档！");
        else if (reply == NotEnough)
            MessageHelper.ShowInfo("下载次数不足！");
        else
            StartRoutine(Install(DownloadPage, reply, "下载成功，请重启……"));
    });

    public IEnumerator<Wait> RepairCharacterSave() => Kept(RepairPage) ?? Ask(RepairPage, DownloadSaveStr, [MyArea, MyName, Token], "修复存档失败！", reply =>
    {
        OnlineReply.Succeed(DownloadSaveStr);
        StartRoutine(Repair(reply));
    });

    /// <summary>
    /// Looks for the backup once the writer has put down any backup it was handed, so that a repair asked for just after one finds
    /// it, and not the one before or none; the frames go on meanwhile, and a disk slower than an install may take is not waited for.
    /// </summary>
    private IEnumerator<Wait> Repair(string reply)
    {
        var started = Stopwatch.GetTimestamp();
        while (!App.Writes.Drain(TimeSpan.Zero) && Stopwatch.GetElapsedTime(started) < LongestInstall)
            yield return Wait.NextFrame;

        if (!GameManager.Instance.HaveSaveBack())
            MessageHelper.ShowInfo("你没有备份！");
        else if (reply == NotEnough)
            MessageHelper.ShowInfo("修复次数不足！");
        else
            StartRoutine(Install(RepairPage, GameManager.Instance.GetSaveBack(), "修复成功，请重启……"));
    }

    private IEnumerator<Wait>? Kept(string page) =>
        kept is { } save && save.Page == page && save.Character == Character.Id
            ? Install(page, save.Json, page == DownloadPage ? "下载成功，请重启……" : "修复成功，请重启……")
            : null;

    /// <summary>
    /// Puts the save in place and quits, so that the next start loads it. One that could not be loaded changes nothing; one that the
    /// disk does not take in time is kept for the next try, and the running game is saved as before.
    /// </summary>
    private IEnumerator<Wait> Install(string page, string? json, string toast)
    {
        var save = SaveFiles.Parse(json, out var found);
        if (json is null || save?.Id != Character.Id)
        {
            // A later version's save is sound, only not for this game to read: updating the game is what helps, not another copy.
            MessageHelper.ShowAlert(found is SaveFound.Later ? SaveFiles.LaterVersion + "当前进度未受影响。" : "这份存档已损坏，当前进度未受影响。");
            yield break;
        }

        // The text goes in as it came: written out anew, its player would take the running game's level and stamina.
        kept = null;
        var manager = GameManager.Instance;
        manager.Install(json);
        CreateWait(InstallSaveStr, canSkip: false);

        // The frames go on while the disk works, by the steady clock, as a slow frame must not count as the disk's time.
        var started = Stopwatch.GetTimestamp();
        bool? installed;
        while ((installed = manager.Installed()) is null && Stopwatch.GetElapsedTime(started) < LongestInstall)
            yield return Wait.NextFrame;

        if (installed is true)
        {
            MessageHelper.ShowInfo(toast, RestartSeconds, isFirst: true);
            yield return Wait.Seconds(RestartSeconds);
            App.Quit();
            yield break;
        }

        manager.AbandonInstall();
        kept = (Character.Id, page, json);
        OnlineReply.Fail(InstallSaveStr);
        MessageHelper.ShowAlert("磁盘一时写不进存档，这次没能换上，眼下的进度照常保存。再试一次即可，不另计次数。", isFirst: true);
    }
}
