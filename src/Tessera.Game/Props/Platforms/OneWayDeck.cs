namespace Tessera.Game;

/// <summary>Lets a deck come down past whatever stands under it, which it would otherwise press through the floor.</summary>
public sealed class OneWayDeck : Component
{
    /// <summary>How far below the top a foot may be and still be lifted aboard.</summary>
    const float Foothold = 0.3f;
    const float Clearance = 0.2f;

    readonly List<Collider> passing = [];
    Collider deck = null!;

    protected override void OnCreate() => deck = Owner.Require<Collider>();

    protected override void OnContactBegin(Contact contact) => OnContactStay(contact);

    protected override void OnContactStay(Contact contact)
    {
        if (contact.Normal.Y < 0.3f)
            return;
        deck.Ignore(contact.Collider);
        passing.Add(contact.Collider);
    }

    protected override void OnPhysicsStep()
    {
        for (int i = passing.Count - 1; i >= 0; i--)
        {
            if (passing[i].IsAlive() && IsInTheWay(passing[i].Bounds))
                continue;
            deck.Ignore(passing[i], false);
            passing.RemoveAt(i);
        }
    }

    bool IsInTheWay(Bounds other)
    {
        var own = deck.Bounds;
        return other.Min.Y < own.Max.Y - Foothold
            && other.Overlaps(Bounds.Around(own.Centre, own.Size + new Vector3(2 * Clearance)));
    }
}
