/*
 * Plays the brawler in a ring of his own: running, turning, resting, striking walkers and facing a
 * target, and also checks the spawner that sends the walkers. Keys are pressed or held through the
 * simulated devices, and Await then follows the animator from state to state, so that the tests
 * check both the order of states and the time each takes. The brawler is looked up in the scene
 * whenever he is needed.
 */
using static Tessera.Game.BrawlerNames;

namespace Tessera.Game.Tests;

public sealed class BrawlerTests : IDisposable
{
    readonly TestGame game = TestGame.In(
        new SceneRecipe(
            "Ring",
            scene =>
            {
                scene.AddBlock(new Vector3(-50, -1, -50), new Vector3(50, 0, 50));
                // Looking east, so that the keys and the world's axes differ.
                scene.AddCamera(new Vector3(-6, 3, 0), Vector3.Zero);
                BrawlerScene.AddBrawler(scene, Vector3.Zero);
            }
        )
    );

    static PlayerCharacterController Brawler => Scenes.Find<PlayerCharacterController>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void HeRunsByTheCameraTurnsAboutStopsAndGrowsRestless()
    {
        game.Hold(Key.W, 2);
        // The camera looks along the world's X axis, so running forward must raise X and not Z.
        Assert.InRange(Brawler.Owner.Position.X, 7, 10);
        Assert.InRange(Brawler.Owner.Position.Y, -0.05f, 0.05f);

        // Unlike Hold, this keeps the key down until it is set to false, so the turn and the run
        // after it can be watched.
        game.Devices.Set(Key.S, true);
        Await(TurnRunningState, 0.3f);
        Await(LocomotionState, 0.6f);
        game.Run(0.3f);
        Assert.True(Brawler.Owner.Forward.AngleTo(Vector3.Left) < 5);

        game.Devices.Set(Key.S, false);
        Await(StopState, 0.4f);
        Await(IdleState, 0.6f);
        // Await returns the time it took, so this checks that he grows restless after five seconds
        // or a little more, and not merely that he does.
        Assert.InRange(Await(RestlessState, 6), 5, 5.4f);
        Await(IdleState, 5);
        game.Run(1);
        Assert.True(Brawler.animController.Current.IsName(IdleState));

        // He still faces left from his last run, so forward calls for a turn, this time from
        // standing.
        game.Devices.Set(Key.W, true);
        Await(TurnStandingState, 0.3f);
    }

    [Theory]
    [InlineData(Key.MouseLeft, PunchType)]
    [InlineData(Key.MouseRight, KickType)]
    public void EachOfFourBlowsFellsTheWalkerInFrontAndLeavesNothingBehind(Key key, string variant)
    {
        // Inactive objects are counted too, so that anything left behind switched off is also
        // found.
        int objects = Scenes.Objects(includeInactive: true).Count();
        var seen = new HashSet<int>();
        // Blows go on until four different variants have been seen, with 40 as the bound should
        // one never come up.
        for (int blow = 0; blow < 40 && seen.Count < 4; blow++)
        {
            var ahead = Brawler.Owner.Position + Brawler.Owner.Forward * 1.6f;
            var walker = Walkers.Template.Spawn(ahead).Require<Walker>();
            // A stopped animator keeps the walker within reach; it is started again below so that
            // his death can play out.
            walker.Owner.Require<Animator>().Speed = 0;

            game.Tap(key);
            var limb = Brawler.currentAttackLimb;
            // The other button is pressed in mid-blow and must not change the limb that strikes.
            game.Tap(key == Key.MouseLeft ? Key.MouseRight : Key.MouseLeft);
            Assert.Same(limb, Brawler.currentAttackLimb);
            seen.Add(Brawler.animController.GetInt(variant));
            game.RunUntil(() => walker.shouldDie, 0.7f);
            // Once the blow has landed the limb must no longer touch anything, or it could hit
            // again.
            Assert.False(limb!.Owner.Require<Collider>().Enabled);

            walker.animController.Speed = 1;
            game.RunUntil(() => !walker.IsAlive(), 3);
            Assert.Null(Brawler.currentAttackLimb);
            Assert.Equal(objects, Scenes.Objects(includeInactive: true).Count());
        }
        Assert.Equal(4, seen.Count);
    }

    [Fact]
    public void WithATargetHeFacesItAndLooksAtIt()
    {
        Brawler.targetEnemy = game.Add("Target", new Vector3(3, 2, 0));
        game.Run(3);

        Assert.True(Brawler.Owner.Forward.AngleTo(Vector3.Right) < 2);
        Assert.InRange(Brawler.MotionType, 0.95f, 1);
        // The target is 2 up, so the head must tilt upwards while the body stays level.
        Assert.InRange(Brawler.animController.Head!.Forward.Y, 0.5f, 0.7f);
    }

    [Fact]
    public void WalkersComeFromThePointsThatRemainAndDieOfOldAge()
    {
        var spawner = game.Add("Spawner");
        var (kept, lost) = (spawner.AddChild("Point", new(20, 0, 0)), spawner.AddChild("Point", new(-20, 0, 0)));
        spawner.Add(new AgentSpawner { agentPrefab = Walkers.Template });
        // A spawner without points must do no harm and send nobody, which the single walker below
        // confirms.
        game.Add("No points").Add(new AgentSpawner { agentPrefab = Walkers.Template });
        game.RunFrames();
        // The point is destroyed after the spawner has started, so it must be left out when the
        // walker's place is chosen.
        lost.DestroyNow();

        Assert.True(game.RunUntil(() => Scenes.Find<Walker>() is not null, 20) > 4.9f);
        var walker = Assert.Single(Scenes.FindAll<Walker>());
        Assert.True(Vector3.Distance(walker.Owner.Position, kept.Position) < 0.5f);

        // Nobody strikes this walker; he dies by himself about five seconds after he appeared.
        Assert.InRange(game.RunUntil(() => walker.shouldDie, 5.1f), 4.5f, 5.1f);
        Assert.True(Vector3.Distance(walker.Owner.Position, kept.Position) > 1);
        game.RunUntil(() => !walker.IsAlive(), 3);
    }

    /// <summary>
    /// Waits for the animator's current state, not the one it is blending to, and returns the time
    /// that took; the state's name goes along as the label of the wait.
    /// </summary>
    float Await(string state, float limit) =>
        game.RunUntil(() => Brawler.animController.Current.IsName(state), limit, state);
}
