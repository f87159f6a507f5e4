using Microsoft.Extensions.Configuration;

namespace Ryn.Lab;

/// <summary>The build settings that the desktop program ships with.</summary>
public static class ShippedSettings
{
    public static IConfiguration Values { get; } =
        new ConfigurationBuilder().AddJsonStream(typeof(ShippedSettings).Assembly.GetManifestResourceStream("appsettings.json")!).Build();

    public static string? Get(string key) => Values[key];
}
