/*
 * ApplyDamage takes health down and starts the flash, or calls BlockyExplosion once health is zero
 * or less. The flash and the explosion both colour the hull and the turret through Paint. OnStart
 * looks up the cube manager and the renderers where they aren't set yet; SetUpHelicopterDamage
 * looks them up too, but also records the colours and puts health at 1000.
 */
namespace Tessera.Game;

/// <summary>The helicopter's health: it flashes when hit, and bursts into cubes.</summary>
public sealed class HelicopterDamage : Component, IVehicleTarget
{
    const float FlashSeconds = 0.5f;

    public float health;
    public CubePickupManager? cubePickUpManager;

    /// <summary>Found by name at start when not set.</summary>
    public MeshRenderer? helicopterSkinnedRenderer;
    public MeshRenderer? turretSkinnedRenderer;

    /// <summary>What is left in its place.</summary>
    public Template? wreck;

    // As the set-up found them.
    public Material[] helicopterMaterials = [];
    public Colour[] helicopterOriginalColors = [];
    public Colour turretOriginalColor;

    TimedTask? flashCorountine;

    public void ApplyDamage(int damage)
    {
        // Several pellets may land in its last frame, and it pays out once.
        if (health <= 0)
            return;
        health -= damage;
        // Take two hits 0.3 seconds apart: the first flash would turn white at 0.5, in the middle
        // of the second, which lasts until 0.8.
        flashCorountine?.Stop();
        if (health > 0)
            flashCorountine = StartTask(FlashDamage());
        else
            BlockyExplosion();
    }

    /// <summary>
    /// The cast drops the fraction, so 12.9 counts as 12, and 0.9 takes nothing though it still
    /// flashes.
    /// </summary>
    void IVehicleTarget.ApplyDamage(float damage) => ApplyDamage((int)damage);

    public IEnumerator<Wait> FlashDamage()
    {
        if (helicopterSkinnedRenderer is null)
            yield break;
        SetMaterialDamageColor();
        yield return Wait.Seconds(FlashSeconds);
        SetMaterialOriginalColor();
    }

    public void SetMaterialDamageColor() => Paint(Colour.Red);

    public void SetMaterialOriginalColor() => Paint(Colour.White);

    public void BlockyExplosion()
    {
        // The killing hit may have stopped a flash halfway, which leaves the red on.
        SetMaterialOriginalColor();
        foreach (var material in helicopterSkinnedRenderer?.Materials ?? [])
            cubePickUpManager.IfAlive()?.SpawnBlocks(Owner.Position, material);
        // Position and rotation are read before Destroy. The rotation is the hull's own where
        // there is one, so that the wreck lies as the hull did.
        wreck?.Spawn(Owner.Position, (helicopterSkinnedRenderer?.Owner ?? Owner).Rotation);
        Owner.Destroy();
    }

    public void SetUpHelicopterDamage()
    {
        cubePickUpManager = HelicopterParts.InScene(CubePickupManager.ObjectName).Get<CubePickupManager>();
        FindRenderers();
        helicopterMaterials = [.. helicopterSkinnedRenderer?.Materials ?? []];
        helicopterOriginalColors = Array.ConvertAll(helicopterMaterials, material => material.Colour);
        turretOriginalColor = turretSkinnedRenderer?.Material.Colour ?? Colour.White;
        health = 1000;
    }

    protected override void OnStart()
    {
        cubePickUpManager ??= Locator.Get<CubePickupManager>();
        FindRenderers();
    }

    void FindRenderers()
    {
        helicopterSkinnedRenderer ??= Owner.FindChild(HelicopterParts.Hull)?.Get<MeshRenderer>();
        turretSkinnedRenderer ??= Owner.FindChild(HelicopterParts.Gun)?.Get<MeshRenderer>();
    }

    void Paint(Colour tint)
    {
        helicopterSkinnedRenderer?.Tint = tint;
        turretSkinnedRenderer?.Tint = tint;
    }
}
