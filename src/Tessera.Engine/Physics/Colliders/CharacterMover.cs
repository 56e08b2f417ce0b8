namespace Tessera.Engine;

/// <summary>An upright capsule that code walks about: it slides along walls, climbs steps, and feels no forces.</summary>
public sealed class CharacterMover : CapsuleCollider
{
    const float Skin = 0.02f;
    const int MaxSlides = 4;

    /// <summary>Raised for what it walks into, with the direction of the walk.</summary>
    public event Action<CastHit, Vector3>? Bumped;

    /// <summary>The steepest slope that it walks up, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45;
    public float StepHeight { get; set; } = 0.3f;

    /// <summary>Whether the last move ended on the ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>What the last move came to, in units a second.</summary>
    public Vector3 Velocity { get; private set; }

    internal override bool IsMobile => true;

    /// <summary>Moves as far as the colliders allow, with no gravity.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsRunning)
            return;
        var search = World.Current.Physics.Synced().Search;
        var start = WorldShape(0);
        var shape = Freed(search, start);
        var walked = Walk(search, shape, motion.Flat);
        if (IsGrounded && Vector3.Distance(walked.Centre, shape.Centre + motion.Flat) > Skin / 10)
            walked = StepUp(search, shape, motion.Flat, walked);
        IsGrounded = Travel(search, ref walked, Vector3.Up * motion.Y, out _) && motion.Y < 0;

        var moved = walked.Centre - start.Centre;
        Owner.Position += moved;
        Velocity = Time.Delta > 0 ? moved / Time.Delta : Vector3.Zero;
    }

    /// <summary>Walks for one frame at a velocity whose height is ignored, and falls. Tells whether it is on the ground.</summary>
    public bool Walk(Vector3 velocity)
    {
        float fall = (IsGrounded ? -1 : MathF.Min(Velocity.Y, 0)) + Physics.Gravity.Y * Time.Delta;
        if (Time.Delta > 0)
            Move(velocity with { Y = fall } * Time.Delta);
        return IsGrounded;
    }

    QueryFilter Obstacles => new(LayerMask.All, Triggers: false, Mover: this);

    // Casts skip what they start inside, so the capsule first has to get out of it.
    Convex Freed(PieceSearch search, Convex shape)
    {
        foreach (var piece in search.Overlapping(shape, Obstacles))
        {
            if (piece.Collider.Body is { IsKinematic: false } || piece.Collider.Owner.IsWithin(Owner))
                continue;
            var gap = Gap.Between(shape, piece.Placed);
            if (gap.Distance < 0)
                shape = shape.Shifted((gap.IsDeep ? Vector3.Up : gap.Normal) * (Skin - gap.Distance));
        }
        return shape;
    }

    Convex Walk(PieceSearch search, Convex shape, Vector3 motion)
    {
        for (int i = 0; i < MaxSlides; i++)
        {
            var goal = shape.Centre + motion;
            if (!Travel(search, ref shape, motion, out var hit))
                break;
            Bumped?.Invoke(hit, motion.Normalised);
            bool walkable = hit.Normal.AngleTo(Vector3.Up) <= SlopeLimit;
            motion = (goal - shape.Centre).OnPlane(walkable ? hit.Normal : hit.Normal.Flat.Normalised);
        }
        return shape;
    }

    Convex StepUp(PieceSearch search, Convex shape, Vector3 motion, in Convex blocked)
    {
        var start = shape;
        Travel(search, ref shape, Vector3.Up * (StepHeight + Skin), out _);
        shape = Walk(search, shape, motion);
        if (!Travel(search, ref shape, Vector3.Down * (shape.Centre.Y - start.Centre.Y + Skin), out var ground))
            return blocked;
        bool lowEnough = ground.Point.Y - start.Bounds.Min.Y <= StepHeight && !ground.Collider.IsMobile;
        bool further = Vector3.Dot(shape.Centre - blocked.Centre, motion) > 0;
        return lowEnough && further ? shape : blocked;
    }

    bool Travel(PieceSearch search, ref Convex shape, Vector3 motion, out CastHit hit)
    {
        hit = default;
        var (direction, length) = (motion.Normalised, motion.Length());
        if (direction == Vector3.Zero)
            return false;
        bool blocked = search.Cast(shape, direction, length + Skin, Obstacles, out hit);
        shape = shape.Shifted(direction * (blocked ? MathF.Max(hit.Distance - Skin, 0) : length));
        return blocked;
    }
}
