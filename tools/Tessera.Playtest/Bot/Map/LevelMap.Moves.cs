/*
 * Works out which moves lead from a spot, on demand, and what each costs. LinksOf collects them in
 * one shared list, adds the fittings and caches the array on the spot. Sides that cannot be walked
 * are examined first for jumps, drops and leaps, because that also settles whether the spot is at
 * a brink, which makes its walks dearer. WalkTo and Landing turn points into spots for these
 * tests, and Quay uses them too.
 */
namespace Tessera.Playtest;

public sealed partial class LevelMap
{
    const float BrinkCost = 2;
    const float JumpCost = 8;

    /// <summary>A fall that is no mishap.</summary>
    const float ShortFall = 2.1f;

    /// <summary>
    /// Neighbours in this array are at right angles, the last and first included; AddMovesOnFoot
    /// relies on that to form its diagonals.
    /// </summary>
    static readonly Vector3[] Sides = [Vector3.Forward, Vector3.Right, Vector3.Back, Vector3.Left];

    readonly List<Link> found = [];

    /// <summary>
    /// Headroom is the height that both spots have open in common. With a floor at 0 and a ceiling
    /// at 2 a crouched body passes on the level, but a rise of 0.3 or more, or water, calls for the
    /// full 2.19.
    /// </summary>
    static bool CanWalk(Spot from, Spot to)
    {
        float headroom = MathF.Min(from.Ceiling, to.Ceiling) - MathF.Max(from.Floor, to.Floor);
        float rise = MathF.Abs(to.Feet.Y - from.Feet.Y);
        if (from.Afloat && to.Afloat)
            return headroom >= Body.Height;
        return rise <= Body.Step
            && headroom >= (rise < 0.3f && !to.Afloat && !from.Afloat ? Body.CrouchedHeight : Body.Height);
    }

    /// <summary>
    /// Multiplies the length of a walk by the kind of spot it ends on.
    /// </summary>
    static float Effort(Spot spot) =>
        spot.Submerged ? 4
        : spot.Afloat || spot.IsLow ? 2
        : 1;

    Spot? WalkTo(Spot from, Vector3 point)
    {
        foreach (var spot in grid.SpotsAt(point))
            if (spot == from || CanWalk(from, spot))
                return spot;
        return null;
    }

    Link[] LinksOf(Spot spot)
    {
        if (spot.Links is not null)
            return spot.Links;
        // The list is reused for each spot, so its contents must be copied out before another spot
        // is looked up.
        found.Clear();
        if (spot.Deck is null)
            AddMovesOnFoot(spot);
        found.AddRange(fittings.GetValueOrDefault(spot) ?? []);
        return spot.Links = [.. found];
    }

    void AddMovesOnFoot(Spot spot)
    {
        float hemmedIn = 0;
        foreach (var side in Sides)
        {
            if (WalkTo(spot, spot.Feet + side * SpotGrid.Pitch) is not null)
                continue;
            hemmedIn = 0.4f;
            if (!spot.Afloat && !spot.IsLow)
                AddMovesOffEdge(spot, side);
        }

        // Read only after the loop above, which may set AtBrink through AddMovesOffEdge.
        float toll = spot.AtBrink ? BrinkCost : hemmedIn;
        for (int i = 0; i < Sides.Length; i++)
        {
            var (ahead, aside) = (Sides[i] * SpotGrid.Pitch, Sides[(i + 1) % Sides.Length] * SpotGrid.Pitch);
            if (WalkTo(spot, spot.Feet + ahead) is not { } next)
            {
                // At an outer corner, with both sides unwalkable, a diagonal leap is tried as
                // well.
                if (spot.AtBrink && WalkTo(spot, spot.Feet + aside) is null)
                    AddLeap(spot, ahead + aside);
                continue;
            }
            AddWalk(next);
            // A diagonal needs both columns beside it to be walkable and to lead on to the far
            // one, so that the body cuts no corner.
            if (
                WalkTo(spot, spot.Feet + aside) is { } beside
                && WalkTo(spot, spot.Feet + ahead + aside) is { } across
                && CanWalk(next, across)
                && CanWalk(beside, across)
            )
                AddWalk(across);
        }

        void AddWalk(Spot to) =>
            found.Add(new Link(spot, to, Move.Walk, Vector3.Distance(spot.Feet, to.Feet) * Effort(to) + toll));
    }

