/*
 * Throws a spent casing out of the weapon as a timed task. After an optional wait it spawns two
 * objects at the ejection port: a model to be seen and a body that takes the push. ShellEjection
 * is then handed both the weapon and the model. The physics step stops this task by name while a
 * living player can run, so a casing still waiting on its delay may never appear.
 */
namespace Tessera.Game;

public sealed partial class Weapon
{
    /// <summary>The casing's body, and the model that follows it.</summary>
    public Template? shellPrefabRB;
    public Template? shellPrefabMesh;
    public SceneObject? shellEjectPosition;
    public Vector3 shellScale = Vector3.One;
    public float shellEjectDelay;
    public float shellForce = 0.2f;
    public float shellUp = 0.75f;
    public float shellSide = 1;
    public float shellForward = 0.1f;
    public float shellRotateUp = 0.25f;
    public float shellRotateSide = 0.25f;
    public int shellDuration = 5;

    /// <summary>Throws out a casing.</summary>
    public IEnumerator<Wait> SpawnShell()
    {
        if (shellEjectDelay > 0)
            yield return Wait.Seconds(shellEjectDelay);
        if (shellPrefabRB is null || shellPrefabMesh is null || shellEjectPosition is not { } port)
            yield break;

        var model = shellPrefabMesh.Spawn(port.Position, port.Rotation, Owner);
        model.LocalScale = shellScale;
        var casing = shellPrefabRB.Spawn(port.Position, port.Rotation, Owner);
        // In the weapon's own axes, so it must be turned to world space before the push. With the
        // default fields, side falls in 0.7 to 1.1, up in 0.45 to 0.825 and forward in 0.04 to
        // 0.06.
        var shellEjectDirection = new Vector3(
            shellSide * Rng.Range(0.7f, 1.1f),
            shellUp * Rng.Range(0.6f, 1.1f),
            shellForward * Rng.Range(0.4f, 0.6f)
        );
        casing.Require<RigidBody>().AddForce(Owner.DirectionToWorld(shellEjectDirection) * shellForce, Push.Impulse);
        casing.Require<ShellEjection>().Eject(this, model, playerWeapons);
    }
}
