/*
 * Opens the item and equipment bags through the game harness and compares the cells and texts on
 * screen with lists that the tests keep themselves. StowMany and the inherited Stock and Stow fill
 * the bags, clicks and DragBar move through them, and Cells, Built and AssertRunOf read the
 * result. The bags live in the global GameData, which the BagTest constructor empties, so a test
 * that needs another capacity or layout sets it before it opens a panel.
 */
namespace Ryn.Tests;

public sealed class BagPanelTests : BagTest
{
    private const int Veteran = 3_000;

    /// <summary>
    /// Joins the texts shown inside a cell with spaces, in the order the harness finds them, so a
    /// cell reads like "次页丹 7 消耗品".
    /// </summary>
    private string[] Cells<T>() where T : Component =>
        [.. game.Shown<T>().Select(cell => string.Join(' ', game.Shown<Text>(cell.Node).Select(text => text.Plain)))];

    /// <summary>The cells that exist, in sight or not; a large bag must hold no more than its window needs.</summary>
    private int Built<T>() where T : Component => game.Top<BagPanel>().Node.All<T>().Count();

    /// <summary>The shown cells are a run of the list in its order, with nothing missing or doubled.</summary>
    private static void AssertRunOf<T>(List<T> list, IReadOnlyList<T> shown)
    {
        // An empty view would match an empty run and prove nothing.
        Assert.NotEmpty(shown);
        // If the first shown element is missing from the list, IndexOf gives -1 and Skip(-1) skips
        // nothing, so the comparison starts at the head of the list and still fails.
        Assert.Equal(list.Skip(list.IndexOf(shown[0])).Take(shown.Count), shown);
    }

    /// <summary>
    /// Grabs the last shown scroll view 3 in from its right edge and 10 below its top, then pulls
    /// down by a share of its height. Both callers do this on a list they have not scrolled yet.
    /// </summary>
    private void DragBar(float share)
    {
        var view = game.Shown<ScrollView>().Last();
        var bar = view.Node.ScreenBounds;
        var top = new Vector2(bar.Right - 3, bar.Y + 10);
        game.Drag(top, top + new Vector2(0, share * bar.Height));
    }

    /// <summary>
    /// Derives slot, quality, enhance level and lock from the index, so the pieces are predictable.
    /// With two slots, even indexes get the first and odd ones the second, and each fifth piece is
    /// locked.
    /// </summary>
    private static List<EquipmentBase> StowMany(int count, params EquipType[] slots)
    {
        var templates = slots.Select(slot => GameData.internalData.Equips.First(template => template.EquipType == slot)).ToArray();
        var bag = GameData.playerData.EquipBack;
        for (var index = 0; index < count; index++)
        {
            var piece = ItemMgr.GenerateEquip(templates[index % templates.Length].Id, (ItemQuality)(index % 7), new MakerData());
            (piece.Upgrade, piece.IsLocked) = (index % 9, index % 5 == 0);
            bag.Slots.Add(piece);
        }

        // The pieces go straight into the slots, so the capacity is raised afterwards. The caller
        // gets the live list of the bag, not a copy, and sees later sales and removals in it.
        bag.Capaticy = count + 20;
        return bag.Slots;
    }

    [Theory]
    [InlineData("ItemInventoryPanelSimple", 28)]
    [InlineData("ItemInventoryPanel", 24)]
    public void AFullPageOpensAnotherAndPagingStopsAtBothEnds(string template, int pageSize)
    {
        // Starts at 1, so the page is left one item short of full: 27 of 28, or 23 of 24.
        for (var row = 1; row < pageSize; row++)
            Stock("丹" + row, 1);
        GameManager.Open<ItemBagPanel>(template);
        game.Step();
        game.Click("下一页");
        Told("没有下一页了");
        game.Click("上一页");
        Told("你已经在第一页了");

        // This one fills the first page and the next one opens the second. The label still reads
        // 1/1 right after both additions; turning the page brings 2/2.
        Stock("页末丹", 1);
        Stock("次页丹", 7);
        Assert.True(game.Sees("1/1页"));
        game.Click("下一页");
        Assert.True(game.Sees("2/2页"));
        Assert.Equal(["次页丹 7 消耗品"], Cells<ItemCell>());
        game.Click("上一页");
        Assert.Equal(pageSize, Cells<ItemCell>().Length);
    }

