namespace Ryn;

/// <summary>What comes out of an egg: its name decides the species, and its quality the pet's quality and stars.</summary>
public static class EggTable
{
    private const float AnyElementChance = 0.4f;

    /// <summary>By the egg's quality, the rate of each quality of pet.</summary>
    private static readonly float[][] QualityRates =
    [
        [1],
        [0.7f, 0.3f],
        [0.5f, 0.4f, 0.1f],
        [0.37f, 0.37f, 0.16f, 0.1f],
        [0.25f, 0.25f, 0.25f, 0.15f, 0.1f],
        [0.2f, 0.25f, 0.25f, 0.15f, 0.1f, 0.05f],
        [0.2f, 0.24f, 0.25f, 0.15f, 0.1f, 0.05f, 0.01f],
    ];

    /// <summary>The newborn, or null when a damaged egg fails.</summary>
    public static Pet? Hatch(ItemBase egg)
    {
        var isLucky = MyHelper.Rate(AnyElementChance);
        if (IsDamaged(egg) && !MyHelper.Rate(0.5f + 0.1f * (int)egg.Quality))
            return null;
        var star = RollStars(egg.Quality);
        var species = Rng.Pick(Species(egg, isLucky));
        var quality = ItemMgr.RandomQuality(QualityRates.ElementAtOrDefault((int)egg.Quality) ?? QualityRates[0]);
        return PeopleManager.GeneratePet(species.Name, quality, MyHelper.NowMaker(), star);
    }

    /// <param name="isLucky">Lets a random egg hold any species; otherwise it holds one without an element.</param>
    public static List<PetData> Species(ItemBase egg, bool isLucky) => GameData.internalData.Pets.FindAll(species =>
    {
        if (egg.Name.Contains("随机"))
            return isLucky || species.PetType == ElementType.NULL;
        return IsDamaged(egg) ? species.PetType == ElementType.NULL : egg.Name.StartsWith(PeopleManager.GetTypeName(species.PetType));
    });

    private static bool IsDamaged(ItemBase egg) => egg.Name.Contains("破损");

    private static int RollStars(ItemQuality quality) => quality switch
    {
        ItemQuality.NICE => Rng.Between(0, 1),
        ItemQuality.RARE => Rng.Range(0, Rng.Between(2, 3)),
        ItemQuality.EPIC => Rng.Range(0, Rng.Between(2, 4)),
        ItemQuality.LEGENDARY => Rng.Range(Rng.Between(0, 1), Rng.Between(2, 4)),
        ItemQuality.PERFECT => Rng.Range(Rng.Between(Rng.Between(0, 1), 1), Rng.Between(2, 4)),
        _ => 0,
    };
}
