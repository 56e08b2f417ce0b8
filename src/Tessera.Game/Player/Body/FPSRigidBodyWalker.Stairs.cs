namespace Tessera.Game;

public sealed partial class FPSRigidBodyWalker
{
    /// <summary>How far one lift raises the body.</summary>
    public float stairHeight = 1;
    public bool isStair;

    /// <summary>The reach of <see cref="StairCheck"/>, which the stance sets.</summary>
    public float capsuleCastDist = 0.4f;

    /// <summary>The ends of the stair probe, low and high on the body.</summary>
    public Vector3 sweepBase;
    public Vector3 sweepHeight;

    TimedTask? stairTask;

    /// <summary>
    /// The body walks into a step that the forward probe sees below its middle: it is put on top at once, one stride
    /// on. The camera's smoothing turns the hop into a step up.
    /// </summary>
    void LiftOntoStair()
    {
        (inputY, isStair) = (0, false);
        position +=
            Vector3.Up * stairHeight + Owner.Forward * (forwardCollision.vertical * movement.speed * Time.Delta);
    }

    void MeasureStairProbe()
    {
        float radius = capsule.Radius;
        capsuleCastDist =
            prone ? radius * 0.5f + 0.01f
            : crouched ? radius + 0.01f
            : 0.4f + 0.2f * playerHeightMod;
        sweepBase = position - (crouched || prone ? Vector3.Zero : Vector3.Up * (0.66f * radius + 0.2f));
        sweepHeight = position + Vector3.Up * (0.66f * capsule.Height - radius);
    }

    /// <summary>Whether there is a step ahead: nothing a lift above the feet, and something to stand on below that.</summary>
    public bool StairCheck()
    {
        var over = sweepBase + Vector3.Up * stairHeight;
        return isStair =
            !Physics.CastRay(over, Owner.Forward, out _, capsuleCastDist, clipMask, triggers: false)
            && CastRayDown(over + Owner.Forward * capsuleCastDist, stairHeight, out _);
    }

    /// <summary>Lifts the body by whole steps for as long as the forward probe sees one.</summary>
    public void StairStep()
    {
        if (stairTask is not { IsRunning: true })
            stairTask = StartTask(IE_StairStep());
    }

    IEnumerator<Wait> IE_StairStep()
    {
        while (forwardCollision.step)
        {
            position += Vector3.Up * stairHeight + Owner.Forward * capsuleCastDist;
            yield return Wait.Frame;
        }
    }
}
