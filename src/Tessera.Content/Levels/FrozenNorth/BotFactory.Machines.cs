/*
 * Builds the machinery and fittings of the bot factory, from roof teeth and presses to two giant
 * spiders. The builders that take a site draw in its own coordinates, whose cell runs from 0 to 1,
 * so shapes are centred on x = 0.5 and turn with the site. Frame, Limb and SpiderShell are pieces
 * that the larger builders share. Press takes no site and hands its lift back to the caller, while
 * PressFrame cuts the shaft and dresses it.
 */
namespace Tessera.Content;

public sealed partial class BotFactory
{
    static readonly Block Cladding = new(Tags.Metal, Tiles.Corrugated(0x4F8A94));
    static readonly Block Floor = new(Tags.Stone, Tiles.Panel(0x9A9C9E));
    static readonly Block Belt = new(Tags.Metal, Tiles.Planks(0x3C3F48));
    static readonly Block Armour = new(Tags.Metal, Tiles.Panel(0xFFC81E, rivets: true));
    static readonly Block Panes = new(Tags.Stone, Tiles.Window(0x30333B, 0x9FF0E0)) { Look = BlockLook.Glowing };
    static readonly Colour Molten = new(0.85f, 0.28f, 0);
    static readonly Colour Alarm = new(0.9f, 0.05f, 0);

    static readonly Model RamModel = new(
        0.1f,
        model =>
        {
            model
                .Centred(4, -24, 48, 9, 48, Colour.Hex(0xD8402F))
                .Glow(-24.3f, 8, -24.3f, 48.6f, 1.5f, 48.6f, Colour.Hex(0xFFD06A));
            for (int tooth = 0; tooth < 6; tooth++)
                model.Box(tooth * 8.4f - 23.5f, 0, -23.5f, 5, 4, 47, Colour.Hex(0xE4E8EA));
        }
    );

    /// <summary>One bay of a saw-tooth roof, with its lights facing the gate.</summary>
    static void RoofTooth(Site corner, int width)
    {
        corner.Fill(Panes, 1, 1, 0, width - 2, 2);
        corner.Fill(Blocks.DarkPlate, 0, 0, 0, width);
        for (int step = 0; step < 4; step++)
        {
            // The sheets step down from 3 to 0, two deep each. The last is three deep and ends at
            // 9, one past the spacing of 8 between teeth, so it reaches under the next one.
            corner.Fill(Blocks.GreySheet, 0, 3 - step, step * 2, width, 1, step == 3 ? 3 : 2);
            // Fills the row beneath the end of the step above, at 1, 3 and 5, so that neighbouring
            // sheets share a face instead of only an edge.
            corner.Fill(Blocks.GreySheet, 0, 3 - step, step * 2 - Math.Sign(step), width);
            foreach (int x in new[] { 0, width - 1 })
                corner.Fill(Cladding, x, 0, step * 2, 1, 3 - step, 2);
        }
    }

    /// <summary>Warning stripes round an opening centred on the site, showing on both sides of a wall.</summary>
    static void Frame(Site site, int width, int height)
    {
        // The cell's middle is 0.5, so a width of 7 gives an opening from -3 to 4, the same cells
        // that a caller clears from -3.
        float left = 0.5f - width / 2f;
        foreach (float x in new[] { left - 0.5f, left + width - 0.1f })
            site.Trim(Blocks.Hazard, x, 0, -0.1f, 0.6f, height - 0.1f, 1.6f);
        site.Trim(Blocks.Hazard, left - 0.5f, height - 0.1f, -0.1f, width + 1, 0.6f, 1.6f);
    }

    /// <summary>The hutch that a spider-bot comes out of.</summary>
    static void Pod(Site site)
    {
        foreach (float x in new[] { -1.3f, 2 })
            site.Box(Armour, x, 0, -1, 0.3f, 2.6f, 2.6f);
        site.Box(Blocks.DarkPlate, -1.4f, 2.6f, -1, 3.8f, 0.5f, 2.8f);
        site.Trim(Blocks.Black, -1, 0, -1, 3, 2.6f, 0.45f);
        site.Trim(Blocks.RedLamp, -0.2f, 2.7f, 1.8f, 1.4f, 0.3f, 0.1f);
        site.Light(Alarm, 5, y: 1.5f, z: 1.5f);
    }

