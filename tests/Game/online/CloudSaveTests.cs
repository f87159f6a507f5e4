/*
 * Tests cloud upload, download and backup repair through the game's menu, together with the limits
 * and failures around them. Choose clicks a menu button, confirms, and returns the one message
 * that follows; after a successful download or repair, AwaitQuitAndResume lets the game quit and
 * loads it again from disk. OnAnotherDevice logs the same account in elsewhere, so data found
 * there must have come from the server. Files go through App.Writes, so a test that reads one
 * directly drains the writer first. CloudSaveTestsInBackground inherits these tests and runs them
 * with a slower disk.
 */
using System.Text.Json.Nodes;

namespace Ryn.Tests;

public class CloudSaveTests : GameTest
{
    public CloudSaveTests()
    {
    }

    /// <summary>
    /// Lets a derived class run the same tests on a harness of its own.
    /// </summary>
    protected CloudSaveTests(GameHarness game)
        : base(game)
    {
    }

    [Fact]
    public void ASaveIsCarriedToAnotherDeviceWithItsCooldown()
    {
        GameData.RTData.Money = 4321;
        Assert.Equal("上传存档成功！", Choose("上传"));

        OnAnotherDevice();
        // Makes sure the amount is not there before the download, or finding it afterwards would
        // prove nothing.
        Assert.NotEqual(4321, GameData.RTData.Money);
        Assert.Equal("下载成功，请重启……", Choose("下载"));
        AwaitQuitAndResume();

        Assert.Equal(4321, GameData.RTData.Money);
        game.Close();
        // This device has not uploaded anything itself, so the cooldown must have travelled inside
        // the save.
        Assert.Contains("冷却中", Choose("上传"));
    }

    [Fact]
    public void AHoardersFiftyThousandPiecesGoUpAndComeBack()
    {
        LateSave.Fill(game, pieces: 50_000);
        // ToList copies the ids now; a lazy query would read the bag again after the reload and
        // compare it with itself.
        var pieces = GameData.playerData.EquipBack.Slots.Select(piece => piece.RandomId).ToList();
        Assert.Equal("上传存档成功！", Choose("上传"));

        OnAnotherDevice();
        Assert.Equal("下载成功，请重启……", Choose("下载"));
        AwaitQuitAndResume();
        Assert.Equal(pieces, GameData.playerData.EquipBack.Slots.Select(piece => piece.RandomId));
    }

    [Fact]
    public void ASaveBeyondWhatTheServerTakesIsToldSoAndCostsNoWait()
    {
        game.StopServer();
        game.Settings["CloudSaveLength"] = "200000";
        game.StartServer();
        LateSave.Fill(game, pieces: 1_000);

        Assert.StartsWith("存档过大", Choose("上传"));
        // The second try gets the same answer and not a cooldown message, so a save that is too
        // large does not start the wait. The download then finds nothing stored.
        Assert.StartsWith("存档过大", Choose("上传"));
        Assert.Equal("你没有云存档！", Choose("下载"));

        // Emptying the bag brings the save under the limit, and only this successful upload starts
        // the cooldown.
        GameData.playerData.EquipBack.Slots.Clear();
        Assert.Equal("上传存档成功！", Choose("上传"));
        Assert.Contains("冷却中", Choose("上传"));
    }

    [Fact]
    public void EvenAFailedUploadStartsTheHalfHour()
    {
        game.StopServer();
        Assert.Equal("上传存档失败！", Choose("上传"));
        game.StartServer();

        // Ten of the thirty minutes have passed, so 20.0 are left; the twenty minutes added below
        // use them up.
        game.PassTime(TimeSpan.FromMinutes(10));
        Assert.Equal("上传云存档还在冷却中，还有20.0分钟", Choose("上传"));
        game.PassTime(TimeSpan.FromMinutes(20));
        Assert.Equal("上传存档成功！", Choose("上传"));
    }

    [Fact]
    public void ARepairRollsBackToTheBackup()
    {
        // SaveSave puts 700 into the backup, and Save then writes 900 to the ordinary save alone.
        // Getting 700 back shows which of the two the repair used.
        GameData.RTData.Money = 700;
        GameManager.Instance.SaveSave();
        GameData.RTData.Money = 900;
        GameManager.Save();

        Assert.Equal("修复成功，请重启……", Choose("修复"));
        AwaitQuitAndResume();
        Assert.Equal(700, GameData.RTData.Money);
    }

    [Theory]
    [InlineData("another character's")]
    [InlineData("without its player")]
    [InlineData("with an empty player")]
    [InlineData("with empty counters")]
    [InlineData("with its counters null")]
    [InlineData("with a number beyond reach")]
    [InlineData("of a later version")]
    public void ADownloadThatCannotBeLoadedIsNotInstalled(string fault)
    {
        var save = JsonNode.Parse(GameManager.Instance.GetSaveStr())!.AsObject();
        // The first character's save is parsed before the switch and then uploaded while the
        // second is being played, so it is intact but belongs to someone else.
        if (fault is "another character's")
        {
            game.SwitchDevice("second");
            game.EnterGame("daoke", "柳三更");
        }
        else
        {
            Damage(save, fault);
        }

        // Uploads the prepared text directly, since the menu would send the game's current state.
        PHPMgr.Instance.StartRoutine(PHPMgr.Instance.UpdateCharacterSave(save.ToJsonString()));
        game.Settle();

        var said = Choose("下载");
        Assert.Contains("当前进度未受影响", said);
        // Only a save of a later version gets the extra explanation; for the other faults it must
        // be absent.
        Assert.Equal(fault is "of a later version", said.Contains(SaveFiles.LaterVersion));
        // The amount is set after the refusal and must survive a reload, which shows that the
        // current save was not replaced and that saving still works.
        GameData.RTData.Money = 55;
        game.Resume();
        Assert.Equal(55, GameData.RTData.Money);
    }

