/*
 * Builds the reusable pieces that dress the radar climb, from road legs and shelters to rock
 * horns, the radome and falling snow. Methods that take a Site place blocks relative to it, so the
 * caller picks the place and facing while the numbers inside stay local. Scanner and Snowfall
 * return a SceneObject instead, for the caller to place or attach. Grade and Gallery work as a
 * pair, because the gallery's posts stand on the wall that Grade has built.
 */
namespace Tessera.Content;

public sealed partial class RadarRidge
{
    /// <summary>
    /// Three blocks along for each block up: a leg that climbs 6 is 18 long.
    /// </summary>
    const int GradeLength = 3 * Rise;

    static readonly HouseStyle Hut = new(Blocks.OrangeSheet, Blocks.White, null) { Floor = Blocks.Deck };
    static readonly Block Crystal = new(Tags.Stone, Tiles.Plain(0x8FE9FF, 0.08f)) { Look = BlockLook.Glowing };
    static readonly Block PoleStripes = new(Tags.Wood, Tiles.Stripes(0xD8402F, 0xF2F0E8, slanted: true));

    /// <summary>One leg of the road, with a stepped wall on its open side.</summary>
    static void Grade(Site foot, int wallX)
    {
        foot.Ramp(Blocks.Asphalt, Rise, GradeLength, width: 5);
        foot.Beam(Blocks.Yellow, new(0.5f, -0.08f, 0), new(0.5f, Rise - 0.08f, GradeLength), 0.22f);
        for (int step = 0; step < Rise; step++)
        {
            // Rock fills the space under the ramp, and the wall beside it stands one block higher.
            // At step 2, which covers z 6 to 9, the rock is 2 high, the wall 3, and a red kerb
            // sits on top from 3 to 3.6.
            foot.Fill(Blocks.DarkRock, -2, 0, step * 3, 5, step, 3);
            foot.Fill(Blocks.Concrete, wallX, 0, step * 3, 1, step + 1, 3);
            foot.Box(step % 2 == 0 ? Blocks.Red : Blocks.White, wallX + 0.2f, step + 1, step * 3, 0.6f, 0.6f, 3);
        }
    }

    /// <summary>An avalanche roof over a <see cref="Grade"/> whose wall is on the right.</summary>
    static void Gallery(Site foot)
    {
        // Leaves the first and last steps open, so with a Rise of 6 the roof covers steps 1 to 4.
        for (int step = 1; step < Rise - 1; step++)
        {
            var bay = foot.At(0, step, step * 3);
            bay.Box(Blocks.Concrete, -2, 4.5f, 0, 6.3f, 0.6f, 3.2f);
            bay.Trim(Blocks.Snow, -2, 5.1f, 0, 6.2f, 0.35f, 3);
            // The post starts on top of the wall, one above the bay, and its 3.5 brings it to the
            // roof's underside at 4.5.
            bay.At(3, 1, 1).Post(Blocks.Concrete, 0.8f, 3.5f);
        }
    }

    /// <summary>A roof on four legs, which a drone cannot shoot through.</summary>
    static void Shelter(Site site, int width, int depth)
    {
        var plot = site.Plot(width, depth);
        foreach (var side in plot.Sides)
            side.Front.Post(Blocks.DarkPlate, 0.35f, 3.3f);
        plot.Slab(Blocks.OrangeSheet, 3.3f, 0.45f, 0.4f);
        plot.Slab(Blocks.Snow, 3.75f, 0.3f, 0.2f);
        site.Post(Blocks.WarmLamp, 0.5f, 0.2f, 3.1f, solid: false);
        site.Light(Lamp.Warm.Shaded(0.4f), 6, y: 2);
    }

    /// <summary>Its blast wall hides a drone until it rises, and is low enough to jump.</summary>
    static void DronePad(Site site)
    {
        site.Plot(5, 5).Fill(Blocks.DarkPlate, -1);
        foreach (var side in site.Plot(5, 5).Sides)
        {
            // The wall is 5.3 long on a side of 5, and the extra 0.3 closes the corner against the
            // next wall. Plate and hazard strip together reach 1.5, where the lamp sits.
            side.Front.Box(Blocks.DarkPlate, 0, 0, 1, 5.3f, 1, 0.3f);
            side.Front.Box(Blocks.Hazard, 0, 1, 1, 5.3f, 0.5f, 0.3f);
            side.Front.Trim(Blocks.RedLamp, -0.3f, 1.5f, 1, 0.3f, 0.3f, 0.3f);
        }
    }

    /// <summary>Hangs from the lip of the cliff behind the site.</summary>
    static void IceFall(Site lip)
    {
        for (int x = -1; x <= 1; x++)
        {
            // The middle icicle is the longest. A length of 5 runs from 5 below the lip to 0.1
            // below it, which keeps the ice under the edge.
            float length = (x == 0 ? 4 : 1.5f) + lip.Chance(x) * 2;
            lip.Trim(Blocks.Ice, x, -length, 0, 1, length - 0.1f, x == 0 ? 0.5f : 0.3f);
        }
    }

