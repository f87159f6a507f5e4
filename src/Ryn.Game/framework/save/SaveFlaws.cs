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

    /// <summary>Where the first flaw lies, as a path of member names, or null for a sound record.</summary>
    public static string? Find(object record) => Find(record, null, record.GetType().Name);

    private static string? Find(object? value, NullabilityInfo? declared, string path) => value switch
    {
        null => declared?.ReadState == NullabilityState.NotNull ? $"{path} is missing" : null,
        string or ValueType => null,
        IDictionary entries => FindInEntries(entries, ArgumentOf(declared, 1), path),
        IEnumerable items => FindInItems(items, declared?.ElementType ?? ArgumentOf(declared, 0), path),
        _ => FindInMembers(value, path),
    };

    private static string? FindInEntries(IDictionary entries, NullabilityInfo? declared, string path)
    {
        foreach (DictionaryEntry entry in entries)
        {
            if (Find(entry.Value, declared, $"{path}[{entry.Key}]") is { } flaw)
                return flaw;
        }

        return null;
    }

    private static string? FindInItems(IEnumerable items, NullabilityInfo? declared, string path)
    {
        var position = 0;
        foreach (var item in items)
        {
            if (Find(item, declared, $"{path}[{position++}]") is { } flaw)
                return flaw;
        }

        return null;
    }

    private static string? FindInMembers(object record, string path)
    {
        var type = JsonCodec.Options.GetTypeInfo(record.GetType());
        if (type.Kind != JsonTypeInfoKind.Object)
            return null;
        foreach (var member in type.Properties)
        {
            if (member.Get is not { } read)
                continue;
            var (value, at) = (read(record), $"{path}.{member.Name}");
            if (value is string text && NumberTextOf(member) is { } number && !number.Holds(text))
                return $"{at} holds no number";
            if (Find(value, NullabilityOf(member), at) is { } flaw)
                return flaw;
        }

        return null;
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
