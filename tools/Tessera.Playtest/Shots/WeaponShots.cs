/*
 * Draws sheets of the weapons, either held in front of a camera on a small range or as icons. For
 * the held ones, Held opens a fresh game per tile, lets a pose callback adjust the weapon and
 * captures the view as a texture. Aim and Freeze are those callbacks, and the hip sheet passes one
 * that does nothing. The tiles are lazy queries, so the games open one by one as SaveSheets asks
 * for pictures.
 */
namespace Tessera.Playtest;

/// <summary>Sheets of every weapon: at the hip, aimed, in motion and as icons.</summary>
static class WeaponShots
{
    const float HipView = 55;

    static readonly WeaponID[] All = Enum.GetValues<WeaponID>();

    [Shots]
    static void WeaponsAtTheHip(Studio studio) =>
        studio.SaveSheets("weapons-hip", All.Select(id => ($"{id}", Held(studio, id, (_, _) => { }))));

    /// <summary>
    /// Melee weapons are left out. A weapon with attachments gets two tiles, first without them and
    /// then upgraded; the others get one.
    /// </summary>
    [Shots]
    static void WeaponsAimed(Studio studio) =>
        studio.SaveSheets(
            "weapons-aimed",
            from id in All
            let art = WeaponArt.Of(id)
            where !art.IsMelee
            from upgraded in art.Attachments.Count > 0 ? [false, true] : new[] { false }
            select (
                upgraded ? $"{id}, upgraded" : $"{id}",
                Held(studio, id, (game, root) => Aim(game, art, root, upgraded))
            )
        );

    /// <summary>
    /// Moments are fractions of a clip's length, not seconds: 0.5 is halfway and 1 is the end. Each
    /// moment is a tile from its own game, so the four of the AK47's reload do not build on one
    /// another.
    /// </summary>
    [Shots]
    static void WeaponsInMotion(Studio studio)
    {
        (WeaponID Id, string Clip, float[] Moments)[] films =
        [
            (WeaponID.Machete, "MeleeSwingLeft", [0.2f, 0.36f, 0.5f, 0.75f]),
            (WeaponID.Sword, "MeleeSwingRight", [0.2f, 0.36f, 0.5f, 0.75f]),
            (WeaponID.M1911, "Reload", [0.18f, 0.48f, 0.83f]),
            (WeaponID.M1911, "Fire", [0.15f]),
            (WeaponID.AK47, "Reload", [0.16f, 0.48f, 0.56f, 0.8f]),
            (WeaponID.Shotgun, "Fire", [0.05f, 0.58f]),
            (WeaponID.Shotgun, "Reload", [0.3f, 0.6f]),
            (WeaponID.Bow, "Fire", [0.1f, 0.5f]),
            (WeaponID.Crossbow, "Reload", [0.4f, 0.8f]),
            (WeaponID.WandLife, "Fire", [0.1f]),
            (WeaponID.M4, "RifleSprinting", [1]),
            (WeaponID.Bow, "RifleSprinting", [1]),
            (WeaponID.Glock, "PistolSprinting", [1]),
            (WeaponID.Katana, "PistolSprinting", [1]),
        ];
        studio.SaveSheets(
            "weapons-motion",
            from film in films
            from at in film.Moments
            select (
                $"{film.Id} {film.Clip} {at}",
                Held(studio, film.Id, (game, root) => Freeze(game, root, film.Clip, at))
            )
        );
    }

    [Shots]
    static void WeaponIcons(Studio studio)
    {
        // Gives one tile per attachment slot, and these follow the icons of the weapons
        // themselves.
        var attachments =
            from id in All
            from slot in WeaponArt.Of(id).Attachments
            select ($"{id} {slot}", WeaponArt.Of(id).IconOf(slot));
        studio.SaveSheets(
            "weapons-icons",
            All.Select(id => ($"{id}", WeaponArt.Of(id).Icon)).Concat(attachments),
            across: 5
        );
    }

    [Shots]
    static void WeaponsUpgraded(Studio studio) =>
        studio.SaveSheets(
            "weapons-upgraded",
            from id in All
            let art = WeaponArt.Of(id)
            where art.Attachments.Count > 0
            select ($"{id}", ModelIcon.Draw(art.Model.Parts, 420, 210, ModelIcon.SideView)),
            across: 3
        );

    /// <summary>
    /// The weapon joins the eye inside the scene builder, so it is there for the frame that Open
    /// runs. The pose comes after that frame and must run another itself, or its changes may not
    /// reach the picture.
    /// </summary>
    static Texture Held(Studio studio, WeaponID id, Action<TestGame, SceneObject> pose)
    {
        var root = new SceneObject($"{id}");
        WeaponArt.Of(id).Hold(root);
        root.SetLayerOfTree(Layers.HeldWeapon);
        pose(studio.Open(scene => AddRange(scene).AddChild(root)), root);
        return studio.Capture();
    }

    /// <returns>The eye, which looks at a red mark 20 units off.</returns>
    static SceneObject AddRange(Scene scene)
    {
        var eye = scene.Add("Eye", Vector3.Up * 2);
        eye.Add(new Camera { FieldOfView = HipView, Near = 0.02f });
        scene.Add("Ground").Add(new BoxRenderer { Size = new(200, 0.1f, 200), Tint = Colour.Hex(0x8FC46A) });
        scene.Add("Board", new(0, 2, 20.2f)).Add(new BoxRenderer { Size = new(1.6f, 1.6f, 0.1f) });
        scene.Add("Mark", new(0, 2, 20)).Add(new BoxRenderer { Size = new(0.4f), Tint = Colour.Red });
        return eye;
    }

    static void Aim(TestGame game, WeaponArt art, SceneObject root, bool upgraded)
    {
        // Sets both ways, so that the plain tile hides attachments and the upgraded one shows
        // them. The aim position below depends on the same flag.
        foreach (var attachment in art.AttachmentsOn(root).Attachment)
            attachment.SetActive(upgraded);
        root.LocalPosition = art.AimPosition(upgraded);
        Camera.Main!.FieldOfView = WeaponArt.UsualAimView;
        game.RunFrames();
    }

    static void Freeze(TestGame game, SceneObject root, string clip, float at)
    {
        // A held weapon may carry several players, so the first that knows the clip is used. First
        // throws if none does, which ends the whole set.
        var player = root.GetAllInChildren<ClipPlayer>().First(each => each.Find(clip) is not null);
        // Speed 0 keeps the clip at the chosen moment while the frame below applies the pose.
        player.Restart(clip, speed: 0);
        player[clip].NormalisedTime = at;
        game.RunFrames();
    }
}
