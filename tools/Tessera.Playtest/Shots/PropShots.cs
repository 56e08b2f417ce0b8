/*
 * Lays out one yard of props and photographs it from two cameras, then blows up its barrel and
 * follows the blast. The blast comes last because it changes the yard that the still pictures need
 * intact.
 */
namespace Tessera.Playtest;

/// <summary>The props of a level, at rest and going to pieces.</summary>
static class PropShots
{
    [Shots]
    static void PropsAndBlasts(Studio studio)
    {
        var game = studio.Open(AddYard);
        game.Run(0.5f);
        studio.Look(new(0.5f, 2, -4.5f), new(0, 0.9f, 0));
        studio.Save("props");

        studio.Look(new(2, 2.4f, -11), new(0, 2.2f, 0));
        studio.Save("props-platforms");
        // Finds the barrel by its template's name among the scene's roots, so AddYard must keep
        // placing it as a root; First throws if there is none.
        Scenes.Active.Roots.First(root => root.Name == Props.Barrel.Name).Require<ExplosiveObject>().Explode();
        // The waits add up: the pictures fall 0.27, 0.57 and 1.27 seconds after the explosion.
        foreach (var (name, wait) in new[] { ("flash", 0.27f), ("fire", 0.3f), ("smoke", 0.7f) })
        {
            game.Run(wait);
            studio.Save($"props-blast-{name}");
        }
    }

    static void AddYard(Scene scene)
    {
        scene.Add("Atmosphere").Add(new Atmosphere { Fog = new Fog(new Sky().Horizon, 20, 120) });
        // The ground is one unit thick and centred half a unit down, which puts its surface at y =
        // 0, where most props are placed.
        var ground = scene.Add("Ground", Vector3.Down / 2);
        ground.Add(
            new BoxRenderer
            {
                Size = new Vector3(200, 1, 200),
                Material = new Material { Colour = Colour.Hex(0x6BA544) },
            }
        );
        ground.Add(new BoxCollider { Size = new Vector3(200, 1, 200) });

        // Builds a fresh copy of the template on each call and moves it after it joins the scene;
        // the yaw is in degrees.
        void Place(Template template, float x, float y, float z, float yaw = 0)
        {
            var copy = scene.Add(template.Build());
            (copy.Position, copy.Angles) = (new Vector3(x, y, z), new Vector3(0, yaw, 0));
        }
        Place(Props.Barrel, 0, 0, 0, 20);
        Place(Props.Crate, -1.6f, 0, 0, -15);
        Place(Props.LooseCrate, -1.4f, 0, -1.2f, 30);
        Place(Props.Mine, 2.4f, 0, -1);
        Place(Props.Fence, 2, 0, 1.8f);
        Place(Props.Glass(2, 2), -3.4f, 0, 1);
        Place(Zones.FirstAid, -6, 0, -2);
        Place(Zones.Fire(2, 2), 6, 0, -2);
        Place(Zones.Spikes(2, 2), 2, 0, -6);
        Place(Props.Apple, 1.2f, 2, -1);
        Place(Platforms.Fortress(4, new Vector3(-3, 0, -3)), 7.5f, 0.1f, 5);
        Place(Platforms.Lift(3), -7, 0.1f, 4);
        Place(Platforms.Ferry(3), -2, 1, 7);
        PropModels.Arrow.AddTo(scene.Add("Arrow", new(-0.6f, 1.9f, -1))).Owner.Forward = Vector3.Right;
    }
}
