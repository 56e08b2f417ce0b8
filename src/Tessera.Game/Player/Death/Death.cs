namespace Tessera.Game;

/// <summary>The volume under a level: it kills enemies that fall into it, and offers the player a continue.</summary>
public sealed class Death : Component
{
    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Owner.Tag == Tags.Enemy)
            other.Owner.Send(nameof(CharacterDamage.Die));
        else if (other.Owner.Tag == Tags.Player && Locator.Get<UIManager>() is { } root)
        {
            SaveLifeScript.OfferAfterFall(root);
            Log.Info("<color=blue> Save popup actived it due to falling </color>", other);
        }
    }
}
