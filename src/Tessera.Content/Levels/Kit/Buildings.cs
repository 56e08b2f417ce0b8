namespace Tessera.Content;

/// <summary>Buildings, each centred on its site with its door towards the site's facing.</summary>
public static class Buildings
{
    public const int Storey = 4;

    extension(Site site)
    {
        /// <summary>An open house has a lit ground floor with doorways front and back. Even widths centre the door.</summary>
        public Plot House(HouseStyle style, int width, int depth, int storeys = 1, bool open = false)
        {
            var plot = site.Plot(width, depth);
            int height = storeys * Storey;
            plot.Fill(Blocks.Cobble, -4, 4);
            plot.Fill(style.Wall, 0, height);
            foreach (var (index, side) in plot.Sides.Index())
                Facade(side, style, storeys, hasDoor: index == 0 || (open && index == 2), open);
            if (open)
            {
                plot.Grown(-1).Fill(null, 0, style.Roof is null || storeys > 1 ? Storey - 1 : Storey);
                plot.Grown(-1).Fill(style.Floor, -1);
                site.Post(Blocks.WarmLamp, 0.5f, 0.3f, style.Roof is null || storeys > 1 ? 2.7f : 3.7f, solid: false);
                site.Light(Lamp.Warm.Shaded(0.6f), Math.Max(width, depth), y: 2.5f);
            }

            if (style.Roof is null)
                plot.Up(height).Parapet(style.Frame);
            else
                (width > depth ? plot.Turned : plot).Up(height).GableRoof(style.Roof, style.Wall);
            return plot;
        }

        /// <summary>A hall under a stepped vault, open at the front, with a doorway at the back.</summary>
        public Plot Hangar(int width, int depth, Block? wall = null, Block? roof = null, int height = 5)
        {
            var plot = site.Plot(width, depth);
            var (corner, front) = (plot.Corner, plot.Front);
            plot.Fill(Blocks.Concrete, -3, 3);
            plot.Walls(wall ??= Blocks.GreySheet, height);
            plot.Walls(Blocks.DarkConcrete, 1);
            plot.Up(height).VaultRoof(roof ?? Blocks.GreenSheet, wall);
            front.Clear(2, 0, 0, width - 4, height);
            front.Trim(Blocks.Hazard, 1.7f, height - 0.1f, -0.1f, width - 3.4f, 0.5f, 1.25f);
            front.Trim(Blocks.Hazard, 1.7f, 0, -0.05f, 0.4f, height - 0.1f, 1.15f);
            front.Trim(Blocks.Hazard, width - 2.1f, 0, -0.05f, 0.4f, height - 0.1f, 1.15f);
            plot.Sides[2].Front.At(width / 2 - 1, 0, 0).Doorway(Blocks.Steel);
            for (int z = 2; z < depth - 2; z += 4)
            {
                corner.Fill(Blocks.Glass, 0, height - 2, z, 1, 1, 2);
                corner.Fill(Blocks.Glass, width - 1, height - 2, z, 1, 1, 2);
                corner.At(width / 2, height - 1, z).HangingLamp(drop: 3);
            }
            return plot;
        }

        /// <summary>A solid stone tower with battlements around its top.</summary>
        public Plot Tower(Block stone, int size, int height)
        {
            var plot = site.Plot(size, size);
            plot.Fill(stone, -4, height + 3);
            plot.Grown(1).Fill(stone, height - 1);
            foreach (var side in plot.Sides)
                for (int y = 3; y < height - 3; y += 4)
                    side.Front.Trim(Blocks.Black, size / 2f - 0.2f, y, 1, 0.4f, 1.5f, 0.03f);
            foreach (var side in plot.Grown(1).Sides)
                side.Front.Up(height).Turned(Facing.East).Battlements(stone, size + 1);
            return plot.Grown(1).Up(height);
        }

        /// <summary>A thick wall that runs ahead, with a walk on top and battlements on its left.</summary>
        public void Rampart(Block stone, int length, int height = 6)
        {
            site.Fill(stone, -1, -4, 0, 4, height + 4, length);
            site.At(-1, height, 0).Battlements(stone, length);
        }

        public void Battlements(Block stone, int length)
        {
            site.Fill(stone, 0, 0, 0, 1, 1, length);
            for (int z = 0; z < length; z += 2)
                site.Box(stone, 0, 1, z, 1, 0.75f, 1);
        }

        /// <summary>Cuts an arch through whatever stands ahead.</summary>
        public void Archway(int width, int height, int length)
        {
            site.Clear(-width / 2, 0, 0, width, height - 1, length);
            site.Clear(-width / 2 + 1, height - 1, 0, width - 2, 1, length);
        }

        /// <summary>A roofed timber platform, five blocks square, with a ladder up its front. Returns the middle of the deck.</summary>
        public Site Watchtower(int height = 7, Block? roof = null)
        {
            var plot = site.Plot(5, 5);
            foreach (var (index, side) in plot.Sides.Index())
            {
                var front = side.Front;
                front.Post(Blocks.Log, 0.5f, height + 5.2f, -2);
                if (index == 0)
                {
                    front.Box(Blocks.Planks, 0, height, 0.8f, 1.6f, 1, 0.15f);
                    front.Box(Blocks.Planks, 3.4f, height, 0.8f, 1.6f, 1, 0.15f);
                }
                else
                    front.Box(Blocks.Planks, 0.2f, height, 0.8f, 4.6f, 1, 0.15f);
                front.Beam(Blocks.Timber, new(0.5f, 2.6f, 0.5f), new(4.5f, height - 0.6f, 0.5f), 0.22f);
                front.Beam(Blocks.Timber, new(4.5f, 2.6f, 0.5f), new(0.5f, height - 0.6f, 0.5f), 0.2f);
                front.Trim(Blocks.Timber, 0.5f, 2.4f, 0.35f, 4, 0.3f, 0.3f);
            }
            plot.Slab(Blocks.DarkPlanks, height - 0.4f, 0.4f);
            plot.Up(height + 3).PyramidRoof(roof ?? Blocks.RedRoof);
            site.At(0, 0, 3, Facing.South).Ladder(height);
            return site.Up(height);
        }

