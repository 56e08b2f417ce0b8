namespace Tessera.Game;

/// <summary>Passes a hit on the leaning head and shoulders to the player.</summary>
public sealed class LeanColliderDamage : Component
{
    FPSPlayer? player;

    public void ApplyDamage(float damage) => player.IfAlive()?.ApplyDamage((int)damage);

    protected override void OnStart() => player = Locator.Get<FPSPlayer>();
}
