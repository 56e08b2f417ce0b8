namespace Tessera.Game;

/// <summary>An apple that hangs until something hits or touches it.</summary>
public sealed class AppleFall : Component
{
    public void ApplyDamage(float damage) => Fall();

    protected override void OnContactBegin(Contact contact) => Fall();

    void Fall()
    {
        if (Owner.Get<RigidBody>() is not { UseGravity: false } body)
            return;
        Owner.Get<AudioSource>()?.PlayVaried();
        body.UseGravity = true;
    }
}
