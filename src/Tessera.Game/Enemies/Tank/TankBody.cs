namespace Tessera.Game;

/// <summary>Runs a tank's tracks as it moves, and has it smoke and then burn as its health goes.</summary>
public sealed class TankBody : Component
{
    const float SmokingShare = 0.6f;
    const float BurningShare = 0.3f;

    /// <summary>From the middle to a track: how far that runs for each radian of a turn.</summary>
    const float HalfWidth = 1.5f;

    public required TankDamaged armour;
    public required SceneObject[] axles;
    public required float wheelRadius;

    /// <summary>The rows of cleats, which slide by one spacing and start again.</summary>
    public required SceneObject upperRun;
    public required SceneObject lowerRun;
    public required float cleatSpacing;
    public required ParticleEmitter dust;
    public required ParticleEmitter smoke;
    public required ParticleEmitter fire;

    float fullHealth;
    float travelled;
    Vector3 lastPosition;
    float lastYaw;

    protected override void OnStart() =>
        (fullHealth, lastPosition, lastYaw) = (armour.health, Owner.Position, Owner.Forward.Yaw);

    protected override void OnLateFrame()
    {
        float turned = MathF.Abs(Scalar.DeltaAngle(lastYaw, Owner.Forward.Yaw)) * Scalar.ToRadians * HalfWidth;
        float step = MathF.Max((Owner.Position - lastPosition).Flat.Length(), turned);
        (lastPosition, lastYaw) = (Owner.Position, Owner.Forward.Yaw);
        travelled += step;

        foreach (var axle in axles)
            axle.LocalAngles = Vector3.Right * travelled / wheelRadius * Scalar.ToDegrees;
        upperRun.LocalPosition = Vector3.Forward * (travelled % cleatSpacing);
        lowerRun.LocalPosition = -upperRun.LocalPosition;

        Run(dust, step > 0.005f);
        Run(smoke, armour.health < fullHealth * SmokingShare);
        Run(fire, armour.health < fullHealth * BurningShare);
    }

    static void Run(ParticleEmitter emitter, bool on)
    {
        if (!on)
            emitter.Stop();
        else if (!emitter.IsEmitting)
            emitter.Play();
    }
}
