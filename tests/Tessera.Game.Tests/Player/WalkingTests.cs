/*
 * Measures movement on foot against exact figures: speed and stopping, input axes, stamina, steps,
 * ramps, walls, jumps, low stances, leaning and falls. Most tests lay out blocks through `Course`,
 * hold keys for a set time and compare the path of the feet with what the geometry allows. Walking
 * at 4, sprinting at 9, a body that stops 0.5 from a wall and a standing eye height of 2.03 recur
 * in the expected values. Several checks look at each frame, so that a brief hitch cannot hide in
 * an average.
 */
namespace Tessera.Game.Tests;

public sealed class WalkingTests
{
    /// <summary>
    /// Two keys at once give a diagonal at the same speed of 4, not the faster sum of both
    /// directions.
    /// </summary>
    [Theory]
    [InlineData(0, 4, Key.W)]
    [InlineData(-90, 4, Key.A)]
    [InlineData(135, 4, Key.S, Key.D)]
    [InlineData(0, 9, Key.W, Key.LeftShift)]
    public void KeysMoveThePlayerSteadilyOverSeamsAndHeStopsDead(float heading, float speed, params Key[] keys)
    {
        using var game = Course.With(scene =>
        {
            // The floor is made of separate unit blocks whose tops meet at y = 1, so he crosses a
            // seam at each unit of the way.
            for (int x = -8; x < 8; x++)
            for (int z = -8; z < 20; z++)
                scene.AddBlock(new Vector3(x, 0, z), new Vector3(x + 1, 1, z + 1));
        });
        game.PlacePlayer(Vector3.Up);
        game.Press(keys);
        // Lets him reach full speed first, since the trace that follows tolerates an error of only
        // 0.05.
        game.Run(0.6f);

        var expected = Quaternion.Euler(0, heading, 0) * Vector3.Forward * speed;
        Assert.All(game.Trace(1).Velocities(), velocity => Assert.InRange((velocity - expected).Length(), 0, 0.05f));

        game.Release(keys);
        game.RunFrames(3);
        Assert.All(game.Trace(0.5f).Velocities(), velocity => Assert.InRange(velocity.Length(), 0, 0.01f));
    }

    [Fact]
    public void TheDirectionKeysReachTheMovementAxesAFrameAfterTheirButtons()
    {
        using var game = TestGame.Standing(Fixtures.FlatGround);
        var record = game.Player.InputComponent;
        game.Press(Key.W, Key.D);
        game.RunFrames();
        // The buttons are recorded in the first frame while the axes still read 0; they follow in
        // the second.
        Assert.True(record is { forwardHold: true, rightHold: true, moveX: 0, moveY: 0 });

        game.RunFrames();
        Assert.True(record is { moveX: 1, moveY: 1 });
    }

    [Fact]
    public void TheMouseAndThePadTurnAndMoveTheWayTheyArePushed()
    {
        using var game = TestGame.Standing(Fixtures.FlatGround);
        game.Devices.MoveMouse(new Vector2(750, 5000));
        game.Run(0.5f);
        var view = game.Player.cameraTransform.Angles;
        Assert.Equal(90, view.Y, 0.5f);
        // 275 is 85 degrees above level. The mouse is pushed much further up than that, so this is
        // the limit of the pitch, whereas 750 sideways gives the full 90 degrees.
        Assert.Equal(275, view.X, 0.5f);

        game.Devices.Set(Analogue.LeftStickY, 0.625f);
        game.Run(1);
        // The body faces +x after the turn. A push of 0.625 counts as half, as the dead zone test
        // shows, so he covers 2 in a second.
        Assert.Equal(2, game.Feet.X, 0.1f);

        game.Devices.Set(Analogue.RightStickX, -1);
        game.Run(0.25f);
        Assert.InRange(game.Walker.Owner.Angles.Y, 25, 45);
    }

    /// <summary>
    /// The rows fit a round dead zone of radius 0.25 with the rest rescaled: (0.625 - 0.25) / 0.75
    /// = 0.5. For the corner (1, 1) the length 1.414 becomes 1.552, which is 1.0976 on each axis,
    /// so the result is not capped at 1.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0, 0, 0)]
    [InlineData(0, 0.625f, 0, 0.5f)]
    [InlineData(-1, 0, -1, 0)]
    [InlineData(1, 1, 1.0976f, 1.0976f)]
    public void APadStickCountsFromTheEdgeOfItsDeadZone(float x, float y, float moveX, float moveY)
    {
        using var game = TestGame.Standing(Fixtures.FlatGround);
        game.Devices.Set(Analogue.LeftStickX, x);
        game.Devices.Set(Analogue.LeftStickY, y);
        game.RunFrames();
        var record = game.Player.InputComponent;
        Assert.Equal(moveX, record.moveX, 0.001f);
        Assert.Equal(moveY, record.moveY, 0.001f);
    }

