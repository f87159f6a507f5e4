using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ryn.Lab;

/// <summary>
/// Puts the game's static state back to how a new process finds it. State is every static field that is not read-only; one that
/// starts as a record or a collection must start as a new, empty one, because that is what it is given again.
/// </summary>
public static class StaticState
{
    private static readonly JsonSerializerOptions Contents = new() { IncludeFields = true, ReferenceHandler = ReferenceHandler.IgnoreCycles };

    private static readonly (FieldInfo Field, object? Start)[] Fields = [.. MutableFields(typeof(Boot).Assembly.GetTypes())];

    public static void Reset()
    {
        foreach (var (field, start) in Fields)
            field.SetValue(null, Again(start));
    }

    /// <summary>The game's fields that a reset would not give back as they started.</summary>
    public static IEnumerable<string> Breaches() => BreachesAmong(Fields);

    /// <summary>The fields of these types, as they stand now, that a reset would not give back as they are.</summary>
    public static IEnumerable<string> BreachesIn(params Type[] types) => BreachesAmong(MutableFields(types));

    /// <summary>The static fields that are state: neither read-only, constant nor the compiler's own caches.</summary>
    public static IEnumerable<(FieldInfo Field, object? Start)> MutableFields(IEnumerable<Type> types) =>
        from type in types
        where !type.ContainsGenericParameters && !type.Name.StartsWith('<') && !type.IsDefined(typeof(CompilerGeneratedAttribute))
        from member in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        where !member.IsInitOnly && !member.IsLiteral
        select (member, member.GetValue(null));

    private static IEnumerable<string> BreachesAmong(IEnumerable<(FieldInfo Field, object? Start)> fields) =>
        from field in fields
        where !IsGivenBack(field.Start)
        select $"{field.Field.DeclaringType}.{field.Field.Name} starts as {field.Start}";

    private static object? Again(object? start) => start switch
    {
        null or string or ValueType or Delegate => start,
        Array array => array.Clone(),
        _ => Activator.CreateInstance(start.GetType()),
    };

    /// <summary>Whether what a reset gives is the same as the start: a copy of an array of plain values, or a new, empty object.</summary>
    private static bool IsGivenBack(object? start) => start switch
    {
        null or string or ValueType or Delegate => true,
        Array array => array.GetType().GetElementType() is { } element && (element.IsValueType || element == typeof(string)),
        IEnumerable collection => !collection.GetEnumerator().MoveNext() && HasEmptyConstructor(start.GetType()),
        _ => HasEmptyConstructor(start.GetType()) && SameContents(start, Activator.CreateInstance(start.GetType())!),
    };

    private static bool HasEmptyConstructor(Type type) => type.GetConstructor(Type.EmptyTypes) is not null;

    private static bool SameContents(object start, object fresh)
    {
        try
        {
            return JsonSerializer.Serialize(start, start.GetType(), Contents) == JsonSerializer.Serialize(fresh, start.GetType(), Contents);
        }
        catch (Exception unreadable) when (unreadable is NotSupportedException or InvalidOperationException)
        {
            return false;
        }
    }
}
