/*
 * Checks learning, upgrading, equipping and forgetting of skills and techniques through the 武学
 * page, and the two detail views. The tests prepare the player's lists or use SkillManager and
 * books, click as a player would, and read the lists, points and messages. Skills goes through
 * GameData on each use, so after a Resume it gives the loaded list. A new game already holds skill
 * 0, which is why new skills start at index 1.
 */
namespace Ryn.Tests;

public sealed class SkillTests : GameTest
{
    private static List<SkillSimple> Skills => GameData.playerData.Skills;

    [Fact]
    public void UpgradesSpendPointsAndForgettingReturnsThem()
    {
        SkillManager.AddSkill("碎骨锤");
        // The second call must not add a copy, and the unknown name below must add nothing, since
        // one skill is left after the forgetting.
        SkillManager.AddSkill("碎骨锤");
        SkillManager.AddSkill("没这招");
        game.Click("武学");
        Assert.False(game.Sees("普通攻击"));
        Confirm("升级");
        Confirm("升级");
        game.Click("升级");
        Assert.Contains(game.Messages, line => line.EndsWith("升级所需技能点不足！"));
        Assert.True(game.Sees("等级 2") && game.Sees("技能点：1"));

        Confirm("遗忘");
        // The two upgrades cost 4 points together: 1 was left, and forgetting brings it back to 5.
        // Skill 0 stays and offers no 遗忘.
        Assert.Equal((5, 0, false), (GameData.RTData.SkillPoint, Skills.Single().Id, game.CanClick("遗忘")));
    }

    [Theory]
    [InlineData("技能", "碎骨锤")]
    [InlineData("功法", "听泉诀")]
    public void ABookReadOverTheOpenPageShowsAtOnce(string tab, string book)
    {
        ItemMgr.AddItem(book, 1, false);
        game.Click("武学");
        game.Click(tab);
        // The book is used while its tab is open, so the page must redraw itself without another
        // click.
        ItemMgr.GetItem(book)!.ActionUse();
        game.Step(2);
        Assert.True(game.CanClick("遗忘"));
    }

    [Fact]
    public void SixSkillsFitTheBarAndANewOneComesLast()
    {
        // Seven skills for six places: the last, 撒石灰, is refused at first.
        int[] ids = [1, 2, 3, 5, 11, 12, 15];
        Skills.AddRange(ids.Select(id => new SkillSimple { Id = id }));
        game.Click("武学");
        foreach (var id in ids)
            game.ClickBeside(SkillManager.GetSkillById(id)!.Name, "装备");
        Assert.Contains("最多同时装备6个技能！", game.Messages);

        game.ClickBeside("扫堂腿", "卸下");
        game.ClickBeside("撒石灰", "装备");
        // Place 2 stays empty after 扫堂腿 is taken off; the others keep their numbers and the new
        // skill takes 7, one past the highest. Order in the bar is therefore by number, with gaps
        // allowed.
        Assert.Equal([0, 1, 0, 3, 4, 5, 6, 7], Skills.Select(entry => entry.EquipIndex));
        Assert.All(Skills, entry => Assert.Equal(entry.EquipIndex > 0, entry.IsEquip));
    }

    [Fact]
    public void ATechniqueLearnedElsewhereShowsAndTeachesItsSkillAtTheTop()
    {
        game.Click("武学");
        game.Click("功法");
        game.Click("主页");
        // The technique is written straight into the data while the page is closed, so the page
        // must read the list again when it opens.
        GameData.playerData.GongFas.Add(new GFSimple { From = SkillManager.GetGFByName("破晓绝学")!.Id, To = "8" });
        GameData.RTData.SkillPoint = 20;
        game.Click("武学");
        Confirm("升级");
        // Level 9 teaches nothing yet; the next upgrade reaches level 10, the top, and adds the
        // skill. Both upgrades together take 8 of the 20 points.
        Assert.Single(Skills);
        Confirm("升级");
        game.Click("升级");
        Assert.Contains(game.Messages, line => line.EndsWith("已满级！"));
        Assert.Equal((12, "一剑破晓"), (GameData.RTData.SkillPoint, SkillManager.GetSkillById(Skills[1].Id)!.Name));
    }

    [Fact]
    public void LoadingBringsLevelsIntoRange()
    {
        Skills[0].Level = "3";
        Skills.AddRange([new() { Id = 1, Level = "99" }, new() { Id = 2, Level = "-1" }, new() { Id = 999, Level = "4" }]);
        GameData.playerData.GongFas.Add(new GFSimple { From = 1, To = "99" });
        game.Run(4);
        game.Resume();
        game.Click("武学");
        // Each known skill is held between 0 and its own top, which is 0 for skill 0 and 5 for
        // skill 1. Id 999 has no table entry to give a top, so its level stays.
        Assert.Equal(["0", "5", "0", "4"], Skills.Select(entry => entry.Level));
        Assert.Equal("10", GameData.playerData.GongFas[0].To);
    }

    /// <summary>
    /// Effects are numbered when there is more than one. An effect on oneself leaves out the count
    /// of targets and hits, and healing is a plain amount where damage is a percentage.
    /// </summary>
    [Theory]
    [InlineData(26, "\n效果1:作用目标：敌方1人\n攻击次数：1\n造成伤害：171%\n附加状态：无\n\n效果2:作用目标：自己\n附加状态：有100%的几率获得12层吸血效果")]
    [InlineData(11, "\n效果:作用目标：我方1人\n作用次数：1\n回复生命：230\n附加状态：无")]
    public void TheSkillViewSpellsOutEachEffect(int id, string text)
    {
        GameManager.Open<UISkillView>("ViewSkill").UIInit(new SkillSimple { Id = id, Level = "1" });
        Assert.Contains(text, game.Texts);
    }

    [Fact]
    public void TheTechniqueViewAddsTheTalentOfItsElement()
    {
        // Five talent levels add a tenth, shown in brackets: 1.20 on 12.00.
        GameData.RTData.TalentLevel[0] = 5;
        GameManager.Open<UIGongFaView>("ViewGongFa").UIInit(new GFSimple { From = 3, To = "1" });
        Assert.Contains("效果：\n攻击+12.00(+1.20)\n命中+0.20%(+0.02%)", game.Texts);
    }

    private void Confirm(string button)
    {
        game.Click(button);
        game.Click("确定");
    }
}
