/*
 * Builds large landmarks out of whole-block layers, with finer boxes, beams and trim laid over
 * them. Most heights are worked out from a size argument, so the parts stay joined when it
 * changes. Where two fills overlap, the later one replaces the earlier, and the order of calls
 * shapes the result. The pyramid and the sky deck return the place on top, so that a caller can go
 * on building there.
 */
namespace Tessera.Content;

/// <summary>Tall and odd things to steer by.</summary>
public static class Landmarks
{
    extension(Site site)
    {
        public void Windmill(int height = 11)
        {
            site.Disc(Blocks.Cobble, 3.5f, -3, 6);
            site.Disc(Blocks.Plaster, 2.9f, 3, height - 3);
            site.Plot(5, 5).Up(height).PyramidRoof(Blocks.RedRoof);
            site.Trim(Blocks.Door, -0.4f, 0, 4, 1.8f, 2.7f, 0.1f);
            var hub = new Vector3(0.5f, height - 1, 4.4f);
            // The axle starts inside the tower at z = 2 and comes out through the wall to carry
            // the sails.
            site.Beam(Blocks.Timber, hub with { Z = 2 }, hub + Vector3.Forward * 0.4f, 0.7f);
            for (int sail = 0; sail < 4; sail++)
            {
                // The sails stand at 35, 125, 215 and 305 degrees. The lowest arm ends about 5.7
                // below the hub (7 times the cosine of 35), so a low mill brings it near the
                // ground.
                var turn = Quaternion.Euler(0, 0, 35 + sail * 90);
                site.Beam(Blocks.Timber, hub, hub + turn * Vector3.Up * 7, 0.3f);
                var middle = site.ToWorld(hub + turn * new Vector3(0.9f, 4.4f, 0));
                // Added to the plan directly because the cloth is tilted. The turn is applied
                // first, in the site's frame, and the site's rotation after it, so the order of
                // the product matters.
                site.Plan.Pieces.Add(
                    new Piece(middle, new Vector3(1.6f, 5, 0.1f), site.Rotation * turn, Blocks.WhitePlanks)
                );
            }
        }

        /// <summary>Half a ball of whole blocks.</summary>
        public void Dome(Block block, float radius)
        {
            // Each layer is as wide as the ball at the layer's mid-height. For a radius of 3 the
            // discs measure about 2.96, 2.60 and 1.66. The loop condition also keeps the number
            // under the root above zero.
            for (int y = 0; y + 0.5f < radius; y++)
                site.Disc(block, MathF.Sqrt(radius * radius - (y + 0.5f) * (y + 0.5f)), y);
        }

        /// <summary>Terraces two blocks high, each two further in. Returns the middle of the top.</summary>
        public Site Pyramid(Block stone, int size, int terraces, Block? band = null)
        {
            site.Plot(size, size).Fill(stone, -3, 3);
            for (int terrace = 0; terrace < terraces; terrace++)
            {
                // Every terrace loses two blocks on each side, four in width: a size of 21 gives
                // 21, 17, 13 and 9. Size must be more than 4 * (terraces - 1), or the upper ones
                // have no ground left.
                var plot = site.Plot(size, size).Grown(-terrace * 2);
                plot.Fill(stone, terrace * 2, 2);
                plot.Corner.Trim(
                    band ?? stone,
                    -0.1f,
                    terrace * 2 + 1,
                    -0.1f,
                    plot.Width + 0.2f,
                    0.98f,
                    plot.Depth + 0.2f
                );
            }
            return site.Up(terraces * 2);
        }

