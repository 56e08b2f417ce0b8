namespace Tessera.Game;

/// <summary>Hides an object that belongs to another platform's build.</summary>
public sealed class iOSObjectEnabler : Component
{
    protected override void OnEnable() => Owner.SetActive(false);
}
