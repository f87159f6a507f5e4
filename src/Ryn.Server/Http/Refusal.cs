using System.Net;

namespace Ryn.Server;

/// <summary>Ends a request with a 4xx status and a short reason. The code is the status, unless the game knows a special one.</summary>
internal sealed class Refusal(HttpStatusCode status, string reason, int? code = null) : Exception(reason)
{
    public int Status => (int)status;

    public int Code => code ?? Status;

    /// <summary>How long the caller must wait before the same try can go through; null when waiting would not help.</summary>
    public TimeSpan? RetryAfter { get; private init; }

    public static Refusal BadField(string field, string fault) => new(HttpStatusCode.BadRequest, $"{field} is {fault}");

    public static Refusal TooLarge(string reason) => new(HttpStatusCode.RequestEntityTooLarge, reason);

    public static Refusal Forbidden(string reason) => new(HttpStatusCode.Forbidden, reason);

    public static Refusal TooMany(string reason, TimeSpan wait, int? code = null) =>
        new(HttpStatusCode.TooManyRequests, reason, code) { RetryAfter = wait };

    public static Refusal Conflict(string reason, int? code = null) => new(HttpStatusCode.Conflict, reason, code);
}
