namespace Tessera.Game;

/// <summary>Turns the look input into a smoothed view, with limits and the weapons' recoil on top.</summary>
public abstract class MouseLook : Component
{
    /// <summary>Degrees for a unit of look input.</summary>
    public float sensitivity = 4;

    /// <summary>The sensitivity in use, which aiming and aim assist lower.</summary>
    public float sensitivityAmt = 4;
    public float minimumX = -360;
    public float maximumX = 360;
    public float minimumY = -85;
    public float maximumY = 85;

    /// <summary>Degrees turned to the right since the start.</summary>
    public float rotationX;

    /// <summary>Degrees above level.</summary>
    public float rotationY;

    /// <summary>Degrees above level, recoil included.</summary>
    public float inputY;

    /// <summary>The share of the way to its target that the view turns in a frame.</summary>
    public float smoothSpeed = 0.35f;
    public Quaternion originalRotation = Quaternion.Identity;
    public float recoilX;
    public float recoilY;

    protected Quaternion Pitch => Quaternion.Euler(-inputY, 0, 0);

    public static float ClampAngle(float angle, float min, float max) => Math.Clamp(angle % 360, min, max);

    /// <summary>Turns the view to a direction at once.</summary>
    public void LookAlong(Vector3 direction)
    {
        Owner.Forward = direction;
        rotationX = Scalar.DeltaAngle(originalRotation.Angles.Y, direction.Yaw);
        inputY = rotationY = Scalar.DeltaAngle(Owner.Angles.X, 0);
        recoilX = recoilY = 0;
    }

    protected override void OnStart()
    {
        originalRotation = Quaternion.Euler(0, Owner.Angles.Y, 0);
        sensitivityAmt = sensitivity;
        Owner.Get<RigidBody>()?.FreezeRotation = true;
    }

    protected void Accumulate(InputRecord input)
    {
        var turn = new Vector2(input.lookX, input.lookY) * sensitivityAmt * Time.Scale;
        rotationX += turn.X;
        rotationY += turn.Y;

        // Recoil that has grown past a limit becomes part of the aim, so that the limits stay in reach.
        if (maximumY - turn.Y < recoilY)
            (rotationY, recoilY) = (rotationY + recoilY, 0);
        if (maximumX - turn.X < recoilX)
            (rotationX, recoilX) = (rotationX + recoilX, 0);

        rotationX = ClampAngle(rotationX, minimumX, maximumX);
        rotationY = ClampAngle(rotationY, minimumY - recoilY, maximumY - recoilY);
        inputY = rotationY + recoilY;
    }

    protected void TurnToAim() => TurnTowards(originalRotation * Quaternion.Euler(0, rotationX + recoilX, 0) * Pitch);

    /// <param name="level">Rebuilds the result from its pitch and yaw, without roll.</param>
    protected void TurnTowards(Quaternion target, bool level = true)
    {
        var turned = Owner.Rotation.SlerpTo(target, smoothSpeed);
        if (level)
            Owner.Angles = turned.Angles with { Z = 0 };
        else
            Owner.Rotation = turned;
    }
}
