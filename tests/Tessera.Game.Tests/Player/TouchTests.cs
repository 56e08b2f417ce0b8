/*
 * Plays the game through a single pointer with touch controls switched on, covering the walking
 * stick, the turning drag, the on-screen buttons, aim assistance and swipes. `Touching` builds the
 * scene and `Drag` leaves the pointer pressed, so a dragged stick keeps walking while later frames
 * run. The swipe test needs no player and feeds pointer events straight to the component.
 */
namespace Tessera.Game.Tests;

public sealed class TouchTests
{
    static TestGame Touching(Action<Scene>? pieces = null) =>
        Course.With(pieces ?? (_ => { }), new WorldSettings { Touch = true });

    /// <summary>
    /// The pointer moves a frame before the button goes down, so the press lands at `from` and only
    /// `by` counts as the drag. The button is left down, and the caller must release it to end the
    /// gesture.
    /// </summary>
    static void Drag(TestGame game, Vector2 from, Vector2 by)
    {
        game.Devices.Pointer = from;
        game.RunFrames();
        game.Press(Key.MouseLeft);
        game.RunFrames();
        game.Devices.Pointer += by;
        game.RunFrames(2);
    }

    [Fact]
    public void TheStickWalksFromWhereverTheThumbLandsAndUpSteps()
    {
        using var game = Touching(scene => scene.AddTerrace(from: 2, height: 1));
        Drag(game, new Vector2(250, 60), new Vector2(0, 250));
        game.Run(1.5f);
        Assert.Equal(1, game.Feet.Y, 0.03f);
        Assert.Equal(4, game.Walker.velocity.Z, 0.01f);

        game.Release(Key.MouseLeft);
        game.RunFrames(4);
        Assert.Equal(Vector3.Zero, game.Walker.velocity.Flat);
    }

    [Fact]
    public void ADragTurnsTheViewOnceAndButtonsWorkTheBody()
    {
        using var game = Touching();
        Drag(game, new Vector2(640, 400), new Vector2(125, 0));
        // The pointer rests for a second while still pressed. The 125 units of travel must give 30
        // degrees once, not go on turning.
        game.Run(1);
        game.Release(Key.MouseLeft);
        Assert.Equal(30, game.Walker.Owner.Angles.Y, 0.5f);

        game.RunFrames();
        game.Click("Prone");
        Assert.True(game.Walker.prone);
        game.Click("Prone");
        game.Click("Lean L");
        game.Run(1);
        Assert.Equal(-0.75f, game.Walker.leanPos, 0.02f);
        game.Click("Jump");
        Assert.True(game.Walker.jumping);
    }

    [Fact]
    public void ATapOnCarryThatFoundNothingDoesNotCostTheNext()
    {
        using var game = Touching();
        // Nothing is there to carry yet. If this tap were kept as a pending or toggled state, the
        // later one would cancel it instead of lifting the crate.
        game.Click("Carry");
        var crate = Props.LooseCrate.Spawn(Vector3.Forward * 1.6f);
        game.Run(1);
        game.LookAt(crate.Position + Vector3.Up * 0.5f);

        game.Click("Carry");
        game.Face(0);
        game.Run(1);
        Assert.True(game.Walker.holdingObject);

        game.Click("Throw");
        game.Run(1.5f);
        Assert.True(!game.Walker.holdingObject && crate.Position.Z > 6);
    }

    [Fact]
    public void EachTapOfAimFlipsItAndAChangeOfWeaponLeavesItSo()
    {
        using var game = Touching();
        Pickups.Weapon(WeaponID.M1911).Spawn();
        game.RunUntil(() => game.Player.WeaponBehaviorComponent is { canZoom: true });
        game.Run(2);

        var input = game.Player.InputComponent;
        // The odd number of taps leaves the aim on, which the change of weapon below relies on.
        foreach (var (button, aimed) in (ReadOnlySpan<(string, bool)>)[("Aim", true), ("Aim", false), ("Aim", true)])
        {
            game.Click(button);
            game.Run(1.5f);
            Assert.Equal((aimed, aimed), (input.zoomHold, game.Player.zoomed));
        }

        game.Click("NextWeapon");
        game.Run(1.5f);
        Assert.True(input.zoomHold);
    }

    [Fact]
    public void AWallTurnsTheStickAsideWithoutShakingTheView()
    {
        using var game = Touching(scene => scene.AddTerrace(from: 2, height: 8));
        // An equal push right and forward heads for the wall at 45 degrees. The sideways share of
        // a walk at 4 is about 2.8 a second, inside the range asserted below.
        Drag(game, new Vector2(200, 100), new Vector2(100, 100));
        game.Run(2);

        var path = game.Trace(1);
        Assert.InRange(path[^1].X - path[0].X, 2.5f, 4);
        // A stick that alternated between pushing into the wall and turning aside would show up as
        // movement in z.
        Assert.InRange(path.Max(feet => feet.Z) - path.Min(feet => feet.Z), 0, 0.1f);
    }

    /// <summary>
    /// Turning the stick aside at walls must not apply here, because a climber has to keep pushing
    /// into the wall to get up. No jump is made, even for the ledge at height 3.
    /// </summary>
    [Theory]
    [InlineData(true, 8)]
    [InlineData(false, 3)]
    public void TheWallBehindALadderOrALedgeDoesNotTurnAClimberAway(bool ladder, float height)
    {
        using var game = Touching(scene =>
        {
            scene.AddTerrace(from: 2, height);
            if (ladder)
                Volumes.Ladder(scene, new Vector3(0, 0, 2), height, yaw: 0);
            else
                Volumes.Ledge(scene, new Vector3(0, height, 2), width: 3, yaw: 0);
        });
        game.Face(0, pitch: 20);
        Drag(game, new Vector2(200, 100), new Vector2(0, 150));

        game.RunUntil(() => game.Feet.Z > 3, limit: 3.5f);
        game.Run(0.5f);
        Assert.Equal(height, game.Feet.Y, 0.05f);
    }

    /// <summary>
    /// The enemy's centre lies 10 ahead at yaw 0. Facing 3 degrees off points about 0.5 to the
    /// side, and touch pulls the view to 0; at 20 degrees the miss is about 3.6 and the view stays
    /// put.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 0)]
    [InlineData(false, 3, 3)]
    [InlineData(true, 20, 20)]
    public void AimIsDrawnToAnEnemyOnlyUnderTouch(bool touch, float faced, float yaw)
    {
        using var game = Course.With(
            scene =>
            {
                var enemy = scene.AddBlock(new Vector3(-1, 0, 9), new Vector3(1, 3, 11), Tags.Enemy);
                enemy.Layer = Layers.Enemy;
            },
            new WorldSettings { Touch = touch }
        );
        game.Face(faced);
        game.Run(1);
        Assert.Equal(yaw, game.Walker.Owner.Angles.Y, 0.1f);
    }

    /// <summary>
    /// The limit is exclusive: a travel of 50 is ignored and 51 counts. The sign of `heard` tells
    /// the direction, -1 for left and 1 for right.
    /// </summary>
    [Theory]
    [InlineData(50, 0)]
    [InlineData(51, 1)]
    [InlineData(-51, -1)]
    public void ASwipeMustExceedItsResistance(float travel, int expected)
    {
        using var world = new TestWorld();
        var swipe = world.Add().Add<UISwipe>();
        int heard = 0;
        swipe.onSwipeLeft += () => heard--;
        swipe.onSwipeRight += () => heard++;
        swipe.OnPointerDown(default);
        swipe.OnPointerUp(new PointerEvent { Position = new Vector2(travel, 0) });
        Assert.Equal(expected, heard);
    }
}
