namespace Tessera.Game;

public sealed partial class FPSRigidBodyWalker
{
    /// <summary>
    /// A ground speed of the body's own, added to the mover's. It is the only one that stance, aim and direction slow,
    /// and the game leaves it at 0: a crouch is cover without a price.
    /// </summary>
    public float speed;
    public float diagonalStrafeAmt = 0.7071f;
    public float backwardSpeedPercentage = 0.6f;
    public float crouchSpeedPercentage = 0.35f;
    public float proneSpeedPercentage = 0.45f;
    public float strafeSpeedPercentage = 0.8f;
    public float zoomSpeedPercentage = 0.6f;

    /// <summary>The weapon is aimed.</summary>
    public bool zoomSpeed;

    float speedAmtX = 1;
    float speedAmtY = 1;
    float crouchSpeedAmt = 1;
    float proneSpeedAmt = 1;
    float zoomSpeedAmt = 1;

    float limitStrafeSpeed => MathF.Abs(inputX) > 0.5f && MathF.Abs(inputY) > 0.5f ? diagonalStrafeAmt : 1;

    Vector3 OwnVelocity =>
        Owner.DirectionToWorld(new Vector3(inputXSmoothed, 0, inputYSmoothed))
        * (speed * limitStrafeSpeed * speedAmtX * speedAmtY * crouchSpeedAmt * proneSpeedAmt * zoomSpeedAmt);

    static void Ease(ref float factor, bool slowed, float percentage) =>
        factor = Scalar.MoveTowards(factor, slowed ? Scalar.Clamp01(percentage) : 1, Time.Delta);

    void EaseSpeedFactors()
    {
        bool low = midPos < standingCamHeight;
        Ease(ref zoomSpeedAmt, zoomSpeed, zoomSpeedPercentage);
        Ease(ref crouchSpeedAmt, crouched || low, crouchSpeedPercentage);
        Ease(ref proneSpeedAmt, prone && low, proneSpeedPercentage);
        Ease(ref speedAmtY, inputY < 0, backwardSpeedPercentage);
        Ease(ref speedAmtX, inputX != 0 && inputY == 0, strafeSpeedPercentage);
    }
}
