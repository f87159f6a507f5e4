namespace Ryn;

/// <summary>How likely a theft is to succeed: the dearer the item, the closer its owner keeps it.</summary>
public static class StealOdds
{
    private const float Least = 0.01f, Most = 0.8f;

    /// <summary>Draws the attempt's own luck. With a charm in the bag the chance may exceed 1.</summary>
    public static float Chance(ItemBase item) => BaseChance(item) + Bonus();

    private static float BaseChance(ItemBase item) =>
        item.Name == "寻宝券" ? 0.01f
        : item.Name.Contains(ItemKind.IdleCard) ? 0.02f
        : Math.Clamp(Most - 0.335f * item.BuyPrice / 5000 - Rng.Range(-0.03f, 0.09f), Least, Most);

    private static float Bonus() => ItemMgr.ItemCheck("极·作弊神器", 1, false) ? 1 : ItemMgr.ItemCheck("伪·作弊神器", 1, false) ? 0.25f : 0;
}
