using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ryn.Content;

/// <summary>One table of <c>content/tables</c>: the file of its name, then the files in the folder of its name.</summary>
/// <param name="Shape">The list or map that the game reads the table as.</param>
internal sealed record TableSource(string Name, Type Shape)
{
    public const string Folder = "tables";

    public IEnumerable<string> Files(Workspace workspace)
    {
        var path = workspace.Content($"{Folder}/{Name}");
        return new[] { $"{path}.json" }.Where(File.Exists).Concat(Workspace.FilesIn(path, "*.json"));
    }

    /// <summary>The rows of all its files in the form that the game reads, or null when it has no file.</summary>
    public JsonNode? Read(Workspace workspace, List<ContentError> errors)
    {
        JsonNode? table = null;
        foreach (var file in Files(workspace))
        {
            try
            {
                var rows = JsonSerializer.SerializeToNode(JsonSource.Read(file, Shape, ContentList.HandWritten), Shape, JsonCodec.Options)!;
                if (table is null)
                    table = rows;
                else
                    Append(table, rows, file);
            }
            catch (ContentException failure)
            {
                errors.AddRange(failure.Errors);
            }
        }
        return table;
    }

    private void Append(JsonNode table, JsonNode rows, string file)
    {
        if (table is JsonArray list)
        {
            foreach (var row in rows.AsArray())
                list.Add(row?.DeepClone());
            return;
        }
        foreach (var (key, value) in rows.AsObject())
        {
            if (!table.AsObject().TryAdd(key, value?.DeepClone()))
                throw new ContentException(file, $"'{key}' is already in an earlier file of {Name}.");
        }
    }
}
