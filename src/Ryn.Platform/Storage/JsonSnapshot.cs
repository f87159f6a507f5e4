using System.Buffers;
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Ryn.Platform;

/// <summary>
/// A record copied as the codec sees it, so that another thread can write it out while the game goes on changing the original. Copying
/// costs a fraction of writing, which is what keeps the frame that saves short. Fields are copied as they stand; a property that is
/// not a plain store is read at the copy, because its getter may look elsewhere, such as into the running counters.
/// </summary>
public sealed class JsonSnapshot
{
    /// <summary>The items of a list that one thread copies; a list this long is shared out.</summary>
    private const int SharedWork = 256;

    /// <summary>A list of records this long, such as a bag, is written record by record, each from what it last wrote while it stays the same.</summary>
    internal const int WrittenApart = 32;

    private static readonly ConcurrentDictionary<Type, Func<JsonSnapshot, object, object>> Copiers = new();
    private static readonly Func<object, object> ShallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!.CreateDelegate<Func<object, object>>();

    /// <summary>Writes as the codec does, refusing a number that is not finite as the reader does, with the properties as they were read.</summary>
    private static readonly JsonSerializerOptions Writing = new(JsonCodec.Finite)
    {
        TypeInfoResolver = JsonCodec.Resolver(ReadAtTheCopy),
        Converters = { new WrittenApartLists() },
    };

    /// <summary>The properties read at the copy, by the copied record; they go with the copies.</summary>
    private static readonly ConditionalWeakTable<object, Dictionary<string, object?>> ReadAtTheCopies = [];

    private readonly object copy;
    private readonly Type type;

    private JsonSnapshot(object record)
    {
        type = record.GetType();
        copy = Copy(record)!;
    }

    /// <summary>Copies the record; on the thread that changes it, while nothing else does.</summary>
    /// <exception cref="NotSupportedException">The record holds a kind of collection, or a record with a converter, that cannot be copied.</exception>
    public static JsonSnapshot Take(object record) => new(record);

    /// <summary>The UTF-8 JSON of the record as it was taken, the same as <see cref="JsonCodec"/> writes. Any thread may call it.</summary>
    /// <exception cref="JsonException">A number is not finite, so that the save could not be read back.</exception>
    public byte[] ToUtf8Bytes() => JsonSerializer.SerializeToUtf8Bytes(copy, type, Writing);

    /// <inheritdoc cref="ToUtf8Bytes"/>
    public void WriteTo(IBufferWriter<byte> output)
    {
        using var writer = new Utf8JsonWriter(output, new JsonWriterOptions { Encoder = Writing.Encoder });
        JsonSerializer.Serialize(writer, copy, type, Writing);
    }

    /// <summary>What the properties that are not plain stores gave when the record was copied; null when it has none.</summary>
    internal static Dictionary<string, object?>? ReadAtTheCopyOf(object copy) => ReadAtTheCopies.TryGetValue(copy, out var read) ? read : null;

    /// <summary>Copies a value whatever its type, looking its copier up by the type it turns out to have.</summary>
    internal object? Copy(object? value) => value is null ? null : Copiers.GetOrAdd(value.GetType(), BoxedCopierOf)(this, value);

    /// <summary>Copies a value declared as <typeparamref name="T"/> without a look-up when it is of that very type, as nearly all are.</summary>
    internal static T? CopyAs<T>(JsonSnapshot snapshot, T? value)
    {
        if (IsImmutable<T>() || value is null)
            return value;
        return value.GetType() == typeof(T) ? Copier<T>.Copy(snapshot, value) : (T?)snapshot.Copy(value);
    }

    internal static bool IsImmutable<T>() => typeof(T) == typeof(string) || typeof(T).IsValueType;

    private static bool IsImmutable(Type type) => type == typeof(string) || type.IsValueType;

    private static Func<JsonSnapshot, object, object> BoxedCopierOf(Type type) => typeof(JsonSnapshot)
        .GetMethod(nameof(Boxed), BindingFlags.Static | BindingFlags.NonPublic)!.MakeGenericMethod(type)
        .CreateDelegate<Func<JsonSnapshot, object, object>>();

    private static object Boxed<T>(JsonSnapshot snapshot, object value) => Copier<T>.Copy(snapshot, (T)value)!;

    /// <summary>How to copy a value of exactly this type; made once for each type.</summary>
    internal static Func<JsonSnapshot, T, T> CopierOf<T>()
    {
        var type = typeof(T);
        if (IsImmutable(type))
            return static (_, value) => value;
        if (type.IsArray)
            return Generic<T>(nameof(CopyArray), type.GetElementType()!);
        if (type.IsGenericType && type.GetGenericTypeDefinition() is var shape)
        {
            var arguments = type.GetGenericArguments();
            if (shape == typeof(List<>))
                return Generic<T>(nameof(CopyList), arguments);
            if (shape == typeof(Dictionary<,>))
                return Generic<T>(nameof(CopyDictionary), arguments);
            if (shape == typeof(HashSet<>) && IsImmutable(arguments[0]))
                return Generic<T>(nameof(CopySet), arguments);
        }

        if (JsonCodec.Options.GetTypeInfo(type) is { Kind: JsonTypeInfoKind.Object } record)
            return RecordCopier<T>(record);
        return (_, _) => throw new NotSupportedException($"A save cannot hold a {type}: it would be written while the game changes it.");
    }

    private static Func<JsonSnapshot, T, T> Generic<T>(string copier, params Type[] arguments) => typeof(JsonSnapshot)
        .GetMethod(copier, BindingFlags.Static | BindingFlags.NonPublic)!.MakeGenericMethod(arguments)
        .CreateDelegate<Func<JsonSnapshot, T, T>>();

