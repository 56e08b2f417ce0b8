using static Tessera.Content.Facing;

namespace Tessera.Content;

public sealed partial class SkyDocks
{
    const int FerrySize = 5;

    static readonly Block Teal = new(Tags.Metal, Tiles.Panel(0x1B9CA4));
    static readonly Block Teak = new(Tags.Wood, Tiles.Planks(0xD9BE90));
    static readonly Block Tread = new(Tags.Metal, Tiles.Tread(0x8FA9BC));
    static readonly Block Silk = new(Tags.Dirt, Tiles.Plain(0xF6ECD4)) { Mottle = 0.015f };

    /// <summary>Shaded by its pictures, since light baked on something so large would be dear.</summary>
    static readonly Block Cloud = new(Tags.Dirt, Tiles.Plain(0xCDD3E6, 0))
    {
        Top = Tiles.Plain(0xE8E6E4, 0),
        Bottom = Tiles.Plain(0xAEBADC, 0),
        Look = BlockLook.Glowing,
    };

    static readonly Model Blades = new(
        0.25f,
        screw =>
            screw
                .Box(-1.5f, -1.5f, -1.5f, 3, 3, 3, Colour.Hex(0xF2C53D))
                .Box(-12, -0.4f, -1.2f, 24, 0.8f, 2.4f, Colour.Hex(0x30333B))
                .Box(-1.2f, -0.35f, -12, 2.4f, 0.7f, 24, Colour.Hex(0x30333B))
                .Pair(12, -0.4f, -1.2f, 2, 0.8f, 2.4f, Colour.Hex(0xD8402F))
    );

    /// <summary>A railed deck that hovers on four screws.</summary>
    /// <param name="gaps">The openings in its rail, each by its middle cell in the level.</param>
    static void Dock(Site middle, int width, int depth, Block floor, params (int X, int Z, int Width)[] gaps)
    {
        var plot = middle.Plot(width, depth);
        plot.Fill(Teal, -1);
        plot.Grown(-1).Fill(floor, -1);
        plot.Fill(Blocks.WhitePlate, -2);
        plot.Grown(-2).Fill(Teal, -3);
        plot.Grown(-4).Fill(Blocks.DarkPlate, -5, 2);
        Rail(plot, gaps);
        foreach (var side in plot.Sides)
        {
            side.Front.Post(Blocks.Gold, 1.5f, 2.6f, -3.7f, solid: false);
            Screw(side.Front.Up(-4), pitch: 0);
        }
    }

    static void Rail(Plot plot, params (int X, int Z, int Width)[] gaps)
    {
        bool IsOpen(Cell cell) =>
            gaps.Any(gap => Math.Max(Math.Abs(cell.X - gap.X), Math.Abs(cell.Z - gap.Z)) <= gap.Width / 2);

        foreach (var side in plot.Sides)
        {
            int start = 0;
            for (int x = 0; x <= side.Width; x++)
            {
                if (x < side.Width && !IsOpen(side.Front.At(x, 0, 0).Cell))
                    continue;
                if (x > start)
                    side.Front.At(start, 0, 0, East).Railing(x - start, Blocks.White, 0.15f);
                start = x + 1;
            }
        }
    }

    static void Screw(Site hub, float pitch) =>
        hub.Plan.Fittings.Add(scene =>
        {
            var screw = scene.Add(Blades.Build("Screw"));
            (screw.Position, screw.Angles) = (hub.Position, new Vector3(pitch, hub.Yaw, 0));
            screw.Add(new RotateLevels { rotationSpeed = Vector3.Up * (380 + 120 * hub.Chance()) });
        });

    /// <summary>A ferry that runs ahead between two slips, and right onto each, so that it is boarded over a floor.</summary>
    static void CableWay(Site slip, int length)
    {
        slip.Place(Platforms.Ferry(Vector3.Forward * length, FerrySize, speed: 3.4f));
        foreach (var end in new[] { slip, slip.At(0, 0, length, South) })
        {
            end.Plot(FerrySize, FerrySize).Fill(Blocks.Hazard, -1);
            end.Plot(FerrySize - 2, FerrySize - 2).Fill(Blocks.DarkPlate, -1);
            end.At(-3, 0, 2).Post(Blocks.Yellow, 0.45f, 5);
            end.At(3, 0, 2).Post(Blocks.Yellow, 0.45f, 5);
            end.At(0, 4, 2, South).Sign("FERRY", height: 1, ink: 0x30333B, paper: 0xF5BF2A);
            end.Trim(Blocks.Yellow, -2.8f, 5, 2.2f, 6.6f, 0.4f, 0.6f);
        }
        foreach (float x in new[] { -1.2f, 2.05f })
            slip.Trim(Blocks.Black, x, -0.6f, 3, 0.15f, 0.15f, length - FerrySize);
    }

