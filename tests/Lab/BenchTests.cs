namespace Ryn.Tests;

public sealed class BenchTests
{
    /// <summary>A missed timing is only reported, because a slow machine misses it too; a count that no machine changes fails.</summary>
    [Theory]
    [InlineData(false, 9, 8, 0)]
    [InlineData(true, 9, 8, 1)]
    [InlineData(true, 8, 8, 0)]
    public void OnlyAMissedCheckedGoalFailsTheRun(bool isChecked, double value, double goal, int exitCode)
    {
        Action measure = isChecked ? () => Bench.NoMoreThan("nodes gained", value, goal) : () => Bench.AtMost("a frame", value, goal);

        Assert.Equal(exitCode, Bench.Run([("one", measure), ("next", () => Bench.NoMoreThan("listeners gained", 0, 0))]));
    }

    [Fact]
    public void AMissInOneRunIsForgottenByTheNext()
    {
        Bench.Run([("missed", () => Bench.NoMoreThan("nodes gained", 1, 0))]);

        Assert.Equal(0, Bench.Run([("met", () => Bench.NoMoreThan("nodes gained", 0, 0))]));
    }
}