    /// <summary>A lift with a ram under its deck, which sinks into the floor so that the deck can be boarded.</summary>
    static SceneObject Press(float speed)
    {
        const int Size = 5;
        const float Ram = 1.2f;
        var press = Platforms.Lift(Gallery, Size, speed, crushes: true).Build();
        var deck = press.GetInChildren<MovingElevator>()!.Owner;
        // The ram is a child of the deck so that it travels with it.
        RamModel.AddTo(deck.AddChild("Ram", Vector3.Down * (PlatformModels.DeckThickness + Ram)));
        var body = deck.Require<BoxCollider>();
        // Growing the box by 1.2 and lowering its centre by 0.6 leaves the top where riders stand
        // and moves only the underside.
        body.Size += Vector3.Up * Ram;
        body.Centre += Vector3.Down * Ram / 2;

        // Goes down as far as the underside did, to keep its place relative to it.
        deck.GetInChildren<ElevatorCrushCollider>()!.Owner.LocalPosition += Vector3.Down * Ram;
        return press;
    }

    /// <summary>
    /// The wall must already stand, as this clears a five by five shaft through it, up to four
    /// blocks above the gallery. The red pad goes down after the stripes, which would otherwise
    /// cover it. Signs and lamps are on both faces, the striped frame only on the one the site
    /// looks towards.
    /// </summary>
    static void PressFrame(Site site)
    {
        site.Clear(-2, 0, -2, 5, Gallery + 4, 5);
        site.Plot(5, 7).Fill(Blocks.Hazard, -1);
        site.Plot(3, 3).Fill(Blocks.Red, -1);
        Frame(site.At(0, 0, 2), 5, Gallery + 4);
        site.Light(Alarm, 6, y: 2);
        site.Light(Lamp.Cold.Shaded(0.6f), 6, y: Gallery + 2);
        foreach (var face in new[] { site.At(0, 0, 3), site.At(0, 0, -3, Facing.South) })
        {
            face.At(4, 3, 0).Sign("DANGER", height: 0.9f, paper: 0xC8382C);
            face.Trim(Blocks.RedLamp, -3.3f, 3, 0, 0.6f, 0.8f, 0.4f);
        }
    }

    static void Furnace(Site site)
    {
        site.Disc(Blocks.DarkBrick, 3.9f, -1, 7);
        site.Disc(Blocks.Rust, 2.9f, 6, Eaves - 5);
        site.Trim(Blocks.Black, -1.4f, 0, 4, 3.8f, 3.6f, 0.15f);
        site.Trim(Blocks.Lava, -0.8f, -1, 4, 2.6f, 4, 0.3f);
        site.Light(Molten, 12, y: 3, z: 6);
    }

    /// <summary>A pot that hangs from the rail and pours into the runner.</summary>
    static void Ladle(Site site)
    {
        site.Post(Blocks.DarkPlate, 2.8f, 2);
        site.Post(Blocks.Hazard, 3.1f, 0.5f, 2);
        site.Post(Blocks.Lava, 2.4f, 0.1f, 2.5f, solid: false);
        site.Post(Blocks.Black, 0.25f, 2.3f, 2.6f, solid: false);
        // The site hangs at gallery height, so -Gallery - 1 is the bottom of the runner, one below
        // the floor, and the stream ends at the pot's foot.
        site.Post(Blocks.Lava, 0.45f, Gallery + 1, -Gallery - 1, solid: false);
    }

    /// <summary>Carries shells towards the presses, and is chest-high cover.</summary>
    static void Conveyor(Site start, int length)
    {
        start.Box(Blocks.Blue, -0.5f, 0, 0, 2, 0.8f, length);
        start.Box(Belt, -0.3f, 0.8f, 0.1f, 1.6f, 0.15f, length - 0.2f);
        // A length of 13 puts shells at 1, 4, 7 and 10. Each stands at 0.95, the top of the belt
        // (0.8 + 0.15), and its upper part at 0.95 + 0.6 = 1.55.
        for (int z = 1; z < length; z += 3)
        {
            start.At(0, 0, z).Post(Blocks.Steel, 1.2f, 0.6f, 0.95f);
            start.At(0, 0, z).Post(Blocks.Plate, 0.8f, 0.3f, 1.55f);
        }
    }

    /// <summary>
    /// The first joint lies inside the column, which reaches 2.1, so the arm grows out of it
    /// without a gap.
    /// </summary>
    static void RobotArm(Site site)
    {
        Vector3[] joints =
        [
            new(0.5f, 1.4f, 0.5f),
            new(0.5f, 4.4f, -0.2f),
            new(0.5f, 4.8f, 2.6f),
            new(0.5f, 3.2f, 3.4f),
        ];
        site.Post(Blocks.DarkPlate, 1.8f, 0.5f);
        site.Post(Blocks.OrangeSheet, 1.2f, 1.6f, 0.5f);
        Limb(site, Blocks.OrangeSheet, 0.6f, joints);
        site.Beam(Blocks.ColdLamp, joints[^1], joints[^1] + Vector3.Down * 0.5f, 0.25f);
    }

