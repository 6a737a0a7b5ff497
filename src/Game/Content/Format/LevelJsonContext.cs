using System.Text.Json.Serialization;

namespace ShatterRange.Content.Format;

// Comments and trailing commas are allowed: the files are written and tuned by hand.
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip,
    AllowTrailingCommas = true)]
[JsonSerializable(typeof(LevelDocument))]
internal sealed partial class LevelJsonContext : JsonSerializerContext;
