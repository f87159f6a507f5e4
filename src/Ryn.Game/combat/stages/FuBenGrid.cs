/*
 * Builds a dungeon's list entry and supplies the parts that the base class leaves open: the name a
 * win is saved under, the win list, the texts and the battle's start. A confirmed click runs
 * EnterFuBen, whose base method checks the lock and takes the battle slot before it reaches
 * OpenBattle. Layout has to come first, because it assigns the text that ShowEnemies fills.
 */
namespace Ryn;

/// <summary>A dungeon's entry: three waves of enemies, one after the other.</summary>
public sealed class FuBenGrid(Dungeon dungeon) : StageGrid(StageRules.Dungeons)
{
    private const float LandscapeWidth = 566;

    private Text enemyText = null!;

    public string FuBenName => dungeon.Name;

    protected override string StageName => FuBenName;

    protected override List<string> WonStages => GameData.playerData.FuBen;

    private IEnumerable<string> EnemyNames => [.. dungeon.Enemys, .. dungeon.Enemys1, .. dungeon.Enemys2];

    public void EnterFuBen() => Enter();

    /// <summary>
    /// A name listed twice gives two enemies here, whereas the label shows it once.
    /// </summary>
    public override List<Npc> GetEnemys() => [.. EnemyNames.Select(name => PeopleManager.RandomNpc(name, 1))];

    internal static Node Layout(Dungeon dungeon)
    {
        var grid = new FuBenGrid(dungeon);
        var row = grid.Row(grid.EnterFuBen, Kit.Label(dungeon.Description, size: Kit.SmallSize), Kit.Label(out grid.enemyText, size: 14));
        var shade = new Node().Boxed(Brush.Across(Palette.Night.WithAlpha(0.95f), Palette.Night.WithAlpha(0.5f)), Palette.Line);
        var landscape = Kit.Stack(Kit.Picture("Landscapes/Banner/" + dungeon.Region, Kit.Radius).Fill(), shade.Fill());

        // The landscape ends before the buttons, whose captions would be lost against its moon.
        row.Add(landscape.Float(Anchor.Left).Width(LandscapeWidth).FillHeight()).MoveTo(0);
        row.Boxed(Palette.Raised, Palette.Line);
        return row.Named(dungeon.Name);
    }

    protected override void ShowEnemies()
    {
        // Sorted by level so that the first and last give the range: levels 12, 5 and 9 read
        // Lv.5-12. An empty dungeon would fail at the indexing below.
        var enemies = EnemyNames.Distinct().Select(PeopleManager.GetNpc).OrderBy(enemy => enemy.Level).ToList();
        nameText.Value = FuBenName + (IsWon ? StringHelper.GreenStr(WonText) : StringHelper.RedStr(NotWonText));
        recommendText.Value = $"Lv.{enemies[0].Level}-{enemies[^1].Level}";
        enemyText.Value = string.Join("、", enemies.Select(enemy => enemy.ColorName()));
        ShowPortrait(PeopleManager.GetNpc(dungeon.Enemys2[0]));
    }

    protected override void OpenBattle(float strength)
    {
        GameData.BattleFuBen = 1;
        MyHelper.EnterBattle(
            UtilitiesHelper.RandomList(dungeon.Enemys), strength,
            UtilitiesHelper.RandomList(dungeon.Enemys1), UtilitiesHelper.RandomList(dungeon.Enemys2));
    }
}
