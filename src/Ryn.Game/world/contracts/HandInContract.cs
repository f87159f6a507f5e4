/*
 * Builds the daily contracts that are met by handing over items. Draw rolls a few entries, each an
 * item from DrawItem with a count, and adds up money and experience from the selling prices. The
 * names in All are also how ContractSlot recognises a contract whose items must be counted and
 * taken.
 */
namespace Ryn;

/// <summary>A kind of daily contract that asks for gathered items, and pays multiples of their selling price.</summary>
public sealed record HandInContract(string Name, string ItemKind, (float Least, float Most) Money, (float Least, float Most) Exp)
{
    public static readonly HandInContract[] All =
    [
        new(ContractKind.Herbs, "药材", (3.5f, 4.125f), (22.45f, 26.5f)),
        new(ContractKind.Seafood, "海鲜", (2.5f, 3.125f), (19.45f, 24.2f)),
        new(ContractKind.Ore, "矿石", (2.5f, 3.125f), (19.45f, 24.2f)),
    ];

    /// <summary>
    /// Its length is also the quality limit in MayAskFor: four rates admit the quality values below
    /// 4.
    /// </summary>
    private static readonly float[] QualityRates = [0.3f, 0.24f, 0.18f, 0.13f];

    /// <summary>Listed among the herbs, but not to be dug up.</summary>
    private static readonly string[] Brews = ["中级百草灵液", "高级百草灵液", "中级百果浆", "高级百果浆"];

    public bool MayAskFor(ItemBase item) => item.Kind == ItemKind && (int)item.Quality < QualityRates.Length && !Brews.Contains(item.Name);

    public ContractSlot Draw()
    {
        List<StringToInt> targets = [];
        var (money, exp) = (0, 0);
        for (var left = Rng.Between(2, 4); left > 0; left--)
        {
            var item = DrawItem();
            var count = ItemMgr.RandomNum(item.Quality);
            // Each unit's pay is cut to a whole number before the count multiplies it: a price of
            // 10 at 3.55 makes 35, so three units pay 105.
            money += count * (int)(item.SellPrice * Rng.Range(Money.Least, Money.Most));
            exp += count * (int)(item.SellPrice * Rng.Range(Exp.Least, Exp.Most));
            targets.Add(new(item.Name, count));
        }

        return ContractSlot.Of(Name, ItemQuality.NORMAL, targets, new(money, exp));
    }

    private ItemBase DrawItem()
    {
        // Redraws the quality until some item fits, so the item table must hold one for a quality
        // that can come up.
        while (true)
        {
            var quality = ItemMgr.RandomQuality(QualityRates);
            var candidates = GameData.internalData.Items.FindAll(item => item.Quality == quality && MayAskFor(item));
            if (candidates.Count > 0)
                return Rng.Pick(candidates);
        }
    }
}
