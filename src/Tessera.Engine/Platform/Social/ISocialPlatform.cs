namespace Tessera.Engine;

/// <summary>Sign-in and leaderboards. Callbacks come on the main thread.</summary>
public interface ISocialPlatform
{
    bool IsAuthenticated { get; }

    void Activate();

    void Authenticate(Action<bool> done);

    void SignOut();
}
