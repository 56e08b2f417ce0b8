namespace Tessera.Game;

/// <summary>Runs what the scene has wired to it whenever something with the tag enters its trigger.</summary>
public sealed class TriggerEnterMessage : Component
{
    public string targetTag = Tags.Player;
    public Action? action;

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Owner.Tag == targetTag)
            action?.Invoke();
    }
}
