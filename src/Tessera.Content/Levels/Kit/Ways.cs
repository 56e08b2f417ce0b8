/*
 * Builds paths from a seen part and a felt part that are kept apart: Box and Trim draw the steps,
 * decks and bars, while Slope, Barrier and Screen add plain shapes to walk on or be stopped by.
 * Stairs, Gangway and Ramp all pass through Climb for their slope. Catwalk is a Bridge, and a
 * Bridge is a Pier with a Railing along each edge. Lengths run along z from the near edge of the
 * site's cell.
 */
namespace Tessera.Content;

/// <summary>Ways up, across and along. Each begins at its site and runs ahead, centred on it; odd widths are symmetric.</summary>
public static class Ways
{
    extension(Site site)
    {
        /// <summary>Half-block steps, felt as a smooth slope. They arrive <paramref name="rise"/> up and twice that ahead.</summary>
        public void Stairs(Block block, int rise, int width = 3)
        {
            // Integer division rounds towards zero, so a width of 3 starts at -1 and is centred on
            // the cell, while 4 starts at -2 and is centred on its left edge.
            int left = -width / 2;
            // Each step is a full column from the ground, half a block higher than the last. The
            // final one is only 0.5 deep, so that the flight ends exactly at rise * 2.
            for (int step = 0; step < rise * 2; step++)
                site.Trim(block, left, 0, step + 0.5f, width, (step + 1) * 0.5f, step == rise * 2 - 1 ? 0.5f : 1);
            // Fills the space beneath the slope without breaking its surface: at z = level * 2 +
            // 0.5 the slope is already at level + 0.25. A rise of 3 gives one barrier of height 1
            // from 2.5 to 4.5 and one of height 2 from 4.5 to 6. A rise of 1 needs none.
            for (int level = 1; level < rise; level++)
                site.Barrier(block.Surface, left, 0, level * 2 + 0.5f, width, level, level == rise - 1 ? 1.5f : 2);
            site.Climb(null, block.Surface, rise, rise * 2, width, thickness: 0.9f);
        }

        /// <summary>Open steel stairs with handrails, three wide. They arrive where <see cref="Stairs"/> would.</summary>
        public void Gangway(int rise, Block rails)
        {
            for (int step = 0; step < rise * 2; step++)
                site.Trim(Blocks.Deck, -0.9f, step * 0.5f + 0.1f, step + 0.05f, 2.8f, 0.25f, 1);
            site.Climb(null, Tags.Metal, rise, rise * 2, width: 3, thickness: 0.3f);
            foreach (float x in new[] { -1, 2 })
            {
                var (foot, head, up) = (new Vector3(x, 0, 0), new Vector3(x, rise, rise * 2), Vector3.Up * 1.1f);
                site.Beam(Blocks.DarkPlate, foot, head, 0.4f);
                site.Beam(rails, foot + up, head + up, 0.16f);
                // A thin slope along the handrail makes it solid, since the bars and posts are
                // only for show.
                site.Slope(null, Tags.Metal, foot + up, head + up, width: 0.1f, thickness: 0.15f);
                // Posts stand at the foot, halfway and at the head. Dividing by 2f keeps the half
                // block that an odd rise needs: 3 gives heights of 0, 1.5 and 3.
                for (int post = 0; post <= 2; post++)
                    site.Trim(rails, x - 0.07f, rise * post / 2f, rise * post - 0.07f, 0.14f, 1.1f, 0.14f);
            }
        }

        /// <summary>A smooth slope, which vehicles can take too.</summary>
        public void Ramp(Block block, int rise, int length, int width = 3) =>
            site.Climb(block, block.Surface, rise, length, width, thickness: 0.4f);

        /// <summary>A deck level with the site, with rails. Piles reach down to the ground.</summary>
        public void Bridge(int length, int width = 3, Block? deck = null, Block? frame = null)
        {
            site.Pier(length, width, deck, frame);
            site.At(-width / 2, 0, 0).Railing(length, frame ?? Blocks.Timber, 0.1f);
            // The last cell across, 1 for a width of 3 or 4. The rail sits at 0.9 there and at 0.1
            // in the first cell, so both hug the outer edges.
            site.At(width - width / 2 - 1, 0, 0).Railing(length, frame ?? Blocks.Timber, 0.9f);
        }