        /// <summary>A stepped dish on a stand, looking ahead.</summary>
        public void RadarDish(int radius = 4)
        {
            site.Post(Blocks.DarkConcrete, 3, 2.5f, -1);
            site.Post(Blocks.Steel, 1.4f, radius + 1.5f, 1.5f);
            int hub = radius + 3;
            // Spread is the distance from the hub as a share of the rim, and cells beyond 1 are
            // skipped, which rounds the square. Its square pushes the outer cells forward by up to
            // two blocks. A depth of 2 makes neighbouring steps overlap, so the dish has no gaps.
            for (int y = -radius; y <= radius; y++)
            for (int x = -radius; x <= radius; x++)
                if (MathF.Sqrt(x * x + y * y) / (radius + 0.4f) is var spread and <= 1)
                    site.Fill(
                        spread < 0.3f ? Blocks.Red : Blocks.White,
                        x,
                        hub + y,
                        (int)(spread * spread * 2.2f),
                        depth: 2
                    );
            site.Trim(Blocks.Black, 0.35f, hub + 0.35f, 2, 0.3f, 0.3f, radius);
            site.Trim(Blocks.RedLamp, 0.2f, hub + 0.2f, 2 + radius, 0.6f, 0.6f, 0.6f);
        }

        /// <summary>A transport plane that never flies, about fifteen blocks each way, with its wings above head height.</summary>
        public void Aeroplane(Block paint, Block? marking = null)
        {
            site.Box(paint, -0.7f, 0.8f, -3, 2.4f, 2.4f, 9);
            site.Box(paint, -0.3f, 1.6f, -8, 1.6f, 1.5f, 5);
            // Red is settled here, at the first use, and the fin and wing tips below rely on it.
            site.Box(marking ??= Blocks.Red, -0.4f, 1, 6, 1.8f, 1.2f, 1.2f);
            site.Trim(Blocks.Window, -0.73f, 2.3f, 4.8f, 2.46f, 0.7f, 1.23f);
            site.Box(paint, -6, 3.2f, 0.5f, 13, 0.35f, 2.8f);
            site.Box(marking, 0.35f, 3.1f, -8, 0.3f, 2.4f, 1.8f);
            site.Box(paint, -2.5f, 2.8f, -8.1f, 6, 0.25f, 1.5f);
            // The plane's midline is x = 0.5, so each offset is 0.5 less half the part's width.
            // The tips then run from 7 to 8.5 and from -7.5 to -6, flush with the wing.
            foreach (int side in new[] { -1, 1 })
            {
                site.Trim(marking, side * 7.25f - 0.25f, 3.2f, 0.7f, 1.5f, 0.35f, 2.4f);
                var engine = site.At(side * 4, 0, 0);
                engine.Box(Blocks.Steel, 0, 2.5f, 1.5f, 1, 1, 2.6f);
                engine.Beam(Blocks.Black, new(-0.5f, 2, 4.25f), new(1.5f, 4, 4.25f), 0.22f);
                site.Trim(Blocks.Black, side * 1.3f + 0.3f, 0, 0.8f, 0.4f, 1.1f, 1.1f);
            }
            site.Trim(Blocks.Black, 0.3f, 0, 4.8f, 0.4f, 0.8f, 0.8f);
        }

        /// <summary>A deck that hangs in the air on thrusters, level with the site.</summary>
        public Plot SkyDeck(int width, int depth)
        {
            var plot = site.Plot(width, depth);
            plot.Fill(Blocks.Hazard, -1);
            // Replaces all but the outermost ring of the layer before, which leaves a hazard rim
            // one block wide.
            plot.Grown(-1).Fill(Blocks.Deck, -1);
            plot.Grown(-1).Fill(Blocks.DarkPlate, -2);
            foreach (var side in plot.Grown(-2).Sides)
            {
                // A side's front sits at one of its ends, so each corner gets one thruster. It
                // spans -3.6 to -2 and meets the plate's underside.
                side.Front.Post(Blocks.Steel, 1.8f, 1.6f, -3.6f);
                side.Front.Post(Blocks.ColdLamp, 1.2f, 0.5f, -4.1f, solid: false);
            }
            return plot;
        }

        public void Well()
        {
            site.Plot(3, 3).Walls(Blocks.Cobble, 1);
            // The water is only a blue box, so it adds nothing to the plan's Waters.
            site.Box(Blocks.Blue, 0, 0, 0, 1, 0.6f, 1);
            site.At(-1, 1, 0).Post(Blocks.Timber, 0.25f, 2.2f);
            site.At(1, 1, 0).Post(Blocks.Timber, 0.25f, 2.2f);
            site.Plot(3, 3).Up(3).PyramidRoof(Blocks.SlateRoof);
        }
    }
}
