/*
 * Handles a casing made of two objects: a physics body, and a model that eases after it each
 * frame. Eject must be called before the first frame, as it supplies both the model and the body.
 * The physics step then decides between removal and release from the weapon, and a contact with a
 * moving platform removes the casing early.
 */
namespace Tessera.Game;

/// <summary>A spent casing. It moves with the weapon for a moment, so that it is seen to leave the port, and then falls free.</summary>
public sealed class ShellEjection : Component
{
    const float AttachedSeconds = 0.35f;

    public AudioClip[] shellSounds = [];

    PlayerWeapons PlayerWeaponsComponent = null!;
    FPSRigidBodyWalker FPSWalkerComponent = null!;
    RigidBody playerBody = null!;
    RigidBody Body = null!;

    /// <summary>The model, which follows this body smoothly.</summary>
    SceneObject lerpShell = null!;
    float startTime;
    float shellRemovalTime;
    bool parentState = true;
    bool soundState = true;

    public void Eject(Weapon weapon, SceneObject model, PlayerWeapons holder)
    {
        (lerpShell, PlayerWeaponsComponent) = (model, holder);
        (FPSWalkerComponent, playerBody) = (
            holder.playerObj.Require<FPSRigidBodyWalker>(),
            holder.playerObj.Require<RigidBody>()
        );
        Body = Owner.Require<RigidBody>();
        startTime = Time.Now;
        shellRemovalTime = startTime + weapon.shellDuration;
        // Tumbles either way at random, while the twist keeps the sign of shellRotateSide. A
        // shellRotateUp of 10 gives between 4 and 6, or -4 and -6.
        float tumble = weapon.shellRotateUp * Rng.Range(0.4f, 0.6f) * (Rng.Value < 0.5f ? -1 : 1);
        float twist = weapon.shellRotateSide * Rng.Range(0.1f, 0.175f);
        // The divisor is 1 at a step of 0.01 seconds and 2 at 0.02, so a longer step gets a weaker
        // torque.
        Body.AddTorque((Owner.Right * tumble + Owner.Up * twist) / (Time.Step * 100));
    }

    protected override void OnFrame()
    {
        lerpShell.Position = lerpShell.Position.LerpTo(Owner.Position, 64 * Time.Delta);
        lerpShell.Rotation = lerpShell.Rotation.SlerpTo(Owner.Rotation, 64 * Time.Delta);
    }

    protected override void OnPhysicsStep()
    {
        // Checked before the release, so a casing with a duration under 0.35 seconds can be
        // removed while still attached.
        if (Time.Now > shellRemovalTime)
            Remove();
        else if (parentState)
            ReleaseWhenDue();
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (soundState && shellSounds.Length > 0)
            Sound.PlayAt(Rng.Pick(shellSounds), Owner.Position, 0.75f);
        // Cleared on the first contact even without clips, so that later bounces stay silent.
        soundState = false;
        if (contact.Object.Layer == Layers.MovingPlatform)
            Remove();
    }

    void ReleaseWhenDue()
    {
        var walker = FPSWalkerComponent;
        // Switching, sprinting or moving prone releases the casing at once, so that it is not
        // dragged along with the weapon.
        bool weaponDrops = PlayerWeaponsComponent.switching || walker.sprintActive || walker.proneMove;
        if (!weaponDrops && Time.Now < startTime + AttachedSeconds)
            return;
        parentState = false;
        Owner.SetParent(null);
        lerpShell.SetParent(null);
        // Once detached it no longer shares the player's movement, so it is given that velocity,
        // except in a sprint.
        if (!walker.sprintActive)
            Body.AddForce(playerBody.Velocity, Push.VelocityChange);
    }

    void Remove()
    {
        // After the release the model has no parent, so destroying the body would not take it
        // along.
        lerpShell.Destroy();
        Owner.Destroy();
    }
}
