/*
 * Holds the gains per level for people and for pets, one table row per quality, which
 * PeopleManager.NewNpc and Pet.ActionUpgrade add to a fighter's stats.
 */
namespace Ryn;

/// <summary>What one level adds to a fighter.</summary>
/// <param name="Might">Attack and defence.</param>
/// <param name="Vigour">Health and inner force.</param>
public readonly record struct StatGain(float Speed, float Might, float Vigour)
{
    private static readonly StatGain[] people =
        [new(1, 10, 100), new(1.5f, 20, 200), new(2, 30, 400), new(2.5f, 40, 600), new(3, 50, 800), new(3.5f, 60, 1000), new(4, 70, 1200)];

    private static readonly StatGain[] pets =
        [new(0.75f, 5, 70), new(1, 10, 150), new(1.25f, 15, 200), new(1.5f, 20, 300), new(1.75f, 25, 400), new(2, 30, 500), new(2.5f, 35, 600)];

    /// <summary>
    /// The quality is the index; one outside the table gives a gain of zeros instead of an
    /// exception.
    /// </summary>
    public static StatGain OfNpc(ItemQuality quality) => people.ElementAtOrDefault((int)quality);

    public static StatGain OfPet(ItemQuality quality, int star)
    {
        if (!Enum.IsDefined(quality))
            return default;
        // Stars add to the row: index 2 with 10 stars gives speed 1.65, might 19 and vigour 220.
        var gain = pets[(int)quality];
        return new(gain.Speed + star / 25f, gain.Might + star / 2.5f, gain.Vigour + 2 * star);
    }
}
