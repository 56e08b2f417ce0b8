using System.Text.Json.Serialization;

namespace Tessera.Game;

/// <summary>The shapes of the records that the game reads from its services.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    PropertyNameCaseInsensitive = true,
    RespectNullableAnnotations = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals
)]
[JsonSerializable(typeof(LocationManager.Answer))]
sealed partial class GameRecords : JsonSerializerContext;
