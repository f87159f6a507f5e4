namespace Ryn.Server;

/// <summary>What an operator may set, read and checked once at the start.</summary>
internal sealed class ServerSettings(IConfiguration source)
{
    private const string DefaultNotice = "霜桥月正明，恭候少侠多时。\n初入江湖，记得先去邮箱领一份盘缠。\n打不过就跑，不丢人；忘了吃饭，才丢人。";

    /// <summary>Games older than this are told to update.</summary>
    public int Version { get; } = Number(source, "Version", 10);

    public string Notice { get; } = source["Notice"] ?? DefaultNotice;

    /// <summary>When the maintenance is expected to end, in words for the players; empty while the server is open.</summary>
    public string Maintenance { get; } = source["Maintenance"] ?? "";

    public IReadOnlyList<string> Areas { get; } = List(source, "Areas") is { Length: > 0 } areas ? areas : ["霜桥初雪", "烟雨江南", "大漠孤烟"];

    /// <summary>The indexes of the areas that take no new characters.</summary>
    public IReadOnlyList<int> ClosedAreas { get; } = [.. List(source, "ClosedAreas").Select(area => Parse("ClosedAreas", area, 0))];

    public int PasswordIterations { get; } = Number(source, "PasswordIterations", 210_000, min: 1);

    private static int Number(IConfiguration source, string key, int fallback, int min = 0) =>
        source[key] is { } text ? Parse(key, text, min) : fallback;

    private static int Parse(string key, string text, int min) =>
        int.TryParse(text, out var number) && number >= min
            ? number
            : throw new FormatException($"The setting {key} takes whole numbers from {min} up, not \"{text}\".");

    /// <summary>A list is an array in a settings file, and comma-separated in a variable or an argument.</summary>
    private static string[] List(IConfiguration source, string key) =>
        source[key]?.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        ?? [.. source.GetSection(key).GetChildren().Select(item => item.Value ?? "")];
}
