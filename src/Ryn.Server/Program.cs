/*
 * Finds the data folder, then runs either one operator's command or the server; the listed
 * failures become a message on standard error and exit code 1.
 */
namespace Ryn.Server;

/// <summary>Runs the server alone, for many players, or one of the operator's commands.</summary>
internal static class Program
{
    private const string SettingsFile = "server.json";

    private static async Task<int> Main(string[] args)
    {
        try
        {
            // The settings file lies in this folder, so the folder itself can come only from the
            // environment or the command line.
            var dataDir = Overrides(new ConfigurationBuilder(), args)["DataDir"];
            if (string.IsNullOrWhiteSpace(dataDir))
                throw new FormatException("Name the folder of the database with --DataDir DIR.");
            // Only a first argument without a leading dash counts as a command.
            if (args is [var command, .. var options] && !command.StartsWith('-'))
            {
                Console.WriteLine(AdminCommands.Run(dataDir, command, options, TimeProvider.System));
                return 0;
            }

            var file = new ConfigurationBuilder().AddJsonFile(Path.GetFullPath(Path.Combine(dataDir, SettingsFile)), optional: true);
            await GameServer.RunAsync(dataDir, Overrides(file, args));
            return 0;
        }
        catch (Exception error) when (error is FormatException or InvalidDataException or InvalidOperationException or IOException
            or UnauthorizedAccessException or SqliteException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    /// <summary>
    /// Later sources win: the command line overrides the environment, and both override the
    /// settings file.
    /// </summary>
    private static IConfiguration Overrides(IConfigurationBuilder builder, string[] args) =>
        builder.AddEnvironmentVariables("RYN_").AddCommandLine(args).Build();
}
