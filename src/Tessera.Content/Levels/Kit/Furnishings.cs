namespace Tessera.Content;

/// <summary>Small fixed things: cover, lamps and signs.</summary>
public static class Furnishings
{
    extension(Site site)
    {
        /// <summary>A pile of crates about four blocks wide, tall enough to hide behind. None of them breaks.</summary>
        public void CratePile(Block? crate = null)
        {
            crate ??= Blocks.Crate;
            site.Box(crate, -1.1f, 0, -0.3f, 1.5f, 1.5f, 1.5f);
            site.Box(crate, 0.5f, 0, -0.15f, 1.5f, 1.5f, 1.5f);
            site.Box(crate, -0.5f + site.Chance() * 0.4f, 1.5f, -0.1f, 1.25f, 1.25f, 1.25f);
            site.Box(site.Pick(crate, Blocks.ArmyCrate), -0.2f, 0, 1.45f, 1, 1, 1);
        }

        /// <summary>A pallet, two blocks square, with a strapped load or none.</summary>
        public void Pallet(Block? load = null)
        {
            site.Box(Blocks.Planks, -0.5f, 0, -0.5f, 2, 0.25f, 2);
            if (load is null)
                return;
            site.Box(load, -0.35f, 0.25f, -0.35f, 1.7f, 1.15f, 1.7f);
            site.Trim(Blocks.Black, -0.05f, 0.25f, -0.38f, 0.12f, 1.18f, 1.76f);
            site.Trim(Blocks.Black, 0.93f, 0.25f, -0.38f, 0.12f, 1.18f, 1.76f);
        }

        /// <summary>A chest-high wall of bags across the site's facing.</summary>
        public void Sandbags(int width = 4)
        {
            float left = 0.5f - width / 2f;
            for (int course = 0; course < 3; course++)
            for (float x = course % 2 * 0.5f; x <= width - 1; x++)
            {
                float slip = Noise.At(site.Cell.X + (int)x, course) * 0.12f;
                site.Trim(
                    Blocks.Burlap,
                    left + x + 0.04f,
                    course * 0.4f,
                    0.1f + slip,
                    0.92f,
                    0.4f,
                    0.7f - course * 0.04f
                );
            }
            site.Barrier(Tags.Dirt, left, 0, 0.15f, width, 1.2f, 0.7f);
        }

        /// <summary>A striped concrete block across the site's facing.</summary>
        public void RoadBlock()
        {
            site.Box(Blocks.Concrete, -1, 0, 0, 3, 0.45f, 1);
            site.Box(Blocks.Concrete, -1, 0.45f, 0.25f, 3, 0.75f, 0.5f);
            site.Trim(Blocks.Hazard, -0.9f, 0.65f, 0.22f, 2.8f, 0.4f, 0.56f);
        }

        /// <summary>A street lamp whose arm reaches ahead. By day it is better left unlit.</summary>
        public void LampPost(bool lit = true)
        {
            site.Post(Blocks.DarkConcrete, 0.5f, 0.6f, solid: false);
            site.Post(Blocks.Black, 0.22f, 5.2f);
            site.Trim(Blocks.Black, 0.42f, 5, 0.6f, 0.16f, 0.16f, 0.6f);
            site.Trim(Blocks.Black, 0.15f, 4.95f, 1.2f, 0.7f, 0.25f, 0.9f);
            site.Trim(Blocks.WarmLamp, 0.25f, 4.75f, 1.3f, 0.5f, 0.2f, 0.7f);
            if (lit)
                site.Light(Lamp.Warm, 11, y: 3.5f, z: 1.8f);
        }

        /// <summary>A lit lamp in this cell, on a cord that reaches up.</summary>
        public void HangingLamp(float drop = 1, bool cold = false)
        {
            site.Post(Blocks.Black, 0.08f, drop, 0.6f, solid: false);
            site.Post(Blocks.Black, 0.9f, 0.15f, 0.5f, solid: false);
            site.Post(cold ? Blocks.ColdLamp : Blocks.WarmLamp, 0.6f, 0.3f, 0.2f, solid: false);
            site.Light((cold ? Lamp.Cold : Lamp.Warm).Shaded(0.6f), 10, y: 0);
        }

        public void Brazier()
        {
            site.Post(Blocks.Black, 0.35f, 1);
            site.Post(Blocks.Black, 0.9f, 0.3f, 1);
            site.Post(Blocks.Lava, 0.65f, 0.35f, 1.3f, solid: false);
            site.Post(Blocks.WarmLamp, 0.35f, 0.35f, 1.65f, solid: false);
            site.Light(Lamp.Fire, 10, y: 1.8f);
        }

        /// <summary>A board in capitals on the near edge of this cell: against a wall behind it, read from ahead.</summary>
        public void Sign(string text, float height = 1.2f, int ink = 0xF5EEDC, int paper = 0x24508F)
        {
            var picture = Lettering.Board(text, ink, paper);
            float width = height * picture.Width / picture.Height;
            var board = new Block(Tags.Wood, picture) { Fitted = true, Mottle = 0 };
            site.Trim(Blocks.Black, 0.5f - width / 2, 0, 0.02f, width, height, 0.12f);
            site.Trim(board, 0.5f - width / 2, 0, 0.17f, width, height, 0);
        }

        public void Flag(Block cloth, float height = 8)
        {
            site.Post(Blocks.White, 0.16f, height);
            site.Post(Blocks.Gold, 0.3f, 0.3f, height, solid: false);
            for (int fold = 0; fold < 4; fold++)
                site.Trim(
                    cloth,
                    0.58f + fold * 0.6f,
                    height - 1.7f - fold * 0.07f,
                    0.42f + fold % 2 * 0.12f,
                    0.6f,
                    1.5f,
                    0.12f
                );
        }
    }
}
