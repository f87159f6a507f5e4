/*
 * Builds the node tree of a fighter's card. Card assigns the text, bar, icon and lane fields
 * through out parameters, so it has to run before UIInit or ShowEffect touches them. It leaves
 * statePlace empty for the subclass to fill.
 */
namespace Ryn;

public abstract partial class UnitCard
{
    public const float Width = 324;
    public const float Height = 108;

    /// <summary>The room that numbers and marks need beside a card.</summary>
    public const float LaneWidth = 120;

    private const float PortraitSize = 90;

    /// <summary>The card; its numbers and marks appear on the side that faces the opponent, who is on the left for an enemy.</summary>
    protected Node Card(bool isEnemy)
    {
        // The death seal starts inactive and is switched on by the "Die" effect; UIInit hides it
        // again when the card gets a new unit.
        var portrait = Kit.Tile(out outlineImg, PortraitSize).Holding(
            Kit.Heading("侠", 16, Palette.Paper).Centered().Size(22).Boxed(Palette.Cinnabar, radius: 4).At(Anchor.TopLeft, 3, 3).Out(out eliteIcon),
            Kit.Stack(DeathSeal()).Fill().Boxed(Palette.Night.WithAlpha(0.7f)).Inactive().Out(out deadIcon),
            new Node("Effect").Size(0));
        iconImg = outlineImg.Icon;
        var figures = Kit.Column(
            Kit.Row(Kit.Label(out nameText, size: 18).FillWidth(), Kit.Label(out levelText, Palette.Gold, Kit.SmallSize)).Height(24),
            Kit.Bar(out hpBar, out hpText, Palette.Cinnabar, 17),
            Kit.Bar(out mpBar, out mpText, Palette.Azure.Mix(Palette.Night, 0.2f), 17),
            Kit.Column().Height(22).Out(out statePlace)).Gap(4).FillWidth();
        var lane = Kit.Stack(
            Kit.Stack().Size(LaneWidth, Height).Out(out demageContent),
            Mark(out critText, "暴击", Palette.Gold).Named("Crit"),
            Mark(out dodgeText, "闪避", Palette.Lift(Color.Parse("blue"))).Named("Dodge"));
        // Half the card plus half the lane, (324 + 120) / 2 = 222 from the centre, puts the lane
        // edge to edge with the card: to the right for a player, to the left for an enemy.
        lane.Size(LaneWidth, Height).PassPointer().Float(Anchor.Center, (isEnemy ? -1 : 1) * (Width + LaneWidth) / 2);
        // The shake sits on the same node as this component, which is where HitMotion.Play(this)
        // looks for its Animator.
        return Kit.Row(portrait, figures, lane).Size(Width, Height).Pad(9, 0).Boxed(Palette.Ink, Palette.Line).With(this).With(HitMotion.Shake());
    }

    /// <summary>
    /// The word is transparent until its Pop is played, and that clip ends at opacity 0, so the
    /// mark can stay in place and be played again.
    /// </summary>
    private static Node Mark(out Text text, string word, Color color) =>
        Kit.Heading(word, 30, color).Out(out text).Outlined().At(Anchor.Top, 0, -6).Transparent().With(HitMotion.Pop());

    private static Node DeathSeal() =>
        Kit.Heading("败", 40, Palette.Alarm).Centered().Size(56).Boxed(Color.Clear, Palette.Alarm, radius: 28, borderWidth: 2.5f);
}
