/*
 * Gathers the settings of a run into one configuration and checks those that the desktop program
 * itself uses. Read first vets the shape of the arguments, then layers the sources, and the
 * constructor turns the raw text into typed properties. A bad value ends in a LaunchException,
 * which Main prints as one line. Other keys stay unchecked and are read through the indexer or
 * Values.
 */
using Microsoft.Extensions.Configuration;

namespace Ryn.Desktop;

/// <summary>The settings of one run: appsettings.json beside the program, then RYN_* variables, then --Key value.</summary>
internal sealed class LaunchSettings
{
    private const string FileName = "appsettings.json";
    private const int LongestSide = 16384;
    private readonly IConfiguration values;

    private LaunchSettings(IConfiguration values)
    {
        // Must come first, since Location, Side and Switch all read this field.
        this.values = values;
        DataDir = Location(nameof(DataDir)) ?? DataFolder.Default;
        WindowWidth = Side(nameof(WindowWidth), (int)Stage.Size.X, GameWindow.LeastWidth);
        WindowHeight = Side(nameof(WindowHeight), (int)Stage.Size.Y, GameWindow.LeastHeight);
        ExitAfterFirstPicture = Switch(nameof(ExitAfterFirstPicture));
        ScreenTextFile = Location(nameof(ScreenTextFile));
    }

    public string DataDir { get; }
    public int WindowWidth { get; }
    public int WindowHeight { get; }
    public bool ExitAfterFirstPicture { get; }
    public string? ScreenTextFile { get; }

    /// <summary>Every setting, the server's among them.</summary>
    public IConfiguration Values => values;

    public string? this[string key] => values[key];

    public static LaunchSettings Read(string[] args)
    {
        CheckPairs(args);
        var file = Path.Combine(AppContext.BaseDirectory, FileName);
        try
        {
            // A later source overrides an earlier one, key by key. The prefix is cut off, so
            // RYN_DataDir sets DataDir.
            return new LaunchSettings(new ConfigurationBuilder()
                .AddJsonFile(file, optional: true)
                .AddEnvironmentVariables("RYN_")
                .AddCommandLine(args)
                .Build());
        }
        catch (Exception error) when (error is InvalidDataException || FileStore.IsDiskError(error))
        {
            throw new LaunchException($"cannot read {file}: {error.GetBaseException().Message}");
        }
    }

    // The library skips what it does not understand, and a mistyped --DataDir would then play on the real save.
    private static void CheckPairs(string[] args)
    {
        for (var i = 0; i < args.Length; i++)
        {
            var key = args[i];
            // Refuses a single dash, a bare "--" and a name that is empty before its "=".
            if (key is not ['-', '-', not '=', ..])
                throw new LaunchException($"unexpected argument '{key}'; settings are given as --Key value.");
            // Without "=", the next argument is taken as the value and stepped over. "--DataDir
            // --WindowWidth 800" is refused, as a value may not begin with two dashes.
            if (!key.Contains('=') && (++i == args.Length || args[i].StartsWith("--", StringComparison.Ordinal)))
                throw new LaunchException($"{key} needs a value.");
        }
    }

    /// <summary>
    /// Both bounds are allowed: a WindowWidth of 640 passes, while 639 or "wide" is refused. Only a
    /// missing key takes the fallback.
    /// </summary>
    private int Side(string key, int fallback, int least) => values[key] switch
    {
        null => fallback,
        var text when int.TryParse(text, out var side) && side >= least && side <= LongestSide => side,
        _ => throw Refusal(key, $"a whole number from {least} to {LongestSide}"),
    };

    private bool Switch(string key) => bool.TryParse(values[key] ?? "false", out var isOn) ? isOn : throw Refusal(key, "true or false");

    /// <summary>
    /// A blank path is refused, not treated as missing. A relative one is resolved against the
    /// current directory, not the program's.
    /// </summary>
    private string? Location(string key) => values[key] switch
    {
        null => null,
        var text when string.IsNullOrWhiteSpace(text) || text.Contains('\0') => throw Refusal(key, "a path"),
        var text => Path.GetFullPath(text),
    };

    private LaunchException Refusal(string key, string expected) => new($"the setting {key} must be {expected}, not '{values[key]}'.");
}
