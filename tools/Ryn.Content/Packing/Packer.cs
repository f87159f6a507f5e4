using System.Security.Cryptography;
using System.Text;

namespace Ryn.Content;

/// <summary>Brings the resource folder up to date while touching as few files as it can.</summary>
internal sealed class Packer(Workspace workspace)
{
    public void Run(IEnumerable<IPackStep> steps)
    {
        Directory.CreateDirectory(workspace.Stamps);
        var wanted = new HashSet<string>();
        var errors = new List<ContentError>();
        foreach (var step in steps)
        {
            try
            {
                wanted.UnionWith(Update(step).Select(FullPath));
            }
            catch (ContentException failure)
            {
                errors.AddRange(failure.Errors);
            }
        }
        if (errors.Count > 0)
            throw new ContentException(errors);

        foreach (var stale in Workspace.FilesIn(workspace.Packed).Except(wanted))
            File.Delete(stale);
    }

    /// <summary>Runs a step unless its stamp (a fingerprint, then a line per output) still holds, and returns its outputs.</summary>
    private string[] Update(IPackStep step)
    {
        var stamp = Path.Combine(workspace.Stamps, $"{step.GetType().Name}.stamp");
        var fingerprint = Fingerprint(step.Inputs(workspace));
        if (File.Exists(stamp) && File.ReadAllLines(stamp) is [var known, .. var kept]
            && known == fingerprint && kept.Select(FullPath).All(File.Exists))
            return kept;

        var resources = step.Produce(workspace).ToList();
        resources.ForEach(WriteIfChanged);
        string[] outputs = [.. resources.Select(resource => resource.Path)];
        File.WriteAllLines(stamp, [fingerprint, .. outputs]);
        return outputs;
    }

    // The programs copy whatever is newer, so an unchanged file must keep its timestamp.
    private void WriteIfChanged(Resource resource)
    {
        var file = FullPath(resource.Path);
        if (File.Exists(file) && File.ReadAllBytes(file).AsSpan().SequenceEqual(resource.Bytes))
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, resource.Bytes);
    }

    private string FullPath(string resourcePath) => Path.GetFullPath(resourcePath, workspace.Packed);

    private static string Fingerprint(IEnumerable<string> inputs)
    {
        var files = inputs.SelectMany(input => File.Exists(input) ? [input] : Workspace.FilesIn(input));
        var listing = string.Join('\n', files.Select(file => $"{file} {File.GetLastWriteTimeUtc(file).Ticks}"));
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(listing)));
    }
}