    [Fact]
    public void ThePadCrossPressesEachWayOnceAHold()
    {
        using var game = TestGame.Standing(Fixtures.FlatGround);
        var record = game.Player.InputComponent;
        var presses = new List<(bool Left, bool Right)>();
        // Records both press flags after each single frame, so the list shows in which frame a
        // press was reported and that holding the button does not repeat it.
        void Frames(int count)
        {
            for (int frame = 0; frame < count; frame++)
            {
                game.RunFrames();
                presses.Add((record.xboxDpadLeftPress, record.xboxDpadRightPress));
            }
        }

        game.Press(Key.PadRight);
        Frames(2);
        game.Release(Key.PadRight);
        game.Press(Key.PadLeft);
        Frames(2);
        game.Release(Key.PadLeft);
        Frames(1);
        Assert.Equal([(false, true), (false, false), (true, false), (false, false), (false, false)], presses);
    }

    [Fact]
    public void ASprintLastsWhileStaminaDoesAndAJumpEndsItUntilTheNextPress()
    {
        using var game = TestGame.Standing(Fixtures.FlatGround);
        game.Press(Key.W, Key.LeftShift);
        game.RunFrames(3);
        Assert.Equal(2.5f, game.RunUntil(() => !game.Walker.canRun), 0.1f);
        // Shift is held all the while, so stamina must recover without the key being let go.
        Assert.Equal(6, game.RunUntil(() => game.Walker.staminaForSprintAmt > 4.9f), 0.1f);

        game.Run(0.6f);
        game.Tap(Key.Space);
        game.RunUntil(() => !game.Walker.jumping);
        game.Run(0.5f);
        // Shift is still down, yet he moves at walking speed after landing. Only the release and
        // new press below bring back 9.
        Assert.Equal(4, game.Walker.velocity.Z, 0.2f);

        // The key stays up for two frames so that the next press counts as a new one.
        game.Release(Key.LeftShift);
        game.RunFrames(2);
        game.Press(Key.LeftShift);
        game.Run(0.5f);
        Assert.Equal(9, game.Walker.velocity.Z, 0.2f);
    }

    /// <summary>
    /// Being lifted does not simply depend on height: 0.1 and 1 are climbed on foot but 0.25 is
    /// not. At 0.5 the angle decides, with 30 degrees succeeding and 60 failing. A jump peaks near
    /// 1.8, so getting onto a step of 2 takes some lift in the air as well.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0, false, true)]
    [InlineData(0.25f, 0, false, false)]
    [InlineData(0.5f, 30, false, true)]
    [InlineData(0.5f, 60, false, false)]
    [InlineData(1, 0, false, true)]
    [InlineData(1, 45, false, true)]
    [InlineData(1.5f, 0, false, false)]
    [InlineData(1.5f, 0, true, true)]
    [InlineData(2, 0, true, true)]
    [InlineData(3, 0, true, false)]
    public void StepsAreLiftedOntoOrJumpedAtToTheirLimits(float height, float yaw, bool jumps, bool getsUp)
    {
        using var game = Course.With(scene => scene.AddTerrace(from: 2, height));
        game.Face(yaw);
        game.Press(Key.W);
        // Two seconds of walking in short slices, which allows repeated jumps in case the first is
        // mistimed or refused.
        for (int tries = 0; tries < 10; tries++)
        {
            if (jumps)
                game.Tap(Key.Space);
            game.Run(0.2f);
        }
        game.Run(1);
        Assert.Equal(getsUp ? height : 0, game.Feet.Y, 0.03f);
    }

