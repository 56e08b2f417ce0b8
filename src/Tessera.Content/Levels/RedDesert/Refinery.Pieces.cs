/*
 * Builds the parts of an oil refinery: fences, pipe racks, pumpjacks, columns, gas spheres and
 * tank wagons. Each method works from the Site it is given, with z running ahead, and most shapes
 * are centred on 0.5, the middle of the site's cell. They are made of fixed blocks and trims,
 * except for the pumpjack's beam, which is a model added to the scene by a callback and animated
 * there.
 */
namespace Tessera.Content;

public sealed partial class Refinery
{
    static readonly Block Salt = new(Tags.Dirt, Tiles.Stones(0xE9E2D0, 1, gaps: 0.9f)) { Mottle = 0.015f };
    static readonly Block Oil = new(Tags.Dirt, Tiles.Flecked(0x33303C, 0x4A4468, 0x28262F, 0.08f));
    static readonly Block Apron = new(Tags.Stone, Tiles.Panel(0xCFC3A6));
    static readonly Block Teal = new(Tags.Metal, Tiles.Plain(0x22A39F));
    static readonly Block TealSheet = new(Tags.Metal, Tiles.Corrugated(0x3A9A94));
    static readonly Block Orange = new(Tags.Metal, Tiles.Plain(0xEE7426));
    /// <summary>
    /// Must stay below Salt: static fields are set in the order they are written, and read any
    /// earlier Salt would still be null.
    /// </summary>
    static readonly Region SaltPan = Region.Desert with { Turf = Salt };

    /// <summary>
    /// Modelled about its pivot, with the beam reaching about as far behind the origin as ahead, so
    /// that turning the part rocks it. The name "Beam" has to match the one that the Swing in
    /// Pumpjack asks for.
    /// </summary>
    static readonly Model WalkingBeam = new(
        blockSize: 1,
        model =>
            model
                .Part("Beam")
                .Centred(-0.35f, -4.6f, 0.7f, 0.7f, 9, Colour.Hex(0x30333B))
                .Centred(-1.7f, 4.4f, 0.9f, 3, 1.1f, Colour.Hex(0xEE7426))
                .Centred(-0.9f, 3.7f, 0.8f, 1.8f, 0.7f, Colour.Hex(0xEE7426))
                .Centred(-1.1f, -4.8f, 1.4f, 1.7f, 1.6f, Colour.Hex(0xEE7426))
    );

    static void Hoarding(Site start, int length)
    {
        start.Fill(Blocks.DarkConcrete, 0, 0, 0, 1, 1, length);
        start.Fill(TealSheet, 0, 1, 0, 1, 2, length);
        // Posts come every 8 blocks from the start, so a length of 20 has them at 0, 8 and 16 and
        // none at the far end.
        for (int z = 0; z < length; z += 8)
            start.At(0, 0, z).Post(Blocks.White, 1.2f, 3.4f, solid: false);
    }

    static void FireWall(Site start, int length)
    {
        start.Fill(Blocks.Concrete, 0, 0, 0, 1, 4, length);
        // Replaces the lowest course of the concrete, so it has to come second.
        start.Fill(Blocks.Hazard, 0, 0, 0, 1, 1, length);
    }

    /// <summary>Runs ahead on trestles, seven wide: a walk down the middle, with pipes level with it on both sides.</summary>
    static void PipeRack(Site start, int length)
    {
        // Rack is the height of the walking surface, so the deck hangs 0.3 below it. The pipes
        // stop 0.02 short of it, and their undersides sink 0.02 into the crossbeams that carry
        // them.
        start.Box(Blocks.Deck, -1, Rack - 0.3f, 0, 3, 0.3f, length);
        foreach (
            var (x, paint) in new[] { (-2.9f, Teal), (-1.9f, Blocks.White), (2.1f, Blocks.Yellow), (3.1f, Orange) }
        )
            start.Box(paint, x, Rack - 0.82f, 0, 0.8f, 0.8f, length);
        // The first trestle is one block in, then one follows every 12: a length of 30 has them at
        // 1, 13 and 25. The posts end at the underside of the crossbeam.
        for (int z = 1; z < length; z += 12)
        {
            start.Trim(Blocks.DarkPlate, -3, Rack - 1.3f, z + 0.2f, 7, 0.5f, 0.6f);
            start.At(-2, 0, z).Post(Blocks.DarkPlate, 0.55f, Rack - 1.3f);
            start.At(2, 0, z).Post(Blocks.DarkPlate, 0.55f, Rack - 1.3f);
        }
    }

