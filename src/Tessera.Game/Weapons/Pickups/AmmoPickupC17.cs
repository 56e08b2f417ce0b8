namespace Tessera.Game;

/// <summary>The ammunition that levels place and enemies drop, which is switched off when taken.</summary>
public sealed class AmmoPickupC17 : AmmoPickup
{
    protected override bool IsPooled => true;
}
