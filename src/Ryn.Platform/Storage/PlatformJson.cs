using System.Text.Json.Serialization;

namespace Ryn.Platform;

/// <summary>Readers made at build time for what the first picture needs, which spares start-up the reflection.</summary>
[JsonSerializable(typeof(Sprite))]
[JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class PlatformJson : JsonSerializerContext;
