using System.Runtime.InteropServices;

namespace Ryn;

/// <summary>
/// What is read from each thing of a list, kept for the next look at the list, for a value that never changes once the thing is
/// made. A veteran's pieces lie all over memory and the bag is looked over at every opening, so a second look reads only the things
/// that came in since: the others are found further on in the list as it was, past those taken out since.
/// </summary>
public sealed class Remembered<T, TValue>(Func<T, TValue> read) where T : class
{
    // How many places a look may pass over for each thing before it reads the rest afresh, so that a whole new list costs no more
    // than a few walks through the old one.
    private const int Passes = 8;

    private T[] seen = [];
    private TValue[] values = [];

    /// <summary>The value of each thing, in the list's order, until the next look.</summary>
    public ReadOnlySpan<TValue> Of(List<T> things)
    {
        if (!IsAsSeen(things))
            Look(things);
        return values;
    }

    // References are compared without looking into the things.
    private bool IsAsSeen(List<T> things)
    {
        var now = CollectionsMarshal.AsSpan(things);
        if (now.Length != seen.Length)
            return false;
        for (var i = 0; i < now.Length; i++)
        {
            if (!ReferenceEquals(now[i], seen[i]))
                return false;
        }

        return true;
    }

    private void Look(List<T> things)
    {
        var nowSeen = things.ToArray();
        var now = new TValue[nowSeen.Length];
        var passes = Passes * (nowSeen.Length + 1);
        for (int i = 0, next = 0; i < nowSeen.Length; i++)
        {
            var at = next;
            while (at < seen.Length && passes-- > 0 && !ReferenceEquals(seen[at], nowSeen[i]))
                at++;
            if (at < seen.Length && ReferenceEquals(seen[at], nowSeen[i]))
                (now[i], next) = (values[at], at + 1);
            else
                now[i] = read(nowSeen[i]);
        }

        (seen, values) = (nowSeen, now);
    }
}
