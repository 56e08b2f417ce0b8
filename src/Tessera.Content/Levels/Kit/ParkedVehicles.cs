/*
 * Builds still vehicles from parts measured from the site's own cell, with x across, y up and z
 * ahead. Solid bulk is made with Box, while details such as glass and lamps are Trim, which is
 * only seen. Lorry and Wagon share Wheels and return early depending on their optional block,
 * while Ship fills whole blocks rib by rib and returns a raised site.
 */
namespace Tessera.Content;

/// <summary>Lorries, wagons and ships that never move, each centred on its site and pointing ahead.</summary>
public static class ParkedVehicles
{
    extension(Site site)
    {
        /// <summary>Three blocks by seven. Without a cover its bed carries crates.</summary>
        public void Lorry(Block paint, Block? cover = null)
        {
            // Body parts straddle x 0.5, the middle of the site's cell: this chassis runs from
            // -0.5 to 1.5, the bed from -0.9 to 1.9.
            site.Box(Blocks.Black, -0.5f, 0.4f, -3, 2, 0.5f, 6.9f);
            site.Box(paint, -0.75f, 0.9f, 1.2f, 2.5f, 1.9f, 1.6f);
            site.Box(paint, -0.55f, 0.9f, 2.8f, 2.1f, 0.95f, 1.2f);
            site.Trim(Blocks.Window, -0.55f, 1.95f, 2.8f, 2.1f, 0.7f, 0.04f);
            site.Trim(Blocks.Window, -0.78f, 1.95f, 1.6f, 2.56f, 0.7f, 1);
            site.Trim(Blocks.GreySheet, 0, 1, 4, 1, 0.7f, 0.05f);
            site.Trim(Blocks.Steel, -0.8f, 0.55f, 3.9f, 2.6f, 0.3f, 0.3f);
            site.Trim(Blocks.WarmLamp, -0.48f, 1.3f, 4, 0.35f, 0.35f, 0.08f);
            site.Trim(Blocks.WarmLamp, 1.13f, 1.3f, 4, 0.35f, 0.35f, 0.08f);
            site.Box(paint, -0.9f, 1.1f, -3.1f, 2.8f, 0.6f, 4.15f);
            site.Wheels(-2.6f, -1.35f, 2.6f);
            // Cover and crates both rest on the bed's top, 1.1 + 0.6 = 1.7, and would share the
            // same space, so the covered case returns before the crates.
            if (cover is not null)
            {
                site.Box(cover, -0.85f, 1.7f, -3.05f, 2.7f, 1.4f, 4.05f);
                site.Box(cover, -0.55f, 3.1f, -3.05f, 2.1f, 0.3f, 4.05f);
                return;
            }
            site.Box(Blocks.Crate, -0.6f, 1.7f, -0.7f, 1.4f, 1.4f, 1.4f);
            site.Box(Blocks.Crate, 0.4f, 1.7f, -2.5f, 1.1f, 1.1f, 1.1f);
        }

        /// <summary>Eleven blocks long, for a <see cref="Ways.RailTrack"/>. Without a body it is a flat car.</summary>
        public void Wagon(Block? body = null)
        {
            site.Box(Blocks.DarkPlate, -1, 0.9f, -5, 3, 0.4f, 11);
            site.Box(Blocks.Black, -0.3f, 0.2f, -5.4f, 1.6f, 0.7f, 11.8f);
            site.Wheels(-4.4f, -3.1f, 3.1f, 4.4f);
            if (body is null)
                return;
            site.Box(body, -0.9f, 1.3f, -4.8f, 2.8f, 2.7f, 10.6f);
            site.Box(Blocks.Steel, -1.05f, 4, -5, 3.1f, 0.25f, 11);
            site.Trim(Blocks.DarkPlanks, -0.97f, 1.4f, -0.7f, 2.94f, 2.4f, 2.4f);
        }

