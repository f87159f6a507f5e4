namespace Ryn.Content;

/// <summary>Writes samples as the 16-bit mono WAV that the game plays.</summary>
internal static class Wav
{
    public const int SampleRate = 22050;

    private const short Pcm = 1, Channels = 1, BytesPerSample = 2;
    private const int FormatLength = 16, HeaderLengthAfterSize = 36;

    /// <summary>Scales the sound so that its loudest sample is <paramref name="peak"/> of full scale, and so never clips.</summary>
    public static byte[] Encode(float[] samples, float peak)
    {
        var dataLength = samples.Length * BytesPerSample;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(HeaderLengthAfterSize + dataLength);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatLength);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(8 * BytesPerSample));
        writer.Write("data"u8);
        writer.Write(dataLength);

        var gain = peak * short.MaxValue / Math.Max(samples.Max(Math.Abs), 1e-6f);
        foreach (var sample in samples)
            writer.Write((short)MathF.Round(sample * gain));
        return file.ToArray();
    }
}
