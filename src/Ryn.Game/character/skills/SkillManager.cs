/*
 * Finds skill and technique templates in the game's tables and changes the player's learned lists
 * and skill points. Changes resolve the learned entry and its template first and do nothing if
 * either is missing. Points live in GameData.RTData.SkillPoint: an upgrade takes one entry of the
 * cost table, and forgetting pays back the entries below the reached level. Forgetting and
 * upgrading then raise a panel event so that the matching tab redraws, while learning just shows a
 * message.
 */
namespace Ryn;

/// <summary>Finds skills and techniques, and learns, forgets and upgrades them for the player.</summary>
public sealed class SkillManager : Singleton<SkillManager>
{
    // The receivers of the panel event that announces a changed list.
    public const string SkillReceiver = "Skill";
    public const string GongFaReceiver = "GongFa";

    internal const string SkillWord = "技能";
    internal const string GongFaWord = "功法";

    private static List<SkillSimple> Skills => GameData.playerData.Skills;

    private static List<GFSimple> GongFas => GameData.playerData.GongFas;

    public static SkillData? GetSkillById(int id) => Find(GameData.internalData.Skills, id);

    public static SkillData? GetSkillByName(string name) => Find(GameData.internalData.Skills, name);

    public static GongFaData? GetGFById(int id) => Find(GameData.internalData.GongFas, id);

    public static GongFaData? GetGFByName(string name) => Find(GameData.internalData.GongFas, name);

    /// <summary>
    /// A skill that the person lacks gives 0, and so does one just learned, so a result of 0 does
    /// not tell whether it is known.
    /// </summary>
    public static int GetSkillLevel(int id, Npc n) => n.Skills.Find(entry => entry.Id == id)?.GetLevel() ?? 0;

    public static void AddSkill(string name) => Learn(GetSkillByName(name));

    public static void AddSkill(int id) => Learn(GetSkillById(id));

    public static void AddGF(string name) => Learn(GetGFByName(name));

    public static void AddGF(int id) => Learn(GetGFById(id));

    public static void RemoveSkill(int id)
    {
        // An entry whose template is gone stays in the list, since without the template there is
        // no cost table to refund from.
        if (LearnedSkill(id) is not { } entry || GetSkillById(id) is not { } skill)
            return;
        Skills.Remove(entry);
        Refund(SkillWord, skill, skill.GetNeed(entry.GetLevel()), entry.GetLevel());
        Announce(SkillReceiver);
    }

    public static void RemoveGF(int id)
    {
        if (LearnedGF(id) is not { } entry || GetGFById(id) is not { } technique)
            return;
        GongFas.Remove(entry);
        Refund(GongFaWord, technique, technique.GetNeed(), entry.GetLevel());
        Announce(GongFaReceiver);
        // Techniques enter the player's total figures through PeopleManager, so losing one changes
        // battle power. Skills are not part of that sum, which is why RemoveSkill has no such
        // call.
        UICharacterBar.AnnouncePower();
    }

    /// <summary>The caller makes sure that there is a next level and that the points suffice.</summary>
    public static void UpgradeSkill(int id, int level)
    {
        if (LearnedSkill(id) is not { } entry || GetSkillById(id) is not { } skill)
            return;
        // The entry at an index is the price of leaving that level: index 2 pays for the step from
        // 2 to 3. The level passed in must be the entry's present one, because ChangeLevel counts
        // from the stored level and not from this argument.
        Pay(SkillWord, skill, skill.GetNeed(level)[level]);
        entry.ChangeLevel(1);
        Announce(SkillReceiver);
    }

