/*
 * Holds the pass's ground blocks, the functions that give the gorge its height, and the pieces
 * built along the road. GorgeHeight decides for a point whether it is floor or wall and takes the
 * level from FloorHeight; the two tests after it pick out the goat path and the snow for the
 * terrain's shaping and covering. The building methods measure from a Site and its facing. Viaduct
 * and Waterfall fill solid rock or masonry first and then cut into it, so their steps cannot be
 * swapped.
 */
namespace Tessera.Content;

public sealed partial class MinedPass
{
    static readonly Block Moor = Blocks.Grass with
    {
        Top = Tiles.Flecked(0x5C9A58, 0x70AC62, 0x4E8A52),
        Side = Tiles.Fringed(Tiles.Flecked(0x5C9A58, 0x70AC62, 0x4E8A52), Blocks.DarkRock.Side),
    };
    /// <summary>
    /// Copies Moor and so has to stay below it: static fields are set from top to bottom, and Moor
    /// would still be unset.
    /// </summary>
    static readonly Block Heather = Moor with { Top = Tiles.Flecked(0x63905E, 0xB277C0, 0x8B62A4, 0.2f) };
    static readonly Block HeatherSprig = Blocks.Tuft with { Side = Tiles.Blades(0x568A50, 0xC57FD6) };
    static readonly Block Torrent = new(Tags.Water, Tiles.Bark(0xB5E6F8));
    static readonly Block Ashlar = new(Tags.Stone, Tiles.Bricks(0xBF9F7C, 0x92775C, 16, 8));
    static readonly Block OldSnow = Blocks.SnowyRock with { Top = Tiles.Flecked(0xBFC9D6, 0xD0D9E4, 0xAAB6C6) };
    static readonly Block DugEarth = new(Tags.Dirt, Tiles.Flecked(0x6B4A36, 0x7E5A40, 0x55392B, 0.25f));

    /// <summary>Three shelves joined by two slopes, between walls that rise in outcrops too tall to climb.</summary>
    static float GorgeHeight(Vector2 at)
    {
        // Snapping to a grid of four makes the walls step in and out in blocks instead of
        // following a smooth line.
        var outcrop = Vector2.Round(at / 4) * 4;
        // Half the width of the floor at this point along the road. The slope up to the summit is
        // the neck, with 9 to each side.
        float reach = outcrop.Y switch
        {
            < -44 => 15,
            < -22 => 18,
            < 20 => 19,
            < 34 => 9,
            _ => 20,
        };
        // Some stretches are pulled in by 3. The sign of X goes into the noise, so the two walls
        // narrow independently; the quarry and the neck are left alone.
        reach += Noise.At((int)outcrop.Y, Math.Sign(outcrop.X)) < 0.3f && outcrop.Y is < -8 or > 44 ? -3 : 0;
        float middle = outcrop.Y is >= 20 and < 34 ? -4 : 0;
        // Distance past the floor, sideways or beyond the ends at 61, whichever is greater. Zero
        // or less means the point is on the floor.
        float beyond = MathF.Max(MathF.Abs(outcrop.X - middle) - reach, MathF.Abs(outcrop.Y) - 61);
        if (beyond <= 0)
            return FloorHeight(at.Y + Noise.Swell(at.X, at.Y, 9) * 2);

        // Halves round to the even number, which would make crags of uneven size; adding 0.1
        // avoids the tie. Outcrops at 4 and 8 then share crag 1, and 12 and 16 share crag 2.
        var crag = Vector2.Round(outcrop / 8 + new Vector2(0.1f));
        // The wall starts 7 above the floor, gains 4 for every full 7 blocks outwards, and the
        // crag's noise adds steps of 3. With beyond = 9 and noise 0.5 that is 7 + 4 + 3 = 14.
        float rise = 7 + (int)(beyond / 7) * 4 + (int)(Noise.At((int)crag.X, (int)crag.Y) * 3) * 3;
        return MathF.Min(FloorHeight(crag.Y * 8 + 4) + rise, 36);
    }

    /// <summary>
    /// Adds two ramps, which relies on InverseLerp staying within 0 and 1 outside its range. The
    /// floor is 0 up to z = -13, Quarry from -3 to 18 and Summit from 34; halfway up the second
    /// slope, at z = 26, it is 8.
    /// </summary>
    static float FloorHeight(float z) =>
        Quarry * Scalar.InverseLerp(-13, -3, z) + (Summit - Quarry) * Scalar.InverseLerp(18, 34, z);

    static bool IsGoatPath(Vector2 at) => at is { X: > -26 and < -21, Y: > -44 and < -4 };

    /// <summary>
    /// Reads the finished ground, so the terrain has to be shaped before. North of z = 24 the line
    /// drops to 9.5, below the summit shelf; elsewhere only ground around 19 and higher gets snow.
    /// The noise frays the edge.
    /// </summary>
    static bool IsAboveSnowLine(Terrain land, Vector2 at) =>
        land.HeightAt((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y)) + Noise.Swell(at.X, at.Y, 5) * 2
        > (at.Y > 24 ? Summit - 2.5f : 19);

