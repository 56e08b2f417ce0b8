namespace Tessera.Game;

/// <summary>Leans an aircraft's body by a degree a frame, from wherever its last lean left it.</summary>
public abstract class AircraftTilt : Component
{
    const float DegreesPerSecond = 60;

    /// <summary>The body that tilts.</summary>
    public SceneObject helicopterTransform = null!;
    public float frontTiltDegrees;
    public float backTiltDegrees;
    public float sidesTiltDegrees;

    /// <summary>Signed angles: positive x is nose down, positive z is left side down.</summary>
    Vector3 lean;
    Vector3 goal;

    public bool frontTilt => goal.X > 0;
    public bool backTilt => goal.X < 0;
    public bool leftTilt => goal.Z > 0;
    public bool rightTilt => goal.Z < 0;

    public float GetFrontTiltDegrees() => frontTiltDegrees;

    public void StartFrontTilt() => Begin(FrontTilt());

    public void StartBackTilt() => Begin(BackTilt());

    public void StartLeftTilt() => Begin(LeftTilt());

    public void StartRightTilt() => Begin(RightTilt());

    public void StopTilts() => Begin(ReturnToOriginalRotation());

    IEnumerator<Wait> FrontTilt() => LeanTo(goal with { X = frontTiltDegrees });

    IEnumerator<Wait> BackTilt() => LeanTo(goal with { X = -backTiltDegrees });

    IEnumerator<Wait> LeftTilt() => LeanTo(goal with { Z = sidesTiltDegrees });

    IEnumerator<Wait> RightTilt() => LeanTo(goal with { Z = -sidesTiltDegrees });

    IEnumerator<Wait> ReturnToOriginalRotation() => LeanTo(Vector3.Zero);

    void Begin(IEnumerator<Wait> tilt)
    {
        StopAllTasks();
        StartTask(tilt);
    }

    IEnumerator<Wait> LeanTo(Vector3 angles)
    {
        goal = angles;
        while (lean != goal)
        {
            yield return Wait.Frame;
            float step = DegreesPerSecond * Time.Delta;
            lean = new(Scalar.MoveTowards(lean.X, goal.X, step), 0, Scalar.MoveTowards(lean.Z, goal.Z, step));
            helicopterTransform.LocalAngles = lean;
        }
    }
}
