namespace Tessera.Game;

/// <summary>
/// Shuttles diagonally in the world, towards -x as it goes towards +z, and turns by z alone: below
/// <see cref="pointA"/>'s z it goes up the diagonal, past <see cref="pointB"/>'s it comes back.
/// </summary>
public sealed class MovingPlatform : Component
{
    public SceneObject pointA = null!;
    public SceneObject pointB = null!;

    /// <summary>Units a frame along each of x and z.</summary>
    public float speed = 1;
    public float direction = 1;

    protected override void OnStart() => StartTask(Shuttle());

    IEnumerator<Wait> Shuttle()
    {
        while (true)
        {
            if (Owner.Position.Z < pointA.Position.Z)
                direction = 1;
            else if (Owner.Position.Z > pointB.Position.Z)
                direction = -1;
            float v = Time.Delta * Time.FramesPerSecond * direction * speed;
            Owner.Position += new Vector3(-v, 0, v);
            yield return Wait.Frame;
        }
    }
}
