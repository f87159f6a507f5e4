using System.Numerics;

namespace Ryn.Content;

/// <summary>A zither string: a stack of overtones, of which the higher die sooner.</summary>
internal static class PluckedString
{
    private const int Overtones = 9;
    private const double PluckPoint = 0.17, AttackSeconds = 0.004, Stiffness = 0.0002;

    /// <summary>The sound of one pluck, which has faded to silence after <paramref name="seconds"/>.</summary>
    public static float[] Pluck(double frequency, double seconds)
    {
        var samples = new float[(int)(seconds * Wav.SampleRate)];
        for (var overtone = 1; overtone <= Overtones && overtone * frequency < Wav.SampleRate * 0.45; overtone++)
        {
            var pitch = frequency * overtone * (1 + Stiffness * (overtone * overtone - 1));
            var decay = (3.5 + 1.8 * overtone) / seconds;

            // Each multiplication turns and shrinks the wave by one sample's worth.
            var step = Complex.Exp(new Complex(-decay, Math.Tau * pitch) / Wav.SampleRate);
            Complex wave = Math.Sin(Math.PI * overtone * PluckPoint) / Math.Pow(overtone, 1.45);
            for (var i = 0; i < samples.Length; i++, wave *= step)
                samples[i] += (float)wave.Imaginary;
        }

        for (var i = 0; i < samples.Length; i++)
        {
            var (attack, release) = (i / (AttackSeconds * Wav.SampleRate), 5.0 * (samples.Length - i) / samples.Length);
            samples[i] *= (float)Math.Min(1, Math.Min(attack, release));
        }
        return samples;
    }
}
