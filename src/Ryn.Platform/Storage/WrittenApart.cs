using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Ryn.Platform;

/// <summary>
/// One record of a long list, such as a piece in a bag, as a picture last took it: its copy, and the text that copy is written as.
/// A hoarder touches few of their thousands of pieces between two autosaves, so the rest are written from what was written before.
/// </summary>
internal sealed class WrittenRecord<T>
{
    public static readonly bool IsRecord = !typeof(T).IsValueType && typeof(T) != typeof(string)
        && JsonCodec.Options.GetTypeInfo(typeof(T)).Kind == JsonTypeInfoKind.Object;

    private static readonly WrittenRecord<T> Nothing = new(default) { text = "null"u8.ToArray() };

    /// <summary>What each original record was last copied as; it goes when the record does.</summary>
    private static readonly ConditionalWeakTable<object, WrittenRecord<T>> Last = [];

    /// <summary>The records behind each list of copies, so that the writer writes them from memory.</summary>
    private static readonly ConditionalWeakTable<List<T>, WrittenRecord<T>[]> Lists = [];

    public readonly T? Copy;

    private byte[]? text;

    private WrittenRecord(T? copy) => Copy = copy;

    /// <summary>Copies the list, taking the last copy of each record that would still be written the same.</summary>
    public static List<T> CopyList(JsonSnapshot snapshot, List<T> list)
    {
        // One thread looks the list over: a hoarder's bag takes a few milliseconds, where sharing it out cost the idle game more in all.
        var records = new WrittenRecord<T>[list.Count];
        for (var i = 0; i < records.Length; i++)
            records[i] = Of(snapshot, list[i]);

        var copy = new List<T>(records.Length);
        foreach (var record in records)
            copy.Add(record.Copy!);
        Lists.Add(copy, records);
        return copy;
    }

    /// <summary>The records behind a list that a picture copied; null for any other list.</summary>
    public static WrittenRecord<T>[]? RecordsOf(List<T> copy) => Lists.TryGetValue(copy, out var records) ? records : null;

    /// <summary>The text of the copy; written once, on whichever thread first needs it.</summary>
    /// <exception cref="JsonException">A number is not finite, so that the save could not be read back.</exception>
    public byte[] Text(JsonSerializerOptions options) =>
        text ??= JsonSerializer.SerializeToUtf8Bytes(Copy!, (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T)));

    private static WrittenRecord<T> Of(JsonSnapshot snapshot, T? original)
    {
        if (original is null)
            return Nothing;
        if (Last.TryGetValue(original, out var last) && SnapshotSameness.SameAs(original, last.Copy))
            return last;
        var made = new WrittenRecord<T>(JsonSnapshot.CopyAs(snapshot, original));
        Last.AddOrUpdate(original, made);
        return made;
    }
}

/// <summary>Writes a list of records as the codec does, and a list that a picture copied record by record from what each last wrote.</summary>
internal sealed class WrittenApartLists : JsonConverterFactory
{
    public override bool CanConvert(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
        && (bool)typeof(WrittenRecord<>).MakeGenericType(type.GetGenericArguments()).GetField(nameof(WrittenRecord<object>.IsRecord))!.GetValue(null)!;

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(WrittenApartList<>).MakeGenericType(type.GetGenericArguments()))!;

    private sealed class WrittenApartList<T> : JsonConverter<List<T>>
    {
        public override List<T> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            throw new NotSupportedException("A picture is only ever written.");

        public override void Write(Utf8JsonWriter writer, List<T> list, JsonSerializerOptions options)
        {
            writer.WriteStartArray();
            if (WrittenRecord<T>.RecordsOf(list) is { } records)
            {
                foreach (var record in records)
                    writer.WriteRawValue(record.Text(options), skipInputValidation: true);
            }
            else
            {
                var item = (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));
                foreach (var value in list)
                    JsonSerializer.Serialize(writer, value, item);
            }

            writer.WriteEndArray();
        }
    }
}
