namespace Ryn.Platform;

/// <summary>How a <see cref="JsonSnapshot"/> copies a value of exactly <typeparamref name="T"/>, found once for the type.</summary>
internal static class Copier<T>
{
    public static readonly Func<JsonSnapshot, T, T> Copy = JsonSnapshot.CopierOf<T>();
}
