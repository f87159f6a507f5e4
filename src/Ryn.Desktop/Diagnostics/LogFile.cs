namespace Ryn.Desktop;

/// <summary>The log in the data folder. A full one replaces the one before it, so that weeks of idling cannot fill the disk.</summary>
internal sealed class LogFile(string folder)
{
    private const long FullSize = 1 << 20;
    private readonly FileInfo file = new(Path.Combine(folder, "game.log"));
    private readonly Lock turn = new();

    public void Append(string line)
    {
        lock (turn)
        {
            try
            {
                file.Refresh();
                if (file is { Exists: true, Length: >= FullSize })
                    File.Move(file.FullName, Path.Combine(folder, "game.old.log"), overwrite: true);
                File.AppendAllText(file.FullName, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {line}{Environment.NewLine}");
            }
            catch (Exception error) when (FileStore.IsDiskError(error))
            {
                // The line has gone to the terminal too, and a log is no reason to stop playing.
            }
        }
    }
}
