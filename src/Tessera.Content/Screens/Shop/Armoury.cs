/*
 * Builds the room around the shop's carousel, with its lights and camera. AddTo first writes the
 * walls, the vault, the stands and both wings into a LevelPlan, then turns that plan into a mesh.
 * The hung weapons, shafts of light, halo and camera are scene objects of their own, and not
 * blocks of the plan. Display ties the parts together: the halo, the side shafts and the camera
 * are all placed from it, and ShopScene puts its carousel there.
 */
namespace Tessera.Content;

/// <summary>The hall in which the shop stands: three display stands before a vault door, between racks of weapons.</summary>
public static class Armoury
{
    /// <summary>
    /// ShopScene uses these two as the spacing of its carousel, so that the neighbours of the
    /// selected weapon float over the side stands. Wing and the shafts of light use them too.
    /// </summary>
    public const int StandsApart = 7;
    public const int SideStandsBack = 5;

    /// <summary>
    /// The room is 2 * (11 + 2) = 26 deep around z = -2, so its far side is at -2 + 13 = 11. The
    /// vault, racks and shelves stand one block in front of that.
    /// </summary>
    const int BackWall = 11;

    /// <summary>Where the selected weapon floats.</summary>
    public static readonly Vector3 Display = new(0.5f, 2.55f, 0.5f);

    static readonly Weather Indoors = Weather.Night with { Indoors = new Colour(0.42f, 0.46f, 0.62f) };

    static readonly Model Halo = new(
        0.1f,
        halo =>
        {
            // Twelve arcs, 30 degrees apart. Each is 4 wide, while 30 degrees at a radius of 11.5
            // spans about 6, so there are gaps between them, and these make the turning visible.
            for (int turn = 0; turn < 360; turn += 30)
                halo.Turned(
                    new Vector3(0, turn, 0),
                    default,
                    arc => arc.Glow(-2, 0, 11.5f, 4, 0.5f, 1.2f, Palette.Cyan)
                );
        }
    );

    public static void AddTo(Scene scene)
    {
        var plan = new LevelPlan(44, 36, Region.Coast, Indoors);
        plan.Terrain.Remove();
        var hall = plan.Origin;
        hall.At(0, 0, -2).Room(Blocks.DarkBrick, Blocks.DarkPlate, 41, 2 * (BackWall + 2), height: 11);
        Vault(hall.At(0, 0, BackWall - 1, Facing.South));
        Stand(hall, 3.4f, Lamp.Warm);
        var room = scene.Add("Armoury");
        // The side is a sign that multiplies the x offsets, so one piece of code lays out both the
        // left and the right half.
        foreach (int side in new[] { -1, 1 })
        {
            Wing(hall, side, room);
            room.AddShaft(
                new Vector3(Display.X + side * StandsApart, 0.9f, Display.Z + SideStandsBack),
                1.8f,
                10,
                Palette.Cyan.Shaded(0.45f)
            );
        }
        // Stays after the vault, the stands and the wings, since they put their blocks into the
        // plan that is turned into a mesh here.
        new LevelMesh(plan).AddTo(room);
        room.Add(
            new Atmosphere
            {
                SunDirection = new Vector3(0.3f, -0.65f, 0.7f),
                Sun = new Colour(0.7f, 0.62f, 0.46f),
                Ambient = new Colour(0.8f, 0.85f, 0.98f),
            }
        );
        // The stand's top is at 0.7 + 0.2 = 0.9, so the halo turns just 0.01 above it and does not
        // share a plane with it.
        room.AddChild(Halo.Build("Halo")).Add(new Spin { speed = 24 }).Owner.LocalPosition = Display with { Y = 0.91f };

        var eye = scene.Add("Camera", Display + new Vector3(0, 0.9f, -11));
        // Aims below the weapon, which therefore appears above the middle of the view.
        eye.LookAt(Display + Vector3.Down * 0.75f);
        eye.Add(new Camera { FieldOfView = 46 });
        eye.Add<AudioListener>();
    }

