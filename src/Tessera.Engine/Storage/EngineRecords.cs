using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessera.Engine;

/// <summary>
/// The shapes of the records that the engine reads and writes. A context that reads records is generated with these
/// options, which are those that <see cref="Json"/> gives a record whose shape is read at run time.
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    PropertyNameCaseInsensitive = true,
    RespectNullableAnnotations = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals
)]
[JsonSerializable(typeof(StoreSnapshot))]
[JsonSerializable(typeof(BuildSettings))]
[JsonSerializable(typeof(List<LocalSocialPlatform.Entry>), TypeInfoPropertyName = "Entries")]
[JsonSerializable(typeof(Dictionary<string, JsonElement>), TypeInfoPropertyName = "Members")]
sealed partial class EngineRecords : JsonSerializerContext;
