using System.Globalization;

namespace Ryn;

/// <summary>The server's first reply: its version, notice, maintenance, time and areas, separated by '|'.</summary>
public sealed class Handshake(string[] fields)
{
    private const int FieldCount = 6;

    /// <summary>The handshake that let the game in, once there has been one.</summary>
    public static Handshake? Current => GameData.InitData is { Length: >= FieldCount } kept ? new Handshake(kept) : null;

    public int? Version => int.TryParse(Field(0), CultureInfo.InvariantCulture, out var version) ? version : null;

    public string Notice => Field(1) ?? "";

    public bool IsUnderMaintenance => Field(2) is not (null or "0");

    public string MaintenanceEnd => Field(3) ?? "";

    public DateTime? ServerTime => PHPMgr.TryParseTime(Field(4) ?? "", out var time) ? time : null;

    public List<string> Areas => JsonCodec.TryRead<List<string>>(Field(5), out var areas) ? areas : [];

    private string? Field(int index) => fields.ElementAtOrDefault(index);
}
