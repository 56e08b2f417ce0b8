/*
 * Runs a platform's round trip as a chain of animator triggers and calls. ActivateSwitch, called
 * from outside or by the L key, sends it down; ReturnToBasePlataform then waits WaitSeconds before
 * ToBasePlataform triggers the way up. PlatformController forwards clip events to
 * ReturnToBasePlataform and ResetPlataform, so the clips set the pace.
 */
namespace Tessera.Game;

/// <summary>A platform that comes down when its lever is shot, waits, and goes back up.</summary>
public sealed class LevelFortressPlatform : Component
{
    public const string GoesDown = "GoesDown";
    public const string GoesUp = "GoesUp";

    const float WaitSeconds = 3;

    public SceneObject plataform = null!;
    public SceneObject? lever;

    Animator plataformAnim = null!;

    public bool isActive { get; private set; }
    public bool isInBase { get; private set; } = true;

    public void ActivateSwitch()
    {
        Log.Info("Platform has been activated!");
        if (isActive)
            return;
        isActive = true;
        if (!isInBase)
            return;
        Log.Info("Platform goesDown!");
        isInBase = false;
        plataformAnim.SetTrigger(GoesDown);
    }

    /// <summary>
    /// Re-arms the switch: until this runs, isActive makes ActivateSwitch return early, so further
    /// shots during the trip change nothing.
    /// </summary>
    public void ResetPlataform() => (isActive, isInBase) = (false, true);

    public void ReturnToBasePlataform()
    {
        Log.Info("Return to base pos Plataform");
        CallLater(nameof(ToBasePlataform), WaitSeconds);
    }

    public void ToBasePlataform()
    {
        Log.Info("Return to base Plataform activated");
        plataformAnim.SetTrigger(GoesUp);
    }

    protected override void OnStart() => plataformAnim = plataform.Require<Animator>();

    protected override void OnFrame()
    {
        if (Input.Pressed(Key.L))
            ActivateSwitch();
    }
}
