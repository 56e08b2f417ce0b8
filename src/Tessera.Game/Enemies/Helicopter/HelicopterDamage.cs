namespace Tessera.Game;

/// <summary>The helicopter's health: it flashes when hit, and bursts into cubes.</summary>
public sealed class HelicopterDamage : Component, IVehicleTarget
{
    const float FlashSeconds = 0.5f;

    public float health;
    public CubePickupManager? cubePickUpManager;
    public MeshRenderer helicopterSkinnedRenderer = null!;
    public MeshRenderer turretSkinnedRenderer = null!;

    /// <summary>What is left in its place.</summary>
    public Template? wreck;

    // As the set-up found them.
    public Material[] helicopterMaterials = [];
    public Colour[] helicopterOriginalColors = [];
    public Colour turretOriginalColor;

    TimedTask? flashCorountine;

    public void ApplyDamage(int damage)
    {
        // Several pellets may land in its last frame.
        if (health <= 0)
            return;
        health -= damage;
        flashCorountine?.Stop();
        if (health > 0)
            flashCorountine = StartTask(FlashDamage());
        else
            BlockyExplosion();
    }

    void IVehicleTarget.ApplyDamage(float damage) => ApplyDamage((int)damage);

    public IEnumerator<Wait> FlashDamage()
    {
        SetMaterialDamageColor();
        yield return Wait.Seconds(FlashSeconds);
        SetMaterialOriginalColor();
    }

    public void SetMaterialDamageColor() => Paint(Colour.Red);

    public void SetMaterialOriginalColor() => Paint(Colour.White);

    public void BlockyExplosion()
    {
        SetMaterialOriginalColor();

        // A burst for each material, but only the skin has colours to give.
        foreach (var _ in helicopterSkinnedRenderer.Materials)
            cubePickUpManager.IfAlive()?.SpawnBlocks(Owner.Position, helicopterSkinnedRenderer.Material);
        wreck?.Spawn(Owner.Position, helicopterSkinnedRenderer.Owner.Rotation);
        Owner.Destroy();
    }

    public void SetUpHelicopterDamage()
    {
        cubePickUpManager = HelicopterParts.InScene(CubePickupManager.ObjectName).Get<CubePickupManager>();
        FindRenderers();
        helicopterMaterials = [.. helicopterSkinnedRenderer.Materials];
        helicopterOriginalColors = Array.ConvertAll(helicopterMaterials, material => material.Colour);
        turretOriginalColor = turretSkinnedRenderer.Material.Colour;
        health = 1000;
    }

    protected override void OnStart()
    {
        cubePickUpManager ??= Locator.Get<CubePickupManager>();
        FindRenderers();
    }

    void FindRenderers()
    {
        helicopterSkinnedRenderer ??= Owner.FindChild(HelicopterParts.Hull)!.Require<MeshRenderer>();
        turretSkinnedRenderer ??= Owner.FindChild(HelicopterParts.Gun)!.Require<MeshRenderer>();
    }

    void Paint(Colour tint) => helicopterSkinnedRenderer.Tint = turretSkinnedRenderer.Tint = tint;
}
