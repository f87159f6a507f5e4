namespace Ryn.Server;

/// <summary>Who is asking, as proved by a login token.</summary>
internal sealed class Account
{
    public const string Normal = "0";
    public const string Muted = "1";
    public const string Banned = "2";

    public long Id { get; init; }
    public string Username { get; init; } = "";
    public string State { get; init; } = Normal;
}