    [Fact]
    public void AFlightOfWholeBlocksIsRunUpALiftAStep()
    {
        using var game = Course.With(scene =>
        {
            for (int step = 1; step <= 6; step++)
                scene.AddTerrace(from: 3 + step, height: step);
        });
        game.Press(Key.W, Key.LeftShift);
        var path = game.Trace(1.5f);
        // Sprinting 11 units at 9 takes about 1.2 seconds, so the stairs may hardly slow him. If
        // he never got that far, `FindIndex` would give -1 and fail the lower bound.
        Assert.InRange(path.FindIndex(feet => feet.Z > 11) / Time.FramesPerSecond, 1, 1.5f);
        // A single frame may raise him by one block but not by two.
        Assert.All(path.Zip(path.Skip(1)), pair => Assert.InRange(pair.Second.Y - pair.First.Y, -0.2f, 1.01f));
        Assert.Equal(6, game.Feet.Y, 0.03f);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(45)]
    public void ARampIsRunUpAndDownAndStoodOn(float degrees)
    {
        using var game = Course.With(scene => scene.AddRamp(from: 2, height: 3, degrees));
        game.Press(Key.W, Key.LeftShift);
        // He must reach the top at 3 without being flung far above it at the crest.
        Assert.InRange(game.Trace(1.5f).Max(feet => feet.Y), 3, 3.25f);

        game.Release(Key.W, Key.LeftShift);
        game.Press(Key.S);
        // The wait also ends if he loses the ground, so the next check fails when he hops down the
        // slope instead of walking.
        game.RunUntil(() => game.Feet.Y < 1.5f || !game.Walker.grounded);
        Assert.True(game.Walker.grounded);

        game.Release(Key.S);
        game.Run(0.2f);
        var rest = game.Feet;
        game.Run(3);
        Assert.InRange(Vector3.Distance(rest, game.Feet), 0, 0.002f);
    }

    [Fact]
    public void AStepWithAWallAtHeadHeightOverItIsNotLifted()
    {
        using var game = Course.With(scene =>
        {
            scene.AddTerrace(from: 2, height: 1);
            // The slab leaves a gap of 0.8 above the step, too low for a standing body, so lifting
            // him would push him into it.
            scene.AddBlock(new Vector3(-30, 1.8f, 2), new Vector3(30, 4, 3));
        });
        game.Press(Key.W);
        game.Run(2);
        Assert.Equal(0, game.Feet.Y, 0.03f);
    }

    [Fact]
    public void ThePlayerSlidesAlongAWallOfBlocksAndRestsInItsCorner()
    {
        using var game = Course.With(scene =>
        {
            for (int z = -2; z < 12; z++)
                scene.AddBlock(new Vector3(1, 0, z), new Vector3(1.1f, 3, z + 1));
            scene.AddTerrace(from: 12, height: 3, to: 12.1f);
        });
        game.Face(30);
        game.Press(Key.W);
        game.Run(0.5f);
        // Facing 30 degrees into the wall, he keeps only the part of his speed that runs along it:
        // 4 * cos 30, about 3.46.
        var along = Vector3.Forward * 4 * MathF.Cos(30 * Scalar.ToRadians);
        Assert.All(game.Trace(2).Velocities(), velocity => Assert.InRange((velocity - along).Length(), 0, 0.05f));

        game.Press(Key.LeftShift);
        game.Run(1);
        // The corner's faces are at x = 1 and z = 12, and the body rests 0.5 from each, without
        // trembling even at a sprint.
        Assert.All(game.Trace(1), feet => Assert.InRange(Vector3.Distance(feet, new(0.5f, 0.01f, 11.5f)), 0, 0.02f));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(30)]
    [InlineData(45)]
    [InlineData(60)]
    [InlineData(70)]
    public void ThePlayerSlidesRoundTheOuterCornerOfAPillar(float yaw)
    {
        using var game = Course.With(scene => scene.AddBlock(new Vector3(0.6f, 0, -1), new Vector3(1.8f, 2.4f, 1.2f)));
        // The pillar's corner is at (0.6, 1.2), about 0.54 away, so he meets its edge almost at
        // once and has to slip round it instead of catching.
        game.PlacePlayer(new Vector3(0.066f, 0, 1.241f));
        game.Face(yaw);
        game.Press(Key.W);
        game.Run(2);
        Assert.True(game.Feet is { X: > 1, Z: > 1.7f }, $"held up at {game.Feet}");
    }

    [Fact]
    public void AJumpIsSteeredAndCannotBeRepeatedAtOnce()
    {
        using var game = TestGame.Standing(Fixtures.FlatGround);
        game.Tap(Key.Space);
        game.Press(Key.D);
        Assert.Equal(1.8f, game.Trace(0.6f).Max(feet => feet.Y), 0.1f);
        Assert.InRange(game.Feet.X, 2, 2.5f);

        game.RunUntil(() => !game.Walker.jumping);
        game.Tap(Key.Space);
        // The jump has only just ended, and a press this soon must not start another.
        Assert.False(game.Walker.jumping);
    }

