namespace Ryn.Content;

/// <summary>A few wordless syllables in a person's voice: a buzz, shaped into vowels and bent by the four tones.</summary>
internal static class Murmur
{
    private const int MostSyllables = 5;
    private const float SyllableSeconds = 0.11f, LastSyllableSeconds = 0.19f, Bandwidth = 130;

    /// <summary>The two resonances of a, e, i, o and u, in hertz.</summary>
    private static readonly (float Low, float High)[] Vowels = [(760, 1200), (520, 1400), (330, 2100), (500, 880), (350, 760)];

    /// <summary>The pitch at a syllable's start and end.</summary>
    private static readonly (float From, float To)[] Tones = [(1.1f, 1.1f), (0.92f, 1.15f), (0.9f, 0.82f), (1.2f, 0.88f)];

    /// <summary>The line's first characters pick the vowels and tones, so that a line always sounds the same.</summary>
    public static float[] Of(string line, float pitch)
    {
        var letters = RichText.Strip(line).Where(char.IsLetter).Take(MostSyllables).DefaultIfEmpty('嗯').ToList();
        return [.. letters.SelectMany((letter, index) => Syllable(letter, pitch, index == letters.Count - 1 ? LastSyllableSeconds : SyllableSeconds))];
    }

    private static float[] Syllable(char letter, float pitch, float seconds)
    {
        var (vowel, tone) = (Vowels[letter % Vowels.Length], Tones[letter % Tones.Length]);
        var buzz = new float[(int)(seconds * Wav.SampleRate)];
        var phase = 0f;
        for (var i = 0; i < buzz.Length; i++)
        {
            phase = (phase + pitch * float.Lerp(tone.From, tone.To, (float)i / buzz.Length) / Wav.SampleRate) % 1;
            buzz[i] = 1 - 2 * phase;
        }

        var sound = Resonate(Resonate(buzz, vowel.Low), vowel.High);
        var loudest = sound.Max(Math.Abs);
        for (var i = 0; i < sound.Length; i++)
            sound[i] *= MathF.Sin(MathF.PI * MathF.Pow((float)i / sound.Length, 0.7f)) / loudest;
        return sound;
    }

    private static float[] Resonate(float[] samples, float frequency)
    {
        var decay = MathF.Exp(-MathF.PI * Bandwidth / Wav.SampleRate);
        var swing = 2 * decay * MathF.Cos(MathF.Tau * frequency / Wav.SampleRate);
        var (last, beforeLast) = (0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += swing * last - decay * decay * beforeLast;
            (last, beforeLast) = (samples[i], last);
        }
        return samples;
    }
}
