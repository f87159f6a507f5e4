/*
 * A fixed draw replaces the random source to pin down both ends of a range; the source is static,
 * so it is put back after each case.
 */
namespace Ryn.Tests;

[Collection(StageCollection.Name)]
public sealed class RngTests : IDisposable
{
    private readonly IRandomSource before = Rng.Source;

    public void Dispose() => Rng.Source = before;

    /// <summary>
    /// A draw of 1 must still stay inside a whole range, even a reversed one: 5 to 2 gives 3.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 5, 2)]
    [InlineData(1, 2, 5, 4)]
    [InlineData(1, 3, 3, 3)]
    [InlineData(1, 5, 2, 3)]
    [InlineData(1, int.MinValue, int.MaxValue, int.MaxValue - 1)]
    public void WholeRangesLeaveOutTheirEndAndFractionalOnesReachIt(double draw, int min, int max, int expected)
    {
        Rng.Source = new Constant(draw);
        Assert.Equal(expected, Rng.Range(min, max));
        Assert.Equal(draw == 0 ? min : max, Rng.Range((float)min, max));
    }

    private sealed class Constant(double draw) : IRandomSource
    {
        public double Next() => draw;
    }
}
