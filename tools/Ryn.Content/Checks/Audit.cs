/*
 * Loads the packed content into the game's static state and lets the checks look through it. Run
 * builds one Audit, hands it to each check in turn and returns the shared Errors list, which every
 * row made here also receives. Table, List and Generated wrap values in rows that remember their
 * source, so that a fault can name its place. Because App.Resources and GameData.internalData are
 * static, a new Audit replaces what an earlier one loaded.
 */
using System.Collections;

namespace Ryn.Content;

/// <summary>One run of the checks: the packed content as the game sees it, the source of each row, and the faults found so far.</summary>
internal sealed class Audit
{
    /// <summary>
    /// Holds the rows of each table once it has been asked for. Each value is a
    /// List&lt;Row&lt;T&gt;&gt; kept as an object, so a name must be asked for with the same T
    /// every time or the cast in Table fails.
    /// </summary>
    private readonly Dictionary<string, object> tables = [];

    /// <summary>Also loads the tables into the game, so that checks can ask the game's own rules.</summary>
    public Audit(Workspace workspace)
    {
        Workspace = workspace;
        App.Resources = new ResourceStore(workspace.Packed);
        GameData.internalData = new InternalData();
        // The name and type of each public field decide which files are read. Their rows go into
        // the collection that the field already holds, so a new table field needs a starting
        // value.
        foreach (var table in typeof(InternalData).GetFields())
        {
            foreach (var file in new TableSource(table.Name, table.FieldType).Files(workspace))
                Join(table.GetValue(GameData.internalData)!, JsonSource.Read(file, table.FieldType, ContentList.HandWritten));
        }

        // Generated items stand first, so when a written item takes the same id or name, Unique
        // puts the fault on the written one.
        Items = [.. GeneratedItems(), .. Table<ItemBase>(nameof(InternalData.Items))];
        ItemNames = Items.Select(item => item.Value.Name).ToHashSet();
    }

    public Workspace Workspace { get; }

    public List<ContentError> Errors { get; } = [];

    /// <summary>The generated items, then the written ones.</summary>
    public IReadOnlyList<Row<ItemBase>> Items { get; }

    public IReadOnlySet<string> ItemNames { get; }

    /// <summary>
    /// Checks are found by reflection, so a new one needs only a constructor without parameters.
    /// Sorting by name keeps the order of faults the same from run to run.
    /// </summary>
    public static IEnumerable<ICheck> AllChecks() => typeof(ICheck).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(ICheck)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (ICheck)Activator.CreateInstance(type)!);

    public static List<ContentError> Run(Workspace workspace, IEnumerable<ICheck> checks)
    {
        var audit = new Audit(workspace);
        foreach (var check in checks)
            check.Run(audit);
        return audit.Errors;
    }

    public static void Unique<T, TKey>(IEnumerable<Row<T>> rows, string field, Func<T, TKey> key)
    {
        // The first row keeps the key and each later one gets a fault that points to it: three
        // rows with the same id give two faults.
        foreach (var same in rows.GroupBy(row => key(row.Value)))
        {
            foreach (var repeat in same.Skip(1))
                repeat.Require(false, field, $"'{same.Key}' is already taken by {same.First().Place}.");
        }
    }

    /// <summary>The rows of a table, by its name in <see cref="InternalData"/>.</summary>
    public IReadOnlyList<Row<T>> Table<T>(string name)
    {
        if (!tables.TryGetValue(name, out var rows))
            tables[name] = rows = new TableSource(name, typeof(List<T>)).Files(Workspace).SelectMany(Rows<T>).ToList();
        return (List<Row<T>>)rows;
    }

    /// <summary>The rows of one of the lists that screens carry.</summary>
    public IEnumerable<Row<T>> List<T>(string name) =>
        Workspace.Content($"lists/{name}.json") is var file && File.Exists(file) ? Rows<T>(file) : [];

    /// <summary>A record that is written in code.</summary>
    public Row<T> Generated<T>(T value, string source, string name) => new(value, Workspace.Code(source), $"generated {name}", Errors);

    /// <summary>
    /// Entries of a map are set by key, so a later file replaces an earlier entry with the same
    /// key; rows of a list are added at the end.
    /// </summary>
    private static void Join(object table, object rows)
    {
        if (rows is IDictionary map)
        {
            foreach (DictionaryEntry entry in map)
                ((IDictionary)table)[entry.Key] = entry.Value;
            return;
        }
        foreach (var row in (IList)rows)
            ((IList)table).Add(row);
    }

    /// <summary>
    /// Looks for a field first and then for a property. A row without a text name gives null, and
    /// its label is then just "row 3".
    /// </summary>
    private static string? NameOf(object? row) =>
        (row?.GetType().GetField("Name")?.GetValue(row) ?? row?.GetType().GetProperty("Name")?.GetValue(row)) as string;

    private IEnumerable<Row<T>> Rows<T>(string file) => ((List<T>)JsonSource.Read(file, typeof(List<T>), ContentList.HandWritten))
        .Select((row, index) => new Row<T>(row, file, $"row {index + 1} {NameOf(row)}".TrimEnd(), Errors));

    /// <summary>
    /// Runs inside the constructor while Items is still unset, so it may build only on other
    /// tables.
    /// </summary>
    private IEnumerable<Row<ItemBase>> GeneratedItems() =>
    [
        .. DerivedItems.GemFamilies().SelectMany(gems => gems).Select(gem => Generated(gem, "src/Ryn.Game/items/model/DerivedItems.cs", gem.Name)),
        .. Table<Npc>(nameof(InternalData.Npcs)).Select(npc => npc.Derive(DerivedItems.IdleCard(npc.Value), "idle card")),
        .. Table<GongFaData>(nameof(InternalData.GongFas)).Select(gongFa => gongFa.Derive(DerivedItems.GongFaBook(gongFa.Value), "book")),
        .. Table<SkillData>(nameof(InternalData.Skills)).Select(skill => skill.Derive(DerivedItems.SkillBook(skill.Value), "book")),
    ];
}
