namespace Tessera.Content;

/// <summary>What lies beyond the blocks: the sea, or a plain, and far mountains.</summary>
public static class Horizon
{
    const float Reach = 600;

    extension(Site site)
    {
        /// <summary>A stepped mountain or island, only seen. Stand it 100 to 220 from the middle of the level.</summary>
        public void Mountain(float radius, float height, Block? cap = null)
        {
            const int Terraces = 10;
            var region = site.Plan.Region;
            float step = height / Terraces;
            for (int terrace = 0; terrace < Terraces; terrace++)
            {
                var block =
                    terrace < Terraces * 0.4f ? region.Foothills
                    : terrace >= Terraces - 3 && cap is not null ? cap
                    : region.Crags;
                float spread = radius * (1 - terrace / (Terraces + 0.3f));
                for (int spur = 0; spur < 3; spur++)
                {
                    float Roll(int salt) => site.Chance(terrace * 16 + spur * 4 + salt);
                    float width = spread * (0.9f + spur * 0.4f + Roll(0) * 0.3f);
                    float depth = spread * (1.7f - spur * 0.4f + Roll(1) * 0.3f);
                    float top = step * (terrace + 0.4f + spur * 0.3f);
                    float foot = (terrace == 0 ? Terrain.SeaBed : step * (terrace - 1)) - site.Cell.Y;
                    float x = (Roll(2) - 0.5f) * spread * 0.5f - width / 2;
                    float z = (Roll(3) - 0.5f) * spread * 0.5f - depth / 2;
                    site.Trim(block, x, foot, z, width, top - site.Cell.Y - foot, depth);
                }
            }
        }

        /// <summary>Mountains along an arc of the horizon, between bearings in degrees clockwise from north; go past 360 to cross it.</summary>
        public void MountainRange(int fromBearing, int toBearing, float height = 66, Block? cap = null)
        {
            float clearing = site.Plan.Grid.Bounds.Extents.Flat.Length();
            for (int bearing = fromBearing; bearing <= toBearing; bearing += 28)
            {
                float size = 0.7f + Noise.At(bearing, 1) * 0.6f;
                var place = Quaternion.Euler(0, bearing, 0) * Vector3.Forward * (clearing + 45 + 40 * size);
                site.At((int)place.X, 0, (int)place.Z).Mountain(64 * size, height * size, cap);
            }
        }
    }

    /// <summary>Carries the sea or the land on from the edge of the blocks to the fog.</summary>
    internal static void Surround(LevelPlan plan)
    {
        var (origin, grid) = (plan.Origin, plan.Grid.Bounds);
        if (plan.Terrain.HeightAt(plan.Grid.Min.X, plan.Grid.Min.Z) <= LevelPlan.Bottom)
            return;

        var (block, y) = (plan.Region.Turf, 0);
        if (plan.Terrain.SeaLevel is { } sea)
        {
            (block, y) = (plan.Region.Shore, Terrain.SeaBed);
            origin.Up(sea).Water((int)Reach * 2, (int)Reach * 2, sea - LevelPlan.Bottom);
        }
        block = block with { Mottle = 0 };
        origin.Trim(block, -Reach, y, -Reach, Reach * 2, 0, Reach + grid.Min.Z);
        origin.Trim(block, -Reach, y, grid.Max.Z, Reach * 2, 0, Reach - grid.Max.Z);
        origin.Trim(block, -Reach, y, grid.Min.Z, Reach + grid.Min.X, 0, grid.Size.Z);
        origin.Trim(block, grid.Max.X, y, grid.Min.Z, Reach - grid.Max.X, 0, grid.Size.Z);
    }
}
