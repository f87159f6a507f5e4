using System.ComponentModel;
using System.Diagnostics;

namespace Ryn.Content;

/// <summary>Installs the pinned fonts and icon shapes when they are missing or the lock file has changed.</summary>
internal static class NodePackages
{
    private const string NeedsNode =
        "The fonts and icon shapes come from npm: install Node.js, make sure that npm is on the PATH, and build again.";

    public static void Restore(Workspace workspace)
    {
        var installedLock = workspace.Package(".installed-lock.json");
        if (File.Exists(installedLock) && File.ReadAllText(installedLock) == File.ReadAllText(workspace.PackageLock))
            return;

        // On Windows npm is a batch file, which only the shell can start.
        var (program, prefix) = OperatingSystem.IsWindows() ? ("cmd", "/c npm ") : ("npm", "");
        var start = new ProcessStartInfo(program, $"{prefix}ci --ignore-scripts --no-audit --no-fund --loglevel=error")
        {
            WorkingDirectory = workspace.Content(""),
        };
        try
        {
            using var npm = Process.Start(start)!;
            npm.WaitForExit();
            if (npm.ExitCode != 0)
                throw new ContentException(workspace.PackageLock, $"'npm ci' failed with exit code {npm.ExitCode}. {NeedsNode}");
        }
        catch (Win32Exception)
        {
            throw new ContentException(workspace.PackageLock, $"Node.js was not found. {NeedsNode}");
        }
        File.Copy(workspace.PackageLock, installedLock, overwrite: true);
    }
}
