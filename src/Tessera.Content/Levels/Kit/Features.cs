namespace Tessera.Content;

/// <summary>Parts of a level that do something to whoever enters them.</summary>
public static class Features
{
    /// <summary>Water stands a little below its bank.</summary>
    const float Freeboard = 0.2f;

    extension(Site site)
    {
        /// <summary>Floods a rectangle centred on the site, from the site's floor down. The hollow must be there already.</summary>
        public void Water(int width, int length, int depth)
        {
            var corner = site.Plot(width, length).Corner;
            var body = corner.ToWorld(0, -depth, 0, width, depth - Freeboard, length);
            corner.Trim(Blocks.Water, 0, -Freeboard, 0, width, 0, length);
            site.Plan.Waters.Add(body);
            var reach = site.Plan.Reach;
            if (reach.Overlaps(body))
                site.Plan.Fittings.Add(scene =>
                    Volumes.Water(scene, reach.ClosestPoint(body.Min), reach.ClosestPoint(body.Max))
                );
        }

        /// <summary>Digs a lined basin and floods it. From two blocks deep it is swum in, and needs a way out.</summary>
        public void Pool(Block lining, int width, int length, int depth)
        {
            var plot = site.Plot(width, length);
            plot.Grown(1).Fill(lining, -depth - 1, depth + 1);
            plot.Fill(null, -depth, depth);
            site.Water(width, length, depth);
        }

        /// <summary>Stands in this cell against the wall ahead, and leads onto a floor <paramref name="height"/> up.</summary>
        public void Ladder(int height, Block? block = null)
        {
            block ??= Blocks.Planks;
            site.Trim(block, 0, 0, 0.85f, 0.12f, height + 0.9f, 0.14f);
            site.Trim(block, 0.88f, 0, 0.85f, 0.12f, height + 0.9f, 0.14f);
            for (float y = 0.4f; y < height; y += 0.5f)
                site.Trim(block, 0.12f, y, 0.88f, 0.76f, 0.1f, 0.08f);
            site.Barrier(block.Surface, 0, 0, 1, 1, height, 0.1f);
            site.Plan.Fittings.Add(scene =>
            {
                var foot = site.ToWorld(new Vector3(0.5f, 0, 1));
                float kerb = KerbHeight(site.Plan, site.ToWorld(new Vector3(0.5f, height, 1.2f)));
                Volumes.Ladder(scene, foot, height + kerb, site.Yaw);
            });
        }

        /// <summary>Marks the top of the wall ahead as a handhold: up to 4 high from the ground, or a bank from the water.</summary>
        public void Ledge(int height, int width = 3)
        {
            site.Trim(Blocks.Yellow, 0.5f - width / 2f, height - 0.25f, 0.92f, width, 0.28f, 0.4f);
            site.Plan.Fittings.Add(scene =>
                Volumes.Ledge(scene, site.ToWorld(new Vector3(0.5f, height, 1)), width, site.Yaw)
            );
        }

        /// <summary>Kills whatever enters a box centred on the site: lava, or a chasm above the level's own floor.</summary>
        public void Pitfall(int width, int length, float height = 1)
        {
            var pit = site.Plot(width, length).Corner.ToWorld(0, 0, 0, width, height, length);
            site.Plan.Fittings.Add(scene => Volumes.Death(scene, pit.Min, pit.Max));
        }

        /// <summary>An unseen box that stops bodies, but neither shots nor sight.</summary>
        public void Screen(float x, float y, float z, float width, float height, float depth)
        {
            var screen = new SceneObject("Screen") { Layer = Layers.Volume };
            screen.Add(new BlockCollider([site.ToWorld(x, y, z, width, height, depth)]));
            site.Plan.Fittings.Add(scene => scene.Add(screen));
        }
    }

    /// <summary>How far a parapet rises over a point on the edge of a roof. A climb has to go on over it.</summary>
    static float KerbHeight(LevelPlan plan, Vector3 edge) =>
        plan
            .Pieces.Where(piece => piece.Surface is not null && piece.Bounds.Contains(edge + Vector3.Up * 0.3f))
            .Select(piece => piece.Bounds.Max.Y - edge.Y)
            .FirstOrDefault(rise => rise < 1);
}