    [Fact]
    public void TheItemBagSortsByTypeAndFollowsEveryChange()
    {
        GameData.sysData.IsSimpleItem = false;
        Stock("试丹", 2);
        Stock("试矿", 3, ItemType.MATERIAL);
        game.Click("物品");
        Assert.Equal(["2 试丹"], Cells<ItemCell>());
        Assert.False(game.CanClick("下一页"));

        // The changes below go past the panel while it is open, and it has to pick up a new row, a
        // larger count, a row used up and the money.
        game.Click("材料");
        Stock("试木", 1, ItemType.MATERIAL);
        ItemMgr.AddItem("试矿", 2, false);
        ItemMgr.AddItem("试丹", -2, false);
        MyHelper.AddMoney(35, false);
        game.Step();
        Assert.Equal(["5 试矿", "1 试木"], Cells<ItemCell>());
        // Two rows are left of 50. They hold 5 and 1 items at 0.5 each, which makes the load of
        // 3.0.
        Assert.All(["2/50", "3.0/30", "金钱:35"], text => Assert.Contains(text, game.Texts));
        game.Click("消耗品");
        Assert.Empty(Cells<ItemCell>());
    }

    [Fact]
    public void TheEquipmentBagSortsBySlotAndKindAndFollowsEveryChange()
    {
        var (sword, knife) = (Stow("虾米剑"), Stow("新手小刀"));
        Stow("虾米刀");
        game.Click("装备");
        game.Step();
        game.Click("新手小刀");
        // Looks for the word inside the item's own panel, because the button that opened the bag
        // bears the same text.
        game.Click(game.FindText("装备", game.Top<UIInventoryFunction>().Node));
        game.Close();
        Assert.True(knife.Isequip);
        // Both knives come before the sword, although the sword was stowed first.
        Assert.Equal(["新手小刀 +0 0级 已装备", "虾米刀 +0 5级", "虾米剑 +0 5级"], Cells<EquipGrid>());

        ItemMgr.RemoveEquip(sword, false);
        Stow("新手鞋");
        // The shoes do not show up among the weapons, but they count in the total of 3 checked
        // below.
        Assert.Equal(2, Cells<EquipGrid>().Length);
        game.Click("足部");
        Assert.Equal(["新手鞋 +0 0级"], Cells<EquipGrid>());
        Assert.Contains("3/50", game.Texts);
    }

    [Fact]
    public void AVeteransEquipmentBagKeepsItsOrderAndActionsFarDownWhileBuildingOnlyWhatIsInSight()
    {
        GameData.sysData.IsSimpleEquip = false;
        var pieces = StowMany(Veteran, EquipType.HEAD, EquipType.BODY);
        // FindAll makes a copy, so from here on the test has to repeat in heads what it changes in
        // the bag.
        var heads = pieces.FindAll(piece => piece.EquipType == EquipType.HEAD);
        game.Click("装备");
        game.Click("头部");
        // Kept as the lower bound for the count at the end of the test.
        var built = Built<EquipGrid>();
        Assert.InRange(built, 1, BigBags.MostCells);
        AssertRunOf(heads, [.. game.Shown<EquipGrid>().Select(cell => cell.Equip)]);

        DragBar(0.8f);
        AssertRunOf(heads, [.. game.Shown<EquipGrid>().Select(cell => cell.Equip)]);
        // Heads sit at the even indexes, so heads[1490] is piece 2980. That index is divisible by
        // 5, hence the lock that the next line relies on.
        var farDown = heads[^10];
        Assert.True(farDown.IsLocked);
        game.Click(game.Seek<EquipGrid>(cell => cell.Equip == farDown));
        Assert.Same(farDown, game.Top<UIInventoryFunction>().item);
        game.Click("解锁");
        game.Click("出售");
        game.Click("确定");
        game.Close();
        // Works because pieces is the bag's own list; the sale also brings the count down to 2999
        // of 3020.
        Assert.DoesNotContain(farDown, pieces);
        Assert.Contains($"{Veteran - 1}/{Veteran + 20}", game.Texts);

        // Pieces that leave far above what is in sight, or come in at the end, move what is shown along with them.
        heads.Remove(farDown);
        ItemMgr.RemoveEquip(heads[3], false);
        heads.RemoveAt(3);
        game.Step();
        AssertRunOf(heads, [.. game.Shown<EquipGrid>().Select(cell => cell.Equip)]);
        // Made from the template of a head piece, so that it belongs to the open tab and lands at
        // the end of heads.
        var loot = ItemMgr.GenerateEquip(heads[0].Id, ItemQuality.EPIC, new MakerData());
        ItemMgr.AddEquip(loot, false);
        heads.Add(loot);
        game.Step();
        Assert.Same(loot, game.Seek<EquipGrid>(cell => cell.Equip == loot).Equip);
        AssertRunOf(heads, [.. game.Shown<EquipGrid>().Select(cell => cell.Equip)]);

        game.Click("身部");
        AssertRunOf(pieces.FindAll(piece => piece.EquipType == EquipType.BODY), [.. game.Shown<EquipGrid>().Select(cell => cell.Equip)]);
        // After scrolling, selling and a change of tab, the built cells may reach twice the limit
        // for one view, far below the 1,500 pieces of a slot.
        Assert.InRange(Built<EquipGrid>(), built, 2 * BigBags.MostCells);
    }

