/*
 * Forges, enhances and enchants equipment, sets gems, and clears out pieces that are outgrown. The
 * bettering deeds wait until the player is well off, then stock the material and click through the
 * screen for one piece. The clearing deeds all draw on Outgrown, and two of them share Choose for
 * the selection list. Selling stands last, because it would take away the pieces that the recycler
 * and the altar are to be offered.
 */
namespace Ryn.Lab;

/// <summary>Making equipment, bettering it and getting rid of it.</summary>
public sealed class Smithing(GameHarness game) : Pastime(game)
{
    private const int Savings = 30_000;
    private const string Gem = "1级攻击宝石", Fragment = "2级武器碎片";

    public override IEnumerable<Deed> Deeds =>
    [
        new("forging", Forge),
        new("enhancing", Enhance),
        new("setting a gem", SetGem),
        new("enchanting", Enchant),
        new("the recycler's refusal", OfferForRecycling),
        new("feeding the altar", FeedAltar),
        Habit("selling equipment", Sell),
    ];

    /// <summary>
    /// Checked before any material is bought, so that bettering equipment does not drain a small
    /// purse.
    /// </summary>
    private static bool IsWellOff => Counters.Money >= Savings;

    /// <summary>What is not worn, and no better than what is.</summary>
    private static List<EquipmentBase> Outgrown => Pieces.FindAll(piece => !piece.Isequip
        && (piece.EquipType == EquipType.TRINKET || Pieces.Exists(other => other.EquipType == piece.EquipType && other.Score > piece.Score
            && other.Level <= Math.Max(piece.Level, Player.Level))));

    /// <summary>
    /// The proof of forging is that the fragment is gone. Raises looks for growth, hence the minus
    /// sign: from one to none is from -1 to 0.
    /// </summary>
    private bool Forge() => IsWellOff && Stock(Fragment, 1) && Raises(() => -Held(Fragment), () =>
    {
        OpenHome("打造", "打造武器");
        Pick(Fragment);
        Game.Click("确定");
        AwaitBar();
    });

    /// <summary>
    /// Takes the worn piece of the lowest quality, whose quality also names the fragment to stock.
    /// With nothing worn, MinBy gives null and the deed fails quietly.
    /// </summary>
    private bool Enhance() => IsWellOff && Pieces.Where(piece => piece.Isequip).MinBy(piece => piece.Quality) is { } plainest
        && Stock(ItemMgr.GetQualityName(plainest.Quality) + "级强化碎片", 10) && Raises(() => plainest.Upgrade, () =>
        {
            Handle(plainest, "强化");
            Game.Click("神石强化");
            AwaitBar();
        });

    private bool SetGem() => IsWellOff && Pieces.Find(piece => piece.Set.Contains("")) is { } piece && Stock(Gem, 1)
        && Raises(() => piece.Score, () =>
        {
            Handle(piece, "镶嵌");
            Confirm("未打孔");
            // The gem can be set just after the hole has been made. If that did not work, leaving
            // here keeps the score as it was, and the deed counts as failed.
            if (!Game.CanClick("可镶嵌"))
                return;
            Game.Click("可镶嵌");
            Pick(Gem);
        });

    private bool Enchant() => IsWellOff && Pieces.Find(piece => piece.Enchant.Contains("")) is { } piece && Stock("灵石", 1000)
        && Raises(() => piece.Enchant.Count(enchant => enchant != ""), () =>
        {
            Handle(piece, "附魔");
            Game.Click("确定");
            AwaitBar();
        });

    /// <summary>The recycler pays only for legendary pieces, which are too rare to count on at these levels.</summary>
    private bool OfferForRecycling() => Outgrown.Find(piece => piece.Quality < ItemQuality.LEGENDARY) is { } piece && Says("稀有度不足", () =>
    {
        OpenPage("商店", "装备祭坛", "选择装备回收");
        Choose(piece);
    });

    /// <summary>
    /// Asks for a quality of at least NICE, and success shows in the altar's points, not in the
    /// number of pieces.
    /// </summary>
    private bool FeedAltar() => Outgrown.Find(piece => piece.Quality >= ItemQuality.NICE) is { } piece
        && Raises(() => Counters.ManyNum[NumIndex.AltarPoints], () =>
        {
            OpenPage("商店", "装备祭坛");
            Game.Click(Game.Top<UIShopPanel>().feedEquipBtn);
            Choose(piece);
        });

    private void Choose(EquipmentBase piece)
    {
        Game.Step();
        Game.Click(TabOf(piece), Game.Top<EquipList>().Node);
        // The search starts from the parent of this piece's cell, so the button clicked belongs to
        // it and not to a neighbour in the list.
        Game.Click("选择", Game.Seek<EquipGrid>(cell => cell.Equip == piece).Node.Parent);
        Game.Click("确定");
    }

    private bool Sell() => Raises(() => -Pieces.Count, () =>
    {
        // Outgrown is worked out once, before the first sale, so the loop is not upset as pieces
        // disappear. A piece needs a strictly better rival: of two equal ones neither outgrows the
        // other, but a trinket that is not worn goes in any case.
        foreach (var piece in Outgrown)
        {
            Handle(piece, "出售");
            Game.Click("确定");
        }
    });
}
