using Clips = Tessera.Game.Enemy.AnimationName;

namespace Tessera.Game;

public sealed partial class AI
{
    const float SearchSeconds = 3;
    const float AimDrop = 0.25f;
    const float RandomPause = 0.75f;

    public float shootRange = 15;

    /// <summary>He fires only when he faces the player within this many degrees.</summary>
    public float shootAngle = 3;
    public float dontComeCloserRange = 5;

    /// <summary>He aims for this long at where the player was: the player's chance to step aside.</summary>
    public float delayShootTime = 0.35f;

    /// <summary>The least pause after a shot.</summary>
    public float shotDuration;

    /// <summary>He blows himself up instead of shooting.</summary>
    public bool Mine;
    public bool Exploded;

    /// <summary>Also where his gun aims.</summary>
    public Vector3 lastVisiblePlayerPosition;

    /// <summary>The seconds of searching that are left.</summary>
    public float timeout = SearchSeconds;

    public bool IsAlerted { get; private set; }
    public bool IsAiming { get; private set; }
    public bool HasClearShot => IsAiming;
    public Vector3 AimPoint => lastVisiblePlayerPosition + Vector3.Up * eyeHeight / 2;

    public IEnumerator<Wait> AttackPlayer()
    {
        IsAlerted = true;
        while (true)
        {
            if (CanSeeTarget())
            {
                if (!CloseIn(out bool placed))
                    break;
                if (placed)
                    yield return StartTask(Shoot());
            }
            else if (timeout > 0)
            {
                speedAmt = runSpeed;
                SearchPlayer(lastVisiblePlayerPosition);
            }
            // One more look: a shot heard during the first has widened his range.
            else if (!CanSeeTarget())
                break;
            yield return Wait.Frame;
        }
        speedAmt = walkSpeed;
        IsAlerted = false;
    }

    /// <summary>One frame of a search. Only walking uses up the time: once there, he lies in wait.</summary>
    public void SearchPlayer(Vector3 position)
    {
        if (timeout > 0 && !CanSeeTarget() && !MoveTowards(position))
            timeout -= Time.Delta;
    }

    public IEnumerator<Wait> Shoot()
    {
        IsAiming = true;
        animation?.CrossFade(Clips.Aim);
        speedAmt = 0;
        SetSpeed(0);
        yield return Wait.Seconds(delayShootTime);

        if (Mine)
        {
            if (!Exploded)
            {
                Exploded = true;
                Owner.Broadcast(nameof(ExplosiveObject.Explode));
            }
            IsAiming = false;
            yield break;
        }
        Owner.Broadcast(nameof(EnemyGun.Fire));
        animation?.Restart(Clips.Fire, fadeSeconds: 0);
        float recoil = animation?.Find(Clips.Fire)?.Length ?? 0;
        yield return Wait.Seconds(recoil - delayShootTime + Rng.Range(shotDuration, shotDuration + RandomPause));
        animation?.CrossFade(Clips.Aim);
        IsAiming = false;
    }

    /// <summary>Runs at the player, or turns to him when near.</summary>
    /// <param name="placed">Whether he is near enough and faces the player closely enough to shoot.</param>
    /// <returns>Whether the player is still within his range.</returns>
    bool CloseIn(out bool placed)
    {
        var seen = pursueTarget ? FPSWalker?.leanObj ?? target! : target!;
        lastVisiblePlayerPosition = seen.Position + Vector3.Down * AimDrop;
        float distance = Vector3.Distance(Owner.Position, target!.Position);
        placed = false;
        if (distance > attackRangeAmt)
            return false;
        speedAmt = runSpeed;
        timeout = SearchSeconds;
        if (distance > dontComeCloserRange)
            MoveTowards(lastVisiblePlayerPosition);
        else
            RotateTowards(lastVisiblePlayerPosition);
        placed =
            distance < shootRange
            && Owner.Forward.AngleTo((lastVisiblePlayerPosition - Owner.Position).Flat) < shootAngle;
        return true;
    }
}
