namespace Tessera.Game;

/// <summary>Shuttles between two of its siblings: diagonally, and turning by z alone, unless it is given a course of its own.</summary>
public sealed class MovingPlatform : Component
{
    public SceneObject pointA = null!;
    public SceneObject pointB = null!;

    /// <summary>Lengths of <see cref="course"/> a frame.</summary>
    public float speed = 1;
    public float direction = 1;
    public Vector3 course = new(-1, 0, 1);

    /// <summary>The axis along which it notices that it has passed an end.</summary>
    public Vector3 turnAxis = Vector3.Forward;

    protected override void OnStart() => StartTask(Shuttle());

    IEnumerator<Wait> Shuttle()
    {
        while (true)
        {
            if (Beyond(pointA) < 0)
                direction = 1;
            else if (Beyond(pointB) > 0)
                direction = -1;
            Owner.LocalPosition += course * (Time.Delta * Time.FramesPerSecond * direction * speed);
            yield return Wait.Frame;
        }
    }

    float Beyond(SceneObject end) => Vector3.Dot(Owner.LocalPosition - end.LocalPosition, turnAxis);
}
