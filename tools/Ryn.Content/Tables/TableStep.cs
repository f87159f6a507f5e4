using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ryn.Content;

/// <summary>Packs the game database and the missions, both enciphered, and the plain tables beside them.</summary>
internal sealed class TableStep : IPackStep
{
    private const string Settings = "src/Ryn.Desktop/appsettings.json";

    /// <summary>The server reads it under this name from the resources beside it.</summary>
    private const string StacksTable = "ItemStacks";

    private static readonly TableSource[] Database =
    [
        .. typeof(InternalData).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Select(table => new TableSource(table.Name, table.FieldType)),
    ];

    private static readonly TableSource[] Plain =
    [
        new("NewUserData", typeof(List<NewUserIntro>)),
        new("NormalTalk", typeof(Dictionary<string, string[]>)),
    ];

    // The game's own records decide which fields exist and what their defaults are.
    public IEnumerable<string> Inputs(Workspace workspace) =>
    [
        workspace.Content(TableSource.Folder), workspace.Code(Settings), workspace.Code("tools/Ryn.Content/Tables"),
        typeof(InternalData).Assembly.Location,
    ];

    public IEnumerable<Resource> Produce(Workspace workspace)
    {
        var errors = StrayFiles(workspace).ToList();
        var database = ReadAll(Database, workspace, errors);
        var plain = ReadAll(Plain, workspace, errors);
        if (errors.Count > 0)
            throw new ContentException(errors);

        var key = CipherKey(workspace);
        database.Remove(nameof(InternalData.Missions), out var missions);
        return
        [
            Enciphered("InternalData", database),
            Enciphered("MissionData", missions ?? new JsonArray()),
            .. plain.Select(table => Resource.Text(table.Key, JsonCodec.Write(table.Value))),
            Resource.Text(StacksTable, JsonCodec.Write(Stacks(database))),
        ];

        Resource Enciphered<T>(string name, T table) => Resource.Text(name, EncryptHelper.Encrypt(JsonCodec.Write(table), key));
    }

    /// <summary>
    /// How many of each item one bag row holds, those worked out at start-up among them, in plain text for the server: it shares no
    /// code with the game, yet must refuse a mail or a code that would hand out more than a row takes.
    /// </summary>
    private static SortedDictionary<string, int> Stacks(Dictionary<string, JsonNode> database)
    {
        var tables = new JsonObject(database.Select(table => KeyValuePair.Create(table.Key, (JsonNode?)table.Value.DeepClone())))
            .Deserialize<InternalData>(JsonCodec.Options)!;
        IEnumerable<ItemBase> items = [.. tables.Items, .. DerivedItems.GemFamilies().SelectMany(family => family), .. DerivedItems.CardsAndBooks(tables)];
        return new(items.GroupBy(item => item.Name).ToDictionary(same => same.Key, same => same.First().MaxNum), StringComparer.Ordinal);
    }

    private static Dictionary<string, JsonNode> ReadAll(TableSource[] sources, Workspace workspace, List<ContentError> errors)
    {
        var tables = new Dictionary<string, JsonNode>();
        foreach (var source in sources)
        {
            if (source.Read(workspace, errors) is { } table)
                tables[source.Name] = table;
        }
        return tables;
    }

    private static IEnumerable<ContentError> StrayFiles(Workspace workspace)
    {
        TableSource[] tables = [.. Database, .. Plain];
        var names = string.Join(", ", tables.Select(table => table.Name));
        return Workspace.FilesIn(workspace.Content(TableSource.Folder), "*.json")
            .Except(tables.SelectMany(table => table.Files(workspace)))
            .Select(file => new ContentError(file, $"This file belongs to no table. The tables are: {names}."));
    }

    private static string CipherKey(Workspace workspace)
    {
        var file = workspace.Code(Settings);
        var key = JsonSource.Read<JsonObject>(file)[EncryptHelper.KeySetting]?.ToString() ?? "";
        return EncryptHelper.IsValidKey(key)
            ? key
            : throw new ContentException(file, $"{EncryptHelper.KeySetting} must be 16, 24 or 32 bytes long.");
    }
}
