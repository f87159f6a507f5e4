using System.Buffers;

namespace Ryn.Platform;

/// <summary>
/// Bytes written one after another into an array that is kept for the next writing, with the room after them open to change in
/// place: a hoarder's save is megabytes, made every few seconds, and a fresh array each time would grow the memory it lives in.
/// </summary>
public sealed class ReusedBuffer : IBufferWriter<byte>
{
    private byte[] bytes = [];

    public int Length { get; private set; }

    public ReadOnlySpan<byte> Written => bytes.AsSpan(0, Length);

    public void Clear() => Length = 0;

    /// <summary>What was written, followed by at least <paramref name="room"/> bytes more, all of which may be changed.</summary>
    public Span<byte> WrittenWithRoom(int room)
    {
        Reserve(room);
        return bytes.AsSpan(0, Length + room);
    }

    public void Advance(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, bytes.Length - Length);
        Length += count;
    }

    public Memory<byte> GetMemory(int sizeHint = 0)
    {
        Reserve(Math.Max(sizeHint, 1));
        return bytes.AsMemory(Length);
    }

    public Span<byte> GetSpan(int sizeHint = 0) => GetMemory(sizeHint).Span;

    private void Reserve(int room)
    {
        if (bytes.Length - Length >= room)
            return;
        Array.Resize(ref bytes, Math.Max(Length + room, Math.Max(256, bytes.Length * 2)));
    }
}
