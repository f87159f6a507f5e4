using System.Net;

namespace Ryn.Server;

/// <summary>
/// Gives password hashing a bounded share of the processors. A flood beyond its slots and its short queues is turned away at
/// once, instead of waiting in line while the clock, state and upload pages starve. Some slots are kept for the logins that
/// bring their device's token, which no stranger can make up; sign-ups take at most half of the rest. Each name, address and
/// network holds at most its share of the slots and the places in line, whether its logins succeed or fail, so that neither a
/// guesser nor someone logging in to their own account again and again can take the slots of everyone else.
/// </summary>
internal sealed class HashingGate(ServerSettings settings)
{
    private const int LaneCount = 3;

    private readonly int slots = settings.HashingSlots;
    private readonly int openSlots = settings.HashingSlots - settings.HashingSlotsKept;
    private readonly int signupSlots = Math.Max(1, (settings.HashingSlots - settings.HashingSlotsKept) / 2);
    private readonly Lock sync = new();
    private readonly LinkedList<Waiter>[] queues = [.. Enumerable.Range(0, LaneCount).Select(_ => new LinkedList<Waiter>())];
    private readonly Dictionary<string, int> held = new(StringComparer.Ordinal);
    private readonly int[] busy = new int[LaneCount];
    private long arrivals;

    /// <summary>The logins and sign-ups that wait for a slot.</summary>
    public int Waiting
    {
        get
        {
            lock (sync)
                return queues.Sum(queue => queue.Count);
        }
    }

    /// <summary>
    /// The shares that a try holds while it waits and hashes: its name's, one at a time in every lane, and its address's and
    /// network's. Those of a login with its token are counted apart, so that a stranger's guesses from the player's own network
    /// take nothing from the player's game, while someone who floods with tokens of their own accounts holds a share of the kept
    /// slots at most.
    /// </summary>
    /// <param name="username">The login's name; null for a sign-up, whose name nobody has yet.</param>
    public (string Key, int Share)[] Shares(HashingLane lane, string? username, IPAddress? sender)
    {
        var (prefix, lanes) = lane == HashingLane.Device ? ("device ", settings.HashingSlotsKept) : ("", openSlots);
        var (addressShare, networkShare) = (Math.Max(1, lanes / 4), Math.Max(1, lanes / 2));
        return
        [
            .. username is null ? [] : new[] { ("name " + username, 1) },
            .. ClientAddress.Key(sender) is { } address ? [(prefix + address, addressShare)] : Array.Empty<(string, int)>(),
            .. ClientAddress.Network(sender) is { } network ? [(prefix + network, networkShare)] : Array.Empty<(string, int)>(),
        ];
    }

    /// <param name="aborted">Gives up the place in the queue when the caller has gone.</param>
    public async Task<T> RunAsync<T>(Func<T> hashing, HashingLane lane, (string Key, int Share)[] shares, CancellationToken aborted)
    {
        await EnterAsync(lane, shares, aborted).ConfigureAwait(false);
        try
        {
            return hashing();
        }
        finally
        {
            Leave(lane, shares);
        }
    }

    /// <summary>
    /// Waits in place of a hash, for an answer that needs none, holding the same shares but no slot. It is turned away exactly
    /// when a hash in the lane would be, so that a busy server answers a made-up name or a taken one as it answers a real try.
    /// </summary>
    public async Task PassAsync(Func<Task> standIn, HashingLane lane, (string Key, int Share)[] shares)
    {
        lock (sync)
        {
            if (!Fits(shares) || (!CanTake(lane) && queues[(int)lane].Count >= settings.HashingQueue))
                throw Busy();
            Hold(shares, 1);
        }

        try
        {
            await standIn().ConfigureAwait(false);
        }
        finally
        {
            lock (sync)
                Hold(shares, -1);
        }
    }

    private async Task EnterAsync(HashingLane lane, (string Key, int Share)[] shares, CancellationToken aborted)
    {
        Waiter waiter;
        lock (sync)
        {
            if (!Fits(shares))
                throw Busy();
            if (CanTake(lane))
            {
                busy[(int)lane]++;
                Hold(shares, 1);
                return;
            }

            if (queues[(int)lane].Count >= settings.HashingQueue)
                throw Busy();
            Hold(shares, 1);
            waiter = new Waiter(++arrivals);
            waiter.Place = queues[(int)lane].AddLast(waiter);
        }

        using (aborted.Register(() => GiveUp(waiter, shares)))
            await waiter.Turn.Task.ConfigureAwait(false);
    }

    private void GiveUp(Waiter waiter, (string Key, int Share)[] shares)
    {
        lock (sync)
        {
            // A waiter that has been handed its slot keeps it; the hash that follows gives it back.
            if (waiter.Place.List is not { } queue)
                return;
            queue.Remove(waiter.Place);
            Hold(shares, -1);
        }

        waiter.Turn.TrySetCanceled();
    }

    private void Leave(HashingLane lane, (string Key, int Share)[] shares)
    {
        var next = new List<Waiter>();
        lock (sync)
        {
            busy[(int)lane]--;
            Hold(shares, -1);

            // The kept lane first; then the logins and the sign-ups in the order they came, so that a flood of either, which
            // refills its queue as fast as it is served, cannot keep the other waiting for ever.
            while (Next() is { } served)
            {
                next.Add(queues[(int)served].First!.Value);
                queues[(int)served].RemoveFirst();
                busy[(int)served]++;
            }
        }

        foreach (var waiter in next)
            waiter.Turn.TrySetResult();
    }

    /// <summary>The lane whose first waiter takes the next free slot, or null when none can.</summary>
    private HashingLane? Next()
    {
        if (queues[(int)HashingLane.Device].Count > 0 && CanTake(HashingLane.Device))
            return HashingLane.Device;
        HashingLane[] others = [HashingLane.Login, HashingLane.Signup];
        return others.Where(lane => queues[(int)lane].Count > 0 && CanTake(lane))
            .OrderBy(lane => queues[(int)lane].First!.Value.Arrival).Cast<HashingLane?>().FirstOrDefault();
    }

    private bool CanTake(HashingLane lane)
    {
        var (device, login, signup) = (busy[(int)HashingLane.Device], busy[(int)HashingLane.Login], busy[(int)HashingLane.Signup]);
        return device + login + signup < slots && lane switch
        {
            HashingLane.Device => true,
            HashingLane.Login => login + signup < openSlots,
            _ => login + signup < openSlots && signup < signupSlots,
        };
    }

    private bool Fits((string Key, int Share)[] shares) => shares.All(share => held.GetValueOrDefault(share.Key) < share.Share);

    private void Hold((string Key, int Share)[] shares, int change)
    {
        foreach (var (key, _) in shares)
        {
            if ((held[key] = held.GetValueOrDefault(key) + change) == 0)
                held.Remove(key);
        }
    }

    private static Refusal Busy() => new(HttpStatusCode.ServiceUnavailable, "the server is busy, try again later");

    /// <summary>A try waiting in its lane's queue, until it is handed a slot or its caller goes.</summary>
    private sealed class Waiter(long arrival)
    {
        public long Arrival { get; } = arrival;

        public LinkedListNode<Waiter> Place { get; set; } = null!;

        public TaskCompletionSource Turn { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
