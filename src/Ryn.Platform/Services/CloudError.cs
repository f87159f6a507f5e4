namespace Ryn.Platform;

/// <summary>Why a call of the cloud user service failed.</summary>
/// <param name="Text">Begins with the service's code when the service refused; says what went wrong otherwise.</param>
/// <param name="RetryAfter">How long the service asked to wait before trying again; null when it named no wait.</param>
public sealed record CloudError(string Text, TimeSpan? RetryAfter = null);
