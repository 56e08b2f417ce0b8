/*
 * Shapes the canyon's natural features: the great arch, the stepped shelves, the hoodoos and a
 * skeleton. Arch, Shelves and Hoodoo pile their rock through Crag, which picks the layer by
 * absolute height, so separate masses show the same strata and may overlap without a seam. Arch
 * also calls Shelves to build the climb against its own flank.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

public sealed partial class DryCanyon
{
    const int ShelfHeight = 3;

    static void Arch(Site level)
    {
        const float Opening = 18;
        const float Back = 23;
        const int Crown = 4;
        for (int x = -24; x < 30; x++)
        {
            // Squared distance from the centre as a share of half. The cap at 1 keeps the square
            // root below from getting a negative number outside the opening.
            float Across(float half) => MathF.Min(MathF.Pow((x + 0.5f) / half, 2), 1);
            // Half an ellipse: highest at the middle, Crown below ArchTop, and down to Bench from
            // 18 cells out, where the rock becomes solid legs.
            int soffit = Bench + Scalar.RoundToInt((ArchTop - Crown - Bench) * MathF.Sqrt(1 - Across(Opening)));
            int top = ArchTop - Scalar.RoundToInt((ArchTop - Rim) * Across(Back));
            // Thickens the legs by a cell front and back, starting at x 13, where 13.5 / 18
            // squared is 0.56; x 12 gives 0.48.
            int flare = Across(Opening) > 0.5f ? 1 : 0;
            Crag(level.At(x, soffit, -7 - flare), 1, top - soffit, 5 + flare * 2);
        }
        // Four flights of three cells fill z -20 to -9 and so meet the flared leg, whose face is
        // at z -8.
        Shelves(level.At(24, Bench, -21), flights: 4);
    }

    /// <summary>Rock whose beds line up with those of the cliffs.</summary>
    static void Crag(Site corner, int width, int height, int depth)
    {
        var beds = corner.Plan.Region.Rock;
        // The corner must not lie below SeaBed, or the remainder turns negative and is no valid
        // index.
        for (int y = 0; y < height; y++)
            corner.Fill(beds[(corner.Cell.Y + y - Terrain.SeaBed) % beds.Count], 0, y, 0, width, 1, depth);
    }

    /// <summary>Steps of rock that are climbed by their ledges, cut into or built against whatever is ahead.</summary>
    static void Shelves(Site foot, int flights)
    {
        const int Tread = 3;
        foot.Clear(-2, 0, -1, 5, 12, 2);
        for (int flight = 0; flight < flights; flight++)
        {
            var step = foot.At(0, flight * ShelfHeight, flight * Tread);
            // Rock goes down to the foot under every tread, so flights rise 3, 6, 9 and so on. The
            // clearing that follows gives headroom, and the ledge is set at the end of the tread
            // before.
            Crag(foot.At(-2, 0, flight * Tread + 1), 5, (flight + 1) * ShelfHeight, Tread);
            step.Clear(-2, ShelfHeight, 1, 5, 12, Tread);
            step.Ledge(ShelfHeight);
        }
    }

    static void Hoodoo(Site foot, int height)
    {
        // Three nested columns, tapering upwards; a height of 10 gives 3, 6 and 10. The cap is
        // wider than the neck beneath it.
        Crag(foot.At(-2, 0, -2), 4, height / 3, 4);
        Crag(foot.At(-1, 0, -1), 3, height * 2 / 3, 3);
        Crag(foot.At(-1, 0, -1), 2, height, 2);
        foot.Fill(Umber, -2, height, -2, 4, 2, 4);
    }

    /// <summary>The bones of some great beast, head first. Its ribs are the only roof in the river bed.</summary>
    static void Skeleton(Site chest)
    {
        var bone = new Block(Tags.Stone, Tiles.Plain(0xF7F1DE, 0.04f));
        for (int rib = 0; rib < 6; rib++)
        {
            var joint = chest.At(0, 0, 4 - rib * 2);
            // Ribs 1 and 2 are the tallest at about 4.98; the last, towards the tail, drops to
            // about 3.6.
            float height = 5.2f - MathF.Abs(rib - 1.5f) * 0.45f;
            joint.Box(bone, 0, height - 0.2f, -0.45f, 1, 0.9f, 1.9f);
            joint.Post(bone, 0.4f, 0.8f, height + 0.7f, solid: false);
            // The half turn draws the other half of the rib from the same numbers. They meet
            // because the pieces are centred on 0.5, the middle of the cell.
            foreach (var side in new[] { joint, joint.Turned(South) })
            {
                side.Trim(bone, 1, height - 0.4f, 0.25f, 1.4f, 0.5f, 0.5f);
                side.Trim(bone, 2.4f, height - 1.3f, 0.25f, 0.6f, 1.1f, 0.5f);
                side.Box(bone, 3, 0, 0.25f, 0.5f, height - 0.9f, 0.5f);
            }
        }
        chest.Beam(bone, new(0.5f, 3.8f, -6.4f), new(2.5f, 0.2f, -11), 0.55f);
        // The neck, ending inside the skull box so that no gap shows.
        chest.Beam(bone, new(0.5f, 4.7f, 5.4f), new(3.5f, 1.8f, 8.5f), 0.8f);

        var skull = chest.At(3, 0, 9);
        skull.Box(bone, -1, 0, -1, 3, 2.8f, 2.6f);
        skull.Box(bone, -0.6f, 1.1f, 1.6f, 2.2f, 1, 2.4f);
        skull.Box(bone, -0.5f, 0, 1.6f, 2, 0.35f, 2.1f);
        foreach (float x in new[] { -0.75f, 0.95f })
        {
            skull.Trim(Blocks.Black, x, 2.12f, 1.3f, 0.8f, 0.55f, 0.33f);
            skull.Beam(bone, new(x + 0.4f, 2.6f, 0), new(x * 2.2f + 0.3f, 4.4f, 1.4f), 0.4f);
            // Gives three teeth a side, at 2, 2.8 and 3.6.
            for (float z = 2; z < 4; z += 0.8f)
                skull.Trim(bone, x * 0.95f + 0.25f, 0.6f, z, 0.3f, 0.5f, 0.3f);
        }
    }
}
