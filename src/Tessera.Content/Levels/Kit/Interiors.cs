namespace Tessera.Content;

/// <summary>Rooms and passages, for temples, bunkers and factories. They can be cut into terrain or stand free, and need lamps.</summary>
public static class Interiors
{
    extension(Site site)
    {
        /// <summary>An empty room of the given inside size around the site, with floor, walls and ceiling. Returns the inside.</summary>
        public Plot Room(Block wall, Block floor, int width, int depth, int height = 5, Block? frieze = null)
        {
            var inside = site.Plot(width, depth);
            inside.Grown(1).Fill(wall, 0, height + 1);
            inside.Grown(1).Fill(frieze ?? wall, height - 2);
            inside.Grown(1).Fill(floor, -1);
            inside.Fill(null, 0, height);
            return inside;
        }

        /// <summary>A lined passage that runs ahead, open at both ends. Build it after the rooms, from wall to wall.</summary>
        public void Corridor(Block wall, Block floor, int length, int width = 3, int height = 4)
        {
            int left = -width / 2;
            site.Fill(wall, left - 1, 0, 0, width + 2, height + 1, length);
            site.Fill(floor, left - 1, -1, 0, width + 2, 1, length);
            site.Clear(left, 0, 0, width, height, length);
        }

        public void Column(Block shaft, int height, Block? ends = null)
        {
            site.Post(shaft, 1.2f, height);
            site.Post(ends ?? shaft, 1.8f, 0.6f);
            site.Post(ends ?? shaft, 1.8f, 0.6f, height - 0.59f);
        }

        /// <summary>A torch or a strip light on the wall behind this cell; stand it about two blocks up.</summary>
        public void WallLamp(bool electric = false)
        {
            if (electric)
            {
                site.Trim(Blocks.Black, -0.3f, 0.55f, 0, 1.6f, 0.45f, 0.1f);
                site.Trim(Blocks.ColdLamp, -0.2f, 0.65f, 0.1f, 1.4f, 0.25f, 0.1f);
            }
            else
            {
                site.Trim(Blocks.Timber, 0.42f, 0, 0, 0.16f, 0.7f, 0.25f);
                site.Trim(Blocks.WarmLamp, 0.35f, 0.7f, 0.03f, 0.3f, 0.36f, 0.3f);
            }
            site.Light((electric ? Lamp.Cold : Lamp.Fire).Shaded(0.7f), 9);
        }

        /// <summary>A desk of screens, three wide, that is read from ahead.</summary>
        public void ControlDesk()
        {
            site.Box(Blocks.DarkPlate, -1, 0, 0, 3, 1, 1);
            site.Box(Blocks.Black, -1, 1, 0, 3, 1.1f, 0.25f);
            for (int x = -1; x <= 1; x++)
            {
                site.Trim(Blocks.Monitor, x + 0.05f, 1.1f, 0.27f, 0.9f, 0.9f, 0);
                site.Trim(x == 0 ? Blocks.RedLamp : Blocks.GreenLamp, x + 0.4f, 1, 0.6f, 0.2f, 0.06f, 0.2f);
            }
            site.Light(Lamp.Cold.Shaded(0.35f), 4, y: 1.5f, z: 1.2f);
        }

        /// <summary>A rack of three shelves with boxes, four blocks long across the site's facing.</summary>
        public void Shelves()
        {
            foreach (float x in new[] { -1.5f, 2.35f })
                site.Trim(Blocks.Blue, x, 0, 0, 0.15f, 3.2f, 1);
            for (int shelf = 0; shelf < 3; shelf++)
            {
                float y = 0.15f + shelf * 1.1f;
                site.Trim(Blocks.Yellow, -1.35f, y, 0.02f, 3.7f, 0.12f, 0.96f);
                for (int place = 0; place < 4; place++)
                    if (site.Chance(shelf * 4 + place) is var roll and > 0.3f)
                        site.Trim(
                            roll > 0.8f ? Blocks.ArmyCrate : Blocks.Crate,
                            place * 0.9f - 1.25f,
                            y + 0.12f,
                            0.1f,
                            0.78f,
                            0.78f,
                            0.78f
                        );
            }
            site.Barrier(Tags.Wood, -1.5f, 0, 0, 4, 3.2f, 1);
        }
    }
}
