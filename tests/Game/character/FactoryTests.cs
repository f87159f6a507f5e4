/*
 * Checks how PeopleManager makes people and enemies. NewNpc fills in stats and skills from level,
 * quality, curve and factor; RandomNpc starts from a named or numbered template, and its short
 * form can also fall back on the monster table. The tests compare the made creatures with fixed
 * figures, confirm that templates stay unchanged, and check that the tables agree with each other
 * and with the pictures.
 */
namespace Ryn.Tests;

public sealed class FactoryTests : GameTest
{
    [Theory]
    [InlineData(0, 0.5, 1, 100, 15, 10, 0.01, 1.1, 0.9)]
    [InlineData(10, 0.5, 2, 24200, 1830, 140, 0.05, 1.3, 0.95)]
    [InlineData(10, 1, 1, 7148.75, 568.40625, 49.18125, 0.033594, 1.234375, 0.933594)]
    public void StatsFollowLevelQualityCurveAndFactor(
        int level, double draw, float factor, float health, float attack, float speed, float crit, float critDamage, float hit)
    {
        // A fixed draw takes the place of chance, so the random part of the roll gives the same
        // figures on each run.
        game.Draws.Always = draw;
        var npc = PeopleManager.NewNpc(new Npc { Level = level, Quality = ItemQuality.NICE, Curve = 1.5f }, factor);
        Assert.All([npc.Hp, npc.MaxHp, npc.Mp, npc.MaxMp], value => Assert.Equal(health, value, 0.01f));
        Assert.All([npc.Attack, npc.Defend], value => Assert.Equal(attack, value, 0.01f));
        Assert.All([npc.Crit, npc.Dodge], value => Assert.Equal(crit, value, 0.0001f));
        Assert.Equal(speed, npc.Speed, 0.01f);
        Assert.Equal(critDamage, npc.CritDemage, 0.0001f);
        Assert.Equal(hit, npc.Hit, 0.0001f);
        Assert.Equal([0, 2], npc.Skills.Select(skill => skill.Id));
    }

    [Fact]
    public void RollsLeaveTheTemplateAlone_AndOnlyTemplatesTakeAnotherLevel()
    {
        var template = PeopleManager.GetNpc("野猪");
        var before = (template.Level, template.Quality);
        // Level 999 is cut to 300. Crit lands on exactly 0.95, while Dodge may pass 1, hence the
        // range check.
        var giant = PeopleManager.RandomNpc("野猪", 999, ItemQuality.PERFECT, 2)!;
        Assert.Equal((300, ItemQuality.PERFECT, 0.95f), (giant.Level, giant.Quality, giant.Crit));
        Assert.InRange(giant.Dodge, 1, 1.8f);
        Assert.Equal("野猪", PeopleManager.RandomNpc(template.Id, 1)!.Name);
        // The template still has no rolled health and no skills, so the rolls worked on another
        // object.
        Assert.Equal((before, 0, 0), ((template.Level, template.Quality), template.MaxHp, template.Skills.Count));

        // The form with level and quality looks among templates alone: this name is a table
        // monster, which the short form can make, yet here it gives null and a debug line.
        Assert.Null(PeopleManager.RandomNpc("玄武宗弟子", 5, ItemQuality.GOOD, 1));
        Assert.Null(PeopleManager.RandomNpc(-7, 1));
        Assert.Equal(["没有找到物体:玄武宗弟子", "没有找到Id:-7"], game.DebugLines.TakeLast(2));
    }

    /// <summary>
    /// The name decides how the player's level counts: at player level 3 one monster is 90 and
    /// another 15, and at 47 the guardian is 45.
    /// </summary>
    [Theory]
    [InlineData("玄武宗弟子", 3, ItemQuality.NICE, 90)]
    [InlineData("金之守护者", 3, ItemQuality.EPIC, 15)]
    [InlineData("五行守护者", 47, ItemQuality.LEGENDARY, 45)]
    [InlineData("", 47, ItemQuality.NORMAL, 0)]
    public void ANameWithoutATemplateComesFromTheMonsterTable(string name, int playerLevel, ItemQuality quality, int level)
    {
        GameData.playerData.Level = playerLevel;
        var enemy = PeopleManager.RandomNpc(name, 1);
        Assert.Equal((name, quality, level), (enemy.Name, enemy.Quality, enemy.Level));
    }

    [Fact]
    public void ANewGameHasEveryPersonWhole_EveryoneHasAPicture_AndNoTemplateHidesATableMonster()
    {
        var templates = GameData.internalData.Npcs.ConvertAll(npc => npc.Name);
        Assert.Equal(templates, GameData.playerData.SceneNpc.Keys);
        Assert.All(GameData.playerData.SceneNpc.Values, person => Assert.True(person.Hp > 0 && person.Hp == person.MaxHp, person.Name));
        // A name in both tables would be found as a template first, and the table monster could
        // then not be reached by name.
        Assert.Empty(templates.Intersect(MonsterTable.Names));
        string[] pictures = [.. templates, .. MonsterTable.Names, .. GameData.internalData.Pets.Select(pet => "Pets/" + pet.Name)];
        Assert.All(pictures, name => Assert.NotNull(App.Resources.LoadSprite(GameData.NpcIcon + name)));
    }
}
