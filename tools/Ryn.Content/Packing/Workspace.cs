namespace Ryn.Content;

/// <summary>The folders of the repository that the packer reads and writes.</summary>
internal sealed class Workspace(string root)
{
    public string Packed => Path.Combine(root, "artifacts", "res");

    /// <summary>Apart from <see cref="Packed"/>, all of which ships with the game.</summary>
    public string Stamps => Path.Combine(root, "artifacts", "pack");

    public string PackageLock => Content("package-lock.json");

    public static Workspace Find()
    {
        foreach (var start in new[] { AppContext.BaseDirectory, Environment.CurrentDirectory })
        {
            for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
            {
                if (File.Exists(Path.Combine(folder.FullName, "Ryn.slnx")))
                    return new Workspace(folder.FullName);
            }
        }
        throw new ContentException("Ryn.Content", "Run this inside the repository: no folder above holds Ryn.slnx.");
    }

    public string Content(string path) => Path.GetFullPath(Path.Combine(root, "content", path));

    public string Package(string path) => Content($"node_modules/{path}");

    /// <summary>A folder of source code, for a step to list among its inputs.</summary>
    public string Code(string folder) => Path.GetFullPath(Path.Combine(root, folder));

    /// <summary>Every file below a folder, in the same order on every machine.</summary>
    public static IEnumerable<string> FilesIn(string folder, string pattern = "*") =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal) : [];
}
