/*
 * Wraps a stream for reading only and passes the byte count of each read through one running
 * total, which throws a 413 error once it exceeds the limit.
 */
using Microsoft.AspNetCore.Http;

namespace Ryn.Server;

/// <summary>Reads another stream, and fails as a request too large once more than the limit has come out of it.</summary>
internal sealed class BoundedStream(Stream inner, long limit) : Stream
{
    private long read;

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => read;
        set => throw new NotSupportedException();
    }

    public override int Read(byte[] buffer, int offset, int count) => Count(inner.Read(buffer, offset, count));

    public override int Read(Span<byte> buffer) => Count(inner.Read(buffer));

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default) =>
        Count(await inner.ReadAsync(buffer, cancellationToken));

    /// <summary>
    /// Goes through the overload above, so the bytes are counted once; the base class would run the
    /// blocking Read instead.
    /// </summary>
    public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
        ReadAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        // The wrapper owns the inner stream and closes it too.
        if (disposing)
            inner.Dispose();
        base.Dispose(disposing);
    }

    /// <summary>
    /// Counts after the bytes have arrived, so the last read may overrun the limit before it fails.
    /// With a limit of 100, reads of 60 and 40 pass and one more byte throws; the total stays above
    /// the limit, so later reads throw as well.
    /// </summary>
    private int Count(int bytes)
    {
        read += bytes;
        return read <= limit ? bytes : throw new BadHttpRequestException("the form is too large", StatusCodes.Status413PayloadTooLarge);
    }
}
