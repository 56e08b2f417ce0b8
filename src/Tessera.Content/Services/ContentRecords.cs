using System.Text.Json.Serialization;

namespace Tessera.Content;

/// <summary>The shapes of the records that the content's services keep.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    PropertyNameCaseInsensitive = true,
    RespectNullableAnnotations = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals
)]
[JsonSerializable(typeof(Dictionary<string, LocalProgressProvider.Progress>), TypeInfoPropertyName = "Games")]
sealed partial class ContentRecords : JsonSerializerContext;
