using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tessera.Engine;

/// <summary>
/// Records to and from JSON text, by their public fields and properties. A record's shape comes from a context that
/// the compiler generates beside it, with the options of <see cref="EngineRecords"/>, so that a copy of the game
/// compiled ahead of time reads and writes it too.
/// </summary>
public static class Json
{
    const string NeedsShape =
        "Reading the shape of a record at run time needs its metadata and code for every type in it.";

    static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    static readonly JsonWriterOptions Pretty = Compact with { Indented = true };

    public static string Write<T>(T value, JsonTypeInfo<T> shape, bool pretty = false)
    {
        using var text = new MemoryStream();
        using (var writer = new Utf8JsonWriter(text, pretty ? Pretty : Compact))
            JsonSerializer.Serialize(writer, value, shape);
        return Encoding.UTF8.GetString(text.GetBuffer(), 0, (int)text.Length);
    }

    /// <returns>Nothing for text that is not JSON of that shape.</returns>
    public static T? Read<T>(string text, JsonTypeInfo<T> shape)
    {
        try
        {
            return JsonSerializer.Deserialize(text, shape);
        }
        catch (JsonException)
        {
            return default;
        }
    }

    /// <summary>The members of a JSON object, or nothing for text that is not one.</summary>
    public static Dictionary<string, JsonElement>? Members(string text) => Read(text, EngineRecords.Default.Members);

    /// <summary>For a record of any type, whose shape is read at run time.</summary>
    [RequiresUnreferencedCode(NeedsShape), RequiresDynamicCode(NeedsShape)]
    public static string Write<T>(T value, bool pretty = false) => Write(value, ShapeOf<T>(), pretty);

    /// <inheritdoc cref="Write{T}(T, bool)"/>
    [RequiresUnreferencedCode(NeedsShape), RequiresDynamicCode(NeedsShape)]
    public static T? Read<T>(string text) => Read(text, ShapeOf<T>());

    [RequiresUnreferencedCode(NeedsShape), RequiresDynamicCode(NeedsShape)]
    static JsonTypeInfo<T> ShapeOf<T>() => (JsonTypeInfo<T>)Reflected.Options.GetTypeInfo(typeof(T));

    [RequiresUnreferencedCode(NeedsShape), RequiresDynamicCode(NeedsShape)]
    static class Reflected
    {
        public static readonly JsonSerializerOptions Options = new()
        {
            IncludeFields = true,
            PropertyNameCaseInsensitive = true,
            RespectNullableAnnotations = true,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        };
    }
}
