using System.Diagnostics;
using Dapper;
using Ryn.Server;

namespace Ryn.Tests;

/// <summary>
/// The cloud saves, with every file written by the writer's own thread, as the program writes them, on a disk slow enough that a
/// file handed over in one frame is not yet there in the next.
/// </summary>
public sealed class CloudSaveTestsInBackground : CloudSaveTests
{
    public CloudSaveTestsInBackground()
        : base(new GameHarness(diskDelay: TimeSpan.FromMilliseconds(100))) => game.WritesInBackground = true;

    [Theory]
    [InlineData("下载", "下载成功，请重启……", "download")]
    [InlineData("修复", "修复成功，请重启……", "repair")]
    public void ASaveTheDiskCannotTakeInTimeIsToldAndKeptForAnotherTry(string button, string installed, string ration)
    {
        GameData.RTData.Money = 4321;
        GameManager.Instance.SaveSave();
        Assert.Equal("上传存档成功！", Choose("上传"));
        GameData.RTData.Money = 55;

        game.HoldsDisk = true;
        game.Click(button);
        game.Messages.Clear();
        game.Click("确定");
        var clock = Stopwatch.StartNew();
        while (game.Messages.Count == 0 && clock.Elapsed < TimeSpan.FromMinutes(1))
        {
            game.Step();
            Thread.Sleep(10);
        }

        Assert.Contains("不另计次数", Assert.Single(game.Messages));
        Assert.True(game.CanClick(button));

        // The game saves as it did; once the disk comes back, the file holds the game as it is played.
        game.HoldsDisk = false;
        game.Run(4);
        Assert.True(App.Writes.Drain(TimeSpan.FromMinutes(1)));
        Assert.Equal(55, SaveFiles.Parse(GameManager.Instance.GetSave()!)!.ExtraData.Money);

        // The server is not asked again, so the day's allowance is not spent on the same save twice.
        Assert.Equal(installed, Choose(button));
        using (var database = new Database(game.ServerFolder))
            Assert.Equal(1, database.Read(db => db.ExecuteScalar<int>("SELECT Used FROM Rations WHERE Purpose = @ration", new { ration })));
        AwaitQuitAndResume();
        Assert.Equal(4321, GameData.RTData.Money);
    }

    /// <summary>
    /// A repair looks for the backup that the writer was handed only once it is on the disk, and the frames go on while it waits: a
    /// backup held up on the disk for a moment is found, and not missed by a frame that stood still until the wait was over.
    /// </summary>
    [Fact]
    public void ARepairWaitsForTheBackupOnItsWayToTheDiskWhileTheFramesGoOn()
    {
        GameData.RTData.Money = 700;
        game.HoldsDisk = true;
        GameManager.Instance.SaveSave();
        Assert.False(File.Exists(GameManager.Instance.FullSavePath(isBack: true)));

        if (!game.Shown<UIMenuPanel>().Any())
        {
            game.Click("主页");
            game.Click("云存档");
        }

        game.Click("修复");
        game.Messages.Clear();
        game.Click("确定");
        for (var frame = 0; frame < 5; frame++)
            game.Step();
        Assert.Empty(game.Messages);

        game.HoldsDisk = false;
        var clock = Stopwatch.StartNew();
        while (game.Messages.Count == 0 && clock.Elapsed < TimeSpan.FromMinutes(1))
        {
            game.Step();
            Thread.Sleep(10);
        }

        Assert.Equal("修复成功，请重启……", Assert.Single(game.Messages));
        AwaitQuitAndResume();
        Assert.Equal(700, GameData.RTData.Money);
    }
}
