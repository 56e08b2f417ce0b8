/*
 * Photographs level pieces without playing a mission. Kit joins a region, a weather and a layout
 * method in a Showroom and hands it to Show, which opens the scenery as a scene and saves one
 * picture per viewpoint. Showroom gives the layouts the same terrain and cameras, so the pictures
 * differ by region, weather and pieces. A layout method returns nothing: it places its pieces on
 * the Site it is given, at the time the room is built.
 */
using static Tessera.Content.Facing;

namespace Tessera.Playtest;

/// <summary>The level kit's catalogue: the pieces that suit each region, under its weather.</summary>
static class KitShots
{
    [Shots]
    static void Kit(Studio studio)
    {
        Show(studio, "coast", new Showroom(Region.Coast, Weather.Evening, Village));
        Show(studio, "desert", new Showroom(Region.Desert, Weather.Desert, Oasis));
        Show(studio, "north", new Showroom(Region.North, Weather.North, Works));
        // Opens the Works layout a second time, so this set differs from the north one by its
        // weather alone.
        Show(studio, "night", new Showroom(Region.North, Weather.Night, Works));

        Show(studio, "landmarks", new Showroom(Region.Coast, Weather.Coast, Skyline));
        Show(studio, "indoors", new Showroom(Region.Desert, Weather.Desert, Vault));

        // The miniature is a mesh and not a level, so it gets a bare scene without a Showroom, and
        // its camera is set by hand.
        studio.Open(scene =>
            scene.Add("Miniature").Add(new MeshRenderer { Mesh = Campaign.Missions[0].Miniature(10) })
        );
        studio.Look(new(5, 6, -8), new(0, -0.5f, 0));
        studio.Save("kit-miniature", screens: false);
    }

    /// <summary>
    /// The name goes into the file names and must differ between calls, or one set would take the
    /// names of another. The index starts at 0, so the two views of "coast" are saved as kit-coast1
    /// and kit-coast2.
    /// </summary>
    static void Show(Studio studio, string name, Mission room)
    {
        studio.Open(scene => room.AddScenery(scene));
        foreach (var (index, view) in room.Views.Index())
        {
            studio.Look(view.Eye, view.Target);
            studio.Save($"kit-{name}{index + 1}", screens: false);
        }
    }

    static void Village(Site level)
    {
        level.At(-14, 12, East).Rampart(Blocks.StoneBrick, 24);
        level.At(-2, 8).Archway(5, 5, 8);
        // The flag is placed by an offset from the tower's own corner, so it needs no change when
        // the tower is moved.
        level.At(-16, 12).Tower(Blocks.StoneBrick, 7, 11).Corner.At(4, 0, 4).Flag(Blocks.Red);
        level.At(-14, -2, East).House(HouseStyle.Barn, 10, 8, open: true);
        // The with expression changes the wall on a copy, which leaves the Cottage preset as it
        // was for other houses.
        level.At(14, 4, South).House(HouseStyle.Cottage with { Wall = Blocks.YellowPlaster }, 8, 7, storeys: 2);
        level.At(-3, -2).Crops(Blocks.Wheat, 7, 7);
        level.At(6, -3).Pool(Blocks.Cobble, 6, 6, depth: 3);
        level.At(6, 0, -8).Bridge(10);
        level.At(13, -6).Oak(Blocks.Blossom);
        level.At(17, -12).Stairs(Blocks.Cobble, rise: 2);
    }

    static void Oasis(Site level)
    {
        level.At(-12, 6, South).House(HouseStyle.Adobe, 10, 8, storeys: 2);
        level.At(-13, -5, East).House(HouseStyle.Adobe, 8, 6, open: true);
        level.At(-2, 4, South).Stall(Blocks.RedAwning);
        level.At(4, 4, South).Stall(Blocks.BlueAwning, Blocks.LightLeaves);
        level.At(12, 2, South).Tent(Blocks.GreenAwning);
        level.At(2, 14).Tower(Blocks.Sandstone, 5, 12);
        level.At(0, -5).Pool(Blocks.Mosaic, 7, 5, depth: 1);
        level.At(-6, -4).Palm();
        level.At(7, -2).Palm();
        level.At(8, -8).Brazier();
        level.At(11, -7).Post(Blocks.Carving, 1, 3);
        // Both scatters cover the same area; the smaller spacing of the second sets the tufts
        // closer together than the cacti.
        level.Scatter(-24, -20, 48, 40, spacing: 11, spot => spot.Cactus());
        level.Scatter(-24, -20, 48, 40, spacing: 4, spot => spot.Sprig(Blocks.DryTuft));
    }

