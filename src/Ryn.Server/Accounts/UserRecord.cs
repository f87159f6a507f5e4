/*
 * Carries an account's row between the database and the user service as an immutable value, so a
 * changed field takes a copy, as login makes for Characters.
 */
namespace Ryn.Server;

/// <summary>A whole row of the accounts table.</summary>
internal sealed record UserRecord
{
    public long Id { get; init; }
    public string ObjectId { get; init; } = "";
    public string Username { get; init; } = "";
    public string Email { get; init; } = "";
    public string PasswordHash { get; init; } = "";
    public string Identity { get; init; } = "";
    public string Characters { get; init; } = "{}";
    public string State { get; init; } = Account.Normal;
    public string Permission { get; init; } = "";
}
