using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Text.Json.Serialization.Metadata;

namespace Ryn.Platform;

/// <summary>
/// Tells whether a record would be written exactly as an earlier copy of it was: every member the codec writes, compared as the text
/// it becomes. A piece that the player has not touched since the last save is then written from what that save wrote.
/// </summary>
internal static class SnapshotSameness
{
    /// <summary>Compares a value whatever its type, looking its comparer up by the type it turns out to have.</summary>
    public static bool Same(object? value, object? copy)
    {
        if (value is null || copy is null)
            return value is null && copy is null;
        return value.GetType() == copy.GetType() && Boxed.GetOrAdd(value.GetType(), BoxedSamenessOf)(value, copy);
    }

    /// <summary>The same for a value declared as <typeparamref name="T"/>, without a look-up when it is of that very type, as nearly all are.</summary>
    public static bool SameAs<T>(T? value, T? copy)
    {
        if (!typeof(T).IsValueType && (value is null || copy is null))
            return value is null && copy is null;
        if (typeof(T).IsValueType || typeof(T) == typeof(string) || value!.GetType() == typeof(T))
            return Sameness<T>.Same(value!, copy!);
        return Same(value, copy);
    }

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, Func<object, object, bool>> Boxed = new();

    private static Func<object, object, bool> BoxedSamenessOf(Type type) => typeof(SnapshotSameness)
        .GetMethod(nameof(BoxedSame), BindingFlags.Static | BindingFlags.NonPublic)!.MakeGenericMethod(type)
        .CreateDelegate<Func<object, object, bool>>();

    private static bool BoxedSame<T>(object value, object copy) => Sameness<T>.Same((T)value, (T)copy);

    /// <summary>How to compare two values of exactly this type; made once for each type, as the copier is.</summary>
    public static Func<T, T, bool> SamenessOf<T>()
    {
        var type = typeof(T);
        // A figure is compared by its bits: 0 and -0, or two kinds of NaN, are written differently.
        if (type == typeof(float))
            return (Func<T, T, bool>)(object)new Func<float, float, bool>(static (a, b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b));
        if (type == typeof(double))
            return (Func<T, T, bool>)(object)new Func<double, double, bool>(static (a, b) => BitConverter.DoubleToInt64Bits(a) == BitConverter.DoubleToInt64Bits(b));
        if (type == typeof(DateTime))
            return (Func<T, T, bool>)(object)new Func<DateTime, DateTime, bool>(static (a, b) => a.Ticks == b.Ticks && a.Kind == b.Kind);
        if (type == typeof(DateTimeOffset))
            return (Func<T, T, bool>)(object)new Func<DateTimeOffset, DateTimeOffset, bool>(static (a, b) => a.EqualsExact(b));
        if (type == typeof(string))
            return (Func<T, T, bool>)(object)new Func<string, string, bool>(string.Equals);
        // Any other kind of value is taken as changed: it is written again, which costs time but never a wrong save.
        if (type.IsValueType)
            return type.IsPrimitive || type.IsEnum ? EqualityComparer<T>.Default.Equals : static (_, _) => false;
        if (type.IsArray)
            return Generic<T>(nameof(SameArray), type.GetElementType()!);
        if (type.IsGenericType && type.GetGenericTypeDefinition() is var shape)
        {
            var arguments = type.GetGenericArguments();
            if (shape == typeof(List<>))
                return Generic<T>(nameof(SameList), arguments);
            if (shape == typeof(Dictionary<,>))
                return Generic<T>(nameof(SameDictionary), arguments);
            if (shape == typeof(HashSet<>))
                return Generic<T>(nameof(SameSet), arguments);
        }

        if (JsonCodec.Options.GetTypeInfo(type) is { Kind: JsonTypeInfoKind.Object } record)
            return RecordSameness<T>(record);
        return static (_, _) => false;
    }

    private static Func<T, T, bool> Generic<T>(string comparer, params Type[] arguments) => typeof(SnapshotSameness)
        .GetMethod(comparer, BindingFlags.Static | BindingFlags.NonPublic)!.MakeGenericMethod(arguments)
        .CreateDelegate<Func<T, T, bool>>();

