/*
 * Lays skill names out in a grid and starts their effects together, so that one picture catches
 * them at the same moment. FirstPage and SecondPage pass Show a page number, which picks a slice
 * of up to 28 names; Center places both label and effect.
 */
namespace Ryn.Lab;

/// <summary>Every skill's effect side by side, caught in mid-play.</summary>
public static class SkillEffectShots
{
    private const int Columns = 7, PerPage = 28;

    [Shot("skill-effects-1")]
    public static void FirstPage(GameHarness game) => Show(game, 0);

    [Shot("skill-effects-2")]
    public static void SecondPage(GameHarness game) => Show(game, 1);

    private static void Show(GameHarness game, int page)
    {
        game.EnterGame();
        string[] names = [.. GameData.internalData.Skills.Select(skill => skill.Name).Concat(["AAADefault", "AAANull"]).Skip(page * PerPage).Take(PerPage)];
        GameData.UIParent.Add(new Node().Fill().With(new Sketch((canvas, area) =>
        {
            canvas.Box(area, Palette.Ink);
            for (var i = 0; i < names.Length; i++)
                canvas.Text(names[i], Center(i) + new Vector2(0, 84), new TextStyle(15, Palette.Paper));
        })));
        for (var i = 0; i < names.Length; i++)
            BattleEffect.Play(names[i], Center(i));
        game.Run(BattleEffect.Seconds * 0.42f);
    }

    /// <summary>
    /// Index 0 sits at (94, 86); index 27, the last of a full page, has column 6 and row 3 and sits
    /// at (1186, 620).
    /// </summary>
    private static Vector2 Center(int index) => new(94 + 182 * (index % Columns), 86 + 178 * (index / Columns));
}
