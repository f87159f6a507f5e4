namespace Ryn.Platform;

/// <summary>Changes something smoothly over time.</summary>
public static class Tween
{
    /// <summary>Calls <paramref name="apply"/> every frame with the share of the time gone by, from 0 to exactly 1. Negative loops never end.</summary>
    public static Routine Animate(this Component owner, float seconds, Action<float> apply, Action? done = null, float delay = 0, int loops = 1)
    {
        return owner.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            if (delay > 0)
                yield return Wait.Seconds(delay);
            for (var loop = 0; loop != loops; loop++)
            {
                for (var time = 0f; time < seconds; time += Time.Delta)
                {
                    apply(time / seconds);
                    yield return Wait.NextFrame;
                }

                apply(1);
                if (seconds <= 0)
                    break;
            }

            done?.Invoke();
        }
    }

    /// <summary>Moves a node from its present offset to another.</summary>
    public static Routine Move(this Component owner, Node node, Vector2 to, float seconds)
    {
        var from = node.Offset;
        return owner.Animate(seconds, t => node.Offset = Vector2.Lerp(from, to, EaseInOut(t)));
    }

    /// <summary>Starts fast and settles.</summary>
    public static float EaseOut(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    public static float EaseInOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Rises from 0 to 1 and falls back.</summary>
    public static float ThereAndBack(float t) => MathF.Sin(t * MathF.PI);
}