    private static bool SameArray<TItem>(TItem[] value, TItem[] copy) => SameItems<TItem>(value, copy);

    private static bool SameList<TItem>(List<TItem> value, List<TItem> copy) =>
        SameItems<TItem>(CollectionsMarshal.AsSpan(value), CollectionsMarshal.AsSpan(copy));

    private static bool SameItems<TItem>(ReadOnlySpan<TItem> value, ReadOnlySpan<TItem> copy)
    {
        if (value.Length != copy.Length)
            return false;
        for (var i = 0; i < value.Length; i++)
        {
            if (!SameAs(value[i], copy[i]))
                return false;
        }

        return true;
    }

    // Entries are written in the order they are met, so two equal sets met in another order are written differently.
    private static bool SameSet<TItem>(HashSet<TItem> value, HashSet<TItem> copy) => value.Count == copy.Count && value.SequenceEqual(copy, value.Comparer);

    private static bool SameDictionary<TKey, TValue>(Dictionary<TKey, TValue> value, Dictionary<TKey, TValue> copy)
        where TKey : notnull
    {
        if (value.Count != copy.Count)
            return false;
        using var copied = copy.GetEnumerator();
        foreach (var (key, entry) in value)
        {
            copied.MoveNext();
            if (!value.Comparer.Equals(key, copied.Current.Key) || !SameAs(entry, copied.Current.Value))
                return false;
        }

        return true;
    }

    /// <summary>
    /// value.store and copy.store compared in place when they are plain figures, flags or names, as most of a piece's members are;
    /// anything else by its comparer.
    /// </summary>
    private static Expression SameStore(MemberExpression value, MemberExpression copy)
    {
        var type = value.Type;
        if (type == typeof(float))
            return Expression.Equal(Bits(nameof(BitConverter.SingleToInt32Bits), value), Bits(nameof(BitConverter.SingleToInt32Bits), copy));
        if (type == typeof(double))
            return Expression.Equal(Bits(nameof(BitConverter.DoubleToInt64Bits), value), Bits(nameof(BitConverter.DoubleToInt64Bits), copy));
        if (type == typeof(string))
            return Expression.Call(typeof(string).GetMethod(nameof(string.Equals), [typeof(string), typeof(string)])!, value, copy);
        if (type.IsPrimitive)
            return Expression.Equal(value, copy);
        if (type.IsEnum)
            return Expression.Equal(Expression.Convert(value, type.GetEnumUnderlyingType()), Expression.Convert(copy, type.GetEnumUnderlyingType()));
        return Expression.Call(typeof(SnapshotSameness).GetMethod(nameof(SameAs))!.MakeGenericMethod(type), value, copy);

        static Expression Bits(string method, Expression figure) => Expression.Call(typeof(BitConverter).GetMethod(method)!, figure);
    }

    /// <summary>Every member that the codec writes; a property that is not a plain store is compared with what it gave at the copy.</summary>
    private static Func<T, T, bool> RecordSameness<T>(JsonTypeInfo record)
    {
        var (value, copy) = (Expression.Parameter(typeof(T)), Expression.Parameter(typeof(T)));
        Expression same = Expression.Constant(true);
        List<(string Name, Func<object, object?> Get)> computed = [];
        foreach (var member in record.Properties)
        {
            if ((member.AttributeProvider as FieldInfo ?? JsonSnapshot.PlainStoreOf((PropertyInfo)member.AttributeProvider!)) is not { } store)
            {
                computed.Add((member.Name, member.Get!));
                continue;
            }

            same = Expression.AndAlso(same, SameStore(Expression.Field(value, store), Expression.Field(copy, store)));
        }

        var stores = Expression.Lambda<Func<T, T, bool>>(same, value, copy).Compile();
        if (computed.Count == 0)
            return stores;
        return (value, copy) => stores(value, copy) && JsonSnapshot.ReadAtTheCopyOf(copy!) is { } read
            && computed.All(member => read.TryGetValue(member.Name, out var then) && Same(member.Get(value!), then));
    }
}
