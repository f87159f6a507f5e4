namespace Ryn;

/// <summary>Reads the piece that another player put on the board. The server passes it on unchecked, so it may hold anything.</summary>
public static class Showcase
{
    // Far beyond what an honest piece has.
    private const int LongestName = 32;
    private const int LongestDescription = 300;
    private const int MostLines = 20;

    /// <summary>A piece that is fit to be shown, its words taken literally; null when the text is no piece.</summary>
    public static EquipmentBase? Read(string json)
    {
        if (!JsonCodec.TryRead<EquipmentBase>(json, out var piece) || string.IsNullOrWhiteSpace(piece.Name) || !Enum.IsDefined(piece.Quality))
            return null;
        piece.Name = Literal(piece.Name);
        piece.Description = Literal(piece.Description, LongestDescription);
        piece.Inherent = KnownStats(piece.Inherent);
        piece.Addition = KnownStats(piece.Addition);
        piece.Set = [.. Lines(piece.Set).Select(gem => Literal(gem))];
        piece.Enchant = [.. Lines(piece.Enchant).Select(enchant => Literal(enchant))];

        // The maker's line reads no tags, so it would show the escapes.
        piece.Maker = new MakerData { Name = OneLine(piece.Maker?.Name, LongestName) };
        return piece;
    }

    private static List<IntToFloat> KnownStats(List<IntToFloat>? stats) =>
        [.. Lines(stats).Where(stat => ItemMgr.GetProNameType(stat.From).From is not null)];

    private static IEnumerable<T> Lines<T>(List<T>? lines) => (lines ?? []).OfType<T>().Take(MostLines);

    private static string Literal(string? text, int longest = LongestName) => RichText.Escape(OneLine(text, longest));

    private static string OneLine(string? text, int longest) =>
        string.Concat((text ?? "").EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)).Take(longest));
}
