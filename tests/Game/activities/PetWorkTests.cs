/*
 * Sends a pet to work and follows the job to its reward, its end or its refusal. The constructor
 * stores one pet and one 30-hour job that fits it, then opens the job board. Assign sends the pet
 * and Confirm presses a control and agrees to the question that follows. Tests move the clock or
 * the saved state in between and read the job, the pet and the messages.
 */
namespace Ryn.Tests;

public sealed class PetWorkTests : ItemTest
{
    public PetWorkTests()
    {
        // The pet has to come first, because the job below takes its level from Fox.
        PeopleManager.AddPet(PeopleManager.GeneratePet("赤尾狐", ItemQuality.NORMAL, new MakerData(), 0), false);
        // One job on the board keeps the panel from filling it when it opens.
        Player.PetWorks.Add(new PetWork
        {
            Id = PetWork.NoPet,
            Name = "守灶",
            PetType = (int)ElementType.FIRE,
            Level = Fox.Level,
            Hours = 30,
            Rewards = [new("经验", 120), new("金钱", 700)],
        });
        game.OpenPets("打工");
    }

    private static Pet Fox => Player.Pets[0];

    [Fact]
    public void AJobEndsWhileTheGameIsClosedAndAnEmptyBoardFillsForFree()
    {
        // The job takes 5 energy and may go below zero, hence -2 at the end.
        Fox.Energy = 3;
        Assign();
        Assert.True(game.Sees("剩余小时：30:00") && game.Sees("奖励：经验*120，金钱*700"));
        game.Click("领取");
        Assert.Equal("打工还未结束！", game.Messages[^1]);

        game.Resume(TimeSpan.FromHours(30.1));
        game.Close();
        game.OpenPets("打工");
        // Read after the time away, so that the difference is the reward alone.
        var money = GameData.RTData.Money;
        game.Click("领取");
        Assert.Equal((money + 700, 120f, -2, false), (GameData.RTData.Money, Fox.GetExp(), Fox.Energy, Fox.IsWorking));
        Assert.Empty(Player.PetWorks);

        game.Close();
        game.OpenPets("打工");
        Assert.InRange(Player.PetWorks.Count, 4, 6);
        // Filling an empty board leaves the one refresh unspent.
        Assert.Equal(1, GameData.RTData.ManyNum[NumIndex.PetWorkRefreshes]);
    }

    [Fact]
    public void AJobIsDoneOnTheMinuteItEnds()
    {
        Assign();
        // The end is inclusive: at exactly FinishTime the reward can be taken.
        GameData.NowTime = Player.PetWorks[0].FinishTime;
        game.Click("领取");
        Assert.Equal(("完成打工：守灶", false), (game.Messages[^1], Fox.IsWorking));
        Assert.Empty(Player.PetWorks);
    }

    /// <summary>
    /// Needs are checked in the order of the rows. The first row breaks all four and reports the
    /// work; each later row lifts one more, so the next need shows.
    /// </summary>
    [Theory]
    [InlineData(true, true, 99, "该宠物已在打工中！")]
    [InlineData(false, true, 99, "该宠物正在出战中，无法为你打工！")]
    [InlineData(false, false, 99, "宠物等级不足，该打工的等级为：99")]
    [InlineData(false, false, 0, "宠物属性不符，该打工要求：水属性")]
    public void TheFirstUnmetNeedIsReported(bool isWorking, bool isDeployed, int level, string alert)
    {
        var work = Player.PetWorks[0];
        (Fox.IsWorking, Fox.IsEquip, work.Level, work.PetType) = (isWorking, isDeployed, level, (int)ElementType.WATER);
        Assign();
        Assert.Equal((alert, PetWork.NoPet), (game.Messages[^1], work.Id));
    }

    [Fact]
    public void AbandoningOrRefreshingSendsThePetHome()
    {
        Assign();
        Confirm("守灶");
        Assert.Equal((false, PetWork.NoPet), (Fox.IsWorking, Player.PetWorks[0].Id));

        Assign();
        // Without refreshes the board stays as it is, and the pet goes on working.
        GameData.RTData.ManyNum[NumIndex.PetWorkRefreshes] = 0;
        Confirm("刷新列表");
        Assert.Equal(("刷新次数不足！", true), (game.Messages[^1], Fox.IsWorking));

        GameData.RTData.ManyNum[NumIndex.PetWorkRefreshes] = 1;
        // The top draw gives six jobs of the last kind. Rewards stop one below their maximum,
        // while hours reach theirs.
        game.Draws.Always = 1;
        Confirm("刷新列表");
        Assert.Equal((false, 0, 6), (Fox.IsWorking, GameData.RTData.ManyNum[NumIndex.PetWorkRefreshes], Player.PetWorks.Count));
        var (kind, work) = (UIPetPanel.Works[^1], Player.PetWorks[0]);
        Assert.Equal((kind.MaxHour, $"经验*{kind.MaxExp - 1}，金钱*{kind.MaxMoney - 1}"), (work.Hours, work.GetRewrd()));
    }

    [Fact]
    public void ANewBoardDrawsItsJobsFirst_ThenEachJobsElementRewardsAndHours()
    {
        GameData.RTData.ManyNum[NumIndex.PetWorkRefreshes] = 1;
        // The first 0 gives four jobs and the next four draws their kinds, with 0.25 for 菜园浇水. The
        // last four set the first job's element, experience, money and hours.
        game.Draws.Queue(0, 0.25, 0, 0, 0, 0.99, 0.5, 0.25, 0.99);
        game.Draws.Always = 0;
        Confirm("刷新列表");
        var work = Player.PetWorks[0];
        Assert.Equal(
            (4, "菜园浇水", (int)ElementType.WATER, "经验*450，金钱*1400", 4),
            (Player.PetWorks.Count, work.Name, work.PetType, work.GetRewrd(), work.Hours));
        Assert.Equal(["替人看门"], Player.PetWorks.Skip(1).Select(other => other.Name).Distinct());
    }

    private void Assign()
    {
        game.Click("派遣");
        game.Click("选择");
    }

    private void Confirm(string control)
    {
        game.Click(control);
        game.Click("确定");
    }
}
