namespace Ryn;

// The game scene's manager is one class in several files, each in the folder of what it serves (below src/Ryn.Game):
//   framework/GameManager.cs                 start-up: the save's account, the tables, and then a new or a loaded game
//   framework/GameManager.NewGame.cs         what a character without a save starts with
//   framework/GameManager.LoadGame.cs        taking up a saved game
//   framework/GameManager.Tick.cs            the one-second tick and the game clock
//   framework/GameManager.Resources.cs       pictures, templates and copies of records
//   framework/save/GameManager.Save.cs       the save file and its backup
//   framework/ads/GameManager.Ads.cs         the rewarded videos
//   items/model/GameManager.ItemIcons.cs     the pictures that whole families of items share
//   combat/battle/GameManager.Waves.cs       the hand-over between a dungeon's waves

/// <summary>The manager of the game scene: it turns the chosen character into a running game, ticks its clock and keeps its save.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    public const string PlayerIdKey = "PlayerId";

    /// <summary>Set when start-up has finished; the tick runs only from then on.</summary>
    public bool isInit;

    /// <summary>Set once closing has saved, or the player has chosen to close without the save.</summary>
    private bool closingSettled;

    private Node? closingQuestion;

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen<EventPanelDto>(EventCode.EVENT_BATTLE_ACTION, BattleAction);
        App.Quitting += SaveOnQuit;
        App.MayClose = MayClose;
        SetUpAds();
    }

    protected override void OnStart() => StartRoutine(Guarded(DataInitialize()));

    protected override void OnDestroy()
    {
        App.Quitting -= SaveOnQuit;
        if (App.MayClose == MayClose)
            App.MayClose = null;
        base.OnDestroy();
    }

    private IEnumerator<Wait> DataInitialize()
    {
        if (!SaveFiles.IsSafeId(GameData.userData.objectId))
        {
            GiveUp("账号信息异常，无法读取存档！");
            yield break;
        }

        SaveInit();
        if (!TryLoadTables())
        {
            GiveUp("游戏数据无法读取！请重新安装游戏，或恢复原来的密钥设置。");
            yield break;
        }

        // The derived records come a family to a frame so that no frame grows long. The player waits behind the mask meanwhile,
        // so the frames follow each other without the rest between them: at sixty a second, the 34 would add over half a second.
        foreach (var gems in DerivedItems.GemFamilies())
        {
            GameData.internalData.Items.AddRange(gems);
            yield return Wait.NextFrameAtOnce;
        }

        GameData.internalData.Items.AddRange(DerivedItems.CardsAndBooks(GameData.internalData));
        for (var tier = 0; tier < EquipTiers.Prefixes.Count; tier++)
        {
            EquipTiers.Add(GameData.internalData, tier);
            yield return Wait.NextFrameAtOnce;
        }

        IndexNpcs();
        IndexItems();
        OpenGame();
    }

    /// <summary>
    /// The steps of a start, stopped in the open by the first that throws: a start that breaks off leaves a game that never saves, and
    /// the player must not play on into nothing.
    /// </summary>
    private IEnumerator<Wait> Guarded(IEnumerator<Wait> steps)
    {
        while (true)
        {
            try
            {
                if (!steps.MoveNext())
                    yield break;
            }
            catch (Exception error)
            {
                CannotStart(error);
                yield break;
            }

            yield return steps.Current;
        }
    }

    /// <summary>The same for a step that a question's answer runs, outside the routine.</summary>
    private Action Guarded(Action step) => () =>
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            CannotStart(error);
        }
    };

    private void CannotStart(Exception error)
    {
        // What the file holds is what the next start is to try again, so nothing of this broken start may be written over it.
        (isInit, CanSave) = (false, false);
        Log.Failure(error);
        GiveUp("进入游戏时出错！存档文件未作改动。");
    }

    private static bool TryLoadTables()
    {
        try
        {
            GameData.internalData = ReadTable<InternalData>("InternalData");
            GameData.internalData.Missions = ReadTable<List<Mission>>("MissionData");
            return true;
        }
        catch (Exception error)
        {
            MyDebug.Log("游戏数据无法读取：", error);
            return false;
        }
    }

    private static T ReadTable<T>(string name) => UtilitiesHelper.Deserialize<T>(
        EncryptHelper.Decrypt(App.Resources.LoadText(name) ?? throw new FileNotFoundException($"The table {name} is missing.")));

    private static void IndexNpcs()
    {
        foreach (var (position, npc) in GameData.internalData.Npcs.Index())
            GameData.NpcDict.Add(npc.Id, position);
    }

    private static void IndexItems()
    {
        foreach (var (position, item) in GameData.internalData.Items.Index())
        {
            GameData.ItemNameDict.Add(item.Name, item.Id);
            GameData.ItemDict.Add(item.Id, position);
        }
    }

    /// <summary>Loads or creates the player and starts the tick, unless the save is rejected.</summary>
    private void OpenGame()
    {
        var haveSave = HaveSave();
        if (HaveOld())
        {
            // Anything played now would be replaced by the old save at the next start.
            GiveUp("旧存档无法迁移！请检查磁盘空间和存档目录的写入权限。");
            return;
        }

        if (!(haveSave ? LoadGame() : StartsBesideBackup()))
            return;
        BeginPlay();
    }

    private void BeginPlay()
    {
        try
        {
            AfterLoad();
        }
        catch (Exception error)
        {
            MyDebug.Log("进入游戏时出错：", error);
        }

        isInit = true;
    }

    private static void AfterLoad()
    {
        var player = GameData.playerData;
        player.GetOffline();
        if (player.IsNewDay())
            player.RefreshAll();
        player.EnterTime = GameData.NowTime;
        if (GameData.MyCharacter.Id != -1)
            ReportPlayTime(GameData.MyCharacter);
        App.Settings.SetInt(PlayerIdKey, player.Id);
    }

    private static void ReportPlayTime(CharacterData character)
    {
        character.LastPlayTime = UtilitiesHelper.GetFormatTime(GameData.NowTime);
        PHPMgr.Instance.StartRoutine(PHPMgr.Instance.UpdateCharacterTime(character.LastPlayTime));
        GameData.userData.SetCharacter(character);
        NubisMgr.UpdateUser(false);
    }

    private static void GameStart()
    {
        MessageHelper.ShowConsole($"欢迎来到“霜桥问月录”，当前版本：{GameData.GameVersion}");
        EventManager.DispachEvent(EventCode.EVENT_START, new EventPanelDto());
    }

    /// <summary>Says why the game cannot start, above the mask that will now stay.</summary>
    private static void GiveUp(string reason)
    {
        // Nothing behind the mask can be played, so the only way on is out: a cancel would leave the player stranded.
        var dialog = MessageHelper.ShowConfirm(reason + "\n游戏无法继续，请退出后再试。", App.Quit, clickClose: false, isFirst: true);
        dialog.Find("Cancel")!.Active = false;
        dialog.Find("Confirm")!.Get<Button>().Caption = "退出游戏";
    }

    /// <summary>The window closes once the last save is on the disk, or when the player chooses to lose what it holds.</summary>
    private bool MayClose()
    {
        if (!isInit || !CanSave || SaveForClosing())
            return closingSettled = true;
        if (closingQuestion is not { IsDestroyed: false })
            closingQuestion = AskToCloseUnsaved();
        return false;
    }

    private Node AskToCloseUnsaved()
    {
        var dialog = MessageHelper.ShowConfirm(UtilitiesHelper.WriteFailure + "\n现在退出，上次保存之后的进度将会丢失。", Retry, QuitUnsaved, clickClose: false, isFirst: true);
        dialog.Find("Cancel")!.Get<Button>().Caption = "仍然退出";
        dialog.Find("Confirm")!.Get<Button>().Caption = "重试";
        return dialog;

        void Retry()
        {
            closingQuestion = null;
            App.RequestClose();
        }

        void QuitUnsaved()
        {
            closingSettled = true;
            App.Quit();
        }
    }

    private void SaveOnQuit()
    {
        if (isInit && !closingSettled && !SaveForClosing())
            Log.Warning("The game closes without its last save.");
    }

    private bool SaveForClosing()
    {
        MyProcess.FinishAll();
        SweepRun.FinishAll();
        SaveGame();
        return AwaitSave();
    }
}
