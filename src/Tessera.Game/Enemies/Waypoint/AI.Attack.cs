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
            LeaveFootprint();
            if (Exploded)
                SetSpeed(0);
            else if (CanSeeTarget())
            {
                if (CloseIn())
                    yield return StartTask(Shoot());
            }
            else if (timeout > 0)
                SearchPlayer(lastVisiblePlayerPosition);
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
        speedAmt = runSpeed;
        if (timeout > 0 && !CanSeeTarget() && !MoveTowards(position))
            timeout -= Time.Delta;
    }

    public IEnumerator<Wait> Shoot()
    {
        IsAiming = true;
        speedAmt = 0;
        SetSpeed(0);
        animation?.CrossFade(Clips.Aim);
        yield return Wait.Seconds(delayShootTime);

        if (!Mine)
        {
            Owner.Broadcast(nameof(EnemyGun.Fire));
            animation?.Restart(Clips.Fire, fadeSeconds: 0);
            float recoil = animation?.Find(Clips.Fire)?.Length ?? 0;
            yield return Wait.Seconds(recoil - delayShootTime + Rng.Range(shotDuration, shotDuration + RandomPause));
            animation?.CrossFade(Clips.Aim);
        }
        else if (!Exploded)
        {
            Exploded = true;
            Owner.Broadcast(nameof(ExplosiveObject.Explode));
        }
        IsAiming = false;
    }

    /// <returns>Whether he is placed to shoot.</returns>
    bool CloseIn()
    {
        var seen = pursueTarget ? FPSWalker?.leanObj ?? target! : target!;
        lastVisiblePlayerPosition = seen.Position + Vector3.Down * AimDrop;
        speedAmt = runSpeed;
        timeout = SearchSeconds;
        if (targetDistance > dontComeCloserRange)
            MoveTowards(lastVisiblePlayerPosition);
        else
            RotateTowards(lastVisiblePlayerPosition);
        return targetDistance < shootRange
            && Owner.Forward.AngleTo((lastVisiblePlayerPosition - Owner.Position).Flat) < shootAngle;
    }
}
