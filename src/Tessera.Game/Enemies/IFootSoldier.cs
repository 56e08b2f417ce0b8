namespace Tessera.Game;

/// <summary>What a soldier's body needs to know of the mind that drives it, in order to act it out.</summary>
public interface IFootSoldier
{
    event Action Hurt;

    /// <summary>He is after the player.</summary>
    bool IsAlerted { get; }
    bool IsAiming { get; }
    bool HasClearShot { get; }
    Vector3 Eye { get; }
    Vector3 AimPoint { get; }
}
