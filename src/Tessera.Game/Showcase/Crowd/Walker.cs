/*
 * Counts down a walker's life and takes him through his death. Both the end of lifeTime and a
 * touch by an AttackLimb lead to Fall, which sets shouldDie and the animator's Die flag. From then
 * on OnFrame follows the animator: it clears the flag as the dying state comes up, and destroys
 * the object as that state gives way to the dead one.
 */
namespace Tessera.Game;

/// <summary>A passer-by who wanders by his animation until his time is up or a limb strikes him.</summary>
public sealed class Walker : Component
{
    public const int Variants = 6;
    public const string Walk1 = "Walk1";
    public const string Walk2 = "Walk2";
    public const string Death = "Death";
    public const string Die = "Die";
    public const string DyingState = "Base Layer.Dying";
    public const string DeadState = "Base Layer.Dead";

    public float lifeTime = 5;
    public Template? impactVFX;
    public bool shouldDie;
    public Animator animController = null!;

    protected override void OnStart()
    {
        animController = Owner.Require<Animator>();
        // Each parameter gets its own draw, so walkers differ in both walks and in how they die.
        foreach (string parameter in (ReadOnlySpan<string>)[Walk1, Walk2, Death])
            animController.SetFloat(parameter, Rng.Range(0, Variants));
    }

    protected override void OnFrame()
    {
        // Goes on falling below zero after the fall, but is read only while shouldDie is false.
        lifeTime -= Time.Delta;
        if (!shouldDie)
        {
            if (lifeTime <= 0)
                Fall();
        }
        else if (animController.Next.IsName(DyingState))
            animController.SetBool(Die, false);
        else if (animController.Current.IsName(DyingState) && animController.Next.IsName(DeadState))
            Owner.Destroy();
    }

    /// <summary>
    /// Shares the path of a lasting contact, so a strike counts on the first touch as well as
    /// during one.
    /// </summary>
    protected override void OnContactBegin(Contact contact) => OnContactStay(contact);

    protected override void OnContactStay(Contact contact)
    {
        if (contact.Object.Get<AttackLimb>() is not { } limb)
            return;
        limb.Enable(false);
        Fall();
        impactVFX?.Spawn(contact.Point);
    }

    void Fall()
    {
        shouldDie = true;
        animController.SetBool(Die, true);
    }
}