    /// <summary>A railway on stone arches fourteen blocks apart. It runs ahead with its deck level with the site.</summary>
    static void Viaduct(Site start, int arches)
    {
        const int Span = 14;
        int length = arches * Span;
        // The masonry goes Deck blocks down, which reaches height 0 when the site is at Deck, and
        // the arches are cut out of it afterwards.
        start.Fill(Ashlar, -2, -Deck, 0, 5, Deck, length);
        for (int arch = 0; arch < arches; arch++)
        for (int z = 2; z < Span - 2; z++)
        {
            var column = start.At(0, arch * Span + z);
            float across = z + 0.5f - Span / 2f;
            // A circle of radius 5 centred 7 below the deck. With the deck at 17 the opening is 15
            // high in the middle and 12 at its sides, leaving two blocks over the crown.
            int crown = start.Cell.Y - 7 + Scalar.RoundToInt(MathF.Sqrt(25 - across * across));
            for (int x = -2; x <= 2; x++)
            {
                var ground = column.At(x, 0);
                // Clears from the ground up to the arch; Max covers ground that is already higher
                // than the crown.
                ground.Clear(0, 0, 0, 1, Math.Max(crown - ground.Cell.Y, 0));
                // The masonry also went through the soil, so its top four blocks are laid again as
                // gravel.
                ground.Fill(Blocks.Gravel, 0, -4, 0, 1, 4);
            }
        }
        start.Fill(Blocks.Gravel, -1, -1, 0, 3, 1, length);
        foreach (float x in new[] { -2.4f, 2.9f })
            start.Box(Blocks.Brick, x, -0.7f, 0, 0.5f, 1.4f, length);
        foreach (float x in new[] { -0.3f, 1.15f })
            start.Trim(Blocks.Steel, x, 0, 0, 0.15f, 0.15f, length);
        OreCart(start.At(0, 0, 12));
        // The carts have fixed places, and this one needs at least two arches to stand on.
        OreCart(start.At(0, 0, 23));
    }

    /// <summary>A timbered gallery, driven ahead into the rock.</summary>
    static void Adit(Site mouth, int length)
    {
        mouth.Clear(-2, 0, 0, 5, 4, length);
        // A frame every four blocks, each with a lamp under its beam and the light one block
        // further on; a length of 12 has them at 1, 5 and 9.
        for (int z = 1; z < length; z += 4)
        {
            mouth.Trim(Blocks.Log, -2.05f, 0, z - 0.3f, 0.5f, 3.6f, 0.6f);
            mouth.Trim(Blocks.Log, 2.55f, 0, z - 0.3f, 0.5f, 3.6f, 0.6f);
            mouth.Trim(Blocks.Timber, -2.4f, 3.6f, z - 0.35f, 5.8f, 0.6f, 0.7f);
            mouth.Trim(Blocks.RedLamp, 0.25f, 3.25f, z - 0.25f, 0.5f, 0.35f, 0.5f);
            mouth.Light(Lamp.Fire.Shaded(0.6f), 7, y: 2.5f, z: z + 1);
        }
    }

    /// <summary>Stand it at the foot of a wall, facing the rock. It brings its own cliff and pool.</summary>
    static void Waterfall(Site foot, int height)
    {
        foot.At(0, 0, -1).Pool(Blocks.Rock, 5, 4, 1);
        foot.Clear(-2, 0, -3, 5, height, 4);
        foot.Fill(Blocks.DarkRock, -4, 0, 1, 9, height + 1, 7);
        // Cuts a channel one block deep through the cliff's top layer for the stream to run in.
        foot.Clear(-2, height, 1, 5, 1, 7);
        // Each strip is as deep as the cliff, so it shows both as the fall in front of the face at
        // z = 1 and as the stream on top. The middle strip stands furthest out and highest, which
        // rounds the water.
        for (int x = -1; x <= 1; x++)
            foot.Trim(Torrent, x, -0.3f, 0.3f + Math.Abs(x) * 0.3f, 1, height + 0.7f - Math.Abs(x) * 0.15f, 7);
        foreach (int x in new[] { -1, 0, 1 })
            foot.At(x, 0, x == 0 ? -1 : 0).Post(Blocks.White, 1.3f, 0.7f + Math.Abs(x) * 0.5f, -0.3f, solid: false);
    }

    static void OreCart(Site site)
    {
        site.Box(Blocks.Rust, -0.25f, 0.4f, -0.6f, 1.5f, 1.1f, 2.2f);
        site.Trim(Blocks.Cobble, -0.1f, 1.5f, -0.4f, 1.2f, 0.25f, 1.8f);
        foreach (float z in new[] { -0.4f, 0.8f })
            site.Trim(Blocks.Black, -0.35f, 0, z, 1.7f, 0.6f, 0.6f);
    }

    static void Signpost(Site site, string text, int paper)
    {
        site.Box(Blocks.Timber, 0.4f, 0, -0.2f, 0.2f, 2.2f, 0.2f);
        site.Up(1).Sign(text, height: 0.8f, ink: 0xFFFFFF, paper);
    }

    static void MineWarning(Site site)
    {
        Signpost(site, "MINES!", 0xD8402F);
        site.Trim(Blocks.Hazard, -0.1f, 1.85f, 0, 1.2f, 0.35f, 0.1f);
    }

    static void TankTrap(Site site)
    {
        site.Beam(Blocks.Rust, new(-0.3f, 0, 0.2f), new(1.3f, 1.6f, 0.8f), 0.25f);
        site.Beam(Blocks.Rust, new(1.3f, 0, 0.2f), new(-0.3f, 1.6f, 0.8f), 0.25f);
        site.Beam(Blocks.Rust, new(0.5f, 0, 1.4f), new(0.5f, 1.6f, -0.4f), 0.25f);
        // A single upright box serves as the barrier for the three slanting beams.
        site.Barrier(Tags.Metal, 0.1f, 0, 0.1f, 0.8f, 1.3f, 0.8f);
    }

    /// <summary>A lorry that found a mine.</summary>
    static void Wreck(Site site)
    {
        // The disc starts at -1, in the top layer of the ground, so the scorched patch lies level
        // with the road.
        site.Disc(Blocks.Asphalt, 3.4f, -1);
        site.Lorry(Blocks.Rust);
    }
}
