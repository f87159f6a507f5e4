using System.Net;

namespace Ryn.Platform;

/// <summary>How a posted form ended.</summary>
/// <param name="Text">The body of the response, also of one with an error status; empty when none came.</param>
/// <param name="Error">What went wrong with the connection, or the error status; null on success.</param>
/// <param name="RetryAfter">How long the server asked to be left alone before the same request can succeed; null when it named no wait.</param>
/// <param name="Status">The status that the server answered with; null when no answer came.</param>
public sealed record FormReply(string Text, string? Error = null, TimeSpan? RetryAfter = null, HttpStatusCode? Status = null)
{
    public bool Failed => Error is not null;
}
