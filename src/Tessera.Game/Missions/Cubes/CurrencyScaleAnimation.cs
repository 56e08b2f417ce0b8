namespace Tessera.Game;

/// <summary>Pops a cube counter as it appears.</summary>
public sealed class CurrencyScaleAnimation : Component
{
    public const string ClipName = "CubesAmount";

    protected override void OnCreate() => Owner.Get<ClipPlayer>()?.Play(ClipName);
}
