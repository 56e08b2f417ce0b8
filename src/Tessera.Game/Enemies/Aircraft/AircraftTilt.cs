namespace Tessera.Game;

/// <summary>
/// Leans an aircraft's body a whole degree a frame, on the pitch or the roll of its world angles. Tilts and levellings
/// may run at once, each with its own count; the marks say which way the body has leant and not yet been levelled.
/// </summary>
public abstract class AircraftTilt : Component
{
    /// <summary>The body that tilts.</summary>
    public SceneObject helicopterTransform = null!;
    public float frontTiltDegrees;
    public float backTiltDegrees;
    public float sidesTiltDegrees;

    public bool frontTilt;
    public bool backTilt;
    public bool leftTilt;
    public bool rightTilt;

    /// <summary>Positive is nose down.</summary>
    float Pitch => Whole(helicopterTransform.Angles.X);

    /// <summary>Positive is left side down.</summary>
    float Roll => Whole(helicopterTransform.Angles.Z);

    public float GetFrontTiltDegrees() => frontTiltDegrees;

    public void StartFrontTilt() => StartTask(nameof(FrontTilt), FrontTilt());

    public void StartBackTilt() => StartTask(nameof(BackTilt), BackTilt());

    public void StartLeftTilt() => StartTask(nameof(LeftTilt), LeftTilt());

    public void StartRightTilt() => StartTask(nameof(RightTilt), RightTilt());

    public void StopTilts() => StartTask(nameof(ReturnToOriginalRotation), ReturnToOriginalRotation());

    /// <summary>Whether the first of several front tilts to reach the limit ends them all.</summary>
    protected abstract bool FrontTiltEndsTheOthers { get; }

    IEnumerator<Wait> FrontTilt()
    {
        frontTilt = true;
        var steps = Count(0, 1, frontTiltDegrees, pitch => Lean(pitch, Yaw, Roll));
        while (steps.MoveNext())
            yield return steps.Current;
        if (FrontTiltEndsTheOthers)
            StopTask(nameof(FrontTilt));
    }

    IEnumerator<Wait> BackTilt()
    {
        backTilt = true;
        var (yaw, roll) = (Yaw, Roll);
        return Count(360, -1, 360 - backTiltDegrees, pitch => Lean(pitch, yaw, roll));
    }

    IEnumerator<Wait> LeftTilt()
    {
        leftTilt = true;
        return Count(0, 1, sidesTiltDegrees, roll => Lean(Pitch, Yaw, roll));
    }

    IEnumerator<Wait> RightTilt()
    {
        rightTilt = true;
        return Count(360, -1, 360 - sidesTiltDegrees, roll => Lean(Pitch, Yaw, roll));
    }

    /// <summary>Sets one angle a degree further in each frame, until it is at its limit.</summary>
    static IEnumerator<Wait> Count(float from, float by, float limit, Action<float> lean)
    {
        for (float angle = from; ; angle += by)
        {
            lean(angle);
            if (by > 0 ? angle >= limit : angle <= limit)
                yield break;
            yield return GameFrame.Next;
        }
    }

    IEnumerator<Wait> ReturnToOriginalRotation()
    {
        var (pitchDone, rollDone) = (false, false);
        while (true)
        {
            float pitch = Level(Pitch, frontTilt, backTilt, ref pitchDone);
            float roll = Level(Roll, leftTilt, rightTilt, ref rollDone);
            Lean(pitch, Yaw, roll);
            if (pitchDone && rollDone)
                break;
            yield return GameFrame.Next;
        }
        frontTilt = backTilt = leftTilt = rightTilt = false;
    }

    float Yaw => helicopterTransform.Angles.Y;

    /// <summary>A degree back towards level, the way that the mark says it leant; once level, it stays done.</summary>
    static float Level(float angle, bool lessened, bool raised, ref bool done)
    {
        if (angle <= 1)
        {
            done = true;
            return 0;
        }
        if (lessened)
            return angle - 1;
        if (raised)
            return angle + 1;
        done = true;
        return 0;
    }

    /// <summary>Angles read back from a rotation carry a little rounding.</summary>
    static float Whole(float degrees) => MathF.Round(degrees) % 360;

    void Lean(float pitch, float yaw, float roll) => helicopterTransform.Angles = new(pitch, yaw, roll);
}
