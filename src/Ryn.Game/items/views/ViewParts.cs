namespace Ryn;

/// <summary>What the item view and the equipment view have in common.</summary>
internal static class ViewParts
{
    public const string NoLimit = "限制：无";

    public static string QualityText(InventoryBase thing) => ItemMgr.QualityColorName(thing.Quality, ItemMgr.GetQualityName(thing.Quality));

    public static Node LockMarks(out Node locked, out Node unlocked) => Kit.Stack(
        Kit.Glyph("lock", 22, Palette.Gold).Out(out locked),
        Kit.Glyph("unlock", 22, Palette.Faint).Out(out unlocked));
}
