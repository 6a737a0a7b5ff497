using System.Text.Json.Serialization;

namespace ShatterRange.Platform.Storage;

// Named literals keep a NaN or infinite float writable instead of failing the whole save.
[JsonSourceGenerationOptions(
    WriteIndented = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(PrefsData))]
internal sealed partial class PrefsJsonContext : JsonSerializerContext;
