namespace Ryn;

/// <summary>What a sacrificed pet is worth, and what the points bring back.</summary>
public static class SacrificeTable
{
    private static readonly int[] PointsByQuality = [1, 2, 3, 4, 7, 10, 15];

    public static int Points(ItemQuality quality) => PointsByQuality.ElementAtOrDefault((int)quality);

    /// <param name="surplus">The points beyond those needed; they favour the three highest qualities.</param>
    public static Pet RollPet(int surplus)
    {
        var bonus = surplus / 400f;
        var star = RollStar();
        var species = Rng.Pick(GameData.internalData.Pets);
        var quality = ItemMgr.RandomQuality([0, 0.04f, 0.35f, 0.4f, 0.05f + bonus / 2, 0.015f + bonus / 3, 0.01f + bonus / 4]);
        return PeopleManager.GeneratePet(species.Name, quality, MyHelper.NowMaker(), star);
    }

    private static int RollStar() => Rng.Value switch
    {
        < 0.05f => Rng.Between(4, 6),
        < 0.15f => Rng.Between(3, 5),
        < 0.45f => Rng.Between(2, 3),
        < 0.6f => Rng.Between(1, 3),
        < 0.8f => Rng.Between(0, 2),
        _ => 0,
    };
}
