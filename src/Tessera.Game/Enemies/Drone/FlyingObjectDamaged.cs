namespace Tessera.Game;

/// <summary>The drone's health. It flashes when hit, and tells the brain when it is spent.</summary>
public sealed class FlyingObjectDamaged : Component, IVehicleTarget
{
    const float FlashSeconds = 0.5f;

    public float health;

    /// <summary>Multiplies every hit.</summary>
    public int damageValue = 1;
    public List<MeshRenderer> vehicleRenderers = [];

    TimedTask? flashCorountine;
    Colour originalColour;

    public Material? GetVehicleMaterial() => vehicleRenderers.FirstOrDefault()?.Material;

    public void ApplyDamage(int damage)
    {
        // Several pellets may land in its last frame.
        if (health <= 0)
            return;
        Log.Info("Taking damage", this);
        health -= damage * damageValue;
        flashCorountine?.Stop();
        if (health > 0)
        {
            flashCorountine = StartTask(FlashDamage());
            return;
        }
        Log.Info("Is dead", this);
        Owner.Send(nameof(FlyingObjectStatesController.DestroyVehicle));
    }

    void IVehicleTarget.ApplyDamage(float damage) => ApplyDamage((int)damage);

    public IEnumerator<Wait> FlashDamage()
    {
        Paint(Colour.Red);
        yield return Wait.Seconds(FlashSeconds);
        Paint(originalColour);
    }

    protected override void OnStart() => originalColour = vehicleRenderers.FirstOrDefault()?.Tint ?? default;

    void Paint(Colour tint)
    {
        foreach (var renderer in vehicleRenderers)
            renderer.Tint = tint;
    }
}
