using System.Text.Json.Serialization;

namespace ShatterRange.State;

[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip, AllowTrailingCommas = true)]
[JsonSerializable(typeof(StoreLinksFile))]
internal sealed partial class StoreLinksJsonContext : JsonSerializerContext
{
}
