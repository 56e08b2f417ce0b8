namespace Tessera.Game;

/// <summary>What a helicopter is doing.</summary>
public enum States
{
    FLYING,
    CHASING,
    ATTACKING,
    SEARCHING,
}
