/*
 * Short scripts are read from strings to check how faults are reported and how variables keep
 * their types.
 */
namespace Ryn.Tests;

public sealed class ScriptReaderTests
{
    [Theory]
    [InlineData("甲: 早", 1, "belongs in a block")]
    [InlineData("== 一\n\n# 注\n甲：早", 4, "no command")]
    [InlineData("== 一\n== 一", 2, "already a block")]
    [InlineData("== 一\nvar Late = 1", 2, "before the first block")]
    [InlineData("== 一\n? 走 -> 二", 2, "no block '二'")]
    [InlineData("== 一\nif not Bool -> 二", 2, "no block '二'")]
    [InlineData("== 一\n? 走 -> 一\n! AddFame 1", 3, "menu ends its block")]
    [InlineData("== 一\n-> 一\n甲: 早", 3, "jump ends its block")]
    public void A_fault_is_reported_with_its_script_and_line(string script, int line, string clue)
    {
        var failure = Assert.Throws<ScriptException>(() => ScriptReader.Read("Miss", script));
        Assert.StartsWith($"Miss({line}): ", failure.Message);
        Assert.Contains(clue, Assert.Single(failure.Faults).Message);
    }

    [Fact]
    public void Variables_keep_their_types_when_written_and_read_again()
    {
        var chart = ScriptReader.Read("Miss", "var A = \"3\"\r\nvar B = true\r\nvar C = -3\r\nvar D = 2.0");
        object[] values = ["3", true, -3, 2f];
        Assert.Equal(values, chart.Variables.Values);
        // The float 2 must be written so that it does not come back as a whole number.
        Assert.Equal(values, values.Select(value => Literal.Read(Literal.Write(value))));
        // C was declared as a whole number, so text is refused.
        Assert.False(chart.Set("C", "text"));
    }
}
