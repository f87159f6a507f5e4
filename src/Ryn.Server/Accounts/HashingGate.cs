using System.Net;
using System.Threading.RateLimiting;

namespace Ryn.Server;

/// <summary>
/// Gives password hashing a bounded share of the processors. A flood beyond its slots and its short queue is turned away at
/// once, instead of waiting in line while the clock, state and upload pages starve. A few slots are kept for the logins that a
/// flood cannot pass for: those that bring their device's token and those of names in good standing.
/// </summary>
internal sealed class HashingGate(ServerSettings settings) : IDisposable
{
    private readonly ConcurrencyLimiter open = Slots(Math.Max(1, settings.HashingSlots - settings.HashingSlotsKept), settings.HashingQueue);
    private readonly ConcurrencyLimiter? kept = settings.HashingSlotsKept > 0 ? Slots(settings.HashingSlotsKept, settings.HashingQueue) : null;

    /// <param name="isTrusted">
    /// Whether the login may hash in the kept slots. It takes a free open slot first, so as to leave the kept ones free, and waits
    /// among the open ones only when the kept ones and their queue are taken too.
    /// </param>
    /// <param name="aborted">Gives up the place in the queue when the caller has gone.</param>
    public async Task<T> RunAsync<T>(Func<T> hashing, bool isTrusted, CancellationToken aborted)
    {
        using var lease = await AcquireAsync(isTrusted, aborted).ConfigureAwait(false);
        return lease.IsAcquired ? hashing() : throw new Refusal(HttpStatusCode.ServiceUnavailable, "the server is busy, try again later");
    }

    private async ValueTask<RateLimitLease> AcquireAsync(bool isTrusted, CancellationToken aborted)
    {
        if (!isTrusted || kept is null)
            return await open.AcquireAsync(1, aborted).ConfigureAwait(false);
        var free = open.AttemptAcquire();
        if (free.IsAcquired)
            return free;
        free.Dispose();
        var keptLease = await kept.AcquireAsync(1, aborted).ConfigureAwait(false);
        if (keptLease.IsAcquired)
            return keptLease;
        keptLease.Dispose();
        return await open.AcquireAsync(1, aborted).ConfigureAwait(false);
    }

    public void Dispose()
    {
        open.Dispose();
        kept?.Dispose();
    }

    private static ConcurrencyLimiter Slots(int slots, int queue) => new(new ConcurrencyLimiterOptions
    {
        PermitLimit = slots,
        QueueLimit = queue,
        QueueProcessingOrder = QueueProcessingOrder.OldestFirst,
    });
}
