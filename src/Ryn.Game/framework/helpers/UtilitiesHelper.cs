using System.Text;

namespace Ryn;

/// <summary>The chores that every feature has: JSON, files, time texts, checks of typed text, and shuffles.</summary>
public static partial class UtilitiesHelper
{
    private const string SpecialSymbols = "/\\\"’”,，;<>?|^*";

    public static string Serialize<T>(T a) => JsonCodec.Write(a);

    public static T Deserialize<T>(string a) => JsonCodec.Read<T>(a);

    internal const string WriteFailure = "保存失败！请检查磁盘空间和存档目录的写入权限。";

    /// <summary>Replaces a file of the data folder with one line. A failed write keeps the old file, tells the player and returns false.</summary>
    public static bool SaveToPath(string path, string str)
    {
        try
        {
            App.Files.WriteBytes(path, OneLine(str));
            return true;
        }
        catch (Exception error) when (FileStore.IsDiskError(error))
        {
            Log.Warning($"{path} cannot be written: {error.Message}");
            ReportWriteFailure();
            return false;
        }
    }

    /// <summary>The bytes of a file of one line.</summary>
    public static byte[] OneLine(string text) => Encoding.UTF8.GetBytes(text + "\n");

    /// <summary>Whether a pair's kind is "3". Nothing in the game calls it.</summary>
    public static bool IsCBlock(StringToString a) => a.From == "3";

    public static string GetFormatTime(TimeSpan span) => $"{span.Days}天{span.Hours}时{span.Minutes}分{span.Seconds}秒";

    public static string GetFormatTime(DateTime time) => $"{time.Year}年{time.Month}月{time.Day}日{time.Hour}时{time.Minute}分{time.Second}秒";

    /// <param name="name">The caption of the field, for the alert.</param>
    public static bool CheckSpecialSymbol(string a, string name)
    {
        if (a.AsSpan().IndexOfAny(SpecialSymbols) < 0)
            return true;
        MessageHelper.ShowAlert(name + "包含特殊符号！");
        return false;
    }

    public static bool CheckInput(string? a, out int result) => IsNumber(a, int.TryParse(a, out result));

    public static bool CheckInput(string? a, out float result)
    {
        var parsed = float.TryParse(a, out result) && float.IsFinite(result);
        result = parsed ? result : 0;
        return IsNumber(a, parsed);
    }

    /// <summary>A shuffled copy.</summary>
    public static T[] RandomArray<T>(T[] numbers)
    {
        T[] copy = [.. numbers];
        for (var i = 0; i < copy.Length; i++)
        {
            var j = Rng.Range(i, copy.Length);
            (copy[i], copy[j]) = (copy[j], copy[i]);
        }

        return copy;
    }

    /// <summary>A shuffled copy, cut to <paramref name="num"/> elements unless that is 0.</summary>
    public static List<T> RandomList<T>(IEnumerable<T> inputList, int num = 0)
    {
        List<T> copy = [.. inputList];
        for (var last = copy.Count - 1; last >= 0; last--)
        {
            var j = Rng.Range(0, last + 1);
            (copy[last], copy[j]) = (copy[j], copy[last]);
        }

        return num != 0 && num < copy.Count ? [.. copy.Take(num)] : copy;
    }

    internal static void ReportWriteFailure() => MessageHelper.ShowAlert(WriteFailure, isFirst: true);

    private static bool IsNumber(string? text, bool parsed)
    {
        if (!parsed)
            MessageHelper.ShowInfo(string.IsNullOrEmpty(text) ? "请输入数值！" : "请输入合法数值！");
        return parsed;
    }
}
