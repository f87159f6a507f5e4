/*
 * Adds the clip's samples to the buffer the mixer passes in, with the position kept between calls
 * so that each buffer continues the last.
 */
namespace Ryn.Platform;

/// <summary>Plays one clip at a time, for as long as its node is active.</summary>
public sealed class AudioSource : Component
{
    private int position;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public bool Loops { get; init; }
    public bool IsPlaying { get; private set; }

    public void Play() => (position, IsPlaying) = (0, true);

    public void Stop() => IsPlaying = false;

    internal void AddTo(Span<float> output)
    {
        // An empty clip must end here: if it looped, the read below would index past its end.
        if (!IsPlaying || Clip?.Samples is not { Length: > 0 } samples)
            return;
        for (var i = 0; i < output.Length; i++)
        {
            // A looping clip wraps within the same buffer; any other stops, leaving the rest
            // untouched.
            if (position >= samples.Length)
                (position, IsPlaying) = (0, Loops);
            if (!IsPlaying)
                return;
            // Sums may pass 1 here; the mixer clamps them afterwards.
            output[i] += samples[position++] * Volume / short.MaxValue;
        }
    }
}
