using System.Buffers.Binary;

namespace Ryn.Lab;

/// <summary>The pixels of a virtual display, read from the XWD file that its server keeps.</summary>
public sealed class Screenshot(byte[] xwd)
{
    private const int HeaderSizeField = 0;
    private const int BytesPerRowField = 12;
    private const int PaletteLengthField = 19;
    private const int PaletteEntrySize = 12;

    /// <summary>The colour at a point, as 0xRRGGBB.</summary>
    public int this[int x, int y] =>
        BitConverter.ToInt32(xwd, Field(HeaderSizeField) + Field(PaletteLengthField) * PaletteEntrySize + y * Field(BytesPerRowField) + x * 4) & 0xFFFFFF;

    /// <summary>How many different colours an area holds: one when it is blank.</summary>
    public int ColorsIn(int x, int y, int width, int height) =>
        Enumerable.Range(0, width * height).Select(i => this[x + i % width, y + i / width]).Distinct().Count();

    private int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(xwd.AsSpan(index * 4));
}
