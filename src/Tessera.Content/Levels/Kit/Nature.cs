/*
 * Builds plants and stones at a site and varies them by rolls taken from it. The number passed to
 * Chance tells apart the rolls made at one site, so a new roll needs a number of its own. Single
 * plants do not check what is around them. Scatter does that, and calls the given action only on
 * spots that pass. Trunks and stones start a block below the site, which keeps them rooted where
 * the ground is uneven.
 */
namespace Tessera.Content;

/// <summary>Trees, plants and stones. Each varies a little with the place where it stands.</summary>
public static class Nature
{
    extension(Site site)
    {
        public void Oak(Block? leaves = null, Block? trunk = null)
        {
            // Repeated entries add weight: Leaves fills two of the three places, and a crown at 4
            // two of four.
            leaves ??= site.Pick(Blocks.Leaves, Blocks.Leaves, Blocks.LightLeaves);
            int crown = site.Pick(3, 4, 4, 5);
            site.Fill(leaves, -2, crown, -1, 5, 2, 3);
            site.Fill(leaves, -1, crown, -2, 3, 2, 5);
            site.Fill(leaves, -1, crown + 2, -1, 3, 1, 3);
            // Chance times 4, cut to a whole number, picks one of the facings. The lump grows from
            // the trunk to one side only, which breaks the symmetry of the crown.
            site.Turned((Facing)(site.Chance(1) * 4))
                .Fill(leaves, 0, crown + 1, 0, 3, site.Chance(2) < 0.5f ? 2 : 3, 3);
            // The trunk runs from -1 up to crown, where the leaves begin.
            site.Fill(trunk ?? Blocks.Log, 0, -1, 0, 1, crown + 1);
        }

        public void Pine(bool snowy = false)
        {
            var needles = snowy ? Blocks.SnowyNeedles : Blocks.Needles;
            float y = site.Pick(2.4f, 2.9f, 3.4f);
            site.Post(Blocks.Log, 0.8f, y + 1, -1);
            // Width and height step together by 1.25, the height of a tier, so the tiers stack
            // without gaps. A start of 4.5 gives 4.5, 3.25, 2 and 0.75. The trunk ends where the
            // lowest tier begins.
            for (float width = site.Pick(4.5f, 5.5f); width > 0; width -= 1.25f, y += 1.25f)
                site.Post(needles, width, 1.25f, y, solid: false);
        }

        public void Palm()
        {
            var palm = site.Turned((Facing)(site.Chance() * 4));
            int joints = site.Pick(3, 4);
            for (int joint = 0; joint < joints; joint++)
                palm.Box(Blocks.PalmLog, 0.2f + joint * 0.2f, joint * 1.75f, 0.2f, 0.6f, 1.75f, 0.6f);
            // The trunk leans 0.2 along x with each joint, so the crown belongs one cell over. It
            // is taken from palm and not from site, or it would miss the lean after a turn.
            var crown = palm.At(1, 0, 0);
            float top = joints * 1.75f;
            crown.Post(Blocks.Leaves, 1.6f, 0.7f, top, solid: false);
            foreach (var way in Enum.GetValues<Facing>())
            {
                var frond = crown.Turned(way);
                frond.Trim(Blocks.LightLeaves, -0.1f, top + 0.2f, 1.3f, 1.2f, 0.3f, 1.6f);
                frond.Trim(Blocks.LightLeaves, 0.1f, top - 0.5f, 2.9f, 0.8f, 0.8f, 0.7f);
                frond.Trim(Blocks.Leaves, 1.1f, top - 0.2f, 1.1f, 1.1f, 0.3f, 1.1f);
            }
        }

