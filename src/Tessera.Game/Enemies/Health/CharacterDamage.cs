/*
 * Hits come in through ApplyDamage, which lowers hitPoints, raises Hurt and then either starts a
 * red flash or, at zero, sends Die to the owning object. Die pays out blocks and a gun, then
 * destroys the object or its parent. OnStart has to run before the first hit: it scales hitPoints
 * by the difficulty and fetches the renderer and tint that the flash and the blocks rely on.
 */
namespace Tessera.Game;

/// <summary>The health of a waypoint soldier, and its death.</summary>
public sealed class CharacterDamage : Component
{
    const float AlarmedRangeFactor = 3;

    public RemoveBody? RemoveBodyComponent;
    public float hitPoints = 100;

    /// <summary>Never spawned: it only carries the <see cref="RemoveBody.GunPickup"/> to drop.</summary>
    public Template? deadReplacement;
    public int EnemyCounters;
    public AudioClip? dieSound;

    /// <summary>Death removes the parent object instead of this one.</summary>
    public bool notParent;
    public bool removeBody;
    public float bodyStayTime = 15;

    CubePickupManager? cubeManager;
    AI? AIComponent;
    Colour OriginalColour;
    MeshRenderer? m_SkinnedMeshRenderer;
    TimedTask? flashCorountine;
    bool dead;

    public event Action? Hurt;

    public Vector3 position => Owner.Position;

    public static void CopyTransformsRecurse(SceneObject src, SceneObject dst)
    {
        // The parent goes first, so that moving it can't carry off children already placed. A
        // child of dst without a namesake in src keeps its pose.
        dst.Position = src.Position;
        dst.Rotation = src.Rotation;
        foreach (var child in dst.Children)
            if (src.Children.FirstOrDefault(other => other.Name == child.Name) is { } match)
                CopyTransformsRecurse(match, child);
    }

    public void ApplyDamage(float damage, Vector3 attackDir, Vector3 attackerPos)
    {
        if (hitPoints <= 0)
            return;
        // With a factor of 2, a hit of 30 takes 100 to 40, and the next hit of 40 stops at 0
        // instead of -40.
        hitPoints = MathF.Max(hitPoints - damage * PowerUp.DamageDealtFactor, 0);
        AIComponent?.attackRange *= AlarmedRangeFactor;
        Hurt?.Invoke();
        // A flash left running would put the old tint back halfway through the new one.
        flashCorountine?.Stop();
        if (hitPoints > 0)
            flashCorountine = StartTask(FlashDamage());
        else
            Owner.Send(nameof(Die));
    }

    public void Die()
    {
        // A shot and a death volume may both ask within one frame.
        if (dead)
            return;
        dead = true;
        Sound.PlayAt(dieSound, position);
        cubeManager.IfAlive()?.SpawnBlocks(position + Vector3.Up, m_SkinnedMeshRenderer?.Material);
        deadReplacement?.Prototype.Get<RemoveBody>()?.GunPickup?.Spawn(position + Vector3.Up * 2, Quaternion.Identity);
        (notParent ? Owner.Parent ?? Owner : Owner).Destroy();
    }

    public IEnumerator<Wait> FlashDamage() => HitFlash.Show(m_SkinnedMeshRenderer, OriginalColour);

    public void RecalculateDifficulty() => hitPoints = DifficultyScaling.Rescaled(hitPoints);

    protected override void OnStart()
    {
        cubeManager = Locator.Get<CubePickupManager>();
        AIComponent = Owner.Get<AI>();
        hitPoints *= DifficultyScaling.AtStart;
        m_SkinnedMeshRenderer = Owner.GetInChildren<MeshRenderer>();
        OriginalColour = m_SkinnedMeshRenderer?.Tint ?? default;
    }
}
