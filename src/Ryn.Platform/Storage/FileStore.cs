using System.Text;

namespace Ryn.Platform;

/// <summary>The files in the player's data folder. A name is relative to the folder or a full path inside it.</summary>
public sealed class FileStore
{
    public FileStore(string folder) => Folder = Directory.CreateDirectory(folder).FullName.TrimEnd(Path.DirectorySeparatorChar);

    public string Folder { get; }

    /// <summary>True for the errors that a full disk, a missing right or a locked file give.</summary>
    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    public bool Exists(string name) => File.Exists(PathOf(name));

    public string ReadText(string name) => File.ReadAllText(PathOf(name));

    public byte[] ReadBytes(string name) => File.ReadAllBytes(PathOf(name));

    public void Delete(string name) => File.Delete(PathOf(name));

    /// <summary>Writes UTF-8 without a byte-order mark.</summary>
    public void WriteText(string name, string text) => WriteBytes(name, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces the file in one step, so that a crash or a full disk leaves the old one whole. Only its owner may read it.</summary>
    public void WriteBytes(string name, ReadOnlySpan<byte> bytes)
    {
        var path = PathOf(name);
        var draft = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            using (var stream = new FileStream(draft, options))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (IsDiskError(error) && File.Exists(draft))
        {
            File.Delete(draft);
            throw;
        }
    }

    private string PathOf(string name) => Confine(Folder, name) ?? throw new UnauthorizedAccessException($"'{name}' lies outside the data folder.");

    /// <summary>The full path of a name under a folder, or null when it leads out of it.</summary>
    internal static string? Confine(string folder, string name)
    {
        if (name.Contains('\0'))
            return null;
        var path = Path.GetFullPath(name, folder);
        return path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? path : null;
    }
}
