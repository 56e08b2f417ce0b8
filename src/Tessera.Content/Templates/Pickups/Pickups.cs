namespace Tessera.Content;

/// <summary>
/// What the player finds in a level or gets from a fallen enemy. Each stands on its origin and is taken by walking
/// into it: <c>parent.AddChild(Pickups.Health.Build()).Position = feet</c>, or <c>Spawn</c> during play.
/// </summary>
public static class Pickups
{
    const float HealthInAKit = 35;

    /// <summary>The length at which any weapon is shown, so that a pistol is as easy to spot as a rifle.</summary>
    const float DisplayLength = 1.7f;

    static readonly Colour WeaponBlue = Colour.Hex(0x4FD2FF);
    static readonly Colour AmmoAmber = Colour.Hex(0xFFC933);
    static readonly Colour HealthPink = Colour.Hex(0xFF5C6C);
    static readonly LayerMask Ground = LayerMask.Of(
        Layers.Default,
        Layers.Level,
        Layers.MovingPlatform,
        Layers.BlastProp
    );

    public static Template Health { get; } =
        new(
            "Health",
            root =>
            {
                Display(root, HealthPink).AddChild(PickupModels.HealthKit.Build());
                root.Add(new HealthPickup { healthToAdd = HealthInAKit, pickupSound = Sounds.HealthPickUp });
            }
        );

    public static Template Weapon(WeaponID id) =>
        new(
            $"{id} pick-up",
            root =>
            {
                Display(root, WeaponBlue).AddChild(Showpiece(id, DisplayLength));
                root.Add(new WeaponPickupC17 { weaponID = id, pickupSound = Sounds.WeaponPickUp });
            }
        );

    /// <summary>A box of rounds, with a small copy of their weapon over it.</summary>
    public static Template Ammo(WeaponID id) =>
        new(
            $"{id} ammunition",
            root =>
            {
                var turntable = Display(root, AmmoAmber);
                turntable.AddChild(PickupModels.AmmoBox.Build()).LocalPosition = Vector3.Down * 0.15f;
                turntable.AddChild(Showpiece(id, DisplayLength / 2)).LocalPosition = Vector3.Up * 0.6f;
                root.Add(
                    new AmmoPickupC17
                    {
                        weaponID = id,
                        ammoToAdd = WeaponTable.Of(id).AmmoBox,
                        pickupSound = Sounds.AmmoPickUp,
                        fullSound = Sounds.Denied,
                    }
                );
            }
        );

    /// <summary>A place where a pick-up comes back, half a minute after it was taken.</summary>
    public static Template Restocked(Template pickUp) =>
        new($"{pickUp.Name} supply", root => root.Add(new WeaponSpawn { gunPrefab = pickUp }));

    /// <summary>A weapon that the player has thrown away. It tumbles, and the use button takes it back.</summary>
    public static Template Dropped(WeaponID id) =>
        new(
            $"Dropped {id}",
            root =>
            {
                (root.Layer, root.Tag) = (Layers.Debris, Tags.Usable);
                root.AddChild(Showpiece(id, length: 1));
                root.Add(new RigidBody { AngularDrag = 1 });
                root.Add(new BoxCollider { Size = new Vector3(1, 0.5f, 0.25f) });
                root.Add(new WeaponPickup { weaponID = id, pickupSound = Sounds.WeaponPickUp });
            }
        );

    /// <returns>The turning object that carries the model.</returns>
    static SceneObject Display(SceneObject root, Colour colour)
    {
        root.Layer = Layers.Volume;
        root.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = Vector3.Up,
                Size = new Vector3(1.4f, 2, 1.4f),
            }
        );
        root.Add(
            new MeshRenderer
            {
                Mesh = PickupModels.Beacon,
                Material = PickupModels.BeaconMaterial,
                Tint = colour,
            }
        );
        var turntable = root.AddChild("Turntable", Vector3.Up);
        root.Add(new PickupDisplay { model = turntable, ground = Ground });
        return turntable;
    }

    /// <summary>A weapon's model, side on and centred, with its longest side at the given length.</summary>
    static SceneObject Showpiece(WeaponID id, float length)
    {
        var model = WeaponArt.Of(id).Model;
        var size = model.Bounds.Size;
        var stand = new SceneObject("Showpiece")
        {
            LocalScale = new Vector3(length / MathF.Max(size.Z, size.Y * 1.3f)),
            LocalAngles = new Vector3(0, 90, 0),
        };
        stand.AddChild(model.Build()).LocalPosition = -model.Bounds.Centre;
        return stand;
    }
}
