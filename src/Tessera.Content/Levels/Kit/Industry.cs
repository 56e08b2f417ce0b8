/*
 * Builds yard and dock structures from blocks, boxes and trim, measured in the frame of the site
 * they are called on. There z runs ahead and the middle of the cell is at 0.5, 0.5, so the same
 * numbers hold for every facing. The crane and the radio mast both stand on Lattice and place
 * their upper parts from the same height they pass to it. Only the crane hands back a site, where
 * the caller can hang a load.
 */
namespace Tessera.Content;

/// <summary>The fixtures of yards, docks and works.</summary>
public static class Industry
{
    extension(Site site)
    {
        /// <summary>Three blocks wide and high; stack with <c>Up(3)</c>. An open one can be walked through.</summary>
        public void Container(Block sheet, int length = 7, bool open = false)
        {
            var plot = site.Plot(3, length);
            var corner = plot.Corner;
            if (open)
            {
                corner.Box(sheet, 0.05f, 0, 0.05f, 0.15f, 2.8f, length - 0.1f);
                corner.Box(sheet, 2.8f, 0, 0.05f, 0.15f, 2.8f, length - 0.1f);
                // The roof sheet ends at 2.8 + 0.17 = 2.97, as the closed body does, so the frame,
                // which ends at 3, stands proud and carries the next container.
                plot.Slab(sheet, 2.8f, 0.17f, -0.05f);
            }
            else
                plot.Slab(sheet, 0, 2.97f, -0.05f);

            var frame = Blocks.DarkPlate;
            foreach (var (index, side) in plot.Sides.Index())
            {
                // Each side sets only the post at its own x = 0 end, and the next side supplies
                // the other. The rail therefore starts at 0.25 and is 0.5 shorter than the side.
                side.Front.Trim(frame, 0, 0, 0.75f, 0.25f, 3, 0.25f);
                side.Front.Trim(frame, 0.25f, 2.78f, 0.75f, side.Width - 0.5f, 0.22f, 0.25f);
                // The bars at 1.15 and 1.77 lie evenly about 1.5, the middle of a side three wide,
                // so they suit the ends and not the long sides.
                if (index % 2 == 0 && !open)
                    foreach (float x in new[] { 1.15f, 1.77f })
                        side.Front.Trim(Blocks.White, x, 0.2f, 0.95f, 0.08f, 2.5f, 0.08f);
            }
        }

        /// <summary>A lattice tower whose jib reaches ahead. Returns the site under its hook, for a load three blocks high.</summary>
        public Site Crane(int height = 16, int reach = 14, int drop = 5)
        {
            site.Post(Blocks.Hazard, 3.2f, 3, -2);
            site.Lattice(Blocks.Yellow, height);
            site.Box(Blocks.Yellow, -0.75f, height, -0.75f, 2.5f, 2.2f, 2.8f);
            site.Trim(Blocks.Window, -0.8f, height + 0.7f, 0.6f, 2.6f, 1.1f, 1.5f);
            site.Box(Blocks.DarkConcrete, -0.5f, height + 0.9f, -5.5f, 2, 1.8f, 2);
            site.Trim(Blocks.Yellow, 0.05f, height + 2.2f, -5, 0.9f, 0.7f, reach + 6);
            site.Post(Blocks.Yellow, 0.4f, 3, height + 2.9f, solid: false);
            foreach (float z in new[] { -4.5f, reach - 1 })
                site.Beam(Blocks.Black, new(0.5f, height + 5.8f, 0.5f), new(0.5f, height + 2.9f, z), 0.12f);
            // The cord is drop + 2.2 long, which brings it up to the underside of the jib at
            // height + 2.2. With the defaults the hook is at 11 and the returned site at 8, so a
            // load of three ends right at the hook. Keep drop at height - 3 or less, or the load
            // starts below the crane's foot.
            var hook = site.At(0, height - drop, reach);
            hook.Post(Blocks.Black, 0.12f, drop + 2.2f, solid: false);
            hook.Post(Blocks.Hazard, 0.8f, 0.6f, solid: false);
            return hook.Up(-3);
        }

        /// <summary>A braced mast, two blocks square.</summary>
        public void Lattice(Block steel, int height)
        {
            foreach (var way in Enum.GetValues<Facing>())
            {
                var side = site.Turned(way);
                side.Trim(steel, -0.5f, 0, 1.2f, 0.3f, height, 0.3f);
                // The term y % 4 is 0 or 2 in turn, which flips every second brace into a zigzag:
                // 0 to 2, then 4 back to 2. An odd height leaves the last block unbraced.
                for (int y = 0; y + 2 <= height; y += 2)
                    side.Beam(steel, new(-0.35f, y + y % 4, 1.35f), new(1.35f, y + 2 - y % 4, 1.35f), 0.16f);
            }
            site.Barrier(Tags.Metal, -0.5f, 0, -0.5f, 2, height, 2);
        }

        public void RadioMast(int height = 16)
        {
            site.Lattice(Blocks.Red, height);
            site.Post(Blocks.White, 2.4f, 0.3f, height);
            site.Post(Blocks.White, 0.2f, 4, height, solid: false);
            site.Post(Blocks.RedLamp, 0.45f, 0.45f, height + 4, solid: false);
            site.Trim(Blocks.White, -0.4f, height - 3, 1.5f, 1.8f, 1.8f, 0.3f);
        }

        /// <summary>A round tank with a coloured band and a top that can be stood on.</summary>
        public void StorageTank(float radius = 3.5f, int height = 6, Block? band = null)
        {
            site.Disc(Blocks.DarkConcrete, radius, -2, 3);
            site.Disc(Blocks.WhitePlate, radius, 1, height - 1);
            // Comes after the white plate because it replaces one layer of it. From a height of 3
            // the band stays clear of the dark base.
            site.Disc(band ?? Blocks.Red, radius, height - 2);
            site.Post(Blocks.Steel, 1.6f, 0.5f, height);
        }

        /// <summary>A pipe that runs ahead on stands, at some height above the site.</summary>
        public void Pipe(int length, float height = 0.6f, Block? paint = null)
        {
            site.Box(paint ?? Blocks.Steel, 0.15f, height, 0, 0.7f, 0.7f, length);
            // Stands come every four blocks from the start, so a length of 7 has them at 0 and 4.
            // Each collar is centred on z + 0.5, right over its post.
            for (int z = 0; z < length; z += 4)
            {
                site.Trim(Blocks.DarkPlate, 0.05f, height - 0.1f, z + 0.35f, 0.9f, 0.9f, 0.3f);
                site.At(0, 0, z).Post(Blocks.Black, 0.25f, height);
            }
        }

        /// <summary>A banded factory chimney.</summary>
        public void Smokestack(int height = 20)
        {
            site.Fill(Blocks.DarkBrick, -1, -2, -1, 3, height + 2, 3);
            // Both bands are wider than the shaft of 3, by 0.1 and 0.25 a side, or they would be
            // hidden inside it.
            site.Post(Blocks.White, 3.2f, 1, height - 4);
            site.Post(Blocks.Black, 3.5f, 0.8f, height);
        }
    }
}
