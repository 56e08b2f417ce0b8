namespace Tessera.Game;

/// <summary>A look for a rig without a UI root: it holds the pointer itself, and has no aim assist.</summary>
public sealed class SmoothMouseLookKeyboard : MouseLook
{
    public SceneObject playerObj = null!;
    public InputRecord InputComponent = null!;

    protected override void OnStart()
    {
        base.OnStart();
        playerObj = Locator.Get<CameraKick>()!.playerObj;
        InputComponent = playerObj.Require<InputRecord>();
    }

    protected override void OnFrame()
    {
        Input.PointerCaptured = Time.Scale > 0;
        if (!Input.PointerCaptured)
            return;

        Accumulate(InputComponent);
        TurnToAim();
    }
}
