/*
 * Checks the player's own rules: levelling, growth goals, grants of money and other values,
 * affection and the clock. The tests write starting values into GameData, call PlayerData or
 * MyHelper, and compare the stored result with the exact list of messages, so a missing or extra
 * message also fails them. Several tests replace GameData.playerData or parts of it before acting.
 */
namespace Ryn.Tests;

public sealed class PlayerTests : GameTest
{
    /// <summary>
    /// Reads GameData on each use, so a test that puts in a new PlayerData goes on with the new
    /// one.
    /// </summary>
    private static PlayerData Player => GameData.playerData;

    private static RunTimeData Counters => GameData.RTData;

    [Fact]
    public void ALevelCostsItsExperienceAndRaisesTheStats()
    {
        GameData.playerData = new PlayerData { Level = 4, MaxHp = 100 };
        // Level 4 needs 1663, so 1662 is one short and must change nothing but the messages.
        Counters.Exp = 1662;
        Player.ActionUpgrade();
        Assert.Equal((4, 1662), (Player.Level, Counters.Exp));

        Counters.Exp = 1663;
        Player.ActionUpgrade();
        Assert.Equal((5, 0, 8, 8), (Counters.Level, Counters.Exp, Counters.SkillPoint, Counters.AttributePoint));
        Assert.Equal((110, 10, 3, 3, 2), (Player.Hp, Player.Mp, Player.Attack, Player.Defend, Player.Speed));

        (Player.Level, Counters.Exp) = (120, 9e6f);
        // At level 120 the call stops before the payment, so the experience stays whole.
        Player.ActionUpgrade();
        Assert.Equal(9e6f, Counters.Exp);
        Assert.Equal(["你的经验不足！", "经验-1663", "升级成功，属性已提升！", "已达到当前最高等级！"], game.Messages);
    }

    [Fact]
    public void GrowthGoalsCountFromTheCurrentChapterOn()
    {
        var chapter = new GrowMission { MissionGrids = [new() { Name = "钓鱼" }, new() { Name = "采矿" }] };
        GameData.internalData.GrowMissions = [chapter, chapter, chapter];
        GameData.playerData = new PlayerData();
        Counters.ManyNum[NumIndex.GrowChapter] = 1;
        // The current chapter is 1, so chapter 0 counts nothing. 采矿 is the goal at index 1 and
        // gains 2 in the later chapters; 睡觉 is no goal here and is passed over.
        for (var id = 0; id < 3; id++)
        {
            Player.GrowMissCountAdd(id, "采矿", 2);
            Player.GrowMissCountAdd(id, "睡觉", 1);
        }

        Player.GrowMissCompleteAdd(1, 1);
        // The checks read the object from NewT, so the counts and the completed mark must survive
        // that copy.
        var saved = GameManager.NewT(Player);
        Assert.Equal([[0, 0], [0, 2], [0, 2]], saved.GrowMissCount.Values);
        Assert.Equal((false, true), (saved.GetGrowMissComplete(1, 0), saved.GetGrowMissComplete(1, 1)));
    }

    [Fact]
    public void GrantsKeepTheirBoundsAndNameTheAmountAskedFor()
    {
        (Counters.Money, Counters.Fame, Counters.GodMoney, Player.Good) = (300, 5, 0, "0");
        MyHelper.AddMoney(0);
        // The fraction is dropped from the purse, which stays at 300, but the message still names
        // 0.9. Zero gives no message.
        MyHelper.AddMoney(0.9f);
        Assert.Equal(300, Counters.Money);
        MyHelper.AddMoney(-500);
        MyHelper.AddGod(-1, false);
        MyHelper.AddFame(-10);
        MyHelper.AddTp(300);
        MyHelper.AddGood(-3);
        // Money and GodMoney stop at 0 and Tp at 200, while Fame goes down to -5 and Good to -3.
        Assert.Equal((0, 0, -5, 200, "-3"), (Counters.Money, Counters.GodMoney, Counters.Fame, Player.Tp, Player.Good));
        Assert.Equal(["金钱+0.9", "金钱-500", "声望-10", "体力+300", "你变得更邪气逼人了……"], game.Messages);
    }

    [Fact]
    public void ALargePurseLosesNoCoin_AndExactlyEnoughIsEnough()
    {
        // A float has steps of 512 at this size and would lose the added coin, so the purse needs
        // a more exact type.
        Counters.Money = 5_000_000_001;
        MyHelper.AddMoney(1, false);
        Assert.Equal(5_000_000_002, Counters.Money);
        Counters.Money = 100;
        Assert.Equal((true, false, false), (MyHelper.CheckMoney(100), MyHelper.CheckMoney(101, false), MyHelper.CheckMoney(101)));
        Assert.Equal(["你的金钱不足！"], game.Messages);
    }

    [Fact]
    public void AffectionBelongsToThePersonOfThisSave()
    {
        Player.SceneNpc = new() { ["阿牛"] = new Npc { Id = 7, Name = "阿牛" } };
        MyHelper.AddFeeling("阿牛", 5, false);
        MyHelper.AddFeeling(7, -2);
        MyHelper.AddFeeling("无名氏", 1);
        // 5 - 2 leaves 3, which meets a need of 3 but not of 4. An unknown person fails even a
        // need of 0, without a message.
        Assert.Equal((true, false, false), (MyHelper.CheckFeeling("阿牛", 3), MyHelper.CheckFeeling("阿牛", 4), MyHelper.CheckFeeling("无名氏", 0)));
        Assert.Equal(["阿牛好感度-2", "阿牛好感度不足！"], game.Messages);
    }

    [Fact]
    public void HoursCarryIntoTheNextDay()
    {
        Player.GameTime = new TimeData { Hour = 16 };
        List<int> hours = [];
        EventManager.AddEventListener(EventCode.EVENT_TIME, data => hours.Add(((EventTimeDto)data).Hour));
        MyHelper.AddHour(8);
        Assert.Equal((0, 1), (Player.GameTime.Hour, Player.GameTime.Day));
        // The event carries the 8 hours added, not the new clock hour, which is 0.
        Assert.Equal([8], hours);
    }
}
