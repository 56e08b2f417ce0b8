namespace Tessera.Game;

/// <summary>
/// What the rigid-body engine needs so that the body's rules come out as they are meant, kept apart from them. Left to
/// itself the engine bumps a capsule up on the seams between blocks, lets it creep down slopes and throws it off edges,
/// and its contact solver pushes a body that walks into a wall up the wall's edge. So the body stands on walkable ground
/// a hair over it and follows it, and the part of its level velocity that would run into a wall is taken out before the
/// engine sees it. None of this climbs, slows or stops the body where its rules would not.
/// </summary>
public sealed partial class FPSRigidBodyWalker
{
    /// <summary>The body floats this far over the ground, which keeps it clear of the seams between blocks.</summary>
    const float Hover = 0.01f;

    /// <summary>Nearer than this the solver resists, and would turn a pull towards a slope into a creep down it.</summary>
    const float SolverMargin = 0.021f;

    /// <summary>The wall sweep is this much thinner than the body, so that it never starts inside a wall.</summary>
    const float Skin = 0.03f;
    const int MaxSlides = 3;

    /// <summary>How far the ground may drop away in one step without the body leaving it.</summary>
    const float SnapDistance = 0.3f;
    const float LandingGap = 0.12f;

    /// <summary>Stands on walkable ground, and follows it instead of falling.</summary>
    bool supported;
    CastHit ground;

    /// <summary>How far the body could sink before it touched <see cref="ground"/>.</summary>
    float GroundGap => ground.Distance - CapOffset.Y - capsule.Radius * (1 - ProbeWidth) / ground.Normal.Y;

    /// <summary>Finds the ground that the body follows, a little further down than the ground test looks.</summary>
    void FindSupport()
    {
        bool walkable =
            CastDown(capsuleCastHeight + (supported ? SnapDistance : 0), out ground) && IsWalkable(ground.Normal);
        supported = walkable && !jumping && !climbing && !swimming && (supported || GroundGap < LandingGap);
    }

    /// <summary>The vertical speed that keeps a supported body at <see cref="Hover"/> over its ground as it moves.</summary>
    float FollowGround(Vector3 level)
    {
        float rest = Math.Clamp(GroundGap, Hover, SolverMargin / ground.Normal.Y);
        float follow = -Vector3.Dot(ground.Normal, level) / ground.Normal.Y + (rest - GroundGap) / Time.Step;
        if (!IsEdge(ground))
            return follow;

        // Following the curve of the capsule round an edge would throw the body down faster than it falls.
        return MathF.Max(follow, MathF.Min(velocity.Y, 0) + (Physics.Gravity.Y - gravity) * Time.Step);
    }

    /// <summary>A capsule that rests on an edge is given a normal that neither face has.</summary>
    bool IsEdge(in CastHit hit) =>
        hit.Normal.Y < 0.999f
        && !(
            CastRayDown(hit.Point + Vector3.Up * 0.1f - hit.Normal.Flat.Normalised * 0.02f, 0.2f, out var face)
            && Vector3.Dot(face.Normal, hit.Normal) > 0.99f
        );

    /// <summary>Takes out the part of a level velocity that runs into a wall, which the solver would turn into a climb.</summary>
    Vector3 SlideAlongWalls(Vector3 level)
    {
        CastHit wall = default;
        for (int slide = 0; slide < MaxSlides; slide++)
        {
            if (!SweepForWall(level, out wall))
                return level;

            float excess = Excess(level, wall, out var inwards);
            if (excess < 0.01f)
                return level;
            level -= inwards * excess;
        }

        // The edge of a pillar shows each sweep a face turned a little further round, so the slides never settle
        // there: go along the last face, and stop only if that too runs into a wall, as in a corner between two.
        Excess(level, wall, out var across);
        level -= across * MathF.Max(Vector3.Dot(level, across), 0);
        return SweepForWall(level, out wall) && Excess(level, wall, out _) >= 0.01f ? Vector3.Zero : level;
    }

    /// <summary>How much faster than the room before it allows the level velocity runs into a wall.</summary>
    float Excess(Vector3 level, in CastHit wall, out Vector3 inwards)
    {
        inwards = -wall.Normal.Flat.Normalised;
        float directness = Vector3.Dot(level.Normalised, inwards);
        float room = MathF.Max(Vector3.Dot(wall.Point - position, inwards) - capsule.Radius, 0);
        return level.Length() * directness - room / Time.Step;
    }

    // Loose props are no walls: the solver lets the body push them.
    bool SweepForWall(Vector3 level, out CastHit wall) =>
        Physics.CastCapsule(
            position - CapOffset,
            position + CapOffset,
            capsule.Radius - Skin,
            level,
            out wall,
            level.Length() * Time.Step + capsule.Radius,
            clipMask,
            triggers: false
        )
        && !IsWalkable(wall.Normal)
        && wall.Normal.Flat.Length() > 0.01f
        && wall.Body is not { IsKinematic: false };
}
