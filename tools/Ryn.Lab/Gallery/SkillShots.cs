/*
 * Gives the character thirteen skills and nine techniques, then opens the 武学 page. The methods
 * build on one another: SkillView and Techniques start from Skills, and TechniqueView from
 * Techniques, so a change to the set-up reaches all four pictures.
 */
namespace Ryn.Lab;

/// <summary>The 武学 page and its two views.</summary>
internal static class SkillShots
{
    [Shot("skills")]
    private static void Skills(GameHarness game)
    {
        game.EnterGame();
        int[] skills = [1, 7, 26, 29, 40, 5, 25, 52, 11, 19, 31, 15, 33], techniques = [1, 5, 8, 9, 12, 14, 101, 102, 106];
        // Levels follow from the ids, 40 giving 4, and every third skill is equipped, five in all.
        GameData.playerData.Skills.AddRange(skills.Select((id, i) => new SkillSimple { Id = id, Level = $"{id % 6}", IsEquip = i % 3 == 0, EquipIndex = i }));
        GameData.playerData.GongFas.AddRange(techniques.Select(id => new GFSimple { From = id, To = $"{id % 11}" }));
        SkillManager.ClampLevels();
        GameData.RTData.TalentLevel[0] = 5;
        game.Click("武学");
    }

    [Shot("skill-view")]
    private static void SkillView(GameHarness game)
    {
        Skills(game);
        game.Click("霜桥问月");
    }

    [Shot("techniques")]
    private static void Techniques(GameHarness game)
    {
        Skills(game);
        game.Click("功法");
    }

    [Shot("technique-view")]
    private static void TechniqueView(GameHarness game)
    {
        Techniques(game);
        game.Click("破晓绝学");
    }
}
