namespace Tessera.Game;

/// <summary>The joystick mover: turns the stick into the level velocity that the body is to have, and into direction flags.</summary>
public sealed class Movement : Component
{
    const float JumpBoost = 10;

    /// <summary>The ground speed, which the body ramps.</summary>
    public float speed;
    public RigidBody _rigidbody = null!;

    FPSRigidBodyWalker physics = null!;
    BounceEffect? bounce;
    bool jump;

    static VirtualButton.Slot? jumpButton;

    public static bool JumpButton => (jumpButton ??= VirtualButton.Named(InputNames.Jump)).Held;
    public static Directions Heading => Directions.Of(Axis.Stick);

    public Vector3 velocity
    {
        get => _rigidbody.Velocity;
        set => _rigidbody.Velocity = value;
    }

    /// <summary>Adds a target velocity to a slower one.</summary>
    public static Vector3 VectorClamp(Vector3 current, Vector3 target) =>
        current.Length() >= target.Length() ? current : current + target;

    public Vector3 TransformDirection(Vector3 direction) => Owner.DirectionToWorld(direction);

    public Vector3 TargetVelocity()
    {
        var target = TransformDirection(Axis.Both(0)) * speed;
        if (bounce is not { isBouncing: true })
            return target;
        return (physics.grounded ? Vector3.Reflect(target, bounce.normal) : velocity).Flat;
    }

    /// <summary>A plain jump, without the body's rules of stance and ground.</summary>
    public void Jump()
    {
        if (JumpButton && !jump)
        {
            velocity += Vector3.Up * JumpBoost;
            jump = true;
        }
        jump &= velocity.Y != 0;
    }

    protected override void OnStart()
    {
        physics = Owner.Require<FPSRigidBodyWalker>();
        bounce = Owner.Get<BounceEffect>();
    }

    protected override void OnFrame()
    {
        if (UIInputManager.instance is { } buttons)
            (buttons.getLeft, buttons.getRight, buttons.getForward, buttons.getBack) = Heading;
    }

    /// <summary>The joystick's virtual axes, and their sum with the named axes of real devices.</summary>
    public static class Axis
    {
        public static float horizontal = 1;
        public static float vertical = 1;

        // Found at first use in each world, since the body reads them in every step.
        static VirtualAxis? stickX;
        static VirtualAxis? stickY;
        static NamedAxis? namedX;
        static NamedAxis? namedY;

        public static Vector3 Stick =>
            new(
                (stickX ??= VirtualAxis.Named(InputNames.Horizontal)).Value,
                0,
                (stickY ??= VirtualAxis.Named(InputNames.Vertical)).Value
            );

        public static float Horizontal =>
            Stick.X + Input.Axis(namedX ??= new NamedAxis(InputNames.Horizontal)) * horizontal;
        public static float Vertical => Stick.Z + Input.Axis(namedY ??= new NamedAxis(InputNames.Vertical)) * vertical;

        public static Vector3 Both(float y) => new(Horizontal, y, Vertical);
    }
}
