/*
 * Builds the shop page and wires its buttons to the handlers in the rest of the class. Layout
 * fills the panel's fields through out parameters while it composes the tree, so those fields are
 * usable only once it has run. Offers are read from the content list and split by currency into
 * two shelves, whose cards call MoneyBuy or GodBuy. The free cards and the altar page come from
 * instance methods, because they fill or call members of this panel.
 */
namespace Ryn;

public sealed partial class UIShopPanel
{
    public static Node Layout() => Kit.Page<UIShopPanel>(shop =>
    [
        Kit.TabbedPages(
            ("金钱商品", Shelf(inGodStones: false, out shop.MoneyBtns)),
            ("神石商品", Shelf(inGodStones: true, out shop.GodBtns)),
            ("装备祭坛", shop.AltarPage())),
        Kit.Section("免费补给", Kit.Footnote("看一段山水，领一份薄礼")),
        Kit.Grid(5,
            shop.FreeCard(AdIndex.Money, "Icons/Ui/money", $"金钱+{GameManager.AdMoney}").Out(out shop.freeMoneyBtn),
            shop.FreeCard(AdIndex.GodMoney, "Icons/Ui/stone", $"神石+{GameManager.AdGodMoney}").Out(out shop.freeGodBtn),
            shop.FreeCard(AdIndex.EquipBox, GameData.ItemIcon + GameManager.AdEquipBox, "装备补给箱").Out(out shop.freeEquipBtn),
            shop.FreeCard(AdIndex.WeaponBox, GameData.ItemIcon + GameManager.AdWeaponBox, "武器补给箱").Out(out shop.freeWeaponBtn),
            shop.FreeCard(AdIndex.Stamina, "Icons/Ui/stamina", $"体力+{GameManager.AdStamina}").Out(out shop.freeTpBtn)).Gap(8),
        Kit.Pill("money", out shop.moneyText).Float(Anchor.TopRight, x: -16, y: 10),
    ]);

    /// <summary>
    /// The buttons come out in the order of the content list, one for each offer in the chosen
    /// currency. Each is looked up by the offer's name inside its card, so it depends on OfferCard
    /// naming the buy button exactly so.
    /// </summary>
    private static Node Shelf(bool inGodStones, out Button[] buttons)
    {
        var shelf = Kit.List(out var cards, "货架空空如也", columns: 3);
        var offers = ContentList.Load<ShopOffer>(ShopOffer.ListName).Where(offer => offer.InGodStones == inGodStones);
        // The spread runs the query here, which is what adds the cards to the shelf; a query left
        // unread would add none.
        buttons = [.. offers.Select(offer => cards.Add(OfferCard(offer)).Find(offer.Name)!.Get<Button>())];
        return shelf;
    }

    private static Node OfferCard(ShopOffer offer)
    {
        // The currency is settled once per card, so the click needs only the name and the price.
        Action<string, int> buy = offer.InGodStones ? GodBuy : MoneyBuy;
        var card = Kit.Row(
            ItemTipGrid.Layout(offer.Name, 58).Out(out IconTile tile),
            Kit.Column(
                Kit.Label(offer.Name),
                Kit.Row(
                    Kit.Glyph(offer.InGodStones ? "stone" : "money", 20),
                    Kit.Label(offer.Price.ToString(), Palette.Gold).FillWidth(),
                    Kit.SmallButton("购买", () => buy(offer.Name, offer.Price)).Named(offer.Name)).Gap(6)).Gap(2).FillWidth()).Pad(8);
        // When the tile changes colour the whole card follows it; until then the card keeps the
        // raised colour set below.
        tile.Recolored += color => card.Washed(color);
        return card.Washed(Palette.Raised);
    }

    private static Node RefundNote(ItemQuality quality) => Kit.Label(
        $"{QualityWord(quality)}　声望+{AltarTable.Refund(quality).Fame}　神石+{AltarTable.Refund(quality).GodMoney}", size: 16);

    private static string QualityWord(ItemQuality quality) => ItemMgr.QualityColorName(quality, ItemMgr.GetQualityName(quality));

    private Node FreeCard(int kind, string picture, string reward)
    {
        var state = Kit.Label(out var text, Palette.Faint, 14).Named("Title");
        // The stamina reward is limited by a waiting time and not by a daily count, so its text
        // stays out of the quota loop. OnCreate finds it through the name "Title" instead.
        if (kind != AdIndex.Stamina)
            quotaTexts[kind] = text;
        return Kit.Row(Kit.Tile(picture, Palette.Jade, 48), Kit.Column(Kit.Label(reward, size: 16), state).Gap(2).FillWidth())
            .Gap(8).Pad(8).Washed(Palette.Jade).OnClick(() => FreeAd(kind));
    }

    private Node AltarPage() => Kit.Column(
        Kit.Banner("ruins", 230, Kit.Column(
            Kit.Heading("装备祭坛", 40, Palette.Paper).Outlined(),
            Kit.Label("胃口只认好刀剑，吃饱便吐新神兵").Outlined(),
            Kit.Bar(out altarBar, out altarHint, Palette.GoldLine, height: 24),
            Kit.MainButton("", UseAltar, CanUseAltar).Out(out feedEquipBtn)).Width(300).At(Anchor.Left)),
        Kit.Row(
            Kit.Card(
                Kit.Section("一键投喂"),
                Kit.Note("把同一品质的装备全部喂掉，已装备和已锁定的除外。"),
                Kit.Grid(2, Enumerable.Range(0, 4).Select(BulkButton))).Fill(),
            Kit.Card(
                Kit.Section("神装回收"),
                RefundNote(ItemQuality.LEGENDARY),
                RefundNote(ItemQuality.PERFECT),
                Kit.Spacer(),
                Kit.Button("选择装备回收", () => UtilitiesHelper.CreateEquipList(RecycleGodConfirm)).Out(out recycleGodBtn)).Fill()).Fill());

    /// <summary>
    /// The same index picks the quality for the caption and is handed to FeedAll, so both must read
    /// it alike. AltarPage makes these buttons for 0 to 3.
    /// </summary>
    private Node BulkButton(int kind)
    {
        var quality = AltarTable.BulkQuality(kind);
        return Kit.Button($"{QualityWord(quality)}　每件{AltarTable.Meal(quality).Points}点", () => FeedAll(kind));
    }
}
