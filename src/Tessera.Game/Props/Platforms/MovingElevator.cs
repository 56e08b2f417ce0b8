namespace Tessera.Game;

/// <summary>Shuttles between the height where it starts and a point below.</summary>
public sealed class MovingElevator : Component
{
    public SceneObject pointB = null!;

    /// <summary>Units a frame.</summary>
    public float speed = 1;
    public float direction = 1;

    Vector3 pointA;

    /// <summary>Where it started, and turns to go down again.</summary>
    public Vector3 Top => pointA;

    protected override void OnStart() => StartTask(Shuttle());

    IEnumerator<Wait> Shuttle()
    {
        pointA = Owner.Position;
        while (true)
        {
            if (Owner.Position.Y > pointA.Y)
                direction = -1;
            else if (Owner.Position.Y < pointB.Position.Y)
                direction = 1;
            Owner.Position += Vector3.Up * (Time.Delta * Time.FramesPerSecond * speed * direction);
            yield return Wait.Frame;
        }
    }
}
