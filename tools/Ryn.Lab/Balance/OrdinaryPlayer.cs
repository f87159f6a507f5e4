/*
 * Grows the game's current character into a fixed, middling build for a given level, so that
 * fights can be tried with it. GrowTo climbs by single upgrades and after each lets Study and
 * RaisePets add what the new level brings. Dress reads the level reached and replaces the gear, so
 * it belongs after GrowTo and can be repeated before each try. The methods all change the player
 * and counters held by GameData.
 */
namespace Ryn.Lab;

/// <summary>Raises a new game's character to what someone has at each level who follows the maps and chases nothing rare.</summary>
public static class OrdinaryPlayer
{
    public const string Description = """
        The ordinary character fights on auto battle and uses no items, gems, enchantments, talents or sect arts.
          gear        freshly rolled for each try, 3 to 7 levels old (current at the top level); one piece at level 0 and one more each level;
                      common, good from 15, fine from 40, rare from 80; enhanced once per 25 levels
          arts        one attack and up to five techniques, all from the maps' drops, with the levels' skill points spread over them
          realm       one star per 3 levels
          pets        good, starless and of half the level (50 at most): one from level 8, two from 20, three from 40
        """;

    private const int GearLag = 3, LevelsPerEnhancement = 25, LevelsPerStar = 3;

    /// <summary>
    /// The order decides which piece comes first: level 0 wears only the weapon, level 1 adds the
    /// body, and from level 7 on all eight are filled, trinkets twice.
    /// </summary>
    private static readonly EquipType[] Slots =
    [
        EquipType.WEAPON, EquipType.BODY, EquipType.HAND, EquipType.HEAD, EquipType.LEG, EquipType.FOOT, EquipType.TRINKET, EquipType.TRINKET,
    ];

    /// <summary>
    /// Keys are the exact levels at which Study learns an attack. It runs only after an upgrade, so
    /// a key of 0 would never be looked up.
    /// </summary>
    private static readonly Dictionary<int, string> Attacks = new() { [3] = "莽牛拳", [12] = "裂石掌", [45] = "横江断浪", [75] = "黄沙漫天" };

    private static readonly Dictionary<int, string> Techniques =
        new() { [3] = "强身操", [6] = "静坐篇", [15] = "砺锋诀", [38] = "穿林身法", [106] = "百炼金骨" };

    private static readonly Dictionary<int, string> Pets = new() { [8] = "赤尾狐", [20] = "寒潭龟", [40] = "食铁兽" };

    private static PlayerData Player => GameData.playerData;
    private static RunTimeData Counters => GameData.RTData;

    /// <summary>
    /// Does nothing when the character is already at the level or above it.
    /// </summary>
    public static void GrowTo(int level)
    {
        while (Player.Level < level)
        {
            Counters.Exp = Player.NeedExp(Player.Level);
            Player.ActionUpgrade();
            if (Player.Level % LevelsPerStar == 0)
            {
                Counters.PerceptionPoint = RunTimeData.PNeed(Counters.PerceptionLevel) + 1;
                Counters.UpPerception();
            }

            Study();
            RaisePets();
        }
    }

    /// <summary>Replaces all gear with a new roll, so that no one lucky piece decides a rate.</summary>
    public static void Dress()
    {
        var level = Player.Level;
        // The tier is the group of templates with the highest level not above this one. At level
        // 22 the limit is 19, so with gear every five levels the tier is 15. It needs a template
        // for each slot that is worn.
        var newest = level == Player.MaxLevel ? level : Math.Max(0, level - GearLag);
        var tier = GameData.internalData.Equips.Where(template => template.Level <= newest).GroupBy(template => template.Level)
            .MaxBy(templates => templates.Key)!.ToList();
        var quality = level switch { < 15 => ItemQuality.NORMAL, < 40 => ItemQuality.GOOD, < 80 => ItemQuality.NICE, _ => ItemQuality.RARE };

        Player.EquipBack.Slots.Clear();
        foreach (var slot in Slots.Take(level + 1))
        {
            var piece = ItemMgr.GenerateEquip(Rng.Pick(tier.FindAll(template => template.EquipType == slot)).Id, quality, new MakerData());
            // Whole division sets the goal: level 24 asks for no enhancement, level 60 for two.
            while (piece.Upgrade < level / LevelsPerEnhancement)
                piece.EnhanceEquip(isUp: true, factor: 1);
            piece.Isequip = true;
            Player.EquipBack.Slots.Add(piece);
        }
    }

    private static void Study()
    {
        if (Techniques.TryGetValue(Player.Level, out var technique))
            SkillManager.AddGF(technique);
        if (Attacks.TryGetValue(Player.Level, out var attack))
        {
            // The old attack goes before the new one is added, so that one attack stays equipped.
            // The new one is then taken from the end of the list.
            if (Player.Skills.Find(skill => skill.IsEquip) is { } outgrown)
                SkillManager.RemoveSkill(outgrown.Id);
            SkillManager.AddSkill(attack);
            Player.Skills[^1].IsEquip = true;
        }

        // Runs after the learning above, so a new art can be upgraded at once. Each art rises at
        // most once per call, and attacks get the skill points before techniques do.
        foreach (var skill in Player.Skills.Where(skill => skill.IsEquip))
        {
            if (CanUpgrade(SkillManager.GetSkillById(skill.Id)!.GetNeed(skill.GetLevel()), skill.GetLevel()))
                SkillManager.UpgradeSkill(skill.Id, skill.GetLevel());
        }

        foreach (var learned in Player.GongFas)
        {
            if (CanUpgrade(SkillManager.GetGFById(learned.From)!.GetNeed(), learned.GetLevel()))
                SkillManager.UpgradeGF(learned.From, learned.GetLevel());
        }

        // The length test comes first and keeps the index in range. With four costs, levels 0 to 2
        // can be upgraded and level 3 cannot, whatever the points.
        static bool CanUpgrade(int[] costs, int level) => level < costs.Length - 1 && costs[level] <= Counters.SkillPoint;
    }

    private static void RaisePets()
    {
        if (Pets.TryGetValue(Player.Level, out var species))
            Player.Pets.Add(PeopleManager.GeneratePet(species, ItemQuality.GOOD, new MakerData(), star: 0));

        foreach (var pet in Player.Pets)
        {
            pet.IsEquip = true;
            // Half is rounded down: a character of level 9 raises its pets to 4. A pet that joins
            // late catches up in this loop at once.
            while (pet.Level < Math.Min(Player.Level / 2, pet.MaxLevel))
            {
                pet.ChangeExp(pet.NeedExp(pet.Level));
                pet.ActionUpgrade(show: false);
            }
        }
    }
}