    /// <summary>A horn of rock, in three tiers that each lean a little.</summary>
    static void Crag(Site foot, int size, int height)
    {
        for (int tier = 0; tier < 3; tier++)
        {
            // Integer division, then a further cut per tier: a size of 18 gives widths of 18, 12
            // and 7. The tiers start at the same foot and end 5 apart, so a height of 31 gives
            // tops at 21, 26 and 31. The height must exceed 10, or the lowest tier has nothing to
            // fill.
            int across = size * (4 - tier) / 4 - tier;
            var plot = foot.At((int)(foot.Chance(tier) * 4) - 2, 0, tier).Plot(across, across + 2);
            int top = height - (2 - tier) * 5;
            plot.Fill(Blocks.DarkRock, 0, top);
            plot.Fill(Blocks.SnowyRock, top);
        }
    }

    static void SnowPole(Site site) => site.Post(PoleStripes, 0.18f, 3, solid: false);

    static void Snowcat(Site site, Block paint)
    {
        foreach (float x in new[] { -1.2f, 1.3f })
            site.Box(Blocks.Black, x, 0, -2, 0.9f, 0.9f, 4.6f);
        site.Box(paint, -0.7f, 0.6f, -1.8f, 2.4f, 0.9f, 4.2f);
        site.Box(paint, -0.6f, 1.5f, -0.2f, 2.2f, 1.3f, 2.3f);
        // The glass stands 0.03 outside the cab at the sides and front, since flush faces would
        // coincide with the paint.
        site.Trim(Blocks.Window, -0.63f, 1.7f, 0.6f, 2.26f, 0.85f, 1.53f);
        site.Trim(Blocks.Snow, -0.6f, 2.8f, -0.2f, 2.2f, 0.2f, 2.3f);
        site.Trim(Blocks.WarmLamp, 0.3f, 3, 1.4f, 0.4f, 0.3f, 0.4f);
        site.Box(Blocks.Hazard, -1.4f, 0, 2.9f, 3.8f, 1.1f, 0.3f);
    }

    static void Radome(Site roof)
    {
        const float Radius = 8.4f;
        const int Waist = 13;
        roof.Plot(9, 9).Fill(Blocks.DarkPlate, 0, 7);
        roof.Plot(9, 9).Fill(Blocks.LitWindow, 2);
        // Stacks discs into a ball, taking each radius from the middle of its layer: 8.39 at y 13
        // and 3.78 at y 20. Stopping at y 20 keeps the value under the root positive and puts the
        // top at 21, where the mast begins.
        for (int y = Waist - 7; y < Waist + Radius - 0.5f; y++)
            roof.Disc(
                y is Waist - 1 or Waist ? Blocks.Red : Blocks.White,
                MathF.Sqrt(Radius * Radius - MathF.Pow(y + 0.5f - Waist, 2)),
                y
            );
        roof.Post(Blocks.Steel, 0.25f, 2.5f, Waist + 8, solid: false);
        roof.Post(Blocks.RedLamp, 0.7f, 0.7f, Waist + 10.5f, solid: false);
    }

    static SceneObject Scanner()
    {
        var scanner = new Model(
            0.25f,
            model =>
            {
                model.Centred(0, -5, 10, 2, 10, Colour.Hex(0x30333B)).Centred(2, -1, 2, 5, 2, Colour.Hex(0x8793A0));
                // The squared term bends the slats into a dish, from depth -1 in the middle to 3.5
                // at both ends.
                for (int slat = -3; slat <= 3; slat++)
                    model.Box(
                        slat * 5 - 2.5f,
                        6,
                        slat * slat * 0.5f - 1,
                        5,
                        9,
                        1.5f,
                        Colour.Hex(slat % 2 == 0 ? 0xF2F0E8 : 0xD8402F)
                    );
            }
        ).Build("Scanner");
        scanner.Add(new Spin { speed = 45 });
        return scanner;
    }

    /// <summary>Goes about with the player, since flakes further off would be too small to see.</summary>
    static SceneObject Snowfall()
    {
        var cloud = new SceneObject("Snowfall") { LocalPosition = Vector3.Up * 6 };
        cloud.Add(
            new ParticleEmitter
            {
                Effect = new ParticleEffect
                {
                    Rate = 70,
                    Duration = 1,
                    Loop = true,
                    Lifetime = (3, 4),
                    Speed = (1.5f, 2.5f),
                    Size = (0.06f, 0.12f),
                    EndScale = 0.6f,
                    Direction = Vector3.Down,
                    Spread = 25,
                    Volume = new Vector3(36, 6, 36),
                    Shading = Shading.Unlit,
                },
            }
        );
        return cloud;
    }
}
