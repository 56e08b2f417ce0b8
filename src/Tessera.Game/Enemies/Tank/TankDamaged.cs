/*
 * Takes hits, shows them as a tint, and carries out the tank's end. ApplyDamage does not destroy
 * the tank itself: it reports the spent health to TankStateController, whose next AIInputs enters
 * the death state and calls TankDisabled once.
 */
namespace Tessera.Game;

/// <summary>A tank's health: it flashes red when hit, and burns black at the end.</summary>
public sealed class TankDamaged : Component, IVehicleTarget
{
    const float FlashSeconds = 0.5f;
    const float WreckSeconds = 0.3f;

    public float health;

    /// <summary>A factor on every hit.</summary>
    public int damageDealt = 1;
    public Template? explosion;
    public required MeshRenderer tankRenderer;
    public required MeshRenderer cannonRenderer;
    public required MeshRenderer barrelRenderer;

    Colour OriginalColour = Colour.White;
    TimedTask? flashCorountine;

    public float GetHealth() => health;

    /// <summary>
    /// The fraction is cut off, not rounded: 2.9 counts as 2, and 0.9 as no damage.
    /// </summary>
    void IVehicleTarget.ApplyDamage(float damage) => ApplyDamage((int)damage);

    public void ApplyDamage(int damage)
    {
        Log.Info("Taking damage");
        // Health may end below zero, as 10 less a hit of 15 gives -5; further hits then leave it
        // there and only report it again.
        if (health > 0)
            health -= damage * damageDealt;
        // An older flash must not run on: its closing repaint would cut a new flash short or take
        // the black off a wreck.
        flashCorountine?.Stop();
        if (health <= 0)
            Owner.Require<TankStateController>().CheckHealth(health);
        else
            flashCorountine = StartTask(FlashDamage());
    }

    public IEnumerator<Wait> FlashDamage()
    {
        Paint(Colour.Red);
        yield return Wait.Seconds(FlashSeconds);
        Paint(OriginalColour);
    }

    public void TankDisabled()
    {
        Paint(Colour.Black);
        explosion?.Spawn(cannonRenderer.Owner.Position);
        Owner.Destroy(WreckSeconds);
    }

    /// <summary>
    /// One tint is remembered for all three renderers, so after a flash the cannon and barrel take
    /// on the hull's.
    /// </summary>
    protected override void OnStart() => OriginalColour = tankRenderer.Tint;

    void Paint(Colour colour) => tankRenderer.Tint = cannonRenderer.Tint = barrelRenderer.Tint = colour;
}