    static void Works(Site level)
    {
        // The wagons below share the track's z of 0 and its facing, so move them together. From x
        // = -24 a length of 48 reaches 24, and the wagons at -8 and 4 lie between.
        level.At(-24, 0, 0, East).RailTrack(48);
        level.At(-8, 0, East).Wagon(Blocks.RedPlanks);
        level.At(4, 0, East).Wagon();
        level.At(-12, 10, South).House(HouseStyle.Cabin with { Window = Blocks.LitWindow }, 8, 8);
        level.At(4, 11, South).House(HouseStyle.Bunker with { Window = Blocks.LitWindow }, 12, 8, open: true);
        level.At(15, 12).Smokestack(14);
        level.At(13, 4, -4).Catwalk(9);
        level.At(13, 0, -12).Ramp(Blocks.Deck, rise: 4, length: 8);
        level.At(-2, -4, South).LampPost();
        level.At(-13, -4, South).LampPost();
        level.At(6, -7).Boulder(2, Blocks.Ice);
        level.Scatter(-44, 18, 88, 26, spacing: 7, spot => spot.Pine(snowy: true));
    }

    static void Skyline(Site level)
    {
        level.At(-16, 8, South).Windmill();
        level.At(-3, 13, South).RadarDish();
        level.At(11, 11).Pyramid(Blocks.Sandstone, 13, terraces: 2, Blocks.Carving).Dome(Blocks.Gold, 3.6f);
        level.At(-6, -3, East).Aeroplane(Blocks.WhitePlate);
        level.At(10, -4).Well();
        level.At(2, 14, 4).SkyDeck(9, 9);
    }

    static void Vault(Site level)
    {
        level.At(0, -8).Room(Blocks.TempleStone, Blocks.Sandstone, 17, 17, height: 7, Blocks.Carving);
        level.At(-5, 11).Room(Blocks.Plate, Blocks.Deck, 9, 9);
        level.At(-4, 1).Corridor(Blocks.TempleStone, Blocks.Mosaic, 6);
        level.At(-6, 13, South).ControlDesk();
        level.At(-5, 2, 15, South).WallLamp(electric: true);
        level.At(3, 0, South).Shelves();
        level.At(-1, 2, 0, South).WallLamp();
        level.At(-8, 2, -5, East).WallLamp();
        level.At(-4, -7).Column(Blocks.Sandstone, 7, Blocks.Gold);
        level.At(4, -6).Brazier();
        level.At(0, 7, -8).Disc(null, 1.5f);
    }

    /// <summary>
    /// Takes its layout as a delegate, so one class serves all the layout methods and a new set
    /// needs no new mission type.
    /// </summary>
    sealed class Showroom(Region region, Weather weather, Action<Site> build) : Mission(0, region, 56, 56)
    {
        /// <summary>
        /// These two cameras serve every room, so a layout has to put its pieces where they can see
        /// them: the first looks down from a height of 13, the second stands at 2.
        /// </summary>
        public override IReadOnlyList<Viewpoint> Views { get; } =
        [new(new(10, 13, -25), new(-1, 2, 4)), new(new(4, 2, -14), new(-3, 3, 4))];

        protected override Weather Weather => weather;

        protected override void Shape(Terrain land)
        {
            // Flattening comes last, since rolling or raising cliffs afterwards could disturb the
            // level ground that the pieces stand on.
            land.Roll(2);
            land.Cliffs(14, West, North);
            land.Flatten(-20, -16, 40, 34);
        }

        protected override void Build(Site level)
        {
            build(level);
            level.MountainRange(0, 340);
        }

        /// <summary>
        /// Empty because a showroom is opened for its scenery and has no one to place.
        /// </summary>
        protected override void Populate(Site level, Cast cast) { }
    }
}
