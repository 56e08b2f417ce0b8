namespace Tessera.Playtest;

/// <summary>
/// The bot's only way to act: keys and mouse, worked with a person's speed and steadiness. A key stays down for as long
/// as it is asked for in every frame.
/// </summary>
public sealed class Hands(InputDevices devices, int seed)
{
    /// <summary>Degrees a second.</summary>
    const float TurnSpeed = 180;

    /// <summary>The share of the way to its mark that the aim moves in a frame.</summary>
    const float Tracking = 0.12f;

    /// <summary>Degrees by which the aim wanders round its mark.</summary>
    const float Tremor = 3;

    const float ClicksPerSecond = 3.5f;

    static readonly Key[] Holdable = [Key.W, Key.A, Key.S, Key.D, Key.LeftShift, Key.Space, Key.C, Key.MouseLeft];

    readonly Random random = new(seed);
    readonly HashSet<Key> wanted = [];
    readonly Dictionary<Key, int> tappedAt = [];
    Vector2 wander;
    Vector2 wanderGoal;
    int frame;

    public static Vector3 Eye => Locator.Get<PlayerWeapons>()!.mainCamTransform.Position;
    public static Vector3 Gaze => Locator.Get<PlayerWeapons>()!.mainCamTransform.Forward;

    /// <summary>From the bot's own dice, so that its whims leave the game's randomness alone.</summary>
    public float Between(float min, float max) => Scalar.Lerp(min, max, random.NextSingle());

    public void Hold(Key key) => wanted.Add(key);

    /// <summary>Presses a key, unless it was pressed too short a time ago.</summary>
    public void Tap(Key key, float rest = 1 / ClicksPerSecond)
    {
        if (tappedAt.TryGetValue(key, out int last) && frame - last < rest * Time.FramesPerSecond)
            return;
        tappedAt[key] = frame;
        devices.Tap(key);
    }

    public void TurnWheel(int notches) => devices.TurnWheel(notches);

    /// <summary>Holds the direction keys that come nearest to a direction in the world.</summary>
    public void Walk(Vector3 direction)
    {
        if (direction.Flat == Vector3.Zero)
            return;
        float bearing = Scalar.DeltaAngle(Gaze.Yaw, direction.Yaw);
        float offAhead = MathF.Abs(bearing);
        if (offAhead is < 67.5f or > 112.5f)
            Hold(offAhead < 90 ? Key.W : Key.S);
        if (offAhead is > 22.5f and < 157.5f)
            Hold(bearing > 0 ? Key.D : Key.A);
    }

    /// <summary>Moves the mouse one frame's worth towards a direction.</summary>
    public void Look(Vector3 direction)
    {
        var error = new Vector2(Scalar.DeltaAngle(Gaze.Yaw, direction.Yaw), Elevation(direction) - Elevation(Gaze));
        var turn = ((error + wander) * Tracking).Limited(TurnSpeed * Time.Frame);
        float degreesPerPixel = Locator.Get<FPSPlayer>()!.MouseLookComponent.sensitivityAmt * KeyBindings.MouseScale;
        if (degreesPerPixel > 0)
            devices.MoveMouse(turn / degreesPerPixel);
    }

    /// <summary>Ends a frame: lets go of every key that was not asked for.</summary>
    /// <param name="steadied">Aiming down the sights halves the tremor.</param>
    public void Commit(bool steadied = false)
    {
        foreach (var key in Holdable)
            devices.Set(key, wanted.Contains(key));
        wanted.Clear();
        if (frame++ % 20 == 0)
            wanderGoal = new Vector2(Between(-1, 1), Between(-1, 1)) * (steadied ? Tremor / 2 : Tremor);
        wander = Vector2.Lerp(wander, wanderGoal, 0.15f);
    }

    static float Elevation(Vector3 direction) => MathF.Atan2(direction.Y, direction.Flat.Length()) * Scalar.ToDegrees;
}