    [Theory]
    [InlineData("with an empty player")]
    [InlineData("with empty counters")]
    [InlineData("with its counters null")]
    [InlineData("of a later version")]
    public void ARepairToADamagedBackupIsNotInstalled(string fault)
    {
        var backup = JsonNode.Parse(GameManager.Instance.GetSaveStr())!.AsObject();
        Damage(backup, fault);
        var backupPath = GameManager.Instance.FullSavePath(isBack: true);
        // The backup is encrypted like a real one, so the repair reaches the faulty content and
        // does not stop at unreadable text.
        File.WriteAllText(backupPath, EncryptHelper.Encrypt(backup.ToJsonString()));
        var damaged = File.ReadAllBytes(backupPath);

        GameData.RTData.Money = 4321;
        var said = Choose("修复");
        Assert.Contains("当前进度未受影响", said);
        Assert.Equal(fault is "of a later version", said.Contains(SaveFiles.LaterVersion));
        // Gives the automatic save time to run, and the drain then puts it on the disk before it
        // is read.
        game.Run(4);
        Assert.True(App.Writes.Drain(TimeSpan.FromSeconds(10)));
        Assert.Contains("4321", GameManager.Instance.GetSave());
        game.Resume();
        Assert.Equal((true, 4321), (GameManager.Instance.isInit, GameData.RTData.Money));
        // The automatic saves must not have touched the backup either, damaged as it is.
        Assert.Equal(damaged, File.ReadAllBytes(backupPath));
    }

    /// <summary>
    /// Changes the parsed save in place. The default branch serves "with a number beyond reach" by
    /// writing Infinity into Exp, so a new fault needs a case of its own or it would silently get
    /// this one.
    /// </summary>
    private static void Damage(JsonObject save, string fault)
    {
        switch (fault)
        {
            case "without its player":
                save.Remove("Player");
                break;
            case "with an empty player":
                save["Player"] = new JsonObject();
                break;
            case "with empty counters":
                save["ExtraData"] = new JsonObject();
                break;
            case "with its counters null":
                save["ExtraData"] = null;
                break;
            case "of a later version":
                save["Version"] = GameData.Version + 1;
                break;
            default:
                save["ExtraData"]!["Exp"] = "Infinity";
                break;
        }
    }

    [Fact]
    public void AnOutageInMidPlayCoversTheScreenAndLosesNothing()
    {
        game.StopServer();
        GameData.RTData.Money = 4321;
        // Waits until the game is asking for the time, then leaves the outage running for 30
        // seconds. The main page must be out of reach meanwhile, while local saving goes on.
        game.RunUntil(() => PHPMgr.Instance.isGetTiming, limit: 12, frameTime: 1);
        game.Run(30, frameTime: 1);
        Assert.False(game.CanClick("主页"));
        Assert.True(App.Writes.Drain(TimeSpan.FromSeconds(10)));
        Assert.Contains("4321", GameManager.Instance.GetSave());

        game.StartServer();
        game.RunUntil(() => game.CanClick("主页"), limit: 12, frameTime: 1);
        Assert.Equal("上传存档成功！", Choose("上传"));
        game.Resume();
        Assert.Equal(4321, GameData.RTData.Money);
    }

    /// <summary>Clicks a button of the menu, agrees to its question, and returns what the game says to that.</summary>
    protected string Choose(string button)
    {
        // Opens the menu only when it is not already showing, so calls can follow one another.
        if (!game.Shown<UIMenuPanel>().Any())
        {
            game.Click("主页");
            game.Click("云存档");
        }

        game.Click(button);
        // Cleared between the question and the consent, so earlier messages cannot be mistaken for
        // the answer.
        game.Messages.Clear();
        game.Click("确定");
        game.Settle();

        // A repair looks for the backup, and a downloaded save is told of, once the writer has put them on the disk.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // Settling alone does not wait for the disk, so each round drains the writer and lets the
        // game react. After a minute without a message the loop ends and Assert.Single fails.
        while (game.Messages.Count == 0 && clock.Elapsed < TimeSpan.FromMinutes(1))
        {
            Assert.True(App.Writes.Drain(TimeSpan.FromMinutes(1)));
            game.Settle();
        }

        return Assert.Single(game.Messages);
    }

    private void OnAnotherDevice()
    {
        game.SwitchDevice("second");
        game.LogIn();
        // Logging in does not pick a character, so the account's first one is made current before
        // the scene loads.
        GameData.MyCharacter = GameData.userData.ReadCharacters()[0];
        game.LoadGameScene();
    }

    protected void AwaitQuitAndResume()
    {
        // Between the success message and the quit the menu must be blocked, so that nothing else
        // can be started on top of the installed save.
        Assert.False(game.CanClick("上传"));
        game.RunUntil(() => App.HasQuit, limit: 1.6f);
        game.Resume();
    }
}
