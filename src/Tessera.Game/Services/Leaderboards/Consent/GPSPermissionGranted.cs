/*
 * Sets the object's scale every frame, swinging evenly between the two PulsarValues, and inherits
 * the consent click.
 */
namespace Tessera.Game;

/// <summary>A consent button that pulses.</summary>
public sealed class GPSPermissionGranted : GPSLeaderboardButton
{
    public float[] PulsarValues = [0.2044977f, 0.22f];

    protected override void OnFrame() =>
        Owner.LocalScale = new Vector3(Scalar.Lerp(PulsarValues[0], PulsarValues[1], Scalar.PingPong(Time.Now, 1)));
}