        public void Cactus()
        {
            var cactus = site.Turned((Facing)(site.Chance() * 4));
            cactus.Post(Blocks.Cactus, 0.6f, 2.6f + site.Chance(1));
            foreach (var (arm, y) in new[] { (cactus, 1f), (cactus.Turned(Facing.South), 1.5f) })
            {
                // The stub starts at 0.8, the face of a trunk 0.6 wide, and meets the upright at
                // 1.1. The uprights end at 2.1 and 2.6, no higher than the shortest trunk.
                arm.Trim(Blocks.Cactus, 0.8f, y, 0.3f, 0.3f, 0.4f, 0.4f);
                arm.Trim(Blocks.Cactus, 1.1f, y, 0.3f, 0.4f, 1.1f, 0.4f);
            }
        }

        public void Bush(Block? leaves = null) =>
            site.Lumps(leaves ?? site.Pick(Blocks.Leaves, Blocks.LightLeaves), 1.3f);

        public void Boulder(float size = 2, Block? rock = null) => site.Lumps(rock ?? site.Plan.Region.Rock[0], size);

        /// <summary>Two crossed sheets of a plant such as <see cref="Blocks.Tuft"/>.</summary>
        public void Sprig(Block plant, float height = 0.8f)
        {
            site.Trim(plant, 0.05f, 0, 0.5f, 0.9f, height, 0);
            site.Trim(plant, 0.5f, 0, 0.05f, 0, height, 0.9f);
        }

        /// <summary>Tilled ground with a row of plants on every other line.</summary>
        public void Crops(Block plant, int width, int depth)
        {
            var plot = site.Plot(width, depth);
            plot.Fill(Blocks.Farmland, -1);
            // Rows run along the depth: a width of 5 plants x = 0, 2 and 4.
            for (int x = 0; x < width; x += 2)
            for (int z = 0; z < depth; z++)
                plot.Corner.At(x, 0, z).Sprig(plant, 1.3f);
        }

        /// <summary>
        /// Plants something about every <paramref name="spacing"/> blocks over a rectangle, on bare turf or on the
        /// blocks given, and never where something already stands. Call it after building.
        /// </summary>
        public void Scatter(int x, int z, int width, int depth, int spacing, Action<Site> plant, params Block[] on)
        {
            var area = site.ToWorld(x, 0, z, width, 0, depth);
            // Taken once, before planting, so pieces added by this call are not seen. Blocks it
            // places are, since the grid is read afresh for each spot.
            var taken = site
                .Plan.Pieces.Where(piece => piece.Surface is not null)
                .Select(piece => piece.Bounds)
                .ToArray();
            on = on.Length > 0 ? on : [site.Plan.Region.Turf, Blocks.Meadow];
            // Spacing must be at least 1, or the loops never advance.
            for (int row = 0; row < depth; row += spacing)
            for (int column = 0; column < width; column += spacing)
            {
                // Shifts a spot by less than 0.8 of the spacing: 0 to 3 blocks for 5, so
                // neighbours in a row stay at least 2 apart. Doubling the spacing gives each
                // spacing its own pair of salts (10 and 11 for 5, 12 and 13 for 6), so passes with
                // different spacings do not shift alike.
                int Jitter(int salt) => (int)(Noise.At(x + column, z + row, spacing * 2 + salt) * spacing * 0.8f);
                var spot = site.At(x + column + Jitter(0), z + row + Jitter(1));
                var middle = spot.Position + Vector3.Up * 0.4f;
                bool free = site.Plan.Grid[spot.Cell] is null && !Array.Exists(taken, box => box.Contains(middle));
                // A shifted spot can land outside the rectangle and is dropped. The area has no
                // height, so the point is first brought to its level.
                if (free && on.Contains(spot.Ground) && area.Contains(middle with { Y = area.Min.Y }))
                    plant(spot);
            }
        }

        void Lumps(Block block, float size)
        {
            var lump = site.Turned((Facing)(site.Chance() * 4));
            // The extra block of height is the part below ground. What shows is 0.7 to 0.9 of
            // size, so 1.4 to 1.8 for a boulder of 2, with a lower lump beside it.
            lump.Post(block, size, size * (0.7f + site.Chance(1) * 0.2f) + 1, -1);
            lump.Box(block, 0.5f, -1, 0.5f - size * 0.2f, size * 0.85f, size * 0.45f + 1, size * 0.9f);
        }
    }
}
