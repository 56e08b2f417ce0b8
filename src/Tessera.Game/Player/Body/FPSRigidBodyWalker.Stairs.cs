namespace Tessera.Game;

public sealed partial class FPSRigidBodyWalker
{
    /// <summary>A body that only brushes past a step stays below it.</summary>
    const float LeastStepDirectness = 0.25f;

    /// <summary>How far a lifted body is put in over the edge, so that it stands on it at once.</summary>
    const float StepFoothold = 0.2f;
    const float StepTolerance = 0.1f;

    /// <summary>The tallest step that a standing body walks up.</summary>
    public float stairHeight = 1;
    public bool isStair;

    TimedTask? stairTask;

    /// <summary>Whether a wall that the body has met is a step with room on top.</summary>
    /// <param name="above">Where the body would stand.</param>
    public bool StairCheck(in CastHit wall, out Vector3 above)
    {
        var inwards = -wall.Normal.Flat.Normalised;
        float reach = stairHeight * MathF.Min(forwardCollision.capsuleHeightNormalize, 1);
        var overTread = (wall.Point + inwards * StepTolerance) with { Y = Feet.Y + reach + StepTolerance };
        isStair = CastRayDown(overTread, reach, out var tread) && IsWalkable(tread.Normal);

        float toEdge = (wall.Point - position).Flat.Length() - capsule.Radius;
        above = position + inwards * (toEdge + StepFoothold) + Vector3.Up * (tread.Point.Y - Feet.Y + Hover);
        return isStair =
            isStair
            && !Physics.AnyInCapsule(
                above - CapOffset,
                above + CapOffset,
                capsule.Radius - Skin,
                clipMask,
                triggers: false
            );
    }

    /// <summary>Lifts the body onto a step. The camera's smoothing turns the hop into a stride.</summary>
    public bool StairStep(in CastHit wall)
    {
        if (!(supported || swimming) || !StairCheck(wall, out var above))
            return false;

        position = above;
        ProbeGround();
        return true;
    }

    /// <summary>Lifts the body by whole steps for as long as the forward probe sees one, without waiting to touch it.</summary>
    public void StairStep()
    {
        if (stairTask is not { IsRunning: true })
            stairTask = StartTask(IE_StairStep());
    }

    IEnumerator<Wait> IE_StairStep()
    {
        while (forwardCollision.step && !forwardCollision.wall)
        {
            position += Vector3.Up * stairHeight + Owner.Forward * StepFoothold;
            yield return Wait.Frame;
        }
    }
}
