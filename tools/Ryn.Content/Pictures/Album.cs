/*
 * Works in two phases: Add and AddSeries read the JSON files and register a deferred paint
 * function per picture path, then PaintAll runs them all in parallel. Faults of single recipes
 * from both phases collect in one queue, and PaintAll throws them together instead of returning
 * pictures. Register everything before painting, as the recipe dictionary is not made for changes
 * during the parallel loop. A file that cannot be read as a whole throws at once from the adding
 * call.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Ryn.Content;

/// <summary>Gathers picture recipes from many files and paints them, reporting every faulty one at once.</summary>
internal sealed class Album(Workspace workspace)
{
    // Paths that differ only in case are one file on Windows and macOS.
    private readonly Dictionary<string, (string File, Func<Sprite> Paint)> recipes = new(StringComparer.OrdinalIgnoreCase);
    /// <summary>
    /// Concurrent because the painting threads report here too.
    /// </summary>
    private readonly ConcurrentQueue<ContentError> errors = [];

    public void Add<TRecipe>(string contentFolder, Func<TRecipe, Sprite> paint)
    {
        var entries =
            from file in Workspace.FilesIn(workspace.Content(contentFolder), "*.json")
            from folder in JsonSource.Read<Dictionary<string, Dictionary<string, JsonElement>>>(file)
            from entry in folder.Value
            select (file, $"{folder.Key}/{entry.Key}", entry.Value);
        // Parsing waits until painting, so a malformed recipe costs one error under its own path
        // and not the rest of its file.
        foreach (var (file, path, json) in entries)
            Add(file, path, () => paint(Parse<TRecipe>(json)));
    }

    public void AddSeries(string contentFolder, Func<string, Sprite> paint)
    {
        var entries =
            from file in Workspace.FilesIn(workspace.Content(contentFolder), "*.json")
            from folder in JsonSource.Read<Dictionary<string, IconSeries>>(file)
            from icon in folder.Value.Icons()
            select (file, $"{folder.Key}/{icon.Name}", icon.Recipe);
        foreach (var (file, path, recipe) in entries)
            Add(file, path, () => paint(recipe));
    }

    public IReadOnlyDictionary<string, Sprite> PaintAll()
    {
        var pictures = new ConcurrentDictionary<string, Sprite>();
        Parallel.ForEach(recipes, recipe =>
        {
            try
            {
                // No two threads write the same key, since the recipe paths are already unique.
                pictures[recipe.Key] = recipe.Value.Paint();
            }
            catch (Exception failure) when (failure is FormatException or JsonException)
            {
                errors.Enqueue(new(recipe.Value.File, $"{recipe.Key}: {failure.Message}"));
            }
        });
        // Threads finish in any order, so sorting keeps the report the same from run to run.
        return errors.IsEmpty ? pictures : throw new ContentException([.. errors.OrderBy(error => error.ToString())]);
    }

    private void Add(string file, string path, Func<Sprite> paint)
    {
        // An empty name comes from a doubled, leading or trailing slash, as in "a//b"; dots would
        // point to another folder.
        if (path.AsSpan().ContainsAny("\\:*?\"<>|") || path.Split('/').Any(name => name is "" or "." or ".."))
            errors.Enqueue(new(file, $"{path}: This cannot be a file's name on every system."));
        else if (!recipes.TryAdd(path, (file, paint)))
            errors.Enqueue(new(file, $"{path}: Already defined in {Path.GetFileName(recipes[path].File)}."));
    }

    private static T Parse<T>(JsonElement json) =>
        json.Deserialize<T>(JsonSource.Options) ?? throw new FormatException("The recipe is empty.");
}
