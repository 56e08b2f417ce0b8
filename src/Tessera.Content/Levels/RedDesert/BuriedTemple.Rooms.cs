/*
 * Furnishes the temple's rooms and joins them with corridors. Each room method takes a site at the
 * room's middle, except Cistern, whose site is in the wall between its two rooms and which calls
 * Treasury for the far one. A room's shell is made first, then floor strips at height -1 and a
 * ceiling replace or close it, and furniture follows. Small helpers such as Urn, Sarcophagus and
 * Torches are shared between rooms, and the block fields below give the rooms their colours.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

public sealed partial class BuriedTemple
{
    static readonly Block Basalt = new(Tags.Stone, Tiles.Plain(0x4A4860, 0.05f));
    static readonly Block Flags = new(Tags.Stone, Tiles.Panel(0xD8C090));
    static readonly Block Ochre = new(Tags.Stone, Tiles.Bricks(0xA05C48, 0x6C3C30, 16, 8));
    static readonly Block Starry = new(Tags.Stone, Tiles.Flecked(0x34488F, 0xF2D37A, 0x2C3C7C, 0.025f));
    static readonly Block Clay = new(Tags.Stone, Tiles.Plain(0xB9683F, 0.05f));
    static readonly Block Slate = new(Tags.Stone, Tiles.Bricks(0x77809C, 0x4C5270, 16, 8));
    static readonly Block Jade = new(Tags.Stone, Tiles.Bricks(0x6FA898, 0x47786E, 16, 8));
    /// <summary>
    /// Glowing blocks mark what should catch the eye in the dark, such as the line along the pool's
    /// floor, but rooms still add their own lights beside them.
    /// </summary>
    static readonly Block Sunstone = new(Tags.Stone, Tiles.Panel(0xFFD060)) { Look = BlockLook.Glowing };
    static readonly Block Turquoise = new(Tags.Stone, Tiles.Carved(0x2AC8C0, 0xC8FFF4)) { Look = BlockLook.Glowing };

    static readonly Colour WaterLight = new(0.25f, 0.8f, 0.8f);

    static void Hall(Site middle)
    {
        var room = middle.Room(Blocks.TempleStone, Flags, 25, 17, height: 8, Blocks.Mosaic);
        room.Fill(Starry, 8);
        // Height -1 is the floor layer, so these two crossing strips are flush with the flags. The
        // nearest columns stand at x 3 and z 4, which keeps both strips clear.
        middle.Plot(3, 17).Fill(Ochre, -1);
        middle.Plot(25, 3).Fill(Ochre, -1);
        foreach (int x in new[] { -8, -3, 3, 8 })
        foreach (int z in new[] { -4, 4 })
        {
            middle.At(x, 0, z).Column(Blocks.Sandstone, 8, Blocks.Mosaic);
            // A painted band round the column, wider than a block but not solid, so it does not
            // catch anyone walking past.
            middle.At(x, 0, z).Post(Ochre, 1.3f, 1, 2, solid: false);
        }
        Torches(room, 5);
        foreach (int z in new[] { -4, 4 })
            middle.Light(Lamp.Fire.Shaded(0.4f), 8, y: 3, z: z);
        SandHeap(room.Corner.At(1, 0, 4));
        SandHeap(middle.At(7, 0, 7));
        Urn(middle.At(-5, 0, -8));
        Urn(middle.At(5, 0, -8));

        // The door that would lead straight on has fallen in.
        var door = middle.At(0, 0, 8, South);
        // At z -1 the panel lies within the wall itself, since the site is on the room's last row
        // and looks back into it. The boulders then stand in front.
        door.Fill(Blocks.Carving, -3, 0, -1, 7, 6);
        door.Trim(Basalt, -1, 0, 0, 3, 4, 0.05f);
        door.Trim(Turquoise, 0, 4.5f, 0, 1, 1, 0.2f);
        door.Light(Lamp.Warm.Shaded(0.5f), 8, y: 4, z: 2);
        door.At(1, 0, 0).Boulder(2.4f, Blocks.TempleStone);
        door.At(-1, 0, 1).Boulder(1.6f, Blocks.Sandstone);
        middle.At(-12, 5, 0, East).Sign("TRAPS!", paper: 0xB02A20);
        middle.At(12, 5, 0, West).Sign("CISTERN", paper: 0x1F7F88);
    }

    /// <summary>Three rows of spikes and fire, each with one safe gap, on alternate sides.</summary>
    static void TrapGallery(Site middle)
    {
        var room = middle.Room(Ochre, Flags, 9, 33, height: 6, Blocks.Carving);
        room.Fill(Basalt, 6);
        foreach (int z in new[] { -15, -9, -3, 3, 8, 14 })
        {
            // The beam fills the last 0.8 below the ceiling at 6, and the pilasters beneath it are
            // 5.2 high to meet it.
            middle.Trim(Blocks.Sandstone, -4, 5.2f, z, 9, 0.8f, 1);
            foreach (var wall in new[] { middle.At(-4, 0, z, East), middle.At(4, 0, z, West) })
                wall.Trim(Blocks.Sandstone, 0, 0, 0, 1, 5.2f, 0.2f);
        }
        foreach (int z in new[] { -13, -5, 5, 12 })
            middle.At(-4, 2, z, East).WallLamp();
        foreach (
            var (z, gap, trap) in new[]
            {
                (-6, -3, Zones.Spikes(6, 3)),
                (0, 3, Zones.Fire(6, 3)),
                (6, -3, Zones.Spikes(6, 3)),
            }
        )
        {
            // The dark floor marks the six cells that the trap covers and leaves three plain ones
            // centred on the gap. For gap -3 it spans -1 to 4, leaving -4 to -2; for gap 3 it
            // spans -4 to 1, leaving 2 to 4.
            middle.Fill(Basalt, gap < 0 ? -1 : -4, -1, z - 1, 6, 1, 3);
            // Six cells have their middle on an edge between cells, so the trap is moved half a
            // block to cover the dark floor exactly. For gap -3 it is placed in cell 1, whose
            // middle is 1.5, and shifted to 2, halfway between -1 and 5.
            middle.At(-gap / 3, 0, z).Place(trap).LocalPosition += Vector3.Right * (gap < 0 ? 0.5f : -0.5f);
        }
        middle.Light(Lamp.Fire, 8, y: 1.5f);
    }

    static void Crypt(Site middle)
    {
        var room = middle.Room(Slate, Basalt, 21, 15, height: 5, Blocks.Carving);
        middle.Plot(21, 3).Fill(Slate, -1);
        foreach (int x in new[] { -5, 0, 5 })
        {
            Sarcophagus(middle.At(x, 0, -4));
            // Turned to face the row opposite, across the slate strip.
            Sarcophagus(middle.At(x, 0, 4, South));
            middle.At(x, 4, 0).Post(Turquoise, 1, 0.4f, 0.6f, solid: false);
            middle.At(x, 3, 0).Light(new Colour(0.4f, 0.55f, 0.6f), 11);
        }
        foreach (var side in room.Sides)
            for (int x = 1; x < side.Width - 1; x += 4)
                if (side.Width > side.Depth)
                    BurialNiche(side.Corner.At(x, 1, -1));
    }

    /// <summary>A shelf in the wall, with its tenant's skull looking ahead.</summary>
    static void BurialNiche(Site wall)
    {
        wall.Trim(Blocks.Black, 0, 0.4f, 1, 2, 1.1f, 0.03f);
        wall.Trim(Blocks.White, 0.65f, 0.4f, 1, 0.7f, 0.7f, 0.25f);
        // The eye sockets are at 1.27, just ahead of the skull's front at 1.25, so that they are
        // not hidden in it.
        wall.Trim(Blocks.Black, 0.75f, 0.72f, 1.27f, 0.17f, 0.2f, 0);
        wall.Trim(Blocks.Black, 1.08f, 0.72f, 1.27f, 0.17f, 0.2f, 0);
    }

    static void Urn(Site site)
    {
        // A slim core runs the full height and shows as foot and neck; the wider belly hides its
        // middle, and the band is 0.04 wider still so that it shows.
        site.Post(Clay, 0.6f, 1.7f);
        site.Post(Clay, 1, 0.9f, 0.3f);
        site.Post(Blocks.Mosaic, 1.04f, 0.25f, 0.75f, solid: false);
    }

    static void SandHeap(Site site)
    {
        // Layers of 4.5, 3.1 and 1.7 wide, each 0.3 high, so the heap rises in low steps to 0.9.
        for (int layer = 0; layer < 3; layer++)
            site.Post(Blocks.Dune, 4.5f - layer * 1.4f, 0.3f, layer * 0.3f);
    }

    static void Sarcophagus(Site site)
    {
        site.Box(Blocks.Carving, -0.4f, 0, -1.2f, 1.8f, 1.1f, 3.4f);
        site.Box(Blocks.Gold, -0.1f, 1.1f, -0.1f, 1.2f, 0.4f, 2.1f);
        site.Trim(Blocks.Mosaic, -0.15f, 1.1f, -1, 1.3f, 0.55f, 0.9f);
    }

    /// <summary>Two rooms over one pool. The site is in the wall between them, above the drowned door.</summary>
    static void Cistern(Site wall)
    {
        const int Depth = 5;
        // The rooms come before the pool, which is dug through the floors of both. They cover z
        // -22 to -2 and 2 to 20, leaving three blocks of wall between them.
        Torches(wall.At(0, 0, -12).Room(Jade, Flags, 13, 21, height: 7, Blocks.Mosaic), 3);
        Torches(wall.At(0, 0, 11).Room(Jade, Flags, 13, 19, height: 6, Blocks.Gold), 4);
        foreach (var (x, z) in new[] { (-3, -13), (3, -13), (-3, -20), (3, -20) })
            wall.At(x, 0, z).Column(Blocks.Sandstone, 7, Blocks.Mosaic);
        Urn(wall.At(6, 0, -2));
        Urn(wall.At(6, 0, -16));
        wall.Pool(Blocks.Mosaic, 7, 21, Depth);
        // The pool runs under the wall, so this fills it up again there, and the next call cuts a
        // door through the lowest three of its five blocks. The upper two stay shut, which is why
        // the only way across is to dive. Fill, then clear: the other order would close the door.
        wall.Fill(Jade, -3, -Depth, -1, 7, Depth, 3);
        wall.Clear(-2, -Depth, -1, 5, 3, 3);
        // A glowing line set in the pool's floor, running through the door from one room to the
        // other.
        wall.Fill(Turquoise, 0, -Depth - 1, -6, 1, 1, 13);
        // Both halves get the same lights, signs and steps; turning the site about the wall
        // mirrors them.
        foreach (var side in new[] { wall, wall.Turned(South) })
        {
            // Lies directly above the opening, whose top cell is at -3, and so shows the drowned
            // door from the water.
            side.Fill(Turquoise, -2, -2, 1, 5);
            side.At(0, -3, 4).Light(WaterLight, 8);
            side.At(0, 2, 5).Light(WaterLight, 9);
            side.At(0, 2, 2).Sign("DIVE!", height: 1.5f, paper: 0x1F7F88);
            side.At(0, 1, 2).Sign("HOLD CROUCH - C", height: 0.9f, paper: 0x1F7F88);
            // Steps out of the pool at its far end. The outermost, at z 10, is 4 high and ends one
            // block below the rim; those at 9 and 8 are 3 and 2 high.
            for (int step = 1; step <= 3; step++)
                side.Fill(Flags, -3, -Depth, 11 - step, 7, Depth - step);
        }

        Treasury(wall.At(0, 0, 18));
    }

    static void Treasury(Site altar)
    {
        altar.Fill(Blocks.Carving, -1, 0, -1, 3, 1, 3);
        // Cistern places the altar three blocks from the room's end wall, so this panel replaces
        // part of that wall.
        altar.Fill(Starry, -2, 0, 3, 5, 6);
        altar.Trim(Sunstone, -0.3f, 3.6f, 2.8f, 1.6f, 1.6f, 0.2f);
        altar.Light(Lamp.Warm.Shaded(0.7f), 9, y: 3);
        foreach (int side in new[] { -1, 1 })
        {
            Urn(altar.At(side * 3, 0, 2));
            for (int feather = 0; feather < 3; feather++)
            {
                float reach = 2.4f - feather * 0.6f;
                altar.Trim(
                    Blocks.Gold,
                    side > 0 ? 1.3f : -0.3f - reach,
                    4.6f - feather * 0.5f,
                    2.85f,
                    reach,
                    0.4f,
                    0.15f
                );
            }
        }
        Sarcophagus(altar.At(5, 0, -2));
        altar.At(5, 0, 2).Boulder(1.5f, Blocks.Gold);
    }

    static void Sanctum(Site middle)
    {
        const int Height = 14;
        var room = middle.Room(Blocks.TempleStone, Flags, 31, 27, Height, Blocks.Gold);
        // Growing the plot by one puts its sides inside the walls, so the mosaic band replaces
        // wall blocks instead of standing in the room.
        foreach (var side in room.Grown(1).Sides)
            side.Front.Fill(Blocks.Mosaic, 0, 4, 0, side.Width);
        room.Fill(Starry, Height);
        middle.Fill(Ochre, -2, -1, -13, 5, 1, 18);
        // Two tiers make the dais: this one is a block high, and the smaller one on it brings the
        // idol's floor to 2. The basalt behind starts at that height, in the end wall.
        middle.Fill(Blocks.Carving, -7, 0, 5, 15, 1, 9);
        middle.Fill(Ochre, -6, 1, 7, 13, 1, 7);
        middle.Fill(Basalt, -7, 2, 14, 15, 10);
        Idol(middle.At(0, 2, 10, South));
        foreach (int side in new[] { -1, 1 })
        {
            foreach (int z in new[] { -7, 0, 7 })
            {
                middle.At(side * 9, 0, z).Post(Ochre, 2, Height);
                middle.At(side * 9, 0, z).Post(Blocks.Carving, 2.6f, 1.5f);
            }
            middle.At(side * 4, 0, -6).Brazier();
            middle.At(side * 4, 0, 2).Brazier();
            middle.At(side * 14, 0, 6).Brazier();
            middle.At(side * 14, 0, -4).Brazier();
            // Low walls on either side of the central strip, centred on the cells at 6 and -6.
            middle.Box(Blocks.Carving, side * 6 - 1, 0, -3, 3, 1.3f, 1);
        }
    }

    /// <summary>The spider that the builders worshipped, standing high enough to be walked under.</summary>
    static void Idol(Site dais)
    {
        dais.Box(Blocks.Gold, -2, 5, -3, 5, 4.5f, 4);
        dais.Trim(Turquoise, -0.5f, 7.4f, 1, 2, 2, 0.1f);
        dais.Box(Blocks.Gold, -1.2f, 4.2f, 1, 3.4f, 2.8f, 3);
        foreach (int side in new[] { -1, 1 })
        {
            // Mirrors a point about the body's middle at x 0.5, so each leg and fang is described
            // once for both sides.
            Vector3 Out(float x, float y, float z) => new(0.5f + side * x, y, z);
            dais.Trim(Blocks.RedLamp, 0.1f + side * 0.6f, 5.4f, 4, 0.8f, 0.8f, 0.15f);
            dais.Trim(Blocks.RedLamp, 0.3f + side * 1.3f, 6.3f, 4, 0.4f, 0.4f, 0.15f);
            dais.Beam(Blocks.White, Out(0.8f, 4.6f, 4), Out(0.4f, 3.2f, 4.6f), 0.4f);
            for (int leg = 0; leg < 4; leg++)
            {
                var knee = Out(4.6f, 8.6f - leg * 0.5f, -2 + leg * 2);
                dais.Beam(Blocks.Gold, Out(1.4f, 5.6f, -0.5f + leg), knee, 0.7f);
                // The feet end one block below the idol's site and more than six out from its
                // middle, which sets them on the dais's wider lower tier. Changing the tiers in
                // Sanctum means changing this too.
                dais.Beam(Blocks.Gold, knee, Out(6.6f, -1, -2.5f + leg * 2.4f), 0.55f);
            }
        }
        dais.Light(Lamp.Warm, 15, y: 6, z: 7);
    }

    static void Passages(Site level)
    {
        level.At(0, 0, Front - 1).Corridor(Blocks.Carving, Blocks.Sandstone, length: 7, width: 5, height: 6);
        level.At(0, 0, Front + 2).Light(Lamp.Fire, 9, y: 4);
        Passage(level.At(-13, 0, -10, West), 7);
        Passage(level.At(13, 0, -10, East), 4);
        Passage(level.At(-19, 0, 11, East), 7);

        Passage(level.At(9, 0, 4, East), 8);

        // From the treasury to the head of the sanctum's stair.
        level.At(0, 0, 20).Room(Blocks.TempleStone, Flags, 5, 3, height: 4);
        // Runs west from 16 to 3 and so ends against the small room, whose cells reach from -2 to
        // 2.
        Passage(level.At(16, 0, 20, West), 14);
        level.At(0, SanctumFloor, 22).Corridor(Blocks.TempleStone, Flags, length: 5, width: 5, height: 9);
        // Built from the bottom, facing back, so it climbs towards the corridor. SanctumFloor is
        // below zero, hence the minus sign, and the stair takes up twice the rise along z.
        level.At(0, SanctumFloor, 31, South).Stairs(Ochre, rise: -SanctumFloor, width: 5);
        level.At(0, 2, 19).WallLamp();

        // The treasury's other door gives on a balcony.
        level.At(16, 0, 27, West).Doorway(Blocks.Gold);
        level.Fill(Blocks.Carving, 12, -1, 27, 4, 1, 4);
    }

    static void Passage(Site start, int length)
    {
        start.Corridor(Blocks.TempleStone, Flags, length);
        // Integer division puts the light in the middle cell of an odd length: 3 of 0 to 6 for a
        // length of 7.
        start.At(0, 2, length / 2).Light(Lamp.Fire.Shaded(0.6f), 7);
    }

    /// <summary>A pair on every wall, some way to either side of its middle.</summary>
    static void Torches(Plot room, int offset)
    {
        foreach (var side in room.Sides)
        {
            // For a wall 25 wide and an offset of 5 the lamps are at 7 and 17. The offset must
            // stay within half of the shortest wall, or a lamp would miss it.
            side.Corner.At(side.Width / 2 - offset, 2, 0).WallLamp();
            side.Corner.At(side.Width / 2 + offset, 2, 0).WallLamp();
        }
    }
}
