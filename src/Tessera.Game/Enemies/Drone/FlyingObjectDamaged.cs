namespace Tessera.Game;

/// <summary>The drone's health. It flashes when hit, and tells the brain when it is spent.</summary>
public sealed class FlyingObjectDamaged : Component, IVehicleTarget
{
    const float FlashSeconds = 0.5f;

    public float health;

    /// <summary>Multiplies every hit.</summary>
    public int damageValue = 1;
    public List<MeshRenderer> vehicleRenderers = [];

    /// <summary>Jointed models. They flash after the others, and their second material is the skin.</summary>
    public List<MeshRenderer> vehicleSkinRenderers = [];

    TimedTask? flashCorountine;
    Colour originalColour;

    public Material? GetVehicleMaterial() =>
        vehicleRenderers.FirstOrDefault()?.Material
        ?? vehicleSkinRenderers.FirstOrDefault()?.Materials.ElementAtOrDefault(1);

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
        foreach (var renderers in (List<MeshRenderer>[])[vehicleRenderers, vehicleSkinRenderers])
        {
            if (renderers.Count == 0)
                continue;
            Paint(renderers, Colour.Red);
            yield return Wait.Seconds(FlashSeconds);
            Paint(renderers, originalColour);
        }
    }

    protected override void OnStart() =>
        originalColour = vehicleRenderers.Concat(vehicleSkinRenderers).FirstOrDefault()?.Tint ?? default;

    static void Paint(List<MeshRenderer> renderers, Colour tint)
    {
        foreach (var renderer in renderers)
            renderer.Tint = tint;
    }
}
