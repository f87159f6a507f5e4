namespace Ryn.Content;

/// <summary>A track whose end joins its start: whatever rings past the end is heard at the beginning, so there is no seam.</summary>
internal sealed class SoundLoop(double seconds)
{
    private static readonly int[] EchoLengths = [1117, 1361, 1583, 1867, 2129, 2459];

    private readonly float[] samples = new float[(int)(seconds * Wav.SampleRate)];

    public void Add(float[] sound, double atSeconds, float volume)
    {
        var start = samples.Length + (int)(atSeconds * Wav.SampleRate);
        for (var i = 0; i < sound.Length; i++)
            samples[(start + i) % samples.Length] += sound[i] * volume;
    }

    /// <summary>The track as heard in a hall, whose echoes grow duller as they fade.</summary>
    public float[] WithReverb(float amount)
    {
        const float Feedback = 0.74f, Brightness = 0.55f;
        const int LeadIn = 4 * Wav.SampleRate;

        float[] mixed = [.. samples];
        foreach (var length in EchoLengths)
        {
            var echo = new float[length];
            var dulled = 0f;

            // Starting before the end fills the hall with the last bars by the time the first one sounds.
            for (var i = 0; i < LeadIn + samples.Length; i++)
            {
                var at = (i + samples.Length - LeadIn % samples.Length) % samples.Length;
                dulled = float.Lerp(dulled, echo[i % length], Brightness);
                echo[i % length] = samples[at] + dulled * Feedback;
                if (i >= LeadIn)
                    mixed[at] += dulled * amount / EchoLengths.Length;
            }
        }
        return mixed;
    }
}
