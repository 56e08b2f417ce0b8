namespace Tessera.Engine;

/// <summary>What the vector of a push means.</summary>
public enum Push
{
    /// <summary>Acts for one step, against the mass.</summary>
    Force,

    /// <summary>Acts for one step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Acts all at once, against the mass.</summary>
    Impulse,

    /// <summary>Acts all at once, whatever the mass.</summary>
    VelocityChange,
}
