/*
 * Checks each .story file by parsing it, then packs the text itself with uniform line endings.
 * Faults are gathered across all the files, so that one run reports them together. A single fault
 * makes Produce throw instead of returning any script.
 */
namespace Ryn.Content;

/// <summary>Packs the scripts as they are written, once they have been read without a fault.</summary>
internal sealed class StoryStep : IPackStep
{
    public const string Folder = "story";

    public IEnumerable<string> Inputs(Workspace workspace) =>
        [workspace.Content(Folder), workspace.Code("tools/Ryn.Content/Tables"), workspace.Code("src/Ryn.Platform/Conversations")];

    public IEnumerable<Resource> Produce(Workspace workspace)
    {
        var (scripts, errors) = (new List<Resource>(), new List<ContentError>());
        foreach (var file in Workspace.FilesIn(workspace.Content(Folder), "*.story"))
        {
            var (name, text) = (Path.GetFileNameWithoutExtension(file), File.ReadAllText(file).ReplaceLineEndings("\n"));
            try
            {
                // Called only for the exception it may throw: the result is dropped, and a script
                // that throws is not added.
                ScriptReader.Read(name, text);
                scripts.Add(Resource.Text($"{DialogManager.ScriptFolder}/{name}", text));
            }
            catch (ScriptException failure)
            {
                errors.AddRange(failure.Faults.Select(fault => new ContentError(file, fault.Message, fault.Line)));
            }
        }
        return errors.Count == 0 ? scripts : throw new ContentException(errors);
    }
}
