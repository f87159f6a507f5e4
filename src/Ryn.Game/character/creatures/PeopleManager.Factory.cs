namespace Ryn;

// Templates, and the enemies and scene people rolled from them.
public sealed partial class PeopleManager
{
    private const int BasicAttackSkill = 0;
    private const int SecondCommonSkill = 2;
    private const float ChancePerLevel = 0.0025f;

    public static Npc? GetNpc(int id)
    {
        if (GameData.NpcDict.TryGetValue(id, out var index))
            return GameData.internalData.Npcs[index];
        MyDebug.Log(ErrorCode.NotFindId + id);
        return null;
    }

    /// <summary>The shared template of that name, only to be read; without one, a new enemy from the <see cref="MonsterTable"/>.</summary>
    public static Npc GetNpc(string name) => FindTemplate(name) ?? MonsterTable.Create(name);

    public static Npc RandomNpc(string name, float factor) => NewNpc(GameManager.NewT(GetNpc(name)), factor);

    public static Npc? RandomNpc(int id, float factor) => GetNpc(id) is { } template ? NewNpc(GameManager.NewT(template), factor) : null;

    /// <summary>A template rolled at another level and quality than its own.</summary>
    public static Npc? RandomNpc(string name, int level, ItemQuality quality, float factor)
    {
        if (FindTemplate(name) is not { } template)
        {
            MyDebug.Log(ErrorCode.NotFindItem + name);
            return null;
        }
        var npc = GameManager.NewT(template);
        npc.Level = level;
        npc.Quality = quality;
        return NewNpc(npc, factor);
    }

    /// <summary>Rolls the stats of <paramref name="npc"/> in place. The factor scales each level's gain and then the sum again.</summary>
    public static Npc NewNpc(Npc npc, float factor)
    {
        var form = RollForm() * factor;
        var gain = StatGain.OfNpc(npc.Quality);
        float speed = 10, attack = 15, defend = 15, mp = 100, hp = 100;
        for (var level = 0; level < npc.Level; level++)
        {
            hp += form * gain.Vigour * npc.Curve + Jitter(10);
            mp += form * gain.Vigour * npc.Curve + Jitter(10);
            attack += form * gain.Might * npc.Curve + Jitter(3);
            defend += form * gain.Might * npc.Curve + Jitter(3);
            speed += form * gain.Speed * npc.Curve + Jitter(0.35f);
        }
        npc.Hp = form * hp;
        npc.MaxHp = form * hp;
        npc.Mp = form * mp;
        npc.MaxMp = form * mp;
        npc.Attack = form * attack;
        npc.Defend = form * defend;
        npc.Speed = form * speed;

        var chance = npc.Level * ChancePerLevel;
        npc.Crit = Math.Clamp(form * chance * RollSpread(), 0.01f, 0.95f);
        npc.CritDemage = 1.1f + form * npc.Level * 0.01f * RollSpread();
        npc.Hit = 0.9f + form * chance * RollSpread();
        npc.Dodge = Math.Clamp(form * chance * RollSpread(), 0.01f, 1.8f);
        npc.Skills.Add(new SkillSimple { Id = BasicAttackSkill });
        npc.Skills.Add(new SkillSimple { Id = SecondCommonSkill });
        return npc;
    }

    private static Npc? FindTemplate(string name) => GameData.internalData.Npcs.Find(npc => npc.Name == name);

    /// <summary>How well one creature turned out, in all its stats alike.</summary>
    private static float RollForm() => Rng.Range(0.925f, 1.075f);

    private static float RollSpread() => Rng.Range(0.75f, 1.25f);

    private static float Jitter(float reach) => Rng.Range(-reach, reach);
}
