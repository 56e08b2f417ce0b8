namespace Tessera.Content;

/// <summary>Roofs for a plot that has been raised to the top of its walls.</summary>
public static class Roofs
{
    const float Course = 0.5f;
    const float Eaves = 0.6f;

    extension(Plot plot)
    {
        /// <summary>Two stepped pitches, with the ridge running from back to front.</summary>
        public void GableRoof(Block tiles, Block gable)
        {
            const float Run = 0.65f;
            var (corner, length) = (plot.Corner, plot.Depth + Eaves * 2);
            float inset = -Eaves;
            float y = 0;
            for (; plot.Width - inset * 2 > Run * 3.4f; inset += Run, y += Course)
            {
                float strip = Run * 1.6f;
                corner.Box(tiles, inset, y, -Eaves, strip, Course, length);
                corner.Box(tiles, plot.Width - inset - strip, y, -Eaves, strip, Course, length);
                corner.Box(gable, inset + strip, y, 0, plot.Width - (inset + strip) * 2, Course, plot.Depth);
            }
            corner.Box(tiles, inset, y, -Eaves, plot.Width - inset * 2, Course, length);
            corner.Trim(tiles, plot.Width / 2f - 0.3f, y + Course, -Eaves, 0.6f, 0.3f, length);
        }

        public void PyramidRoof(Block tiles)
        {
            float y = 0;
            for (
                float overhang = Eaves;
                Math.Min(plot.Width, plot.Depth) + overhang * 2 > 0.3f;
                overhang -= 0.65f, y += Course
            )
                plot.Slab(tiles, y, Course, overhang);
        }

        /// <summary>A shallow vault of whole blocks, hollow beneath, with its ends closed.</summary>
        public void VaultRoof(Block sheet, Block ends)
        {
            var corner = plot.Corner;
            for (int x = 0; x < plot.Width; x++)
            {
                float across = (x + 0.5f) / plot.Width * 2 - 1;
                int rise = (int)((1 - across * across) * plot.Width / 4.5f);
                corner.Fill(ends, x, 0, 0, 1, rise);
                corner.Fill(ends, x, 0, plot.Depth - 1, 1, rise);
                corner.Fill(sheet, x, rise, -1, 1, 1, plot.Depth + 2);
            }
        }

        /// <summary>A knee-high rim for a flat roof.</summary>
        public void Parapet(Block block)
        {
            foreach (var side in plot.Sides)
            {
                side.Front.Trim(block, -0.15f, 0, 0.65f, side.Width - 0.2f, 0.6f, 0.5f);
                // The overhang is only seen, or it would stop whoever climbs a ladder under it.
                side.Front.Barrier(block.Surface, 0, 0, 0.65f, side.Width, 0.6f, 0.35f);
            }
        }

        public void Chimney(int height)
        {
            var stack = plot.Corner.At(1, 0, 1);
            stack.Post(Blocks.Brick, 1.1f, height);
            stack.Post(Blocks.DarkConcrete, 1.4f, 0.3f, height);
        }
    }
}