    /// <summary>A stepping stone: a container slung across the way from a small balloon.</summary>
    static void Raft(Site top, Block sheet)
    {
        top.At(0, -3, 0, East).Container(sheet);
        foreach (float x in new[] { -2.8f, 3.8f })
            top.Beam(Blocks.Black, new(x, 0, 0.5f), new(0.5f, 7, 0.5f), 0.1f);
        Balloon(top.Up(6), sheet == Blocks.BlueSheet ? Teal : Blocks.Yellow, tether: 1, radius: 2.2f);
    }

    static void Moored(Site corner, Block colour, int tether)
    {
        corner.Post(Blocks.Gold, 0.8f, 1.4f);
        Balloon(corner, colour, tether, radius: 4);
    }

    static void Balloon(Site anchor, Block colour, float tether, float radius)
    {
        float[] girths = [0.25f, 0.5f, 0.78f, 1, 1, 0.85f, 0.5f];
        float band = radius * 0.36f;
        anchor.Post(Blocks.Black, 0.1f, tether, solid: false);
        foreach (var (index, girth) in girths.Index())
        {
            var (wide, narrow, y) = (radius * girth, radius * girth * 0.68f, tether + index * band);
            var cloth = index % 2 == 0 ? colour : Silk;
            anchor.Trim(cloth, 0.5f - wide, y, 0.5f - narrow, wide * 2, band, narrow * 2);
            anchor.Trim(cloth, 0.5f - narrow, y + 0.03f, 0.5f - wide, narrow * 2, band - 0.06f, wide * 2);
        }
    }

    /// <summary>A small airship, only seen, centred on its site.</summary>
    static void Blimp(Site middle, Block colour, float radius)
    {
        float[] girths = [0.3f, 0.6f, 0.85f, 1, 1, 1, 0.8f, 0.45f];
        float ring = radius * 0.65f;
        foreach (var (index, girth) in girths.Index())
        {
            var (wide, narrow, z) = (radius * girth, radius * girth * 0.65f, (index - 4) * ring);
            var cloth = index % 3 == 1 ? colour : Silk;
            middle.Trim(cloth, -wide, -narrow, z, wide * 2, narrow * 2, ring);
            middle.Trim(cloth, -narrow, -wide, z + 0.03f, narrow * 2, wide * 2, ring - 0.06f);
        }
        middle.Trim(colour, -0.15f, -radius, -4.2f * ring, 0.3f, radius * 2, ring * 1.5f);
        middle.Trim(colour, -radius, -0.15f, -4.15f * ring, radius * 2, 0.3f, ring * 1.5f);
        middle.Trim(
            Blocks.DarkPlanks,
            -radius * 0.3f,
            -radius * 1.45f,
            -ring,
            radius * 0.6f,
            radius * 0.45f,
            ring * 2.6f
        );
    }

    static void CloudSea(Site level)
    {
        var floor = Cloud with { Top = Tiles.Plain(0x9FB6E0, 0) };
        level.Trim(floor, -600, Terrain.SeaBed, -600, 1200, 0, 1200);
        for (int z = -190; z <= 190; z += 20)
        for (int x = -190; x <= 190; x += 20)
        {
            var spot = level.At(x, Terrain.SeaBed, z);
            float distance = new Vector2(x, z).Length();
            if (distance < 200 && spot.Chance() > 0.15f)
                Billow(spot.At((int)(spot.Chance(1) * 12) - 6, 0, (int)(spot.Chance(2) * 12) - 6), 1 + distance / 200);
        }

        foreach (
            var (x, z, height) in new[]
            {
                (-130, 120, 62),
                (120, 150, 74),
                (170, -20, 52),
                (-160, -50, 58),
                (30, -180, 60),
            }
        )
            level.At(x, 0, z).Mountain(height * 0.75f, height, Blocks.Snow);
        Blimp(level.At(84, 34, 30, South), Teal, radius: 7);
        Blimp(level.At(-88, 40, 60, East), Blocks.Yellow, radius: 6);
        Blimp(level.At(40, 30, -100, West), Blocks.Red, radius: 6);
        Balloon(level.At(-74, 18, -6), Blocks.Red, tether: 0, radius: 5);
        Balloon(level.At(66, 8, -52), Blocks.Blue, tether: 0, radius: 5);
    }

    static void Billow(Site foot, float size)
    {
        float y = 0;
        for (int layer = 0; layer < 1 + foot.Chance(3) * 2; layer++)
        {
            float Roll(int salt) => foot.Chance(4 + layer * 5 + salt);
            float spread = size * (7.5f - layer * 2.4f);
            var (width, depth, height) = (
                spread * (1.3f + Roll(0)),
                spread * (1.3f + Roll(1)),
                size * (1 + Roll(2) * 1.4f)
            );
            foot.Trim(Cloud, Roll(3) * 3 - width / 2, y, Roll(4) * 3 - depth / 2, width, height, depth);
            y += height;
        }
    }
}