        /// <summary>Stand it at the water line. Returns the middle of its deck, two blocks higher; the cabin is aft.</summary>
        public Site Ship(Block hull, int length = 26, int halfBeam = 4)
        {
            int stern = -length / 2;
            for (int z = 0; z < length; z++)
            {
                // Blocks to either side of the keel. By default the stern rib has 3, ribs 1 to 20
                // have 4, and the last five narrow to 3, 2, 2, 1, 0 as the integer division rounds
                // down.
                int half = Math.Min(halfBeam - (z == 0 ? 1 : 0), (length - z) * 2 / 3);
                var rib = site.At(-half, 0, stern + z);
                rib.Fill(Blocks.Red, 0, -2, 0, half * 2 + 1, 2);
                rib.Fill(hull, 0, 0, 0, half * 2 + 1, 2);
                if (half < halfBeam || z < 7)
                    rib.Fill(Blocks.White, 0, 2, 0, half * 2 + 1);
                // The stern rib stays whole as a closed end, and a rib one block wide has no
                // inside: half * 2 - 1 would be -1.
                if (z == 0 || half == 0)
                    continue;
                // Clearing only the inner cells leaves the white edges standing as a bulwark. The
                // planks replace the hull's upper layer, so the deck's top is at 2, the height of
                // the returned site.
                rib.Clear(1, 2, 0, half * 2 - 1);
                rib.Fill(Blocks.Planks, 1, 1, 0, half * 2 - 1);
            }

            // Two blocks narrower than the planks, which leaves a one-block walk on either side.
            var cabin = site.At(0, 2, stern + 4).Plot(halfBeam * 2 - 3, 4);
            cabin.Fill(Blocks.WhitePlate, 0, 5);
            cabin.Slab(hull, 5, 0.3f, 0.4f);
            foreach (var side in cabin.Sides)
                for (int x = 0; x < side.Width; x++)
                    side.Front.Trim(Blocks.Window, x + 0.1f, 3.4f, 1.03f, 0.8f, 1, 0);
            var funnel = site.At(0, 7, stern + 3);
            funnel.Post(Blocks.Red, 1.6f, 2.2f);
            funnel.Post(Blocks.Black, 1.7f, 0.6f, 2.2f);
            site.At(0, 2, stern + length - 5).Flag(Blocks.Yellow, 7);
            return site.Up(2);
        }

        /// <summary>A rowing boat; stand it at the water line.</summary>
        public void Boat(Block planks)
        {
            site.Box(Blocks.DarkPlanks, -0.2f, -0.5f, -1.4f, 1.4f, 0.45f, 3.6f);
            site.Box(planks, -0.4f, -0.5f, -1.4f, 0.2f, 0.9f, 3.4f);
            site.Box(planks, 1.2f, -0.5f, -1.4f, 0.2f, 0.9f, 3.4f);
            site.Box(planks, -0.4f, -0.5f, -1.6f, 1.8f, 0.9f, 0.2f);
            site.Box(planks, -0.2f, -0.5f, 2, 1.4f, 1, 0.5f);
            site.Box(planks, 0.15f, -0.4f, 2.5f, 0.7f, 1, 0.45f);
            site.Trim(Blocks.Planks, -0.2f, 0.15f, 0, 1.4f, 0.1f, 0.5f);
        }

        // Each value is the rear edge of a wheel 1.05 deep, not its centre. The axle starts 0.3
        // further on to share the wheel's middle: 0.3 + 0.45 / 2 = 0.525.
        void Wheels(params float[] axles)
        {
            foreach (float z in axles)
            {
                site.Trim(Blocks.Black, -0.95f, 0, z, 0.5f, 1.05f, 1.05f);
                site.Trim(Blocks.Black, 1.45f, 0, z, 0.5f, 1.05f, 1.05f);
                site.Trim(Blocks.Steel, -1, 0.3f, z + 0.3f, 3, 0.45f, 0.45f);
            }
        }
    }
}