    /// <summary>
    /// Stacks a stand from the floor up: 0.2 of hazard stripes, 0.5 of black, and a plate from 0.7
    /// to 0.9. The strip of lamps is 0.06 wider than the black block, so that it shows around it.
    /// </summary>
    static void Stand(Site site, float width, Colour light)
    {
        site.Post(Blocks.Hazard, width + 0.6f, 0.2f);
        site.Post(Blocks.Black, width, 0.5f, 0.2f);
        site.Post(Blocks.ColdLamp, width + 0.06f, 0.08f, 0.5f);
        site.Post(Blocks.DarkPlate, width - 0.5f, 0.2f, 0.7f);
        site.Light(light.Shaded(0.6f), 9, y: 4);
    }

    /// <summary>A door in blue light, against which black and white weapons both stand out.</summary>
    static void Vault(Site wall)
    {
        // Each layer is smaller than the last and stands further out, at 0.3, 0.45 and 0.6, so a
        // rim of every one stays visible. All three are centred on x = 0.5.
        wall.Box(Blocks.Hazard, -6.1f, 0, 0, 13.2f, 6.6f, 0.3f);
        wall.Box(Blocks.Black, -5.6f, 0, 0, 12.2f, 6.1f, 0.45f);
        wall.Box(Blocks.WhitePlate, -5.3f, 0, 0, 11.6f, 5.8f, 0.6f);
        wall.Light(Lamp.Cold.Shaded(0.5f), 10, y: 3, z: 3.5f);
    }

    static void Wing(Site hall, int side, SceneObject room)
    {
        Stand(hall.At(side * StandsApart, 0, SideStandsBack), 3.2f, Lamp.Cold.Shaded(0.5f));
        var rack = hall.At(side * 11, 0, BackWall - 1, Facing.South);
        rack.Box(Blocks.Black, -2.8f, 0.8f, 0, 6.6f, 6.4f, 0.15f);
        rack.Box(Blocks.DarkPlate, -2.5f, 1.1f, 0, 6, 5.8f, 0.22f);
        rack.At(0, 7, 2).HangingLamp(drop: 4);
        rack.Light(Lamp.Cold.Shaded(0.4f), 8, y: 5, z: 3);
        WeaponID[] hung = side < 0 ? [WeaponID.AK47, WeaponID.Shotgun] : [WeaponID.M4, WeaponID.HuntingRifle];
        // The first weapon hangs at 6.2 and the second 1.15 lower, at 5.05. ToWorld is needed
        // because the weapons are children of the room and not of the rack.
        foreach (var (row, id) in hung.Index())
            Hang(room, id, rack.ToWorld(new Vector3(0.5f, 6.2f - row * 1.15f, 0.5f)), side);

        hall.At(side * 15, 0, BackWall - 1).Column(Blocks.DarkConcrete, 11, Blocks.Black);
        hall.At(side * 18, 0, BackWall - 1, Facing.South).Shelves();
        hall.At(side * 18, 5, BackWall - 1, Facing.South).WallLamp(electric: true);
        hall.At(side * 13, 0, 6, Facing.South).CratePile(side < 0 ? Blocks.ArmyCrate : Blocks.Crate);
        hall.At(side * 11, 0, -1).Pallet(side < 0 ? Blocks.Crate : Blocks.ArmyCrate);
        hall.At(side * 13, 5, 0).HangingLamp(drop: 6);
        hall.At(side * 4, 0, -8).Marking(Blocks.Yellow, 16, width: 0.2f);
    }

    /// <summary>
    /// Scales any model to a length of 3.6, so its size along Z must not be zero. The hook carries
    /// the turn and the scale, and the model is shifted by its own centre inside it, so that it
    /// turns about its middle. The two sides face opposite ways.
    /// </summary>
    static void Hang(SceneObject room, WeaponID id, Vector3 position, int side)
    {
        var model = WeaponArt.Of(id).Model;
        var hook = room.AddChild(id.ToString(), position);
        hook.LocalScale = new Vector3(3.6f / model.Bounds.Size.Z);
        hook.LocalAngles = new Vector3(0, -90 * side, 0);
        hook.AddChild(model.Build()).LocalPosition = -model.Bounds.Centre;
    }
}
