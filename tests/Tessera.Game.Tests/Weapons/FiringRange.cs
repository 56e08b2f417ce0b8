namespace Tessera.Game.Tests;

/// <summary>The player on flat ground, looking along +z, once the level has settled.</summary>
sealed class FiringRange : IDisposable
{
    public FiringRange(Action<Scene>? prepare = null)
    {
        Game = TestGame.In(Fixtures.FlatGroundWith(prepare ?? (_ => { })));
        Game.Run(2.1f);
    }

    public TestGame Game { get; }
    public PlayerWeapons Holder => Locator.Get<PlayerWeapons>()!;
    public Ironsights Sights => Holder.playerObj.Require<Ironsights>();
    public SceneObject Eye => Holder.mainCamTransform;

    /// <summary>Takes a weapon in hand and waits until it may fire.</summary>
    public Weapon Equip(WeaponID id)
    {
        var weapon = Holder.SpawnWeapon(id)!;
        Holder.UpdateTotalWeapons();
        Holder.SelectWeapon(id);
        Game.Run(1);
        return weapon;
    }

    /// <summary>A slab across the line of fire.</summary>
    public SceneObject Slab(int layer, float distance, float size = 6)
    {
        var slab = Game.Add("Target", Eye.Position + Vector3.Forward * distance);
        slab.Layer = layer;
        slab.Add(new BoxCollider { Size = new Vector3(size, size, 0.2f) });
        return slab;
    }

    /// <summary>An enemy that outlasts any test, and the list of the damage that it takes.</summary>
    public List<float> Dummy(float distance, float size = 6)
    {
        var hits = new List<float>();
        var dummy = Slab(Layers.Enemy, distance, size);
        dummy.Tag = Tags.Enemy;
        dummy.Add(new Stats { maxHealth = 1e6f }).onDamage += (amount, _, _) => hits.Add(amount);
        Game.RunFrames();
        return hits;
    }

    /// <summary>Holds the trigger and lets go.</summary>
    public void Pull(float seconds = 0.05f)
    {
        Game.Hold(Key.MouseLeft, seconds);
        Game.RunFrames(2);
    }

    public void PullUntil(Func<bool> done)
    {
        for (int pulls = 0; !done(); pulls++)
        {
            Assert.True(pulls < 1000, "The weapon has stopped firing.");
            Pull();
        }
    }

    /// <summary>Puts a pick-up under the player's feet and gives it time to be taken.</summary>
    public SceneObject StepOn(Template pickUp)
    {
        var placed = pickUp.Spawn(Game.Feet);
        Game.Run(1);
        return placed;
    }

    public void Dispose() => Game.Dispose();
}
