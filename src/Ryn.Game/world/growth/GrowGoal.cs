namespace Ryn;

/// <summary>A deed that the growth missions count: the chapter it counts in, and the goal's name there.</summary>
public sealed record GrowGoal(int Chapter, string Name)
{
    public static readonly GrowGoal Fish = new(0, "钓鱼环节");
    public static readonly GrowGoal Mine = new(0, "挖矿环节");
    public static readonly GrowGoal Herb = new(0, "采药环节");
    public static readonly GrowGoal Explore = new(0, "挂机冒险");
    public static readonly GrowGoal Meditate = new(0, "打坐练功");
    public static readonly GrowGoal Produce = new(0, "洞府生产");
    public static readonly GrowGoal Join = new(1, "拜入门派");
    public static readonly GrowGoal Learn = new(1, "门派功法");
    public static readonly GrowGoal Greet = new(1, "问候掌门");
    public static readonly GrowGoal Salary = new(1, "领取俸禄");
    public static readonly GrowGoal Exchange = new(1, "门派兑换");
    public static readonly GrowGoal Servant = new(1, "洞府仆人");
    public static readonly GrowGoal Upgrade = new(1, "洞府升级");

    public static readonly IReadOnlyList<GrowGoal> All =
        [Fish, Mine, Herb, Explore, Meditate, Produce, Join, Learn, Greet, Salary, Exchange, Servant, Upgrade];

    /// <summary>The position of the chapter that the player is working on.</summary>
    public static ref int CurrentChapter => ref GameData.RTData.ManyNum[NumIndex.GrowChapter];

    public void Advance(int amount = 1) => GameData.playerData.GrowMissCountAdd(Chapter, Name, amount);
}
