namespace Ryn;

// Taking up a saved game.
public sealed partial class GameManager
{
    private const string BackupNotKept = "原来的备份无法另存，新游戏会覆盖它！备份文件未作改动。";

    /// <summary>False when the save is rejected; nothing of it is taken then, and the file keeps what it holds.</summary>
    private bool LoadGame()
    {
        var save = SaveFiles.Load(FullSavePath(false), out var found);
        if (found is SaveFound.Later)
        {
            // Neither this version's autosave nor a backup may replace what the later one wrote, so the start stops here.
            GiveUp(SaveFiles.LaterVersion + "存档文件未作改动。");
            return false;
        }

        if (found is SaveFound.Empty)
        {
            // A power cut can leave the file empty; the player chooses between the backup and a new game.
            return !OfferRestoreOfEmpty() && StartsBesideBackup();
        }

        if (save is null)
        {
            ReportDamage();
            return false;
        }

        if (save.Id != GameData.MyCharacter.Id)
        {
            MessageHelper.ShowAlert("存档身份识别错误！");
            GiveUp("这份存档属于另一个角色，存档文件未作改动。");
            return false;
        }

        GameData.playerData = save.Player;
        save.ExtraData.Load();
        hasPlayer = true;
        SkillManager.ClampLevels();
        MyHelper.AddHour(0);
        MapManager.LoadSceneByName(save.Player.NowScene);
        DialogManager.Load();
        if (save.Player.IsStoryBattle)
            StartRoutine(Guarded(LoadDialogBattle()));
        else if (save.Player.IsDialoging)
            StartRoutine(Guarded(LoadDialog()));
        else
            StartWithTour();
        return true;
    }

    private bool OfferRestoreOfEmpty() => SaveFiles.OfferRestore(
        GameData.MyCharacter, "存档是空的！是否恢复到最近的备份？\n取消将从头开始，原来的备份会另存在存档目录中。", Guarded(OpenGame), Guarded(StartOver));

    /// <summary>The player chose a new game over the backup; a disk that cannot keep the backup aside asks again.</summary>
    private void StartOver()
    {
        if (KeepsBackupAside())
        {
            NewGame();
            BeginPlay();
        }
        else if (!OfferRestoreOfEmpty())
        {
            GiveUp(BackupNotKept);
        }
    }

    /// <summary>Starts a new game where there is no save to load; false, and stopped, when the backup there cannot be kept aside.</summary>
    private bool StartsBesideBackup()
    {
        if (!KeepsBackupAside())
        {
            GiveUp(BackupNotKept);
            return false;
        }

        NewGame();
        return true;
    }

    /// <summary>A new game writes over the backup within a minute, so one already there is kept aside first, as a damaged save is.</summary>
    private bool KeepsBackupAside() => !App.Files.Exists(FullSavePath(true)) || SaveFiles.KeepAside(FullSavePath(true), "old");

    private static void StartWithTour()
    {
        GameStart();
        if (NewUserManager.IsNew())
            NewUserManager.Instance.StartNewUser();
    }

    private static IEnumerator<Wait> LoadDialogBattle()
    {
        GameStart();
        yield return Wait.Seconds(0.05f);
        DialogManager.EnterStoryBattle(GameData.playerData.StoryBattle ?? "");
    }

    private static IEnumerator<Wait> LoadDialog()
    {
        yield return Wait.Seconds(0.3f);
        var player = GameData.playerData;
        DialogManager.ExcuteCommand(player.ChartName, player.ChartBlock, player.ChartCommandIndex);
        GameStart();
    }

    private void ReportDamage()
    {
        const string Question = "存档已损坏，无法读取！是否恢复到最近的备份？\n损坏的存档会另存在存档目录中。";
        if (!SaveFiles.OfferRestore(GameData.MyCharacter, Question, Guarded(OpenGame), () => GiveUp("存档未作改动，恢复之前无法进入游戏。")))
            GiveUp("存档已损坏，也没有可用的备份！存档文件未作改动。");
    }
}
