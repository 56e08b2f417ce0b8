/*
 * Steps the player through looking, walking, picking up a weapon and shooting. Each call of
 * StateMachine runs the handler for the current stage, which waits for its condition, swaps the
 * prompts and calls NextStage. Killing all enemies before the shooting stage jumps straight to
 * Finished. The handlers share bFlag1 and originalpos, which State_Look sets up for State_Move.
 */
namespace Tessera.Game;

public sealed partial class TutorialManager
{
    /// <summary>
    /// Degrees, measured the short way round: turning from 359 to 2 counts as 3 and does not pass,
    /// while 355 to 6 counts as 11 and does.
    /// </summary>
    const float YawToPass = 10;
    const float PitchToPass = 1.5f;
    /// <summary>
    /// Compared with a squared distance, so about 3.16 units of walking are enough.
    /// </summary>
    const float SquaredWalkToPass = 10;

    Vector3 originalrot;
    Vector3 originalpos;
    bool bSavedRotation;

    /// <summary>The player has walked far enough.</summary>
    bool bFlag1;

    /// <summary>The finished stage has not run yet.</summary>
    bool enter = true;

    /// <summary>
    /// An enemy counts as dead only when IsAlive is false and its health is not above 0. An empty
    /// list counts as all dead.
    /// </summary>
    public bool EnemiesDied() => !Array.Exists(enemies, static enemy => enemy.IsAlive() || enemy is { Health: > 0 });

    public void NextStage() => (stage, fTimer) = (stage + 1, 0);

    public void StateMachine()
    {
        // Taken before the handler runs, so a pass that moves from Pickup to Shoot can still take
        // the shortcut below.
        bool early = stage < TutorialStage.Shoot;
        switch (stage)
        {
            case TutorialStage.Look:
                State_Look();
                break;
            case TutorialStage.Movement:
                State_Move();
                break;
            case TutorialStage.Pickup:
                State_Pickup();
                break;
            case TutorialStage.Shoot:
                State_Shoot();
                break;
            case TutorialStage.Finished:
                State_Finished();
                break;
        }
        if (early && EnemiesDied())
        {
            EndTutorialObj.SetActive(true);
            stage = TutorialStage.Finished;
        }
    }

    void State_Look()
    {
        // The first branch starts the fade, and later calls wait until the prompt's object is
        // inactive before moving on.
        if (!LookTutorial.bFadingOut)
        {
            if (HasLookedAround())
                LookTutorial.FadeOut();
        }
        else if (!LookTutorial.Owner.ActiveSelf)
        {
            Show([gameplay.joystick?.Owner, MovementTutorial.Owner], true);
            gameplay.joystick?.SetColor(Colour.Red);
            bFlag1 = false;
            // State_Move measures from here, so it must be set before the stage changes.
            originalpos = player.Owner.Position;
            NextStage();
        }
    }

    void State_Move()
    {
        // Once true it stays true, so walking back towards the start does not undo the progress.
        bFlag1 |= Vector3.DistanceSquared(player.Owner.Position, originalpos) > SquaredWalkToPass;
        // Moves on in a call after FadeOut, while the prompt is still active, unlike the look
        // stage, which waits for it to vanish.
        if (MovementTutorial.bFadingOut && MovementTutorial.Owner.ActiveSelf)
        {
            bFlag1 = false;
            gameplay.joystick?.SetColor(Colour.White);
            Show(GrabWeaponTutorial, true);
            NextStage();
        }
        else if (bFlag1 && !MovementTutorial.bFadingOut)
        {
            MovementTutorial.FadeOut();
        }
    }

    void State_Pickup()
    {
        // Having no weapon component fails the pattern too, so the stage waits until a weapon with
        // more than one bullet per clip is held.
        if (player.WeaponBehaviorComponent is not { bulletsPerClip: > 1 })
            return;
        Show(GrabWeaponTutorial, false);
        TutorialGun.Destroy();
        Show([gameplay.firePanel, gameplay.crosshairs.Owner, .. ShootTutorial], true);
        gameplay.fireButtonImage.Colour = Colour.Red;
        NextStage();
    }

    void State_Shoot()
    {
        if (!EnemiesDied())
            return;
        Show(ShootTutorial, false);
        gameplay.fireButtonImage.Colour = Colour.White;
        NextStage();
    }

    void State_Finished()
    {
        // The stage never advances past Finished, so this flag keeps the completion from being
        // saved on every call.
        if (!enter)
            return;
        (finished, enter) = (true, false);
        Data.FinishedTutorial(true);
        if (!skipped)
            EndTutorialObj.SetActive(true);
    }

    // The short way round, or a hair's breadth across zero would count as a full turn.
    bool HasLookedAround() =>
        bSavedRotation
        && (
            MathF.Abs(Scalar.DeltaAngle(originalrot.Y, player.Owner.Angles.Y)) > YawToPass
            || MathF.Abs(Scalar.DeltaAngle(originalrot.X, player.cameraTransform.Angles.X)) > PitchToPass
        );
}
