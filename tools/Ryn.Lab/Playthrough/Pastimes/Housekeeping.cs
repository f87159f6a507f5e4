/*
 * Tidies the bag: it uses items whose effects are worth having, opens equipment boxes and sells
 * what remains. Selling comes last in the list, after useful things have been used and boxes
 * opened. What may be sold is settled by exclusion: kinds and names on the kept lists stay, and so
 * do boxes. The deeds also switch on the use of items on receipt and read one book.
 */
namespace Ryn.Lab;

/// <summary>Keeping the item bag in order: opening, learning and swallowing what does good, and selling what is of no use.</summary>
public sealed class Housekeeping(GameHarness game) : Pastime(game)
{
    private const string Book = "霜桥旧事";

    private static readonly string[] WorthUsing =
    [
        ItemEffect.Money, ItemEffect.God, ItemEffect.Fame, ItemEffect.Exp, ItemEffect.Perception, ItemEffect.SchoolContribution,
        ItemEffect.RaiseHp, ItemEffect.RaiseMp, ItemEffect.ItemRoom, ItemEffect.EquipRoom, ItemEffect.MoneyBag, ItemEffect.GemBag,
        ItemEffect.FoodBag, ItemEffect.LearnSkill, ItemEffect.LearnGongFa, ItemEffect.Title, ItemEffect.BattleSpeed,
    ];

    private static readonly string[] KeptKinds = [ItemKind.Mission, ItemKind.IdleCard, ItemKind.PetEgg, "资源", "代币"];
    /// <summary>
    /// Selling any of these would starve other deeds: Read needs the book, the sweeps in Fighting
    /// need the two cards, and BreakThrough in Cultivation needs the pill.
    /// </summary>
    private static readonly string[] KeptItems = [Book, "副本扫荡卡", "挑战扫荡卡", "武者丹", ItemName.Horn];

    public override IEnumerable<Deed> Deeds =>
    [
        new("settings", EatOnReceipt),
        new("reading a book", Read),
        Habit("using items", UseGoodThings),
        Habit("equipment boxes", OpenBoxes),
        Habit("selling items", SellTheRest),
    ];

    /// <summary>
    /// One matching effect is enough, whatever else the item does.
    /// </summary>
    private static bool Does(ItemBase item, params string[] effects) => item.Effect.Exists(effect => effects.Contains(effect.From));

    private static bool IsBox(ItemBase item) => Does(item, ItemEffect.EquipBox, ItemEffect.WeaponBox);

    private bool EatOnReceipt()
    {
        OpenHome("设置", "到手即用");
        return GameData.sysData.AutoUseItem;
    }

    private bool Read()
    {
        if (Held(Book) == 0)
            return false;
        Handle(Book, "使用");

        // The text comes from another thread; frames spent on waiting for it would make each run a different game.
        var reader = Game.Top<UIBookPanel>();
        // Settle is called on each turn until the text is there. After ten seconds of real time
        // the wait gives up and the deed fails.
        return SpinWait.SpinUntil(() =>
        {
            Game.Settle();
            return reader.booktext is not null;
        }, TimeSpan.FromSeconds(10));
    }

    private bool UseGoodThings()
    {
        // FindAll copies the matches into a list of their own, so the loop and the check after it
        // work on the same items even though the bag changes meanwhile.
        var good = Items.FindAll(item => Does(item, WorthUsing));
        good.ForEach(item => UseAll(item.Name));
        // One kind of item used up entirely is enough for success; things that the game refuses to
        // use do not spoil it.
        return good.Exists(item => Held(item.Name) == 0);
    }

    private bool OpenBoxes()
    {
        var opened = false;
        // A box gives three pieces, so three places must be free: with room for 100, a box is
        // opened at 97 pieces but not at 98. The bag is searched again each round, as opening uses
        // boxes up.
        for (; Pieces.Count + 3 <= Player.EquipBack.Capaticy && Items.Find(IsBox) is { } box; opened = true)
        {
            Handle(box.Name, "使用");
            // Three cards are turned in a row. The first two lead on to the next card, the third
            // to taking the pieces.
            foreach (var onward in (string[])["下一张", "下一张", "收下"])
            {
                Wait(1);
                Game.Click(Game.Top<CardEquip>().showBtn);
                Wait(1);
                Game.Click(onward);
            }
        }

        return opened;
    }

    private bool SellTheRest() => Raises(() => Counters.Money, () =>
    {
        foreach (var item in Items.Where(item => !KeptKinds.Contains(item.Kind) && !KeptItems.Contains(item.Name) && !IsBox(item)))
        {
            Handle(item.Name, "出售");
            // The whole amount held is entered, so no remainder of the item stays behind.
            EnterQuantity(Held(item.Name));
        }
    });
}