    void AddMovesOffEdge(Spot spot, Vector3 side)
    {
        var (feet, next) = (spot.Feet, spot.Feet + side * SpotGrid.Pitch);
        if (!grid.IsClear(next, feet.Y, feet.Y + Body.Height))
        {
            // The way is blocked at body height, so what blocks it may be a thing to jump on to,
            // given room to stand up there under the ceiling of this spot.
            foreach (var top in grid.SpotsAt(next))
                if (
                    top.Feet.Y - feet.Y is > 0 and <= Body.JumpHeight
                    && !top.IsLow
                    && spot.Ceiling > top.Feet.Y + Body.Height
                )
                    found.Add(new Link(spot, top, Move.Jump, JumpCost));
            return;
        }

        // A body that walks off an edge comes down a little way out from it.
        var below = Landing(next, feet.Y);
        var further = Landing(next + side, feet.Y);
        // With nothing below, the fall comes out enormous, so a void counts as a brink too.
        float fall = feet.Y - (below?.Feet.Y ?? float.MinValue);
        spot.AtBrink |= fall > ShortFall;
        // A body may drift past the first column, so the next must offer a landing as well, or a
        // wall that stops it.
        if (below is not null && (further is not null || !grid.IsClear(next + side, feet.Y, feet.Y + Body.Height)))
        {
            // A drop of 4 costs 7, but one of 6 on to dry ground costs 72, and beyond 12 only
            // water will do.
            if (below.Afloat || fall <= Body.HarmlessDrop)
                found.Add(new Link(spot, below, Move.Drop, 3 + fall));
            else if (fall <= Body.BearableDrop)
                found.Add(new Link(spot, below, Move.Drop, 12 * fall));
        }
        AddLeap(spot, side * SpotGrid.Pitch);
    }

    /// <param name="stride">From one column to the next, in the direction of the leap.</param>
    void AddLeap(Spot spot, Vector3 stride)
    {
        var (side, height) = (stride.Normalised, spot.Feet.Y);
        // Without level ground behind for the whole run-up, the leap is limited to 3 instead of 5.
        // Legs makes the same split when it decides whether to sprint.
        bool hasRunUp =
            WalkTo(spot, spot.Feet - side * Body.RunUp) is not null
            && WalkTo(spot, spot.Feet - side * Body.RunUp / 2) is not null;
        float longest = hasRunUp ? Body.SprintingLeap : Body.WalkingLeap;
        for (int strides = 0; strides * stride.Length() <= longest; strides++)
        {
            var point = spot.Feet + stride * strides;
            if (
                strides > 1
                && Landing(point, height + Body.Step) is { Afloat: false } far
                && far.Feet.Y > height - ShortFall
            )
            {
                // The leap aims one stride past the far edge, not at it. A leap of 2.5 costs 15.5,
                // and one of 4, which needs a sprint, 56.
                if (
                    WalkTo(far, point + stride) is { } footing
                    && Body.LeapBetween(spot, footing) is var leap
                    && leap <= longest
                )
                    found.Add(new Link(spot, footing, Move.Jump, JumpCost + leap * (leap > Body.WalkingLeap ? 12 : 3)));
                // The first landing ends the search even if no link came of it, so no leap passes
                // over nearer ground.
                return;
            }
            if (!grid.IsClear(point, height, height + Body.Height + Body.JumpHeight))
                return;
        }
    }

    /// <summary>Where a body comes down that is let go over a point.</summary>
    Spot? Landing(Vector3 point, float height)
    {
        // The ceiling test makes sure that the spot and the body above it share one open space,
        // with no floor between them.
        foreach (var spot in grid.SpotsAt(point))
            if (spot.Feet.Y <= height && spot.Ceiling >= height + Body.Height)
                return spot;
        return null;
    }
}
