namespace Tessera.Engine;

/// <summary>The social platform of one machine, whose only account is the player's.</summary>
public sealed class LocalSocialPlatform : ISocialPlatform
{
    bool active;

    public bool IsAuthenticated { get; private set; }

    public void Activate() => active = true;

    public void Authenticate(Action<bool> done) => done(IsAuthenticated = active);

    public void SignOut() => IsAuthenticated = false;
}