        public void Lighthouse(int height = 18)
        {
            site.Disc(Blocks.StoneBrick, 3.6f, -6, 8);
            for (int y = 2; y < height; y++)
                site.Disc((y - 2) / 3 % 2 == 0 ? Blocks.White : Blocks.Red, 2.5f, y);
            site.Disc(Blocks.DarkPlate, 3.3f, height);
            site.Post(Blocks.WarmLamp, 2.4f, 2, height + 1);
            site.Plot(3, 3).Up(height + 3).PyramidRoof(Blocks.Red);
            site.Light(Lamp.Warm, 7, y: height + 2);
        }

        /// <summary>A ridge tent, open at the front, that a soldier can stand in.</summary>
        public void Tent(Block? cloth = null, int depth = 6)
        {
            var corner = site.Plot(5, depth).Corner;
            cloth ??= Blocks.Canvas;
            foreach (float x in new[] { 0, 4.85f })
                corner.Box(cloth, x, 0, 0, 0.15f, 1.9f, depth);
            foreach (float eaves in new[] { -0.3f, 5.3f })
                corner.Slope(
                    cloth,
                    Tags.Dirt,
                    new(eaves, 1.8f, depth / 2f),
                    new(2.5f, 3.5f, depth / 2f),
                    depth + 0.5f,
                    0.12f
                );
            for (int tier = 0; tier < 4; tier++)
                corner.Box(
                    cloth,
                    0.15f + tier * 0.6f,
                    0,
                    0.02f * tier,
                    4.7f - tier * 1.2f,
                    1.95f + tier * 0.36f,
                    0.15f
                );
            corner.Trim(Blocks.Timber, 2.4f, 3.4f, -0.5f, 0.2f, 0.2f, depth + 1);
        }

        /// <summary>A market counter under an awning.</summary>
        public void Stall(Block awning, Block? wares = null)
        {
            var plot = site.Plot(4, 3);
            foreach (var side in plot.Sides)
                side.Front.Post(Blocks.Timber, 0.2f, 3);
            plot.Front.Box(Blocks.Planks, 0.6f, 0, 0, 2.8f, 1, 1);
            plot.Front.Trim(wares ?? Blocks.AutumnLeaves, 0.9f, 1, 0.2f, 2.2f, 0.25f, 0.6f);
            plot.Corner.Slope(awning, Tags.Dirt, new(2, 2.85f, 3.4f), new(2, 3.4f, -0.1f), 4.2f, 0.15f);
        }

        /// <summary>Cuts a framed opening two wide and three high in a wall that runs along x.</summary>
        public void Doorway(Block frame)
        {
            site.Clear(0, 0, 0, 2, 3);
            site.Trim(frame, -0.25f, 0, -0.1f, 0.3f, 2.95f, 1.2f);
            site.Trim(frame, 1.95f, 0, -0.1f, 0.3f, 2.95f, 1.2f);
            site.Trim(frame, -0.4f, 2.95f, -0.15f, 2.8f, 0.35f, 1.3f);
        }

        /// <summary>A window two wide, at chest height in a wall that runs along x.</summary>
        public void Window(HouseStyle style, bool roomBehind = false)
        {
            if (style.Window is null && roomBehind)
                site.Clear(0, 1, 0, 2, 1);
            else
                site.Trim(
                    style.Window ?? Blocks.Black,
                    0.3f,
                    1.25f,
                    roomBehind ? -0.04f : 0.96f,
                    1.4f,
                    1.5f,
                    roomBehind ? 1.08f : 0.08f
                );
            site.Trim(style.Frame, 0.1f, style.Window is null && roomBehind ? 0.85f : 1.05f, 1, 1.8f, 0.2f, 0.25f);
            if (style.Shutters is { } shutters)
                site.Trim(shutters, -0.2f, 1.25f, 1, 2.4f, 1.5f, 0.02f);
        }
    }

    static void Facade(Plot side, HouseStyle style, int storeys, bool hasDoor, bool open)
    {
        var wall = side.Front;
        int door = side.Width / 2 - 1;
        wall.Trim(style.Frame, -0.1f, 0, 0.5f, 0.6f, storeys * Storey - 0.01f, 0.6f);
        if (hasDoor)
            wall.At(door, 0, 0).Doorway(style.Frame);
        if (hasDoor && !open)
            wall.Box(Blocks.Door, door, 0, 0.4f, 2, 3, 0.3f);

        for (int storey = 0; storey < storeys; storey++)
        {
            wall.Trim(style.Frame, 0.5f, (storey + 1) * Storey - 0.41f, 1, side.Width - 1, 0.4f, 0.08f);
            for (int x = door % 3 == 0 ? 3 : door % 3; x < side.Width - 2; x += 3)
                if (storey > 0 || !hasDoor || x != door)
                    wall.At(x, storey * Storey, 0).Window(style, roomBehind: open && storey == 0);
        }
    }
}
