namespace Ryn.Platform;

/// <summary>How a <see cref="JsonSnapshot"/> copies a value of exactly <typeparamref name="T"/>, found once for the type.</summary>
internal static class Copier<T>
{
    public static readonly Func<JsonSnapshot, T, T> Copy = JsonSnapshot.CopierOf<T>();
}

/// <summary>Whether a value of exactly <typeparamref name="T"/> would still be written as its copy was, found once for the type.</summary>
internal static class Sameness<T>
{
    public static readonly Func<T, T, bool> Same = SnapshotSameness.SamenessOf<T>();
}
