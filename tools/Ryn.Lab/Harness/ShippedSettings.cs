using System.Text.Json.Nodes;

namespace Ryn.Lab;

/// <summary>The build settings that the desktop program ships with.</summary>
internal static class ShippedSettings
{
    private static readonly JsonNode Values = JsonNode.Parse(typeof(ShippedSettings).Assembly.GetManifestResourceStream("appsettings.json")!)!;

    public static string? Get(string key) => Values[key]?.ToString();
}
