/*
 * Sends the bot through a set of short obstacle corridors and requires it to arrive without a
 * scratch. Courses holds a builder for each obstacle and the height of the floor at the far end;
 * Corridor adds what they share, which is the player, a pistol, side walls and a deadly zone
 * below. The test builds the scene, gives the bot an errand to the end and runs until it is there.
 * The helpers at the bottom turn distances along z into blocks of full width.
 */
namespace Tessera.Playtest.Tests;

/// <summary>Each course is a corridor along +z with one obstacle in it, which the bot has to work out from the scene.</summary>
public sealed class ObstacleCourseTests
{
    const float Far = 40;

    /// <summary>Room for a ferry to cross the way on its diagonal.</summary>
    const float HalfWidth = 6;

    /// <summary>
    /// EndHeight has to match the top of the last floor, because the goal is placed at that height.
    /// </summary>
    static readonly Dictionary<string, (float EndHeight, Action<Scene> Build)> Courses = new()
    {
        ["steps and a jump"] = (
            2.5f,
            scene =>
            {
                Floor(scene, 0, 10);
                Floor(scene, 10, 14, top: 1);
                Floor(scene, 14, Far, top: 2.5f);
            }
        ),
        ["gaps"] = (
            0,
            scene =>
            {
                // The gaps are 3 and 5 wide, with nothing beneath but the deadly zone.
                Floor(scene, 0, 10);
                Floor(scene, 13, 20);
                Floor(scene, 25, Far);
            }
        ),
        ["a leap across a corner"] = (
            0,
            scene =>
            {
                // The two floors are 1.5 apart both in x and in z, so the shortest leap is the
                // diagonal of about 2.1. Straight ahead the next floor is 8 away.
                scene.AddBlock(new Vector3(-HalfWidth, -10, 0), new Vector3(0.5f, 0, 12));
                scene.AddBlock(new Vector3(2, -10, 13.5f), new Vector3(HalfWidth, 0, 20));
                Floor(scene, 20, Far);
            }
        ),
        ["a floor that a lift passes"] = (
            6,
            scene =>
            {
                Floor(scene, 0, 12);
                Floor(scene, 12, Far, top: 6);
                // The lift rises to 14 but the floor is at 6, so the bot has to get off on the
                // way.
                Put(scene, Platforms.Lift(height: 14), 0, 10.5f);
            }
        ),
        ["a low tunnel"] = (
            0,
            scene =>
            {
                Floor(scene, 0, Far);
                // The block hangs 2 above the floor and is 6 long.
                Across(scene, 10, 16, bottom: 2, top: 12);
            }
        ),
        ["ladders up and down"] = (
            0,
            scene =>
            {
                Floor(scene, 0, Far);
                Floor(scene, 10, 16, top: 14);
                Volumes.Ladder(scene, new Vector3(0.5f, 0, 10), height: 14, yaw: 0);
                // The way down is on the far side and 2 to the left of the way up, so the bot has
                // to cross the top between them.
                Volumes.Ladder(scene, new Vector3(-1.5f, 0, 16), height: 14, yaw: 180);
            }
        ),
        ["a ledge and a drop"] = (
            0,
            scene =>
            {
                Floor(scene, 0, Far);
                Floor(scene, 10, 16, top: 4);
                Volumes.Ledge(scene, new Vector3(0, 4, 10), width: 3, yaw: 0);
            }
        ),
        ["a swim to a ledge"] = (
            0,
            scene =>
            {
                Pool(scene);
                // The water ends 0.8 below the edge, and the ledge is the way out.
                Volumes.Ledge(scene, new Vector3(0, 0, 26), width: 3, yaw: 0);
            }
        ),
        ["a dive to a ladder"] = (
            0,
            scene =>
            {
                Pool(scene);
                // The barrier reaches from 12 above to 3 below, and the bottom lies at -6, so the
                // only way through is a gap 3 high under water.
                Across(scene, 15, 21, bottom: -3, top: 12);
                Volumes.Ladder(scene, new Vector3(0.5f, -6, 26), height: 6, yaw: 0);
            }
        ),
        ["a ferry"] = (
            0,
            scene =>
            {
                Floor(scene, 0, 10);
                // The gap is 6.5 wide, more than either gap in the course of jumps.
                Floor(scene, 16.5f, Far);
                Put(scene, Platforms.Ferry(8), 4, 8.5f);
            }
        ),
        ["two ferries"] = (
            0,
            scene =>
            {
                Floor(scene, 0, 6);
                // An island 4 long lies between gaps of 6.5 and 7. Each ferry is placed 1.5 before
                // the edge where its gap begins.
                Floor(scene, 12.5f, 16.5f);
                Floor(scene, 23.5f, Far);
                Put(scene, Platforms.Ferry(8), 4, 4.5f);
                Put(scene, Platforms.Ferry(8), 4, 15);
            }
        ),
        ["a lift that crushes"] = (
            8,
            scene =>
            {
                Floor(scene, 0, 12);
                Floor(scene, 12, Far, top: 8);
                // This lift stops level with the floor, but the bot must not be under it when it
                // comes down, since a single lost hit point fails the course.
                Put(scene, Platforms.Lift(height: 8, crushes: true), 0, 10.5f);
            }
        ),
        ["the fortress lever"] = (
            8,
            scene =>
            {
                Floor(scene, 0, 12);
                Floor(scene, 12, Far, top: 8);
                // The lever's place is an offset from the platform: (3, 0, -3) from z = 10 gives z
                // = 7, on the near floor.
                Put(scene, Platforms.Fortress(height: 8, lever: new Vector3(3, 0, -3)), 0, 10);
            }
        ),
        ["a fence, glass, mines and fire"] = (
            0,
            scene =>
            {
                Floor(scene, 0, Far);
                // Four fences stand side by side, at x = -3, -1, 1 and 3.
                for (int x = -3; x <= 3; x += 2)
                    Put(scene, Props.Fence, x, 8);
                Put(scene, Props.Glass(8, 5), 0, 12);
                Put(scene, Props.Mine, -2, 22);
                Put(scene, Props.Mine, 2, 25);
                Put(scene, Zones.Fire(5, 3), 0, 31);
            }
        ),
    };

