namespace Tessera.Engine;

// These reach every component, enabled or not, on the collider's object and on that of its rigid body.
public abstract partial class Component
{
    /// <summary>One of the two colliders is a trigger, and one has a rigid body or is a character mover.</summary>
    protected virtual void OnOverlapBegin(Collider other) { }

    protected virtual void OnOverlapStay(Collider other) { }

    /// <summary>Not called when either collider is switched off or destroyed.</summary>
    protected virtual void OnOverlapEnd(Collider other) { }

    /// <summary>Both colliders are solid, and one has a rigid body that is not kinematic.</summary>
    protected virtual void OnContactBegin(Contact contact) { }

    protected virtual void OnContactStay(Contact contact) { }

    protected virtual void OnContactEnd(Contact contact) { }

    internal void Meet(MeetingStage stage, Collider other, in Contact? contact)
    {
        try
        {
            // csharpier-ignore
            switch (stage, contact)
            {
                case (MeetingStage.Begin, null): OnOverlapBegin(other); break;
                case (MeetingStage.Stay, null): OnOverlapStay(other); break;
                case (MeetingStage.End, null): OnOverlapEnd(other); break;
                case (MeetingStage.Begin, { } touch): OnContactBegin(touch); break;
                case (MeetingStage.Stay, { } touch): OnContactStay(touch); break;
                case (MeetingStage.End, { } touch): OnContactEnd(touch); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
