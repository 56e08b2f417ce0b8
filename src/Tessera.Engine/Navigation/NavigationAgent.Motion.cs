namespace Tessera.Engine;

public sealed partial class NavigationAgent
{
    /// <summary>A corner this near is left as soon as the next one is in the clear.</summary>
    const float CornerReach = 1;
    const float Arrived = 0.03f;

    /// <summary>Braking starts early, to leave some acceleration for steering.</summary>
    const float BrakingShare = 0.7f;

    /// <summary>Units a second at which the body follows the floor up and down a ledge.</summary>
    const float ClimbSpeed = 7;
    const float PushSpeed = 3;
    const float CourseCheckInterval = 0.4f;

    /// <summary>Where this agent last put its object; anything else means that the game has moved it.</summary>
    Vector3? placedAt;
    float floorHeight;
    float untilCourseCheck;

    protected override void OnStart() => TakePlace();

    protected override void OnAnimate()
    {
        float elapsed = Time.Delta;
        if (elapsed == 0 || !TakePlace())
            return;
        KeepCourse(elapsed);
        Velocity = Velocity.Flat.MoveTowards(WantedVelocity(), Acceleration * elapsed);
        Advance(elapsed);
        if (Overlap() is var push && push != Vector3.Zero)
            foot = surface!.Slide(foot, push.Limited(PushSpeed * elapsed));
        FaceMotion(elapsed);
        floorHeight = Scalar.MoveTowards(floorHeight, foot.Position.Y, MathF.Max(ClimbSpeed, Speed) * elapsed);
        PlaceObject();
    }

    /// <returns>Whether the agent stands on a surface.</returns>
    bool TakePlace()
    {
        if (surface is { IsOutdated: true })
            (surface, placedAt) = (null, null);
        if (Owner.Position == placedAt)
            return true;
        if (Surface?.Locate(Owner.Position - Vector3.Up * BaseOffset) is not { } found)
            return false;
        foot = found;
        floorHeight = foot.Position.Y;
        PlaceObject();
        if (HasPath)
            Plan();
        return true;
    }

    void PlaceObject()
    {
        Owner.Position = foot.Position with { Y = floorHeight + BaseOffset };
        placedAt = Owner.Position;
    }

    void KeepCourse(float elapsed)
    {
        if (!HasPath || IsStopped)
            return;
        untilCourseCheck -= elapsed;
        if (IsPlanStale || (untilCourseCheck <= 0 && !IsInTheClear(nextCorner)))
            Plan();
        if (untilCourseCheck <= 0)
            untilCourseCheck = CourseCheckInterval;

        while (nextCorner < path.Corners.Count - 1 && IsPastCorner(elapsed))
            nextCorner++;
    }

    bool IsInTheClear(int corner) => surface!.CanWalkStraight(foot, path.Corners[corner], takeLedges: true);

    bool IsPastCorner(float elapsed) =>
        ToNextCorner.Length() is var distance
        && (IsWithinStep(distance, elapsed) || (distance < CornerReach && IsInTheClear(nextCorner + 1)));

    bool IsWithinStep(float distance, float elapsed) => distance <= MathF.Max(Arrived, Velocity.Length() * elapsed);

    Vector3 WantedVelocity()
    {
        float way = RemainingDistance - StoppingDistance;
        if (IsStopped || way <= 0)
            return Vector3.Zero;
        float speed = MathF.Min(Speed, MathF.Sqrt(2 * Acceleration * BrakingShare * way));
        return HeadingFor(way) * speed;
    }

    Vector3 HeadingFor(float way)
    {
        var heading = ToNextCorner.Normalised;
        return (heading + Sidestep(heading, MathF.Min(way, Size.Radius * 5))).Normalised;
    }

    void Advance(float elapsed)
    {
        if (Velocity == Vector3.Zero && !HasPath)
            return;
        if (!IsStopped && nextCorner == path.Corners.Count - 1 && IsWithinStep(ToNextCorner.Length(), elapsed))
        {
            foot = surface!.Slide(foot, ToNextCorner);
            Velocity = Vector3.Zero;
            path.Clear();
            return;
        }
        var before = foot.Position;
        var step = Velocity * elapsed;
        foot = surface!.Slide(foot, step);

        // What an edge has taken from the step is lost to the velocity too.
        var moved = foot.Position - before;
        if (Vector3.DistanceSquared(moved.Flat, step) > 1e-8f)
            Velocity = moved.Flat / elapsed;
    }

    void FaceMotion(float elapsed)
    {
        if (Velocity.LengthSquared() < 0.01f)
            return;
        float most = TurnRate * elapsed;
        float turn = Math.Clamp(Scalar.DeltaAngle(Owner.Forward.Yaw, Velocity.Yaw), -most, most);
        Owner.Rotation = Quaternion.Euler(0, turn, 0) * Owner.Rotation;
    }

    /// <summary>A lean to the side, away from the agents that stand in the way.</summary>
    Vector3 Sidestep(Vector3 heading, float lookAhead)
    {
        var right = new Vector3(heading.Z, 0, -heading.X);
        float lean = 0;
        foreach (var other in World.Current.Navigation.Agents)
        {
            if (OffsetTo(other) is not { } offset)
                continue;
            float ahead = Vector3.Dot(offset, heading);
            float aside = Vector3.Dot(offset, right);
            if (ahead > 0 && ahead < lookAhead && MathF.Abs(aside) < Size.Radius + other.Size.Radius)
                lean += (aside > 0 ? -1 : 1) * (1 - ahead / lookAhead);
        }
        return right * Math.Clamp(lean, -1, 1);
    }

    /// <summary>This agent's share of the move that would part it from those that it overlaps.</summary>
    Vector3 Overlap()
    {
        var push = Vector3.Zero;
        foreach (var other in World.Current.Navigation.Agents)
        {
            if (OffsetTo(other) is not { } offset || other.Size.Radius < Size.Radius)
                continue;
            float depth = Size.Radius + other.Size.Radius - offset.Length();
            if (depth > Arrived)
                push -= (offset.Normalised == Vector3.Zero ? Vector3.Right : offset.Normalised) * depth / 2;
        }
        return push;
    }

    /// <summary>The level offset to another agent, unless the two can never meet.</summary>
    Vector3? OffsetTo(NavigationAgent other)
    {
        var offset = other.foot.Position - foot.Position;
        bool meets = other != this && other.placedAt is not null && other.Size.Flies == Size.Flies;
        return meets && MathF.Abs(offset.Y) < Size.Height ? offset.Flat : null;
    }
}
