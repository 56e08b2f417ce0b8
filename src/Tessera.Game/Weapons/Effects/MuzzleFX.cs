/*
 * Picks a new random size and roll each frame, but holds still while the game is paused.
 */
namespace Tessera.Game;

/// <summary>Makes a flash flicker in size and roll.</summary>
public sealed class MuzzleFX : Component
{
    public float scaleParam = 0.5f;
    public Vector3 scaleVector = Vector3.One;
    public float rotationSpeed = 0.5f;

    protected override void OnFrame()
    {
        if (Time.Scale == 0)
            return;
        // At the default 0.5 the factor lies between 0.5 and 1.5, and the roll below between 0 and
        // 45 degrees.
        Owner.LocalScale = scaleVector * Rng.Range(scaleParam, 3 * scaleParam);
        Owner.LocalAngles = Owner.LocalAngles with { Z = Rng.Range(0, 90 * rotationSpeed) };
    }
}