    /// <summary>
    /// Behind an open bag the screen is kept as a picture while the bag scrolls; the news that arrive behind it in the meantime show
    /// all the same, and every frame looks as a painting of the whole would.
    /// </summary>
    [Fact]
    public void AScrollingBagLooksAsPaintedWholeWhileNewsArriveBehindIt()
    {
        StowMany(400, EquipType.HEAD, EquipType.WEAPON);
        game.Click("装备");
        var (view, mask) = (game.Shown<ScrollView>().Last(), game.Top<BagPanel>().maskPanel!);
        for (var frame = 1; frame <= 24; frame++)
        {
            // Scrolls one notch in each frame, so the comparisons fall in the middle of a scroll
            // and not on a bag at rest.
            view.OnWheel(-1);
            // News arrive in frames 3, 11 and 19, each one frame before a comparison.
            if (frame % 8 == 3)
                MessageHelper.ShowConsole($"第{frame}帧的消息");
            game.Step();
            // Painted in each frame, even when nothing is compared, so that the painter goes
            // through the whole scroll as it would in play.
            var painted = Picture();
            if (frame % 4 != 0)
                continue;
            // Without the overlay the same frame is painted whole; no step lies between the two
            // pictures, so the game state is equal. It is switched on again for the frames that
            // follow.
            mask.IsOverlay = false;
            Assert.True(painted.AsSpan().SequenceEqual(Picture()), $"frame {frame}");
            mask.IsOverlay = true;
        }
    }

