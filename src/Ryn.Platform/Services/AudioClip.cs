using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Ryn.Platform;

/// <summary>A sound as the content packer writes it: a plain WAV file of 16-bit mono samples at the mixer's rate.</summary>
public sealed class AudioClip(short[] samples)
{
    private const int FileHeaderSize = 12, ChunkHeaderSize = 8;

    internal short[] Samples => samples;

    /// <summary>A file in any other format would play as noise, so it loads as silence.</summary>
    internal static AudioClip FromWave(byte[] file)
    {
        if (MemoryMarshal.Cast<byte, ushort>(Chunk(file, "fmt "u8)) is [1, 1, AudioMixer.SampleRate, 0, _, _, _, 16, ..])
            return new(MemoryMarshal.Cast<byte, short>(Chunk(file, "data"u8)).ToArray());
        Log.Warning($"A sound is not 16-bit mono at {AudioMixer.SampleRate} Hz and stays silent.");
        return new([]);
    }

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        for (var at = FileHeaderSize; at + ChunkHeaderSize <= file.Length;)
        {
            var body = file[(at + ChunkHeaderSize)..];
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(file[(at + name.Length)..]), body.Length);
            if (file[at..].StartsWith(name))
                return body[..size];
            at += ChunkHeaderSize + size + size % 2;
        }

        return [];
    }
}
