using System.Text.Json.Serialization;

namespace ShatterRange.Autoplay;

[JsonSourceGenerationOptions(DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
[JsonSerializable(typeof(ReplayHeader))]
[JsonSerializable(typeof(ReplayFrame))]
internal sealed partial class ReplayJsonContext : JsonSerializerContext;
