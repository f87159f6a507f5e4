/*
 * Exercises the general helpers: safe file writing, input checks, shuffling and the wording of
 * times and numbers. The write tests make a failure by putting a directory where the temporary
 * file belongs, then check that the old content survives and the player is told. The rest call a
 * helper directly and compare its result, with the random source fixed where one is used.
 */
namespace Ryn.Tests;

public sealed class UtilitiesTests() : GameTest(enterGame: false)
{
    [Fact]
    public void A_failed_write_keeps_the_old_file_and_tells_the_player()
    {
        var path = Path.Combine(game.DataFolder, "save.json");
        Assert.True(UtilitiesHelper.SaveToPath(path, "旧"));
        Directory.CreateDirectory(path + ".tmp");

        Assert.False(UtilitiesHelper.SaveToPath(path, "新"));

        // Comparing bytes also pins the format: UTF-8 without a byte order mark, ended by one line
        // feed.
        Assert.Equal("旧\n"u8.ToArray(), File.ReadAllBytes(path));
        Assert.StartsWith("保存失败", Assert.Single(game.Messages));
    }

    [Fact]
    public void A_setting_that_cannot_be_written_keeps_the_old_file_and_tells_the_player()
    {
        App.Settings.SetInt("试音", 1);
        Directory.CreateDirectory(Path.Combine(game.DataFolder, "settings.json.tmp"));

        App.Settings.SetInt("试音", 2);
        game.Step();

        Assert.StartsWith("保存失败", Assert.Single(game.Messages));
        // A new store reads from disk, so the 1 shows what the file holds and not what the first
        // store remembers.
        Assert.Equal(1, new SettingsStore(App.Files, App.Writes).GetInt("试音"));
    }

    /// <summary>
    /// A refused entry also sets the number to 0. NaN needs its own row because .NET's float
    /// parsing accepts it as a number.
    /// </summary>
    [Theory]
    [InlineData("12", 12, null)]
    [InlineData("", 0, "请输入数值！")]
    [InlineData("12a", 0, "请输入合法数值！")]
    [InlineData("NaN", 0, "请输入合法数值！")]
    public void Typed_numbers_are_checked(string typed, float expected, string? toast)
    {
        Assert.Equal(toast is null, UtilitiesHelper.CheckInput(typed, out float number));
        Assert.Equal((expected, toast), (number, game.Messages.SingleOrDefault()));
    }

    [Fact]
    public void Special_symbols_are_refused_by_the_fields_name()
    {
        Assert.True(UtilitiesHelper.CheckSpecialSymbol("O'Neil", "角色名"));
        Assert.False(UtilitiesHelper.CheckSpecialSymbol("甲，乙", "角色名"));
        Assert.Equal(["角色名包含特殊符号！"], game.Messages);
    }

    [Theory]
    [InlineData(0, new[] { 2, 3, 4, 5, 1 })]
    [InlineData(7, new[] { 2, 3, 4, 5, 1 })]
    [InlineData(3, new[] { 2, 3, 4 })]
    public void A_shuffle_draws_from_the_back_and_may_be_cut(int count, int[] expected)
    {
        // Each draw takes index 0 and swaps it with the last open place: 1 2 3 4 5 becomes 5 2 3 4
        // 1, then 4 2 3 5 1, then 3 2 4 5 1, then 2 3 4 5 1. A count of 3 keeps the front three; 0
        // or a count above the length keeps everything.
        game.Draws.Always = 0;
        Assert.Equal(expected, UtilitiesHelper.RandomList([1, 2, 3, 4, 5], count));
    }

    /// <summary>
    /// Zero parts of a duration are still written out. Ten is still a numeral word, while 11 and -1
    /// come back as plain digits.
    /// </summary>
    [Fact]
    public void Times_and_numerals_read_in_words() => Assert.Equal(
        ["0天0时0分59秒", "1天1时0分0秒", "1天2时3分4秒", "2024年3月5日7时8分9秒", "零", "十", "11", "-1"],
        [
            UtilitiesHelper.GetFormatTime(TimeSpan.FromSeconds(59)), UtilitiesHelper.GetFormatTime(TimeSpan.FromHours(25)),
            UtilitiesHelper.GetFormatTime(new TimeSpan(1, 2, 3, 4)), UtilitiesHelper.GetFormatTime(new DateTime(2024, 3, 5, 7, 8, 9)),
            StringHelper.ChineseNumber(0), StringHelper.ChineseNumber(10), StringHelper.ChineseNumber(11), StringHelper.ChineseNumber(-1),
        ]);

    /// <summary>
    /// As a float, 0.3 times 100 is about 30.000002, which seven digits round to 30. The general
    /// seven-digit format would give the second and third values an exponent.
    /// </summary>
    [Theory]
    [InlineData(0.3f * 100, "30")]
    [InlineData(20000000f, "20000000")]
    [InlineData(-0.000012f, "-0.000012")]
    [InlineData(1234.5678f, "1234.568")]
    public void Numbers_show_seven_digits_and_no_exponent(float value, string expected) => Assert.Equal(expected, value.Show());
}
