namespace Tessera.Game;

/// <summary>What a tank is doing.</summary>
public enum AIStates
{
    _Initialized,

    /// <summary>On patrol.</summary>
    _Idle,

    /// <summary>Driving at the player, with the turret on him.</summary>
    _Attacking,
    _Firing,
    _Searching,
    _Damaged,
    _Death,
}