    static void Pumpjack(Site site)
    {
        site.Box(Blocks.DarkConcrete, -1, 0, -5, 3, 0.5f, 9);
        // Two pairs of legs, set evenly about 0.5, lean together to meet at 5.6, just under the
        // beam's pivot at 5.8.
        foreach (float x in new[] { -0.6f, 1.6f })
        {
            site.Beam(Teal, new(x, 0.4f, -1.2f), new(0.5f, 5.6f, 0.5f), 0.35f);
            site.Beam(Teal, new(x, 0.4f, 2.2f), new(0.5f, 5.6f, 0.5f), 0.35f);
        }
        site.Box(Blocks.Rust, -0.3f, 0.5f, -4.3f, 1.6f, 1.5f, 1.8f);
        site.Trim(Blocks.Steel, 0.44f, 1, 5.3f, 0.12f, 4.8f, 0.12f);
        site.Box(Blocks.Red, 0.1f, 0, 4.95f, 0.8f, 1.2f, 0.8f);
        site.Barrier(Tags.Metal, 0, 0.5f, -0.5f, 1, 4, 2);
        // Only registers the callback. The beam, its clip and the chance drawn for it are made
        // when the callback is run with a scene, so it keeps hold of site until then.
        site.Plan.Fittings.Add(scene =>
        {
            var beam = new SceneObject("Pumpjack")
            {
                LocalPosition = site.Position + Vector3.Up * 5.8f,
                LocalRotation = site.Rotation,
            };
            WalkingBeam.AddTo(beam);
            var nodding = new StateGraph();
            nodding.State(new ClipBuilder("Nod", 4, WrapMode.Loop).Swing("Beam", new(14, 0, 0), site.Chance()));
            beam.Add(new Animator(nodding));
            scene.Add(beam);
        });
    }

    /// <summary>A distilling column, ringed with galleries, with a riser up its south side.</summary>
    static void Still(Site site, float radius, int height, Block band)
    {
        site.Disc(Blocks.WhitePlate, radius, 0, height);
        // Galleries come every 7 from height 10 and stay clear of the top: a height of 25 has them
        // at 10 and 17. Each has its coloured band in the two layers right beneath.
        for (int y = 10; y < height - 1; y += 7)
        {
            site.Disc(band, radius, y - 2, 2);
            // The cast applies to radius before the doubling, so a radius of 3.5 gives 3 * 2 + 2.4
            // = 8.4.
            site.Post(Blocks.DarkPlate, (int)radius * 2 + 2.4f, 0.3f, y);
        }
        site.Disc(band, radius - 1, height);
        site.Post(Blocks.Steel, 0.8f, 2, height + 1, solid: false);
        site.Post(Blocks.RedLamp, 0.6f, 0.6f, height + 3, solid: false);
        site.Trim(Blocks.Yellow, 0.2f, 0, -(int)radius - 0.6f, 0.6f, height - 1, 0.6f);
    }

    /// <summary>A ball on legs that are tall enough to shelter under.</summary>
    static void GasSphere(Site site)
    {
        const float Radius = 4.7f;
        const int Middle = 7;
        // Stacks nine discs, each the slice of the ball at its height: 4.7 in the middle and about
        // 2.47 at the ends. As y stops at 4, below Radius, the root is never of a negative number.
        // The lowest disc is at 3, which leaves three blocks of headroom.
        for (int y = -4; y <= 4; y++)
            site.Disc(y == 0 ? Orange : Blocks.White, MathF.Sqrt(Radius * Radius - y * y), Middle + y);
        // The legs end at the middle layer, inside the ball, so no gap shows where they meet it.
        foreach (var side in site.Plot(7, 7).Sides)
            side.Front.Post(Teal, 0.7f, Middle);
        site.Post(Blocks.Steel, 1.2f, 0.8f, Middle + 5);
    }

    static void TankWagon(Site site, Block paint)
    {
        site.Wagon();
        // A wide low box and a narrow tall one share the same centre, which gives the tank a
        // rounded outline. The tall one tops out at 1.3 + 2.7 = 4, where the hatch sits.
        site.Box(paint, -0.9f, 1.8f, -4.6f, 2.8f, 1.7f, 10.2f);
        site.Box(paint, -0.4f, 1.3f, -4.8f, 1.8f, 2.7f, 10.6f);
        site.Trim(Blocks.Hazard, -0.95f, 2.3f, -1, 2.9f, 0.7f, 3);
        site.Post(Blocks.Steel, 1.2f, 0.5f, 4);
    }
}
