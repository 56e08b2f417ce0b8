/*
 * Photographs weapons at counted frames after the trigger, so that a change in recoil, flash or
 * impact can be compared picture by picture. OpenRange sets up a fresh range with the wanted
 * weapon in hand, and Film yields the captures of one weapon there. The sets gather captioned
 * textures into sheets; Impacts also uses the first mission for its sweep and the grenade.
 */
namespace Tessera.Playtest;

/// <summary>The real player on a firing range: shots frame by frame, the sights, and the pick-ups.</summary>
static class ShootingShots
{
    /// <summary>
    /// The order here is the order on the sheets. Film yields its pictures lazily, and SelectMany
    /// finishes one weapon before it opens the range for the next.
    /// </summary>
    static readonly WeaponID[] OneOfEachKind =
    [
        WeaponID.M1911,
        WeaponID.AK47,
        WeaponID.Shotgun,
        WeaponID.Sniper,
        WeaponID.Bow,
        WeaponID.WandArcane,
        WeaponID.LaserCannon,
        WeaponID.GrenadeLauncher,
    ];

    [Shots]
    static void Shooting(Studio studio) =>
        studio.SaveSheets("shooting", [.. OneOfEachKind.SelectMany(id => Film(studio, id, aimed: false))]);

    [Shots]
    static void ShootingAimed(Studio studio) =>
        studio.SaveSheets("shooting-aimed", [.. OneOfEachKind.SelectMany(id => Film(studio, id, aimed: true))]);

    /// <summary>The first mission's own surfaces, in a sweep across its opening view; then a grenade, and a wall of each kind.</summary>
    [Shots]
    static void Impacts(Studio studio)
    {
        var game = studio.Open(SceneNames.Mission(1));
        Pickups.Weapon(WeaponID.M1911).Spawn(game.Feet);
        game.Run(3);
        studio.Save("crosshair");
        var frames = new List<(string, Texture)>();
        foreach (
            var (yaw, pitch) in new[] { (0, 20), (60, 16), (-5, 4), (-50, 2), (-25, 6), (20, 0), (100, 6), (-60, -8) }
        )
        {
            // The pitch is negated for the game but kept as listed in the caption, so "0, 20" is a
            // view faced with -20.
            game.Face(yaw, -pitch);
            game.Run(0.6f);
            // The tap goes straight to the devices, and the twelve frames are then counted from
            // it, the same for each surface.
            game.Devices.Tap(Key.MouseLeft);
            game.RunFrames(12);
            frames.Add(($"{yaw}, {pitch}", Middle(studio.Capture())));
        }
        // The launcher is spawned at the player's feet and given a second to be collected before
        // the key selects it.
        Pickups.Weapon(WeaponID.GrenadeLauncher).Spawn(game.Feet);
        game.Face(0, -9);
        game.Run(1);
        game.Tap(Key.Digit3);
        game.Run(1.5f);
        game.Devices.Tap(Key.MouseLeft);
        game.Run(0.35f);
        studio.Save("grenade");
        // Each weapon shows its own impact, whatever it hits.
        foreach (var id in new[] { WeaponID.M1911, WeaponID.Shotgun, WeaponID.LaserCannon, WeaponID.WandWind })
        {
            game = OpenRange(studio, id);
            game.Devices.Tap(Key.MouseLeft);
            game.RunFrames(11);
            frames.Add(($"{id}", Middle(studio.Capture())));
        }
        studio.SaveSheets("impacts", [.. frames]);

        // Cuts out the middle quarter each way, where the shot lands. A view 1920 wide gives 480
        // columns, starting at 720, with no scaling.
        static Texture Middle(Texture view) =>
            new(view.Width / 4, view.Height / 4, (x, y) => view[x + view.Width * 3 / 8, y + view.Height * 3 / 8]);
    }

    [Shots]
    static void PickUps(Studio studio)
    {
        var game = OpenRange(studio, WeaponID.M1911);
        foreach (float distance in new[] { 4.5f, 12, 30 })
        {
            // Moves the row further left as it gets further off, to keep it spread across the
            // picture: -5 at 4.5, -9 at 12 and -22.5 at 30.
            float left = distance < 10 ? -5 : -distance * 0.75f;
            Pickups.Weapon(WeaponID.AK47).Spawn(new Vector3(left, 0, distance));
            Pickups.Ammo(WeaponID.Shotgun).Spawn(new Vector3(left + 2.2f, 0, distance));
            Pickups.Health.Spawn(new Vector3(left + 4.4f, 0, distance));
        }
        game.Run(0.3f);
        studio.Save("pick-ups");
    }

    static IEnumerable<(string, Texture)> Film(Studio studio, WeaponID id, bool aimed)
    {
        var game = OpenRange(studio, id);
        game.Devices.Set(Key.MouseRight, aimed);
        game.Run(1);
        yield return ($"{id}", studio.Capture());
        game.Devices.Tap(Key.MouseLeft);
        int shown = 0;
        // These are frames since the shot, not waits: the game runs 1, then 2, then 6 more frames
        // to reach 1, 3 and 9.
        foreach (int frame in new[] { 1, 3, 9 })
        {
            game.RunFrames(frame - shown);
            shown = frame;
            yield return ($"frame {frame}", studio.Capture());
        }
    }

    /// <summary>
    /// The weapon lies at the player's feet, and the 2.5 seconds leave time to collect and raise it
    /// before a caller shoots.
    /// </summary>
    static TestGame OpenRange(Studio studio, WeaponID id)
    {
        var game = studio.Open(TestGame.Standing(Fixtures.FlatGroundWith(AddRange)));
        Pickups.Weapon(id).Spawn(game.Feet);
        game.Run(2.5f);
        return game;
    }

    static void AddRange(Scene scene)
    {
        scene.Add("Grass").Add(new BoxRenderer { Size = new(200, 0.02f, 200), Tint = Colour.Hex(0x6FA84F) });
        // Must match the corners of the block below, which span 5 by 4 by 1, or shots would hit a
        // wall that differs from the one drawn.
        var wall = new Vector3(5, 4, 1);
        scene
            .AddBlock(new(-2.5f, 0, 10), new(2.5f, 4, 11))
            .Add(new BoxRenderer { Size = wall, Tint = Colour.Hex(0x8A7F78) });
        // Centred on the wall's front face at z = 10, so half its thickness stands out and is
        // visible.
        scene.Add("Mark", new(0, 2, 10)).Add(new BoxRenderer { Size = new(0.25f, 0.25f, 0.02f), Tint = Colour.Red });
    }
}
