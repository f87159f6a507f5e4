namespace Ryn;

// The shared variables, and what scripts may do to the game.
public sealed partial class DialogManager
{
    private const string SharedText = "String", SharedBool = "Bool", SharedInt = "Int";

    private static Flowchart Shared => flowDict[SharedChart];

    public static string ChartStr(string name) => Shared.Get<string>(name) ?? "";

    /// <summary>Nothing in the game reads a true-or-false shared variable; kept beside the others.</summary>
    public static bool ChartBool(string name) => Shared.Get<bool>(name);

    public static int ChartInt(string name) => Shared.Get<int>(name);

    /// <summary>Nothing in the game reads a fractional shared variable; kept beside the others.</summary>
    public static float ChartFloat(string name) => Shared.Get<float>(name);

    public static void SetChartStr(string value) => Shared.Set(SharedText, value);

    public static void SetChartBool(bool value) => Shared.Set(SharedBool, value);

    [ScriptCall]
    public static void AcceptMission() => AcceptMission(ChartStr(SharedText));

    [ScriptCall]
    public static void AcceptMission(string name) => MissionManager.AcceptMission(name, true);

    [ScriptCall]
    public static void UpdateMiss(string name) => MissionManager.UpdateMission(name, MissionManager.NextStep);

    [ScriptCall]
    public static void UpdateMissSpecified(string name, int step) => MissionManager.UpdateMission(name, step);

    [ScriptCall]
    public static void CompleteMiss(string name) => MissionManager.CompleteMission(name);

    /// <summary>
    /// Gives the item named by the shared variables. No conversation calls it: they give items with <see cref="AddItem"/>
    /// and its own arguments; it stays among the calls that scripts may make.
    /// </summary>
    [ScriptCall]
    public static void AddItemByFlow() => AddItem(ChartStr(SharedText), ChartInt(SharedInt));

    [ScriptCall]
    public static void AddItem(string name) => ItemMgr.AddItem(name);

    /// <summary>A negative number takes items away.</summary>
    [ScriptCall]
    public static void AddItem(string name, int n) => ItemMgr.AddItem(name, n);

    [ScriptCall]
    public static void AddMoney(int n) => MyHelper.AddMoney(n);

    [ScriptCall]
    public static void AddGood(int n) => MyHelper.AddGood(n);

    [ScriptCall]
    public static void AddFeeling(string npc, int n) => MyHelper.AddFeeling(npc, n);

    [ScriptCall]
    public static void AddFame(int n) => MyHelper.AddFame(n);

    /// <summary>Leaves its answer in the shared bool, for the script to branch on.</summary>
    [ScriptCall]
    public static void CheckMoney(int n) => SetChartBool(MyHelper.CheckMoney(n, show: false));

    [ScriptCall]
    public static void AddSkill(string name, int money)
    {
        if (!MyHelper.CheckMoney(money))
            return;
        var known = GameData.playerData.Skills.Count;
        SkillManager.AddSkill(name);

        // A lesson that teaches nothing new is free.
        if (GameData.playerData.Skills.Count > known)
            MyHelper.AddMoney(-money);
    }

    [ScriptCall]
    public static void EnterStoryBattle(string key)
    {
        (GameData.BattleStory, GameData.BattleType) = (key, BattleTypeEnum.STORY);
        (GameData.playerData.IsStoryBattle, GameData.playerData.StoryBattle) = (true, key);
        MyHelper.EnterBattle([.. StoryBattles.Enemies.GetValueOrDefault(key, [])], 1);
    }
}
