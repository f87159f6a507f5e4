/*
 * Each factory returns an Animator whose clip is registered under the shared State name, so Play
 * can start a shake, a pop or a rise without knowing which one the node carries.
 */
namespace Ryn;

/// <summary>How cards, marks and numbers move when a blow lands.</summary>
public static class HitMotion
{
    public const string State = "Demage";
    public const float RiseSeconds = 0.9f;

    public static void Play(Component target) => target.Node.Get<Animator>().Play(State);

    /// <summary>
    /// Three full swings sideways, starting from a reach of 9 that shrinks to 0 at t = 1, so the
    /// card ends where it began.
    /// </summary>
    public static Animator Shake() => new Animator().With(State, 0.3f, (node, t) => node.Shift = new Vector2(9 * (1 - t) * MathF.Sin(t * 6 * MathF.PI), 0));

    public static Animator Pop() => new Animator().With(State, 0.8f, (node, t) =>
        (node.Scale, node.Opacity) = (new Vector2(1.6f - 0.6f * Tween.EaseOut(Math.Min(1, 5 * t))), FadeLate(t)));

    public static Animator Rise() => new Animator().With(State, RiseSeconds, (node, t) =>
        (node.Shift, node.Opacity) = (new Vector2(0, -16 * Tween.EaseOut(t)), FadeLate(t)));

    /// <summary>
    /// Full opacity until t = 0.75, then a straight fall to 0; t = 0.9 gives 0.4.
    /// </summary>
    private static float FadeLate(float t) => Math.Min(1, 4 * (1 - t));
}
