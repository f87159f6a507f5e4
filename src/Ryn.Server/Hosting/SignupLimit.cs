/*
 * Gives each address key a fixed one-hour window of sign-up permits through the global rate
 * limiter, and answers a request beyond them with a JSON refusal.
 */
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.RateLimiting;

namespace Ryn.Server;

/// <summary>Holds each address to a few sign-ups an hour, refused before the form is read, so that nobody fills the accounts table.</summary>
internal static class SignupLimit
{
    private static readonly TimeSpan Window = TimeSpan.FromHours(1);

    public static void Configure(RateLimiterOptions options, ServerSettings settings)
    {
        var path = $"/{UserService.SignUpPath}";
        // Only the path is compared, without regard to case, so any HTTP method spends a permit.
        // With 10 permits, the eleventh request in a window is refused at once, as no queue is
        // set; loopback, whose key is null, goes unlimited.
        options.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, string>(context =>
            context.Request.Path == path && ClientAddress.Key(context.Connection.RemoteIpAddress) is { } address
                ? RateLimitPartition.GetFixedWindowLimiter(address, _ => new FixedWindowRateLimiterOptions
                {
                    PermitLimit = settings.SignupsPerAddress,
                    Window = Window,
                })
                : RateLimitPartition.GetNoLimiter(""));
        options.OnRejected = (rejected, _) =>
            new ValueTask(Router.RefuseAsync(rejected.HttpContext, Refusal.TooMany("too many sign-ups from this address"), isJson: true));
    }
}
