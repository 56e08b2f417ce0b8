using System.Buffers.Binary;

namespace Tessera.Game;

/// <summary>
/// Keeps what the key-value store has no kind for: booleans as 1 and 0, and arrays, vectors and rotations as Base64
/// text of a type byte and little-endian data. A damaged value logs a line and reads as the default.
/// </summary>
public static class StoredValues
{
    const byte FloatArrayType = 0;
    const byte BoolArrayType = 2;
    const int BoolHeader = 1 + sizeof(int);

    /// <summary>A count above this and above the bits present can only be damage.</summary>
    const int MostPaddedBools = 1 << 20;

    public static void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    public static bool GetBool(string key) => Prefs.GetInt(key) == 1;

    public static bool SetVector3(string key, Vector3 value) => SetFloatArray(key, [value.X, value.Y, value.Z]);

    public static Vector3 GetVector3(string key) =>
        GetFloatArray(key) is [var x, var y, var z, ..] ? new(x, y, z) : Vector3.Zero;

    public static bool SetRotation(string key, Quaternion value) =>
        SetFloatArray(key, [value.X, value.Y, value.Z, value.W]);

    public static Quaternion GetRotation(string key) =>
        GetFloatArray(key) is [var x, var y, var z, var w, ..] ? new(x, y, z, w) : Quaternion.Identity;

    /// <returns>False when the store refused the value.</returns>
    public static bool SetFloatArray(string key, ReadOnlySpan<float> values)
    {
        var bytes = new byte[1 + sizeof(float) * values.Length];
        bytes[0] = FloatArrayType;
        for (int i = 0; i < values.Length; i++)
            BinaryPrimitives.WriteSingleLittleEndian(bytes.AsSpan(1 + sizeof(float) * i), values[i]);
        return Store(key, bytes);
    }

    public static float[] GetFloatArray(string key)
    {
        if (!Prefs.Has(key))
            return [];
        var bytes = Decode(key);
        if (bytes.Length % sizeof(float) != 1)
            return Corrupt<float>(key);
        if (bytes[0] != FloatArrayType)
            return Rejected<float>($"{key} is not a Float array");
        return [.. bytes.Skip(1).Chunk(sizeof(float)).Select(chunk => BinaryPrimitives.ReadSingleLittleEndian(chunk))];
    }

    /// <returns>False when the store refused the value.</returns>
    public static bool SetBoolArray(string key, ReadOnlySpan<bool> values)
    {
        var bytes = new byte[BoolHeader + (values.Length + 7) / 8];
        bytes[0] = BoolArrayType;
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1), values.Length);
        for (int i = 0; i < values.Length; i++)
            if (values[i])
                bytes[BoolHeader + i / 8] |= (byte)(1 << i % 8);
        return Store(key, bytes);
    }

    public static bool[] GetBoolArray(string key)
    {
        if (!Prefs.Has(key))
            return [];
        var bytes = Decode(key);
        if (bytes.Length < BoolHeader)
            return Corrupt<bool>(key);
        if (bytes[0] != BoolArrayType)
            return Rejected<bool>($"{key} is not a boolean array");

        int count = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(1));
        int present = (bytes.Length - BoolHeader) * 8;
        if (count < 0 || count > Math.Max(present, MostPaddedBools))
            return Corrupt<bool>(key);
        var values = new bool[count];
        for (int i = 0; i < Math.Min(count, present); i++)
            values[i] = (bytes[BoolHeader + i / 8] >> i % 8 & 1) == 1;
        return values;
    }

    // A refused write must not cut short the step that made it, and since no caller looks at the answer, the log
    // is where a lost value shows.
    static bool Store(string key, byte[] bytes)
    {
        try
        {
            Prefs.SetString(key, Convert.ToBase64String(bytes));
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"Cannot store {key}: {exception.Message}");
            return false;
        }
    }

    /// <returns>No bytes for text that is not Base64.</returns>
    static byte[] Decode(string key)
    {
        string text = Prefs.GetString(key);
        var bytes = new byte[text.Length];
        return Convert.TryFromBase64String(text, bytes, out int length) ? bytes[..length] : [];
    }

    static T[] Corrupt<T>(string key) => Rejected<T>("Corrupt preference file for " + key);

    static T[] Rejected<T>(string reason)
    {
        Log.Error(reason);
        return [];
    }
}
