namespace Ryn.Platform;

/// <summary>
/// The client of the cloud user service. Each call completes on the game's thread with null, or with the error.
/// </summary>
public sealed class CloudUserService(string baseAddress) : Component
{
    /// <summary>The form field that proves who is signed in, to this service and to the game's pages alike.</summary>
    public const string TokenField = "Token";

    /// <summary>The form field of the token that an earlier login handed to this device; a service that knows none ignores it.</summary>
    public const string DeviceTokenField = "DeviceToken";

    // The connection's own message holds port numbers, which could be taken for the service's codes.
    private const string Unreachable = "无法连接服务器";

    public event Action<string>? Diagnostic;

    /// <summary>The record of the last successful login.</summary>
    public CloudUser? CurrentUser { get; private set; }

    /// <param name="completed">Called with null and the token that the sign-up handed to this device, or with the error.</param>
    public void Signup(CloudUser user, string password, Action<CloudError?, string?> completed) =>
        Call("signup", [("username", user.username), ("password", password), ("email", user.email), .. Columns(user)], reply =>
        {
            var error = ErrorOf(reply);
            completed(error, error is null && JsonCodec.TryRead<Receipt>(reply.Text, out var receipt) ? receipt.deviceToken : null);
        });

    /// <param name="deviceToken">What the last login on this device handed out, or null; the new one is the user's <c>deviceToken</c>.</param>
    public void Login<T>(string username, string password, string? deviceToken, Action<CloudError?> completed) where T : CloudUser =>
        Call("login", [("username", username), ("password", password), .. DeviceField(deviceToken)], reply =>
        {
            if (!reply.Failed && JsonCodec.TryRead<T>(reply.Text, out var user) && !string.IsNullOrEmpty(user.sessionToken))
            {
                CurrentUser = user;
                completed(null);
            }
            else
            {
                completed(ErrorOf(reply) ?? new CloudError(Unreachable));
            }
        });

    public void Update(CloudUser user, Action<CloudError?> completed) =>
        Call("update", [("objectId", user.objectId), (TokenField, user.sessionToken), .. Columns(user)], reply => completed(ErrorOf(reply)));

    private static IEnumerable<(string, object?)> Columns(CloudUser user) =>
        user.GetType().GetProperties().Where(column => column.CanWrite).Select(column => (column.Name, column.GetValue(user)));

    private static (string, object?)[] DeviceField(string? deviceToken) =>
        string.IsNullOrEmpty(deviceToken) ? [] : [(DeviceTokenField, deviceToken)];

    // The service confirms with the user's record; any other page came from something in between.
    private static CloudError? ErrorOf(FormReply reply) =>
        !reply.Failed && JsonCodec.TryRead<Receipt>(reply.Text, out var receipt) && receipt.objectId is not null ? null
        : JsonCodec.TryRead<Refusal>(reply.Text, out var refusal) && refusal.error is not null
            ? new CloudError($"{refusal.code} {refusal.error}", reply.RetryAfter)
        : new CloudError(Unreachable);

    private void Call(string operation, (string, object?)[] fields, Action<FormReply> completed) =>
        StartRoutine(HttpFormClient.Post($"{baseAddress}users/{operation}", fields, reply =>
        {
            if (reply.Failed)
                Diagnostic?.Invoke($"users/{operation}: {reply.Error}");
            completed(reply);
        }));

    private sealed record Receipt(string? objectId, string? deviceToken = null);

    private sealed record Refusal(int code, string? error);
}
