namespace Ryn.Server;

/// <summary>The five boards of an area, best first. Of two equals, the older character stands higher.</summary>
internal sealed class RankPages(Database database)
{
    private const int LongestBoard = 200;

    /// <summary>By the kind that the game asks for: level, battle power, showcase, perception, endless tower.</summary>
    private static readonly Board[] Boards =
    [
        new(Shown: "Level", SortedBy: "Level"),
        new(Shown: "printf('%.2f', BattleNum)", SortedBy: "BattleNum"),
        new(Shown: "Equip", SortedBy: "EquipScore"),
        new(Shown: "Perception", SortedBy: "Perception"),
        new(Shown: "Endless", SortedBy: "Endless"),
    ];

    public void Map(Router router) => router.Page("GetRank", GetBoard);

    private string GetBoard(Form form)
    {
        var board = Boards[form.Int("Kind", max: Boards.Length - 1)];
        var asked = new { Num = form.Int("Num", max: LongestBoard), Area = form.Int("Area"), Character.Banned };
        // A newcomer is of level 0, so only one without battle power as well has not uploaded its figures yet.
        var rows = database.Read(db => db.Query<(string Name, string Value)>($"""
            SELECT Name, CAST({board.Shown} AS TEXT) AS Shown FROM Characters
            WHERE Area = @Area AND (Level > 0 OR BattleNum > 0) AND State <> @Banned AND Shown <> ''
            ORDER BY {board.SortedBy} DESC, Id LIMIT @Num
            """, asked));
        return Json.Write(rows.Select(row => new Pair<string>(row.Name, row.Value)));
    }

    private sealed record Board(string Shown, string SortedBy);
}
