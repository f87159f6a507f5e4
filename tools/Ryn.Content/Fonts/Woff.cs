/*
 * Unwrap sizes the result from the WOFF header, has WriteHeader fill in the font's own header,
 * then walks the table directory once, writing each table's new entry and its unpacked data. Both
 * formats are big-endian, so Number and Write convert every value that way.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Numerics;

namespace Ryn.Content;

/// <summary>Rebuilds the TrueType file that a WOFF 1 file holds table by table.</summary>
internal static class Woff
{
    private const int WoffHeaderSize = 44, WoffEntrySize = 20;
    private const int FontHeaderSize = 12, FontEntrySize = 16;

    public static byte[] Unwrap(byte[] woff)
    {
        int tableCount = BinaryPrimitives.ReadUInt16BigEndian(woff.AsSpan(12));
        var font = new byte[Number(16)];
        WriteHeader(font, flavor: Number(4), tableCount);

        var position = FontHeaderSize + tableCount * FontEntrySize;
        for (var table = 0; table < tableCount; table++)
        {
            var entry = WoffHeaderSize + table * WoffEntrySize;
            var (tag, offset, storedLength) = (Number(entry), Number(entry + 4), Number(entry + 8));
            var (length, checksum) = (Number(entry + 12), Number(entry + 16));
            Write(font.AsSpan(FontHeaderSize + table * FontEntrySize), tag, checksum, position, length);

            // Equal lengths mean that the table was stored as it is; only a shorter one has to be
            // inflated.
            var stored = new MemoryStream(woff, offset, storedLength);
            using Stream data = storedLength < length ? new ZLibStream(stored, CompressionMode.Decompress) : stored;
            data.ReadExactly(font, position, length);
            // Tables start on multiples of 4: a length of 10 moves the position by 12, and the gap
            // keeps the array's zeros.
            position += (length + 3) / 4 * 4;
        }
        return font;

        int Number(int at) => BinaryPrimitives.ReadInt32BigEndian(woff.AsSpan(at));
    }

    private static void WriteHeader(Span<byte> font, int flavor, int tableCount)
    {
        // Ten tables give a selector of 3, a range of 16 << 3 = 128 and a shift of 160 - 128 = 32.
        var entrySelector = BitOperations.Log2((uint)tableCount);
        var searchRange = FontEntrySize << entrySelector;
        var rangeShift = tableCount * FontEntrySize - searchRange;
        Write(font, flavor, tableCount << 16 | searchRange, entrySelector << 16 | rangeShift);
    }

    private static void Write(Span<byte> target, params ReadOnlySpan<int> numbers)
    {
        for (var i = 0; i < numbers.Length; i++)
            BinaryPrimitives.WriteInt32BigEndian(target[(i * sizeof(int))..], numbers[i]);
    }
}
