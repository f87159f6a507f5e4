namespace Ryn.Lab;

/// <summary>A fight that the game offers, and how the ordinary character has fared in it.</summary>
/// <param name="Level">The highest that its label shows, kept within the levels at which a player can enter it.</param>
/// <param name="Wins">Tries it once.</param>
public sealed record Trial(string Name, string Label, int Level, Func<bool> Wins)
{
    /// <summary>The share of tries won at <see cref="Level"/>.</summary>
    public double Rate { get; set; }

    /// <summary>The lowest level tried at which it was won reliably.</summary>
    public int? WonFrom { get; set; }

    /// <summary>The duel with a map's enemies, all of which must fall before the next map opens.</summary>
    public static IEnumerable<Trial> Maps(Arena arena) =>
        GameData.internalData.Explores.Select(map => Against(map.Name, map.Content, () => map.Content.TrueForAll(arena.WinsDuel)));

    public static IEnumerable<Trial> Dungeons(Arena arena) => ContentList.Load<Dungeon>(Dungeon.ListName).Select((dungeon, position) =>
        Against(dungeon.Name, [.. dungeon.Enemys, .. dungeon.Enemys1, .. dungeon.Enemys2], () =>
            arena.WinsBattle(dungeon.Enemys, StageRules.Dungeons.Strength(position))
            && arena.WinsBattle(dungeon.Enemys1, 1) && arena.WinsBattle(dungeon.Enemys2, 1)));

    public static IEnumerable<Trial> Challenges(Arena arena) => ContentList.Load<Challenge>(Challenge.ListName).Select((challenge, position) =>
        Against(challenge.Enemy, [challenge.Enemy], opensAt: AdventurePage.ChallengeLevel, wins: () => arena.WinsBattle(
            Enumerable.Repeat(challenge.Enemy, Rng.Range(challenge.MinNum, challenge.MaxNum + 1)), StageRules.Challenges.Strength(position))));

    /// <summary>Those whom a side mission wants beaten, met in their scene at the level from which it is offered.</summary>
    public static IEnumerable<Trial> SideMissions(Arena arena) =>
        from mission in GameData.internalData.Missions
        where mission.MissionType != MissionType.MAIN
        from enemy in mission.Targets.SelectMany(target => target.NeedMonsters)
        let level = mission.Conditions.NeedLevel
        select new Trial($"{mission.Name}:{enemy.From}", $"{level}", level, () =>
            arena.WinsBattle([enemy.From], UISceneFunction.FightStrength));

    /// <summary>The guardians keep pace with the player and show no level, so they only have to be within reach in the end.</summary>
    public static IEnumerable<Trial> PetForest(Arena arena) =>
        from guardian in (string[])["金之守护者", "五行守护者"]
        select new Trial(guardian, "-", GameData.playerData.MaxLevel, () =>
            arena.WinsBattle(Enumerable.Repeat(guardian, PetForestPanel.GuardianCount), PetForestPanel.GuardianStrength));

    private static Trial Against(string name, List<string> enemies, Func<bool> wins, int opensAt = 0)
    {
        var levels = enemies.ConvertAll(enemy => PeopleManager.GetNpc(enemy).Level);
        var (lowest, highest) = (levels.Min(), levels.Max());
        return new(name, lowest == highest ? $"{highest}" : $"{lowest}-{highest}", Math.Clamp(highest, opensAt, GameData.playerData.MaxLevel), wins);
    }
}
