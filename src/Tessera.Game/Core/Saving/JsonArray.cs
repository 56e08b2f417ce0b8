/*
 * Wraps an array in an object before writing and unwraps it after reading, so both directions must
 * use the same Wrapper shape. Reading gives null when the text yields no wrapper or no Items.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tessera.Game;

/// <summary>Carries an array as the one member of a JSON object.</summary>
public static class JsonArray
{
    internal const string NeedsShape = "The shape of the record is read at run time.";

    [RequiresUnreferencedCode(NeedsShape), RequiresDynamicCode(NeedsShape)]
    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        Json.Write(new Wrapper<T> { Items = array }, prettyPrint);

    [RequiresUnreferencedCode(NeedsShape), RequiresDynamicCode(NeedsShape)]
    public static T[]? FromJson<T>(string json) => Json.Read<Wrapper<T>>(json)?.Items;

    sealed class Wrapper<T>
    {
        /// <summary>
        /// Part of the stored format: renaming it would leave earlier files unmatched.
        /// </summary>
        public T[]? Items;
    }
}
