using System.Text.Json;

namespace Ryn.Content;

/// <summary>Packs the lists and the books as they are written, so that a line number from the game is the source's.</summary>
internal sealed class TextStep : IPackStep
{
    private const string Lists = "lists";
    private const string Books = "books";

    public IEnumerable<string> Inputs(Workspace workspace) =>
        [workspace.Content(Lists), workspace.Content(Books), workspace.Code("tools/Ryn.Content/Tables")];

    public IEnumerable<Resource> Produce(Workspace workspace)
    {
        foreach (var file in Workspace.FilesIn(workspace.Content(Lists), "*.json"))
        {
            // Only the screen that loads a list knows its fields; here it must merely be a list.
            JsonSource.Read<JsonElement[]>(file);
            yield return Copy(file, workspace.Content(Lists), ContentList.Folder);
        }
        foreach (var file in Workspace.FilesIn(workspace.Content(Books), "*.txt"))
            yield return Copy(file, workspace.Content(Books), "Books");
    }

    private static Resource Copy(string file, string sourceFolder, string resourceFolder)
    {
        var name = Path.ChangeExtension(Path.GetRelativePath(sourceFolder, file), null).Replace('\\', '/');
        return Resource.Text($"{resourceFolder}/{name}", File.ReadAllText(file).ReplaceLineEndings("\n"));
    }
}