    /// <summary>The caller makes sure that there is a next level and that the points suffice.</summary>
    public static void UpgradeGF(int id, int level)
    {
        if (LearnedGF(id) is not { } entry || GetGFById(id) is not { } technique)
            return;
        var costs = technique.GetNeed();
        Pay(GongFaWord, technique, costs[level]);
        entry.ChangeLevel(1);
        // The last index of the cost table is the highest level: with five costs that is 4, so the
        // upgrade from 3 to 4 teaches the skills. The level must be raised before this test.
        // RemoveGF leaves skills taught here in place.
        if (entry.GetLevel() >= costs.Length - 1)
        {
            foreach (var special in technique.Specials.Where(special => special.From == GongFaData.TeachesSkill))
                AddSkill(special.To);
        }

        Announce(GongFaReceiver);
        UICharacterBar.AnnouncePower();
    }

    /// <summary>Brings saved levels into the range of today's tables, which may have been shortened since.</summary>
    public static void ClampLevels()
    {
        foreach (var entry in GongFas)
        {
            // An entry without a template keeps its level, as there is no table to measure it by.
            if (GetGFById(entry.From) is { } technique)
                entry.To = Clamp(entry.GetLevel(), technique.GetNeed());
        }

        foreach (var entry in Skills)
        {
            // Just the length of this cost table is used, not its prices.
            if (GetSkillById(entry.Id) is { } skill)
                entry.Level = Clamp(entry.GetLevel(), skill.GetNeed(0));
        }
    }

    /// <summary>
    /// With six costs a saved 9 becomes 5. An empty table gives -1 as the upper bound, which
    /// Math.Max lifts to 0. The result is text because entries store their levels that way.
    /// </summary>
    private static string Clamp(int level, int[] costs) => Math.Max(0, Math.Min(level, costs.Length - 1)).ToString();

    private static SkillSimple? LearnedSkill(int id) => Skills.Find(entry => entry.Id == id);

    private static GFSimple? LearnedGF(int id) => GongFas.Find(entry => entry.From == id);

    private static void Learn(SkillData? skill)
    {
        // Whether it is known is settled before the add action can run, so the message reports the
        // state from before this call.
        if (skill is not null)
            Learn(SkillWord, skill, LearnedSkill(skill.Id) is not null, () => Skills.Add(new SkillSimple { Id = skill.Id }));
    }

    private static void Learn(GongFaData? technique)
    {
        if (technique is not null)
            Learn(GongFaWord, technique, LearnedGF(technique.Id) is not null, () => GongFas.Add(new GFSimple { From = technique.Id }));
    }

    private static void Learn(string word, ObjectBase art, bool known, Action add)
    {
        // A known art is left alone, which keeps its level and avoids a second entry with the same
        // id.
        if (!known)
            add();
        MessageHelper.ShowInfo(known ? $"{word}:{art.ColorName()}已经学会了，不需要再学习！" : $"学会{word}:{art.ColorName()}");
    }

    private static void Pay(string word, ObjectBase art, int cost)
    {
        GameData.RTData.SkillPoint -= cost;
        MessageHelper.ShowInfo($"{word}:{art.ColorName()}已升级！");
    }

    private static void Refund(string word, ObjectBase art, int[] costs, int level)
    {
        // With costs 10, 20, 30 and level 2 the refund is 10 + 20 = 30; at level 0 it is 0.
        var refund = costs.Take(level).Sum();
        GameData.RTData.SkillPoint += refund;
        MessageHelper.ShowInfo($"{word}:{art.ColorName()}已遗忘！返还{refund}技能点！");
    }

    private static void Announce(string receiver) => EventManager.DispachEvent(EventCode.EVENT_PANEL, new EventPanelDto { Receiver = receiver });

    /// <summary>
    /// A miss is logged and comes back as null, so callers have to test the result before using it.
    /// </summary>
    private static T? Find<T>(List<T> table, int id) where T : ObjectBase => table.Find(art => art.Id == id) ?? Miss<T>(ErrorCode.NotFindId + id);

    private static T? Find<T>(List<T> table, string name) where T : ObjectBase =>
        table.Find(art => art.Name == name) ?? Miss<T>(ErrorCode.NotFindItem + name);

    private static T? Miss<T>(string line) where T : class
    {
        MyDebug.Log(line);
        return null;
    }
}
