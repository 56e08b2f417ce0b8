namespace Tessera.Game;

/// <summary>Opens the gift when its button is clicked.</summary>
public sealed class BoxOpen : Component
{
    public void OnMouseDown(Animator animator)
    {
        Log.Info($"Openning gift, trigger obj {Owner.Name}");
        animator.SetBool(PlayAnimation.GiftOpen, true);
    }
}