    private static TItem[] CopyArray<TItem>(JsonSnapshot snapshot, TItem[] array)
    {
        var copy = (TItem[])array.Clone();
        if (!IsImmutable<TItem>())
        {
            for (var i = 0; i < copy.Length; i++)
                copy[i] = CopyAs(snapshot, copy[i])!;
        }

        return copy;
    }

    private static List<TItem> CopyList<TItem>(JsonSnapshot snapshot, List<TItem> list)
    {
        if (IsImmutable<TItem>())
            return new List<TItem>(list);
        if (list.Count >= WrittenApart && WrittenRecord<TItem>.IsRecord)
            return WrittenRecord<TItem>.CopyList(snapshot, list);
        if (list.Count >= SharedWork)
            return [.. CopyAlongside(snapshot, list)];
        var copy = new List<TItem>(list.Count);
        foreach (var item in list)
            copy.Add(CopyAs(snapshot, item)!);
        return copy;
    }

    /// <summary>
    /// A hoarder's bag is copied by several threads at once while the frame waits for them, so the game stands still and the picture
    /// stays whole.
    /// </summary>
    private static TItem[] CopyAlongside<TItem>(JsonSnapshot snapshot, List<TItem> list)
    {
        var copy = new TItem[list.Count];
        try
        {
            Parallel.For(0, (list.Count + SharedWork - 1) / SharedWork, part =>
            {
                for (var i = part * SharedWork; i < Math.Min(list.Count, (part + 1) * SharedWork); i++)
                    copy[i] = CopyAs(snapshot, list[i])!;
            });
        }
        catch (AggregateException failure)
        {
            ExceptionDispatchInfo.Throw(failure.InnerExceptions[0]);
        }

        return copy;
    }

    private static HashSet<TItem> CopySet<TItem>(JsonSnapshot snapshot, HashSet<TItem> set) => new(set, set.Comparer);

    private static Dictionary<TKey, TValue> CopyDictionary<TKey, TValue>(JsonSnapshot snapshot, Dictionary<TKey, TValue> entries)
        where TKey : notnull
    {
        if (IsImmutable<TValue>())
            return new Dictionary<TKey, TValue>(entries, entries.Comparer);
        var copy = new Dictionary<TKey, TValue>(entries.Count, entries.Comparer);
        foreach (var (key, entry) in entries)
            copy.Add(key, CopyAs(snapshot, entry)!);
        return copy;
    }

    /// <summary>
    /// A shallow copy, and then a copy of each member that the codec writes and that the game could change in place, compiled once for
    /// the type because a bag holds thousands of such records.
    /// </summary>
    private static Func<JsonSnapshot, T, T> RecordCopier<T>(JsonTypeInfo record)
    {
        var (snapshot, source) = (Expression.Parameter(typeof(JsonSnapshot)), Expression.Parameter(typeof(T)));
        var copy = Expression.Variable(typeof(T));
        List<Expression> steps = [Expression.Assign(copy, Expression.Convert(Expression.Invoke(Expression.Constant(ShallowCopy), source), typeof(T)))];
        List<(string Name, Func<object, object?> Get)> computed = [];
        foreach (var member in record.Properties)
        {
            if ((member.AttributeProvider as FieldInfo ?? PlainStoreOf((PropertyInfo)member.AttributeProvider!)) is not { } store)
                computed.Add((member.Name, member.Get!));
            else if (!IsImmutable(store.FieldType))
                steps.Add(CopyOf(store, snapshot, source, copy));
        }

        steps.Add(copy);
        var stores = Expression.Lambda<Func<JsonSnapshot, T, T>>(Expression.Block([copy], steps), snapshot, source).Compile();
        if (computed.Count == 0)
            return stores;
        return (snapshot, value) =>
        {
            var copy = stores(snapshot, value);
            ReadAtTheCopies.Add(copy!, computed.ToDictionary(member => member.Name, member => snapshot.Copy(member.Get(value!))));
            return copy;
        };
    }

    /// <summary>copy.store = a copy of source.store.</summary>
    private static Expression CopyOf(FieldInfo store, ParameterExpression snapshot, ParameterExpression source, ParameterExpression copy)
    {
        var copyAs = typeof(JsonSnapshot).GetMethod(nameof(CopyAs), BindingFlags.Static | BindingFlags.NonPublic)!.MakeGenericMethod(store.FieldType);
        var copied = Expression.Call(copyAs, snapshot, Expression.Field(source, store));
        return store.IsInitOnly
            ? Expression.Call(Expression.Constant(store), typeof(FieldInfo).GetMethod(nameof(FieldInfo.SetValue), [typeof(object), typeof(object)])!,
                copy, Expression.Convert(copied, typeof(object)))
            : Expression.Assign(Expression.Field(copy, store), copied);
    }

    /// <summary>The field behind a property whose getter only returns it.</summary>
    internal static FieldInfo? PlainStoreOf(PropertyInfo property) => property.GetMethod?.IsDefined(typeof(CompilerGeneratedAttribute)) == true
        ? property.DeclaringType!.GetField($"<{property.Name}>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic)
        : null;

    private static void ReadAtTheCopy(JsonTypeInfo record)
    {
        if (record.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var member in record.Properties)
        {
            if (member.AttributeProvider is not PropertyInfo || member.Get is not { } get)
                continue;
            var name = member.Name;
            member.Get = owner => ReadAtTheCopies.TryGetValue(owner, out var read) && read.TryGetValue(name, out var value) ? value : get(owner);
        }
    }
}
