namespace Tessera.Game;

/// <summary>Bends an attacking enemy at the waist, on top of its clips, so that the gun points where the shot will go.</summary>
public sealed class EnemyAim : Component
{
    const float EaseSeconds = 0.25f;
    const float MostTwist = 70;

    public IFootSoldier enemy = null!;
    public SceneObject torso = null!;

    /// <summary>A marksman's warning, from its own object to the player.</summary>
    public LineRenderer? laser;

    float weight;

    protected override void OnLateFrame()
    {
        weight = Scalar.MoveTowards(weight, enemy.IsAiming ? 1 : 0, Time.Delta / EaseSeconds);
        if (weight > 0)
        {
            var wanted = Quaternion.Facing(enemy.AimPoint - enemy.Eye);
            var aimed = Owner.Rotation.SlerpTo(Owner.Rotation.TurnTowards(wanted, MostTwist), weight);
            torso.Rotation = aimed * Owner.Rotation.Inverted * torso.Rotation;
        }
        if (laser is null)
            return;
        laser.Enabled = weight == 1 && enemy.HasClearShot;
        laser.Points.Clear();
        laser.Points.AddRange(laser.Owner.Position, enemy.AimPoint);
    }
}
