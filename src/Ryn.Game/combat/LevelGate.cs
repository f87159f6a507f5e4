/*
 * Builds a tab whose page lies under a lock notice until the player reaches a level: Tab assembles
 * the layers once, and OnShow decides which of the two is in use.
 */
namespace Ryn;

/// <summary>A tab that stays covered when it is chosen below a level.</summary>
public sealed class LevelGate : UIBase
{
    private int level;
    private string refusal = "";
    private UIBase page = null!;
    private Node cover = null!;

    public static (string Caption, Node Page) Tab(string caption, int level, Node page)
    {
        var tab = Kit.SubPage<LevelGate>(gate =>
        {
            (gate.level, gate.refusal, gate.page) = (level, $"{level}级开放{caption}！", page.Get<UIBase>());
            var notice = Kit.Column(
                Kit.Glyph("lock", 64, Palette.GoldLine),
                Kit.Heading($"{level}级开放", size: 32),
                Kit.Label("少侠火候未到，且去别处历练一番。", Palette.Faint)).AlignItems(Align.Center);
            var cover = Kit.Stack(
                Kit.Picture("Landscapes/Loading", Kit.Radius).Fill(),
                notice.Pad(44, 28).Boxed(Palette.Night.WithAlpha(0.92f), Palette.GoldLine, radius: 8));
            return [Kit.Stack(page, cover.Fill().Out(out gate.cover)).Fill()];
        });
        return (caption, tab);
    }

    protected override void OnShow()
    {
        // The level is read afresh here, so a page gated at 10 is covered at level 9 and open at
        // level 10 without the tab being rebuilt.
        cover.Active = GameData.playerData.Level < level;
        page.ShowHide(!cover.Active);
        if (cover.Active)
            MessageHelper.ShowAlert(refusal);
    }
}