    /// <summary>Squats on the front wall, with its forelegs astride the gate and the rest on the roof.</summary>
    static void Colossus(Site site)
    {
        const int Belly = Eaves + 2;
        SpiderShell(site.Up(Belly), Armour, Blocks.RedLamp);
        site.Light(Alarm, 9, y: Belly, z: 8);
        foreach (int side in new[] { -1, 1 })
        {
            // Mirrors a leg about the body's axis at 0.5: an x of 3 becomes 3.5 on one side and
            // -2.5 on the other.
            Vector3 At(float x, float y, float z) => new(0.5f + side * x, y, z);
            Limb(site, Armour, 1.3f, At(3, Belly + 2, 3), At(8, Belly + 5, 7), At(10, 7, 10), At(9, -0.5f, 9.5f));
            Limb(site, Armour, 1.3f, At(3, Belly + 2, 1), At(12, Belly + 8, 2), At(18, Belly + 1, 1), At(18, Eaves, 0));
            Limb(
                site,
                Armour,
                1.3f,
                At(3, Belly + 2, -2),
                At(10, Belly + 8, -7),
                At(15, Belly + 3, -11),
                At(15, Eaves + 1, -12)
            );
            // The middle of this cell is at 0.5 + side * 9, where the foreleg ends, so the foot
            // encloses its tip.
            site.At(side * 9, 0, 9).Post(Blocks.Black, 2, 2.4f);
        }
    }

    /// <summary>
    /// The belly rests on jacks of its own height, and the cable starts at Belly + 6, the top of
    /// the shell. The legs are written out one by one because they differ: the bare one stops a
    /// joint early.
    /// </summary>
    static void HalfBuiltColossus(Site site)
    {
        const int Belly = 4;
        SpiderShell(site.Up(Belly), Blocks.Plate, Blocks.Black);
        site.Post(Blocks.Black, 0.25f, 2, Belly + 6, solid: false);
        foreach (var side in site.Plot(7, 7).Sides)
            side.Front.Post(Blocks.Hazard, 0.9f, Belly);
        site.Post(Blocks.ColdLamp, 2, 0.3f, Belly - 0.3f, solid: false);
        site.Light(Lamp.Cold.Shaded(0.7f), 9, y: 2);
        Limb(site, Armour, 1.1f, new(4, Belly + 2, 2), new(8, Belly + 6, 4), new(12, Belly + 1, 6));
        Limb(site, Blocks.Plate, 1.1f, new(-3, Belly + 2, 2), new(-8, Belly + 6, 4));
    }

    /// <summary>
    /// The site marks the underside of the belly, which callers choose with Up, and the head points
    /// ahead. The fangs reach 1 below it, so a low belly needs that much room.
    /// </summary>
    static void SpiderShell(Site belly, Block armour, Block eyes)
    {
        belly.Box(Blocks.DarkPlate, -3.5f, 0, -4, 8, 2, 9);
        belly.Box(armour, -4.5f, 2, -5, 10, 2.5f, 10);
        belly.Box(armour, -3, 4.5f, -4, 7, 1.5f, 7.5f);
        belly.Trim(Blocks.Hazard, -0.5f, 2.1f, -5.1f, 2, 4, 8.7f);
        belly.Box(Blocks.Black, -2.5f, 0.6f, 5, 6, 3.6f, 1.6f);
        belly.Trim(eyes, -0.5f, 1.9f, 6.6f, 2, 1.8f, 0.3f);
        foreach (float x in new[] { -2, 2 })
        {
            belly.Trim(eyes, x, 2.4f, 6.6f, 1, 1, 0.2f);
            belly.Trim(Blocks.White, x + 0.15f, -1, 6, 0.7f, 2, 0.8f);
        }
    }

    /// <summary>Bars from joint to joint, with a dark knuckle at each bend.</summary>
    static void Limb(Site site, Block block, float thickness, params Vector3[] joints)
    {
        float knuckle = thickness * 1.5f;
        for (int i = 1; i < joints.Length; i++)
        {
            site.Beam(block, joints[i - 1], joints[i], thickness);
            // Trim takes a corner, so the knuckle moves back by half its size on each axis. The
            // loop starts at 1, so the first joint gets none, but the last does.
            var corner = joints[i] - new Vector3(knuckle / 2);
            site.Trim(Blocks.Black, corner.X, corner.Y, corner.Z, knuckle, knuckle, knuckle);
        }
    }
}
