/*
 * Joins a template with a level and its cost table, so that rows, views and confirmations treat
 * skills and techniques alike. It is a snapshot: after an upgrade a new one must be made. The Ask
 * methods change nothing themselves but pass the id on to the given action once the player
 * confirms.
 */
namespace Ryn;

/// <summary>A skill or a technique at some level, as the rows and views show it and ask about it.</summary>
internal sealed record LearnedArt(string Word, string IconFolder, ObjectBase Template, int Level, int[] Costs)
{
    public LearnedArt(SkillData skill, int level) : this(SkillManager.SkillWord, GameData.SkillIcon, skill, level, skill.GetNeed(level)) { }

    public LearnedArt(GongFaData technique, int level) : this(SkillManager.GongFaWord, GameData.GFIcon, technique, level, technique.GetNeed()) { }

    public string Icon => IconFolder + Template.Name;

    public string LevelLine => $"等级 <b>{Level}</b>";

    public string NeedLine => "下一级所需技能点: " + (IsAtHighest ? "已满级" : $"<b>{Costs[Level]}</b>");

    /// <summary>
    /// With four costs, level 3 is the highest. An empty table counts as highest too, which keeps
    /// Costs[Level] from being read there.
    /// </summary>
    private bool IsAtHighest => Level >= Costs.Length - 1;

    public void AskToForget(Action<int> forget) => MessageHelper.ShowConfirm($"你确定要遗忘{Word}:{Template.ColorName()}吗？", () => forget(Template.Id));

    public void AskToUpgrade(Action<int, int> upgrade)
    {
        var name = Template.ColorName();
        // Must come before the price test, which would index past the table for a level beyond its
        // end.
        if (IsAtHighest)
            MessageHelper.ShowInfo(name + "已满级！");
        else if (GameData.RTData.SkillPoint < Costs[Level])
            MessageHelper.ShowInfo(name + "升级所需技能点不足！");
        else
            MessageHelper.ShowConfirm($"你确定要升级{Word}:{name}吗？", () => upgrade(Template.Id, Level));
    }
}