        /// <summary>A bridge without rails.</summary>
        public void Pier(int length, int width = 3, Block? deck = null, Block? piles = null)
        {
            int left = -width / 2;
            site.Box(deck ?? Blocks.Planks, left, -0.35f, 0, width, 0.37f, length);
            // Counts back from the far end so that the end is held up, and stops before 0, where
            // the deck meets its start. A length of 10 has piles at 9, 5 and 1.
            for (int z = length - 1; z > 0; z -= 4)
                foreach (float x in new[] { left - 0.2f, left + width - 0.25f })
                {
                    // The pile is as long as the ground beneath it is deep, measured per pile,
                    // plus 0.45 to stand proud of the deck.
                    float drop = site.Cell.Y - site.At((int)x, z).Cell.Y;
                    site.Trim(piles ?? Blocks.Log, x, -drop, z + 0.3f, 0.45f, drop + 0.45f, 0.45f);
                }
        }

        public void Catwalk(int length, int width = 3) => site.Bridge(length, width, Blocks.Deck, Blocks.Yellow);

        /// <summary>Posts and two bars, at <paramref name="x"/> across the site's cell.</summary>
        public void Railing(int length, Block block, float x = 0.5f)
        {
            // Rounded up, so bays are never longer than two blocks: a length of 5 has 3 bays and 4
            // posts. The last post ends flush with the length, which must be at least 1 because
            // the spacing is divided by the bays.
            int bays = (length + 1) / 2;
            for (int post = 0; post <= bays; post++)
                site.Trim(block, x - 0.1f, 0, (length - 0.2f) * post / bays, 0.2f, 1.2f, 0.2f);
            site.Trim(block, x - 0.05f, 0.9f, 0.1f, 0.1f, 0.16f, length - 0.2f);
            site.Trim(block, x - 0.05f, 0.45f, 0.1f, 0.1f, 0.16f, length - 0.2f);
            site.Barrier(block.Surface, x - 0.1f, 0, 0, 0.2f, 1.15f, length);
        }

        public void WireFence(int length)
        {
            int bays = (length + 3) / 4;
            for (int post = 0; post <= bays; post++)
                site.Trim(Blocks.Steel, 0.4f, 0, (length - 0.2f) * post / bays, 0.2f, 3.3f, 0.2f);
            site.Box(Blocks.Concrete, 0.25f, -1, 0, 0.5f, 1.5f, length);
            site.Trim(Blocks.Steel, 0.45f, 3, 0.1f, 0.1f, 0.1f, length - 0.2f);
            site.Trim(Blocks.WireMesh, 0.5f, 0.5f, 0, 0, 2.5f, length);
            site.Screen(0.4f, 0, 0, 0.2f, 3.2f, length);
        }

        public void RailTrack(int length)
        {
            // Replaces the top layer of ground, so the sleepers lie at the site's own level.
            site.Fill(Blocks.Gravel, -2, -1, 0, 5, 1, length);
            for (float z = 0.2f; z < length; z += 1.5f)
                site.Trim(Blocks.Timber, -1, 0, z, 3, 0.08f, 0.5f);
            site.Trim(Blocks.Steel, -0.5f, 0, 0, 0.15f, 0.2f, length);
            site.Trim(Blocks.Steel, 1.35f, 0, 0, 0.15f, 0.2f, length);
        }

        /// <summary>A line painted on the ground, dashed when it has a gap.</summary>
        public void Marking(Block paint, int length, int gap = 0, float width = 0.3f)
        {
            // Dashes are as long as the gaps: length 10 with gap 2 paints at 0, 4 and 8. Without a
            // gap one dash covers the whole length and the loop ends after it.
            int dash = gap > 0 ? gap : length;
            for (int z = 0; z < length; z += dash + gap)
                site.Trim(paint, 0.5f - width / 2, 0.025f, z, width, 0, dash);
        }

        void Climb(Block? block, string surface, int rise, int length, int width, float thickness)
        {
            // Matches the middle of the cells that Stairs fills: -1 + 1.5 = 0.5 for a width of 3,
            // and -2 + 2 = 0 for 4.
            float middle = -width / 2 + width / 2f;
            site.Slope(block, surface, new(middle, 0, 0), new(middle, rise, length), width, thickness);
        }
    }
}
