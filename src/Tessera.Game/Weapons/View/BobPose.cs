namespace Tessera.Game;

/// <summary>How far and how fast the head bobs in one way of moving.</summary>
readonly record struct BobPose(float Horizontal, float Vertical, float Pitch, float Roll, float Yaw, float Speed);
