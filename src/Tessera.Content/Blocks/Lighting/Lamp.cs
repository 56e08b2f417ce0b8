namespace Tessera.Content;

/// <summary>A light that is baked into the level around it.</summary>
public readonly record struct Lamp(Vector3 Position, Colour Colour, float Reach)
{
    public static Colour Warm => new(1.1f, 0.72f, 0.2f);
    public static Colour Cold => new(0.55f, 0.9f, 1.1f);
    public static Colour Fire => new(1.1f, 0.66f, 0.25f);
}
