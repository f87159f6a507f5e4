/*
 * Keeps rasterised images by key, in one dictionary for each key type, with a single byte count
 * shared by them all.
 */
using SkiaSharp;

namespace Ryn.Platform;

/// <summary>Pictures and boxes already rasterised at the size they are shown in. When they grow too many, all are dropped.</summary>
internal static class Stamps
{
    private const long MaxBytes = 128L << 20;
    private const int Overhead = 4096;
    private static long bytes;
    private static event Action? Dropping;

    public static SKImage Get<TKey>(TKey key, Func<TKey, SKImage> rasterize) where TKey : notnull
    {
        if (Shelf<TKey>.Images.TryGetValue(key, out var image))
            return image;
        // Checked before the new image is added, so the total can pass the limit until the next
        // miss.
        if (bytes > MaxBytes)
        {
            // This disposes of images handed out earlier, so callers should ask again rather than
            // keep one.
            Dropping?.Invoke();
            bytes = 0;
        }

        image = Shelf<TKey>.Images[key] = rasterize(key);
        bytes += image.Info.BytesSize64 + Overhead;
        return image;
    }

    private static class Shelf<TKey> where TKey : notnull
    {
        public static readonly Dictionary<TKey, SKImage> Images = [];

        /// <summary>
        /// Runs once per key type, at its first lookup.
        /// </summary>
        static Shelf() => Dropping += () =>
        {
            foreach (var image in Images.Values)
                image.Dispose();
            Images.Clear();
        };
    }
}
