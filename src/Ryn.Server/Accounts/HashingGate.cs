using System.Net;
using System.Threading.RateLimiting;

namespace Ryn.Server;

/// <summary>
/// Gives password hashing a bounded share of the processors. A flood beyond its slots and its short queue is turned away at
/// once, instead of waiting in line while the clock, state and upload pages starve.
/// </summary>
internal sealed class HashingGate(ServerSettings settings) : IDisposable
{
    private readonly ConcurrencyLimiter slots = new(new ConcurrencyLimiterOptions
    {
        PermitLimit = settings.HashingSlots,
        QueueLimit = settings.HashingQueue,
        QueueProcessingOrder = QueueProcessingOrder.OldestFirst,
    });

    public async Task<T> RunAsync<T>(Func<T> hashing)
    {
        using var lease = await slots.AcquireAsync().ConfigureAwait(false);
        return lease.IsAcquired ? hashing() : throw new Refusal(HttpStatusCode.ServiceUnavailable, "the server is busy, try again later");
    }

    public void Dispose() => slots.Dispose();
}
