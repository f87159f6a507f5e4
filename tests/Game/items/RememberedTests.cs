/*
 * Checks that Remembered keeps one computed value per object of a list and computes again only for
 * objects it has not met. The test looks once at a list of 30, changes it in place, looks again,
 * and compares both the values and the number of computations.
 */
namespace Ryn.Tests;

public sealed class RememberedTests
{
    /// <summary>
    /// A class without its own equality, so two pieces of equal weight still count as different
    /// things.
    /// </summary>
    public sealed class Piece(int weight)
    {
        public int Weight { get; } = weight;
    }

    public static TheoryData<string, Action<List<Piece>>, int> Changes => new()
    {
        { "nothing", _ => { }, 0 },
        { "one taken from the middle", bag => bag.RemoveAt(9), 0 },
        { "three taken one after another", bag => bag.RemoveRange(4, 3), 0 },
        { "a long run taken", bag => bag.RemoveRange(2, 15), 0 },
        { "one put in the place of another", bag => bag[5] = new Piece(500), 1 },
        { "two come in at the end", bag => bag.AddRange([new Piece(600), new Piece(700)]), 2 },
        { "one comes in at the front", bag => bag.Insert(0, new Piece(800)), 1 },
        { "another bag of the same size", Renew, 30 },
    };

    /// <summary>
    /// Replaces every object while list and length stay the same, which a check on size alone would
    /// miss.
    /// </summary>
    private static void Renew(List<Piece> bag)
    {
        for (var i = 0; i < bag.Count; i++)
            bag[i] = new Piece(bag[i].Weight + 1);
    }

    /// <summary>A look after any change gives each thing its own value, and reads only the things that came in since.</summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void ALookAfterAChangeGivesEachItsOwnValueReadingOnlyNewcomers(string change, Action<List<Piece>> make, int read)
    {
        var reads = 0;
        var weights = new Remembered<Piece, int>(piece =>
        {
            // Counts computations only; the test's own readings of Weight bypass this function.
            reads++;
            return piece.Weight;
        });
        // Weights are all different, so a value handed to the wrong piece breaks the comparison.
        var bag = Enumerable.Range(0, 30).Select(weight => new Piece(weight * 10)).ToList();
        weights.Of(bag);
        // The first look had to read all 30, and those must not count.
        reads = 0;

        make(bag);
        Assert.True(bag.Select(piece => piece.Weight).SequenceEqual(weights.Of(bag).ToArray()), change);
        Assert.Equal(read, reads);
    }
}
