/*
 * Chooses the picture path for an item, falling back from its own picture to one shared by its
 * family. ItemIconPath works from a definition in two passes, by type and then by kind. IconPath
 * starts from a bare path, recovers the item or technique name from it and hands items on to
 * ItemIconPath.
 */
namespace Ryn;

// The pictures that whole families of items share.
public sealed partial class GameManager
{
    private const string SharedIcon = GameData.ItemIcon + "AAA";
    /// <summary>
    /// Eggs whose names begin with the same five characters share a picture.
    /// </summary>
    private const int EggStemLength = 5;

    public static void LoadItemIcon(ItemBase item, Image image, string? path = null) => image.Sprite = LoadIconByRe(ItemIconPath(item, path));

    /// <summary>Where an item's picture is: at its own path, or at the one of its family.</summary>
    public static string ItemIconPath(ItemBase item, string? path = null)
    {
        path ??= GameData.ItemIcon + item.Name;
        // Within a type the particular kinds must stand before the catch-all arm. An unknown
        // technique adds nothing to the shared path, since joining null to a string leaves it
        // unchanged.
        path = (item.ItemType, item.Kind) switch
        {
            (ItemType.BOOK, ItemKind.SkillBook) => SharedIcon + "技能" + SkillManager.GetSkillByName(item.Name)?.GetTypeName(),
            (ItemType.BOOK, ItemKind.GongFaBook) => SharedIcon + "功法" + SkillManager.GetGFByName(item.Name)?.GetTypeName(),
            (ItemType.BOOK, _) => OwnOrShared(path, "Book" + (int)item.Quality),
            (ItemType.PIECE, ItemKind.IdleCard) => OwnOrShared(path, ItemKind.IdleCard),
            (ItemType.PIECE, ItemKind.WeaponPiece or ItemKind.EquipPiece) => SharedIcon + item.Kind,
            (ItemType.PIECE, _) => OwnOrShared(path, "Piece"),
            _ => path,
        };
        // This pass has the last word and may replace the path chosen above. A gem without its own
        // picture gets the shared one for its attribute, read from its first effect with the
        // socket prefix cut off.
        return item.Kind switch
        {
            ItemKind.PetEgg => GameData.ItemIcon + string.Concat(item.Name.Take(EggStemLength)),
            ItemKind.Mission => OwnOrShared(path, ItemKind.Mission),
            ItemKind.Gem => OwnOrShared(path, ItemKind.Gem + item.Effect.FirstOrDefault()?.From.Replace(ItemEffect.SocketPrefix, "")),
            ItemKind.Title or ItemKind.BreakPill => SharedIcon + item.Kind,
            _ => path,
        };
    }

    /// <summary>The path itself, unless it names an item or a technique that is shown by a shared picture.</summary>
    public static string IconPath(string path)
    {
        // The pattern needs exactly two pieces, so a path without the item prefix falls through to
        // the next test.
        if (path.Split(GameData.ItemIcon) is [_, var itemName] && ItemMgr.GetItem(itemName) is { } item)
            return ItemIconPath(item, path);
        // A technique's own picture wins; only when it is missing does the quality choose a shared
        // book.
        if (path.Split(GameData.GFIcon) is [_, var gongFaName] && !HasPicture(path) && SkillManager.GetGFByName(gongFaName) is { } gongFa)
            return SharedIcon + "Book" + (int)gongFa.Quality;
        return path;
    }

    private static bool HasPicture(string path) => App.Resources.LoadSprite(path) is not null;

    private static string OwnOrShared(string path, string family) => HasPicture(path) ? path : SharedIcon + family;
}
