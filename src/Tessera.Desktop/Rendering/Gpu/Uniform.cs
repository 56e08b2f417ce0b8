/*
 * Writes values to one location of the enabled shader program, and skips the write when the
 * location is negative. Integers and vectors share a generic setter that hands raylib a pointer,
 * while matrices take their own path.
 */
using Raylib_cs;

namespace Tessera.Desktop;

/// <summary>An input of the shader in use. Setting one that its build leaves out does nothing.</summary>
readonly struct Uniform(int location)
{
    public void Set(int value) => Set(value, ShaderUniformDataType.Int);

    public void Set(Vector2 value) => Set(value, ShaderUniformDataType.Vec2);

    public void Set(Vector3 value) => Set(value, ShaderUniformDataType.Vec3);

    public void Set(Vector4 value) => Set(value, ShaderUniformDataType.Vec4);

    public void SetRgb(Colour colour) => Set(colour.ToVector().AsVector3());

    public void Set(in Matrix4x4 value)
    {
        // System.Numerics keeps the translation in the last row and raylib in the last column,
        // hence the transpose.
        if (location >= 0)
            Rlgl.SetUniformMatrix(location, Matrix4x4.Transpose(value));
    }

    unsafe void Set<T>(T value, ShaderUniformDataType type)
        where T : unmanaged
    {
        if (location >= 0)
            Rlgl.SetUniform(location, &value, (int)type, 1);
    }
}
