/*
 * Presents one challenge as a row in the stage list and starts its battle. The row shows the
 * enemy's name, level and portrait, while GetEnemys and OpenBattle each call DrawGroup for the
 * fighters, so the size of the group is drawn anew on each call.
 */
namespace Ryn;

/// <summary>A challenge's entry: one battle against several of the same enemy.</summary>
public sealed class ChallengeGrid(Challenge challenge) : StageGrid(StageRules.Challenges)
{
    public string Enemy => challenge.Enemy;

    protected override string StageName => Enemy;

    protected override List<string> WonStages => GameData.playerData.Challenge;

    public void EnterChallenge() => Enter();

    public override List<Npc> GetEnemys() => [.. DrawGroup().Select(name => PeopleManager.RandomNpc(name, 1))];

    internal static Node Layout(Challenge challenge)
    {
        var grid = new ChallengeGrid(challenge);
        var row = grid.Row(grid.EnterChallenge, Kit.Note(challenge.Description));
        // Keeps the row's tint in step with the portrait's colour whenever that changes.
        grid.portrait.Recolored += color => row.Washed(color);
        return row.Named(challenge.Enemy);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The check keeps a name from being listed twice when the row is created again.
        if (!GameData.ChallengeList.Contains(Enemy))
            GameData.ChallengeList.Add(Enemy);
    }

    protected override void ShowEnemies()
    {
        var enemy = PeopleManager.GetNpc(Enemy);
        nameText.Color = Palette.Lift(ItemMgr.GetColor(enemy.Quality));
        nameText.Value = enemy.Name + (IsWon ? WonText : NotWonText);
        recommendText.Value = "Lv." + enemy.Level;
        ShowPortrait(enemy);
    }

    protected override void OpenBattle(float strength) => MyHelper.EnterBattle(DrawGroup(), strength);

    /// <summary>
    /// The + 1 lets MaxNum itself be drawn: the defaults 2 and 4 give Range(2, 5), so two, three or
    /// four enemies.
    /// </summary>
    private List<string> DrawGroup() => [.. Enumerable.Repeat(Enemy, Rng.Range(challenge.MinNum, challenge.MaxNum + 1))];
}