    public static TheoryData<string> Names => [.. Courses.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void TheBotGetsPastUnhurt(string course)
    {
        var (endHeight, build) = Courses[course];
        var end = new Vector3(0, endHeight, Far - 3);
        using var game = TestGame.Standing(Corridor(build));
        var bot = new Bot(game.Devices) { Orders = Errand.GoTo(end) };

        // The distance includes height, so standing below a raised end does not count: under a
        // floor at 8 the bot is still 8 away.
        game.RunUntil(bot, () => Vector3.Distance(game.Feet, end) < 1.2f, limit: 90);

        // Arriving is not enough: one lost hit point, death or snag fails the course.
        Assert.Equal((100, 0), (game.Player.hitPoints, bot.Deaths.Count));
        Assert.Empty(bot.Snags);
    }

    static SceneRecipe Corridor(Action<Scene> build) =>
        new(
            "LevelCourse",
            scene =>
            {
                PlayerRig.Place(scene, Vector3.Forward * 2);
                Put(scene, Pickups.Weapon(WeaponID.M1911), 0, 2);
                scene.AddBlock(new Vector3(-HalfWidth - 1, -10, 0), new Vector3(-HalfWidth, 30, Far));
                scene.AddBlock(new Vector3(HalfWidth, -10, 0), new Vector3(HalfWidth + 1, 30, Far));
                // This starts below the undersides of the floors at -10, so it catches only a bot
                // that has fallen.
                Volumes.Death(scene, new Vector3(-50, -30, -50), new Vector3(50, -12, 90));
                build(scene);
            }
        );

    static void Put(Scene scene, Template thing, float x, float z)
    {
        var built = thing.Build();
        // The place is set before the object joins the scene, so anything that notes its position
        // on joining gets the final one.
        built.LocalPosition = new Vector3(x, 0, z);
        scene.Add(built);
    }

    static void Across(Scene scene, float from, float to, float bottom, float top) =>
        scene.AddBlock(new Vector3(-HalfWidth, bottom, from), new Vector3(HalfWidth, top, to));

    /// <summary>
    /// A floor is a solid block from -10 up, so a raised one also closes the way below it with a
    /// sheer face.
    /// </summary>
    static void Floor(Scene scene, float from, float to, float top = 0) => Across(scene, from, to, -10, top);

    static void Pool(Scene scene)
    {
        Floor(scene, 0, 10);
        Floor(scene, 10, 26, top: -6);
        Floor(scene, 26, Far);
        // The surface is at -0.8 and the bottom at -6, which makes the water 5.2 deep and leaves
        // its far edge out of the water.
        Volumes.Water(scene, new Vector3(-HalfWidth, -6, 10), new Vector3(HalfWidth, -0.8f, 26));
    }
}
