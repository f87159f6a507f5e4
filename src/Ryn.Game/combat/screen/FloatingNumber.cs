namespace Ryn;

/// <summary>A change of health that rises and fades beside a card.</summary>
public static class FloatingNumber
{
    public const float LineHeight = 25;

    /// <summary>A number that is unseen until it is played.</summary>
    public static Node Layout(out Text text) =>
        Kit.Label(out text, size: 26).Centered().Outlined().Width(UnitCard.LaneWidth - 8).Transparent().With(HitMotion.Rise());

    public static void Play(Text number, float change)
    {
        number.Value = $"{(change <= 0 ? '-' : '+')}{Math.Abs(change):f2}";
        number.Color = Palette.Lift(Color.Parse(change <= 0 ? "red" : "green"));
        HitMotion.Play(number);
    }
}
