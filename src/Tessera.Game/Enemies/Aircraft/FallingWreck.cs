namespace Tessera.Game;

/// <summary>What is left of an aircraft: it spins down, harming nobody, and blows up where it lands.</summary>
public sealed class FallingWreck : Component
{
    const float Gravity = 13;

    /// <summary>Over a drop there is nothing to land on.</summary>
    const float LongestFall = 4;

    static readonly Vector3 Tumble = new(25, 260, 40);

    public Template airburst = null!;
    public Template crash = null!;
    public LayerMask ground;

    float age;

    protected override void OnStart() => airburst.Spawn(Owner.Position);

    protected override void OnFrame()
    {
        age += Time.Delta;
        float drop = Gravity * age * Time.Delta;
        if (age < LongestFall && !Physics.CastRay(Owner.Position, Vector3.Down, out _, drop + 1, ground))
        {
            Owner.Position += Vector3.Down * drop;
            Owner.Angles += Tumble * Time.Delta;
            return;
        }
        crash.Spawn(Owner.Position);
        Owner.Destroy();
    }
}
