using System.Text.Json.Serialization;

namespace ShatterRange.Autoplay;

[JsonSourceGenerationOptions(WriteIndented = false)]
[JsonSerializable(typeof(LevelReport))]
internal sealed partial class LevelReportJsonContext : JsonSerializerContext;
