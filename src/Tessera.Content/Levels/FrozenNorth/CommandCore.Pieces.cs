/*
 * Builds the set pieces of the fortress: rocks, obelisks, gateways, towers, lava, halls, claws and
 * the ring behind the core. Each method takes a Site and works in coordinates local to it, so a
 * caller can turn or mirror a piece by turning the site. The methods keep no state between calls
 * and share the block and light colours declared at the top. Most pieces are made in layers, and a
 * later fill or clear cuts into an earlier one, so the order of statements matters.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

public sealed partial class CommandCore
{
    /// <summary>
    /// Crater uses this block for its rock, soil, foothills and crags as well, so a change here
    /// recolours the whole landscape and not just the outcrops.
    /// </summary>
    static readonly Block Basalt = new(Tags.Stone, Tiles.Strata(0x4B4560)) { Mottle = 0.07f };
    static readonly Block Ash = new(Tags.Dirt, Tiles.Flecked(0x8A86A0, 0x9E9AB2, 0x767290));
    static readonly Block Obsidian = new(Tags.Stone, Tiles.Bricks(0x4A4468, 0x2C2742, 16, 8));
    static readonly Block Slate = new(Tags.Metal, Tiles.Panel(0x6F7798));
    static readonly Block Paving = new(Tags.Stone, Tiles.Panel(0xA4ABC2));
    static readonly Block Runner = new(Tags.Metal, Tiles.Tread(0x4F4A70));
    static readonly Block Neon = new(Tags.Metal, Tiles.Plain(0xE838B4, 0.01f)) { Look = BlockLook.Glowing };
    static readonly Block Corona = new(Tags.Metal, Tiles.Plain(0xE8D6B0, 0.01f)) { Look = BlockLook.Glowing };

    static Colour Glow => new(0.8f, 0.15f, 0.55f);
    static Colour Frost => Lamp.Cold.Shaded(0.6f);

    /// <summary>Columns of basalt, tall enough to stop a tank's shell.</summary>
    static void Outcrop(Site site)
    {
        foreach (var (index, (x, z)) in new[] { (0f, 0f), (-1.5f, 0.4f), (1.4f, -0.3f), (0.3f, 1.4f) }.Index())
        {
            // The first column is the tall one in the middle. With a Chance of 0.5 it comes to 3.8
            // + 0.7 = 4.5, and the others to 2.9. The box starts one below the ground and is one
            // taller to make up for it, so the foot stays buried on uneven land.
            float height = (index == 0 ? 3.8f : 2.2f) + site.Chance(index) * 1.4f;
            site.Box(Basalt with { Top = Blocks.Snow.Top }, x - 0.3f, -1, z - 0.3f, 1.6f, height + 1, 1.6f);
        }
    }

    static void Obelisk(Site site, float height)
    {
        site.Post(Obsidian, 1.3f, 2, -1);
        site.Post(Obsidian, 0.8f, height);
        site.Post(Blocks.ColdLamp, 0.6f, 0.9f, height, solid: false);
        site.Light(Frost, 11, y: height + 1.5f);
    }

    /// <summary>Cuts a framed gateway through the wall that begins at the site.</summary>
    static void Portal(Site sill, int width, int depth)
    {
        // Integer division rounds towards zero: a width of 7 gives -3, so the opening covers -3 to
        // 3 and is centred on the sill. An even width would sit off centre.
        int left = -width / 2;
        sill.Fill(Slate, left - 1, 0, 0, width + 2, GateHeight + 1, depth);
        // Has to follow the fill. The slate is two wider and one higher than the opening, so
        // clearing leaves a frame one block thick. Depth must match the wall, or the passage won't
        // go right through.
        sill.Clear(left, 0, 0, width, GateHeight, depth);
        foreach (float x in new[] { left - 0.65f, left + width + 0.35f })
            sill.Trim(Blocks.ColdLamp, x, 0.3f, -0.08f, 0.3f, GateHeight, depth + 0.16f);
        sill.Light(Frost, 9, y: 3, z: -1.5f);
    }

    static void Spire(Site foot, int size, int height)
    {
        var plot = foot.Plot(size, size);
        plot.Fill(Obsidian, 0, height);
        plot.Slab(Slate, height, 0.8f, 0.5f);
        foot.Post(Obsidian, size - 2, 3, height);
        foot.Post(Neon, 1.4f, 2.2f, height + 3);
        foreach (var side in plot.Sides)
        {
            side.Front.Trim(Neon, size / 2f - 0.25f, 3, 1, 0.5f, height - 4, 0.08f);
            // A side's front begins at a corner of the plot, so one post for each side puts a post
            // on all four corners.
            side.Front.Post(Obsidian, 0.9f, 2.4f, height);
        }
    }

    /// <summary>A railed basin of lava. It burns, but is shallow enough to climb out of.</summary>
    static void Crucible(Site middle)
    {
        var basin = middle.Plot(5, 9);
        basin.Grown(1).Fill(Blocks.Hazard, -1);
        // Laid over the hazard blocks, which are one wider all round, so they are left as a rim.
        basin.Fill(Blocks.Lava, -1);
        foreach (var side in basin.Grown(1).Sides)
            side.Front.Turned(East).Railing(side.Width, Blocks.Black);
        middle.Light(Lamp.Fire, 12, y: 2);
        var burn = middle.Place(new SceneObject("Lava") { Layer = Layers.Volume });
        // The trigger is 0.2 short of the 5 by 9 basin on each side, so touching the rim doesn't
        // count as being in the lava.
        burn.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(4.6f, 1, 8.6f) });
        burn.Add(new DamageZone { damage = 8, delay = 0.5f });
    }

    /// <summary>Pours from a spout down the wall behind the site.</summary>
    static void LavaFall(Site foot, int height)
    {
        foot.Fill(Obsidian, -2, 0, -2, 5, height + 1, 2);
        foot.Box(Blocks.Lava, -0.7f, 0, 0, 2.4f, height - 1, 0.5f);
        foot.Box(Slate, -1.3f, height - 1, 0, 3.6f, 1, 1.2f);
        foot.Box(Slate, -1.5f, 0, 0, 4, 1.3f, 1.6f);
        // A sheet with no thickness, 0.03 above the 1.3 high trough so that the two surfaces don't
        // flicker.
        foot.Trim(Blocks.Lava, -1.2f, 1.33f, 0, 3.4f, 0, 1.3f);
        foot.Light(Lamp.Fire, 12, y: 4, z: 2.5f);
    }

    /// <summary>A generator hall with doors on three sides: shelter from the drones, and a roof to shoot from.</summary>
    static void Hall(Site middle)
    {
        // Walls of HallHeight - 1 and a roof one thick put the top of the roof at HallHeight,
        // where Forge's stairs and the marksman expect it.
        middle.Room(Obsidian, Runner, 13, 11, HallHeight - 1, frieze: Slate);
        middle.Clear(-2, 0, 6, 5, 4);
        // The room is 13 wide inside, so a cut 15 wide goes through both side walls at once. The
        // wall at the back, behind the desks, stays closed.
        middle.Clear(-7, 0, -1, 15, 3, 3);
        middle.Trim(Neon, -2, 4.2f, 7, 5, 0.3f, 0.08f);
        foreach (int x in new[] { -4, 4 })
        {
            middle.At(x, 0, -5).ControlDesk();
            middle.At(x, 0, 4).Column(Blocks.ColdLamp, HallHeight - 1, Slate);
            middle.At(x, 2, 2).Light(Frost, 9);
            middle.At(x, HallHeight, 1).Post(Slate, 2, 1.3f);
        }
    }

    /// <summary>A roof on pillars, which keeps off the helicopter's bombs.</summary>
    static void Arcade(Site middle)
    {
        middle.Fill(Obsidian, -7, 5, -3, 15, 2, 7);
        middle.Trim(Neon, -7, 5.6f, 4, 15, 0.4f, 0.08f);
        foreach (int x in new[] { -6, 0, 6 })
        {
            middle.At(x, 0, 3).Column(Slate, 5, Obsidian);
            middle.At(x, 0, -3).Column(Slate, 5, Obsidian);
            middle.At(x, 3, 0).HangingLamp(1.4f, cold: true);
        }
    }

    /// <summary>Bends in towards the core, which is behind it and to its left.</summary>
    static void Claw(Site foot)
    {
        Vector3[] joints = [new(0.5f, 2, 0.5f), new(1.6f, 7, 1.6f), new(0.4f, 11.5f, 0.4f), new(-2, 14, -2)];
        foot.Plot(3, 3).Fill(Obsidian, 0, 3);
        foot.Post(Neon, 3.1f, 0.3f, 2.2f, solid: false);
        // Four joints give three beams, each thinner than the last: 1.5, 1.1 and 0.7. The last one
        // is the lit tip.
        for (int i = 1; i < joints.Length; i++)
            foot.Beam(i < joints.Length - 1 ? Slate : Blocks.ColdLamp, joints[i - 1], joints[i], 1.9f - i * 0.4f);
        foot.Barrier(Tags.Metal, 0.3f, 3, 0.3f, 1.5f, 7, 1.5f);
        foot.Light(Frost, 11, x: -2, y: 4, z: -2);
    }

    /// <summary>An upright ring that frames the core for the whole of the approach.</summary>
    static void Halo(Site hub)
    {
        const int Radius = 19;
        for (int y = -Radius; y <= Radius; y++)
        for (int x = -Radius; x <= Radius; x++)
            if (new Vector2(x, y).Length() is var distance and > Radius - 4.5f and < Radius + 0.4f)
                hub.Fill(distance < Radius - 3 ? Corona : Obsidian, x, y, 0, depth: 2);
        // Seven spokes over the upper half. Those at -60, 0 and 60 reach 7 beyond the radius, and
        // the other four reach 4.
        for (int degrees = -90; degrees <= 90; degrees += 30)
        {
            var outwards = Quaternion.Euler(0, 0, degrees) * Vector3.Up;
            var middle = new Vector3(0.5f, 0.5f, 0.6f);
            hub.Beam(
                Neon,
                middle + outwards * (Radius - 1.5f),
                middle + outwards * (Radius + (degrees % 60 == 0 ? 7 : 4)),
                1.4f
            );
        }
    }
}