    private static int[] Picture()
    {
        var screen = new Viewport(1280, 720);
        // The painter gets a raw address, so the array must be pinned or the garbage collector
        // could move it during the painting. One int holds one pixel, which makes a row 1280 * 4 =
        // 5120 bytes.
        var pixels = GC.AllocateArray<int>(screen.Width * screen.Height, pinned: true);
        Painter.Paint(System.Runtime.InteropServices.Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0), screen.Width * sizeof(int), screen);
        return pixels;
    }

    /// <summary>
    /// Each change works on the live bag of 30 pieces, heads at even and feet at odd indexes. The
    /// second case turns a head into a foot and the last swaps out all the pieces, both with the
    /// count unchanged, so a count alone could not reveal them.
    /// </summary>
    public static TheoryData<string, Action<List<EquipmentBase>>> BagChanges => new()
    {
        { "pieces taken from the middle", bag => bag.RemoveRange(7, 5) },
        { "one put in the place of another", bag => bag[4] = Weighed(Made(EquipType.FOOT), 0.25f) },
        { "pieces come in at the end", bag => bag.AddRange([Weighed(Made(EquipType.HEAD), 0.5f), Weighed(Made(EquipType.FOOT), 0.75f)]) },
        { "another bag of the same size", Renew },
    };

    /// <summary>The bag remembers what it read from the pieces at its last opening; whatever happened since, it shows the bag as it is.</summary>
    [Theory]
    [MemberData(nameof(BagChanges))]
    public void AReopenedEquipmentBagShowsTheWeightAndSlotsOfWhatItHoldsNow(string change, Action<List<EquipmentBase>> make)
    {
        var bag = StowMany(30, EquipType.HEAD, EquipType.FOOT);
        // Multiples of 0.125 are exact in a float, so the sum carries no rounding error. The 30
        // pieces weigh 58.125 together; without indexes 7 to 11 they weigh 51.875.
        foreach (var (index, piece) in bag.Index())
            piece.Weight = 0.125f * (index + 1);
        // This first opening gives the bag something to remember; without it the second would have
        // nothing outdated to show.
        game.Click("装备");
        game.Close();

        make(bag);
        game.Click("装备");
        Assert.True(game.Sees(BagKit.LoadText(bag.Sum(piece => piece.Weight), GameData.playerData.EquipBack.Load)), change);
        // Both slots are few enough to be wholly in sight, so the full lists are compared, order
        // included.
        foreach (var (tab, slot) in new[] { ("头部", EquipType.HEAD), ("足部", EquipType.FOOT) })
        {
            game.Click(tab);
            Assert.Equal(bag.FindAll(piece => piece.EquipType == slot), game.Shown<EquipGrid>().Select(cell => cell.Equip));
        }
    }

    /// <summary>
    /// Keeps count, slots and order but puts new objects of twice the weight in place, so the load
    /// goes from 58.125 to 116.25.
    /// </summary>
    private static void Renew(List<EquipmentBase> bag)
    {
        for (var i = 0; i < bag.Count; i++)
            bag[i] = Weighed(Made(bag[i].EquipType), bag[i].Weight * 2);
    }

    private static EquipmentBase Made(EquipType slot) =>
        ItemMgr.GenerateEquip(GameData.internalData.Equips.First(template => template.EquipType == slot).Id, ItemQuality.NICE, new MakerData());

    private static EquipmentBase Weighed(EquipmentBase piece, float weight)
    {
        piece.Weight = weight;
        return piece;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AVeteransItemBagShowsEveryRowsCountAndUsesTheOneClickedFarDown(bool isSimple)
    {
        GameData.sysData.IsSimpleItem = isSimple;
        // Stock goes through ItemMgr.AddItem, so the room has to be there before the rows are
        // added, unlike in StowMany.
        GameData.playerData.ItemBack.Capaticy = Veteran + 20;
        var rows = Enumerable.Range(0, Veteran).Select(row => Stock("丹" + row, 1 + row % 50)).ToList();
        game.Click("物品");
        Assert.InRange(Built<ItemCell>(), 1, isSimple ? 28 : BigBags.MostCells);

        // The simple bag goes by pages, the other scrolls.
        var farDown = rows[isSimple ? 2_812 : 2_960];
        // 2812 / 28 is 100, so a hundred clicks lead to the page with rows 2800 to 2827.
        for (var page = 0; isSimple && page < 2_812 / 28; page++)
            game.Click("下一页");
        if (!isSimple)
            DragBar(0.9f);
        // A cell's node is named after the Id of its item, which is how cells are matched to rows.
        var shown = game.Shown<ItemCell>().Select(cell => int.Parse(cell.Node.Name)).ToList();
        AssertRunOf(rows.ConvertAll(item => item.Id), shown);
        var cell = game.Seek<ItemCell>(cell => cell.Node.Name == farDown.Id.ToString());
        var held = ItemMgr.GetItemNum(farDown.Id);
        Assert.Contains(held.ToString(), game.Shown<Text>(cell.Node).Select(text => text.Plain));

        // Row 2812 holds 13 and row 2960 holds 11, so one use leaves the row in place. The same
        // cell must then show one less and still stand for the same item.
        game.Click(cell);
        game.Click("使用");
        game.Close();
        Assert.Contains((held - 1).ToString(), game.Shown<Text>(cell.Node).Select(text => text.Plain));
        Assert.Equal(farDown.Id.ToString(), cell.Node.Name);
    }
}
