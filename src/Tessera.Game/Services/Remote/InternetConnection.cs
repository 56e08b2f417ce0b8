namespace Tessera.Game;

/// <summary>Whether the device can reach a network at all.</summary>
public sealed class InternetConnection : Component
{
    public static InternetConnection? instance;

    public bool HasConnection() => App.IsReachable;

    protected override void OnStart()
    {
        instance = this;
        Owner.MakePersistent();
    }
}
