using System.Collections;
using System.Reflection;
using System.Text.Json.Serialization.Metadata;

namespace Ryn;

/// <summary>
/// Looks through a record that was read, member by member as the codec reads it, for nothing where the game counts on something: on
/// every member, list item and map value declared without "?", and for words where it keeps a number as text. No play leaves such a
/// hole, and the game would fall into it.
/// </summary>
public static class SaveFlaws
{
    private static readonly NullabilityInfoContext Context = new();
    private static readonly Dictionary<MemberInfo, NullabilityInfo> Declared = [];
    private static readonly Dictionary<MemberInfo, NumberTextAttribute?> NumberTexts = [];
    private static readonly Dictionary<Type, bool> OfValues = [];

    /// <summary>Where the first flaw lies, as a path of member names, or null for a sound record.</summary>
    public static string? Find(object record) => Find(record, null) is { } flaw ? record.GetType().Name + flaw : null;

    // A save holds thousands of pieces, and entering the game must not wait for a path to each of their members: the path is
    // put together on the way back from a flaw, and value members, which cannot be missing, are not read at all.
    private static string? Find(object? value, NullabilityInfo? declared) => value switch
    {
        null => declared?.ReadState == NullabilityState.NotNull ? " is missing" : null,
        string or ValueType => null,
        IDictionary entries => FindInEntries(entries, ArgumentOf(declared, 1)),
        IEnumerable items => FindInItems(items, declared?.ElementType ?? ArgumentOf(declared, 0)),
        _ => FindInMembers(value),
    };

    private static string? FindInEntries(IDictionary entries, NullabilityInfo? declared)
    {
        foreach (DictionaryEntry entry in entries)
        {
            if (Find(entry.Value, declared) is { } flaw)
                return $"[{entry.Key}]{flaw}";
        }

        return null;
    }

    private static string? FindInItems(IEnumerable items, NullabilityInfo? declared)
    {
        if (items is IList list)
            return HoldsValues(list.GetType()) ? null : FindInList(list, declared);
        var position = 0;
        foreach (var item in items)
        {
            if (Find(item, declared) is { } flaw)
                return $"[{position}]{flaw}";
            position++;
        }

        return null;
    }

    private static string? FindInList(IList list, NullabilityInfo? declared)
    {
        for (var position = 0; position < list.Count; position++)
        {
            if (Find(list[position], declared) is { } flaw)
                return $"[{position}]{flaw}";
        }

        return null;
    }

    private static string? FindInMembers(object record)
    {
        var type = JsonCodec.Options.GetTypeInfo(record.GetType());
        if (type.Kind != JsonTypeInfoKind.Object)
            return null;
        var members = type.Properties;
        for (var index = 0; index < members.Count; index++)
        {
            var member = members[index];
            if (member.PropertyType.IsValueType || member.Get is not { } read)
                continue;
            var value = read(record);
            if (value is string text && NumberTextOf(member) is { } number && !number.Holds(text))
                return $".{member.Name} holds no number";
            if (Find(value, NullabilityOf(member)) is { } flaw)
                return $".{member.Name}{flaw}";
        }

        return null;
    }

    private static bool HoldsValues(Type list)
    {
        if (!OfValues.TryGetValue(list, out var values))
        {
            OfValues[list] = values = list.GetInterfaces().Any(face =>
                face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IEnumerable<>) && face.GetGenericArguments()[0].IsValueType);
        }

        return values;
    }

    private static NullabilityInfo? NullabilityOf(JsonPropertyInfo member)
    {
        if (member.AttributeProvider is not MemberInfo declaration)
            return null;
        if (!Declared.TryGetValue(declaration, out var nullability))
        {
            nullability = declaration switch
            {
                FieldInfo field => Context.Create(field),
                PropertyInfo property => Context.Create(property),
                _ => null,
            };
            if (nullability is not null)
                Declared[declaration] = nullability;
        }

        return nullability;
    }

    private static NumberTextAttribute? NumberTextOf(JsonPropertyInfo member)
    {
        if (member.AttributeProvider is not MemberInfo declaration)
            return null;
        if (!NumberTexts.TryGetValue(declaration, out var number))
            NumberTexts[declaration] = number = declaration.GetCustomAttribute<NumberTextAttribute>();
        return number;
    }

    private static NullabilityInfo? ArgumentOf(NullabilityInfo? declared, int position) =>
        declared?.GenericTypeArguments is { } arguments && position < arguments.Length ? arguments[position] : null;
}
