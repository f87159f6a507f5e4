using System.Runtime.InteropServices;

namespace Ryn.Platform;

/// <summary>A sound as the content packer writes it: a plain WAV file of 16-bit mono samples at the mixer's rate.</summary>
public sealed class AudioClip(short[] samples)
{
    private const int HeaderSize = 44;

    internal short[] Samples => samples;

    internal static AudioClip FromWave(byte[] file) => new(MemoryMarshal.Cast<byte, short>(file.AsSpan(Math.Min(HeaderSize, file.Length))).ToArray());
}
