namespace Ryn;

/// <summary>The ground of a cell that has no picture: a slip in the thing's quality, stamped with one brushed character of its name.</summary>
public sealed class NameSlip : Widget
{
    public const float Height = 58;

    /// <summary>What the seal takes up at the left; the cell's texts begin after it.</summary>
    public const float SealRoom = 58;

    private const float SealMargin = 8;

    // Endings that say nothing alone: a 铲子 is a 铲, a 匕首 a 匕.
    private const string BareEndings = "子头首";

    private Color color;
    private string mark = "";

    public void Show(InventoryBase thing)
    {
        Repaint(ref color, Palette.Of(thing.Quality));
        Repaint(ref mark, MarkOf(thing));
    }

    protected override void Paint(Canvas canvas, Rect area)
    {
        var ground = Brush.Across(Palette.Raised.Mix(color, 0.16f), Palette.Raised.Mix(Palette.Ink, 0.3f));
        canvas.Box(area, ground, Kit.Radius, Palette.Line.Mix(color, 0.25f));
        var seal = new Rect(area.Position, new Vector2(Height)).Grow(-SealMargin);
        canvas.Box(seal, Brush.Down(Palette.Night, Palette.Night.Mix(color, 0.35f)), 5, color.Mix(Palette.Night, 0.15f), 1.5f);
        canvas.Box(seal.Grow(-3.5f), Color.Clear, 2, color.WithAlpha(0.3f));
        canvas.Text(mark, seal.Center, new TextStyle(27, color.Mix(Palette.Paper, 0.45f), Face.Brush));
    }

    /// <summary>Most names end in what the thing is (剑, 丹, 鱼); the families whose names do not have a character of their own.</summary>
    private static string MarkOf(InventoryBase thing) => thing switch
    {
        ItemBase { Kind: ItemKind.SkillBook } => "技",
        ItemBase { Kind: ItemKind.GongFaBook } => "功",
        ItemBase { Kind: ItemKind.Title } => "誉",
        ItemBase { ItemType: ItemType.BOOK } => "书",
        ItemBase { Kind: ItemKind.PetEgg } => "蛋",
        ItemBase { Kind: ItemKind.Food } => "食",
        ItemBase { Kind: ItemKind.Gem } => "宝",
        _ => thing.Name.LastOrDefault(letter => !BareEndings.Contains(letter), '物').ToString(),
    };
}
