namespace Ryn;

/// <summary>One thing that can happen when a cast or a dig yields nothing; it happens for draws below its bound.</summary>
/// <param name="Happen">Grants whatever comes with it and returns the line for the log.</param>
public sealed record Miss(float Below, Func<string> Happen)
{
    public const float Otherwise = float.PositiveInfinity;

    public static Miss Line(float below, string line) => new(below, () => line);

    public static Miss Money(float below, int least, int under, string line) => new(below, () =>
    {
        MyHelper.AddMoney(Rng.Range(least, under));
        return line;
    });

    /// <param name="line">{0} stands for the item's coloured name.</param>
    public static Miss Item(float below, string item, string line) => new(below, () =>
    {
        ItemMgr.AddItem(item, true);
        return string.Format(line, ItemMgr.GetItem(item)?.ColorName());
    });

    /// <summary>Draws one of the rows, or above <paramref name="eventful"/> none, and returns the line for the log.</summary>
    public static string Roll(float eventful, string nothing, Miss[] rows)
    {
        if (Rng.Value > eventful)
            return nothing;
        var draw = Rng.Value;
        return rows.First(row => draw < row.Below).Happen();
    }
}
