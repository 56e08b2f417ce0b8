namespace Tessera.Game;

/// <summary>A tank's sounds. All but the shot are loops.</summary>
public sealed record TankSounds(AudioClip Idle, AudioClip Shot, AudioClip Turret, AudioClip Driving);
