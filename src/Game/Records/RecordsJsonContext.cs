using System.Text.Json.Serialization;

namespace ShatterRange.Records;

[JsonSourceGenerationOptions(WriteIndented = false, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(RecordsDocument))]
[JsonSerializable(typeof(RecordTotals))]
internal sealed partial class RecordsJsonContext : JsonSerializerContext;