    [Fact]
    public void WellOffTheGroundTheBodyKeepsItsWayWhenTheKeysLetGo()
    {
        using var game = TestGame.Standing(Fixtures.FlatGround);
        game.Press(Key.W);
        game.Run(1);
        game.Tap(Key.Space);
        game.Run(0.35f);
        game.Release(Key.W);
        // The key was let go in the air, so the speed of 4 must last until he lands.
        game.Run(0.1f);
        Assert.False(game.Walker.grounded);
        Assert.Equal(4, game.Walker.velocity.Flat.Length(), 0.1f);

        game.RunUntil(() => game.Walker.grounded);
        game.Run(0.2f);
        Assert.Equal(0, game.Walker.velocity.Flat.Length(), 0.01f);
    }

    [Theory]
    [InlineData(Key.C, 1.5f)]
    [InlineData(Key.V, 1.25f)]
    public void ALowStanceFitsUnderARoofAndIsKeptThere(Key stance, float roof)
    {
        using var game = Course.With(scene => scene.AddBlock(new Vector3(-5, roof, 2), new Vector3(5, 4, 8)));
        game.Hold(Key.W, 1);
        // Standing, he does not fit and stops 0.5 before the roof's edge at z = 2.
        Assert.InRange(game.Feet.Z, 1.4f, 1.6f);

        game.Tap(stance);
        game.Hold(Key.W, 1);
        // Asks him to stand while the roof, which spans z = 2 to 8, is overhead. The eye must stay
        // at least 0.1 below it.
        game.Tap(stance);
        game.Run(0.5f);
        Assert.InRange(game.Feet.Z, 4, 6);
        Assert.InRange(game.Eye.Y, 0.2f, roof - 0.1f);

        game.Hold(Key.W, 1.5f);
        game.Tap(stance);
        // Once in the open he rises from the ground up, without the feet sinking or hopping.
        Assert.All(game.Trace(1), feet => Assert.InRange(feet.Y, -0.01f, 0.03f));
        Assert.Equal(2.03f, game.Eye.Y, 0.05f);
    }

    /// <summary>
    /// A wall touched from the side must not be taken for a roof that keeps him down.
    /// </summary>
    [Fact]
    public void ACrouchedPlayerAgainstAWallStandsAtTheNextPress()
    {
        using var game = Course.With(scene => scene.AddBlock(new Vector3(-5, 0, 2), new Vector3(5, 4, 3)));
        game.Tap(Key.C);
        game.Run(0.6f);
        game.Hold(Key.W, 1);
        Assert.True(game.Walker.crouched);
        game.Tap(Key.C);
        game.Run(0.3f);
        Assert.False(game.Walker.crouched);
    }

    /// <summary>
    /// The wall begins at x = 1. A lean towards it is refused altogether, not shortened, so the eye
    /// stays at 0.
    /// </summary>
    [Theory]
    [InlineData(Key.Z, -0.75f)]
    [InlineData(Key.X, 0)]
    public void TheHeadLeansOutUnlessAWallIsInTheWay(Key key, float eyeX)
    {
        using var game = Course.With(scene => scene.AddBlock(new Vector3(1, 0, -2), new Vector3(2, 3, 2)));
        game.Hold(key, 1);
        Assert.Equal(eyeX, game.Eye.X, 0.02f);
    }

    /// <summary>
    /// A drop of 5.4 is free, 8.2 costs 16 and 40.2 costs 80, so even the highest one here is
    /// survived.
    /// </summary>
    [Theory]
    [InlineData(5.4f, 100)]
    [InlineData(8.2f, 84)]
    [InlineData(40.2f, 20)]
    public void ALongFallHurts(float height, float hitPoints)
    {
        using var game = TestGame.Standing(Fixtures.FlatGround);
        game.PlacePlayer(Vector3.Up * height);
        // The lower bound catches a fast fall that carries the body into the ground, even for a
        // single frame.
        Assert.InRange(game.Trace(3).Min(feet => feet.Y), -0.05f, 0.03f);
        Assert.Equal(hitPoints, game.Player.hitPoints);
    }
}
