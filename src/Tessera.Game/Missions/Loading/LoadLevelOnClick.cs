namespace Tessera.Game;

/// <summary>Tells the loader on its object to go on, at any click.</summary>
public sealed class LoadLevelOnClick : Component
{
    protected override void OnFrame()
    {
        if (Input.Pressed(Key.MouseLeft))
            Owner.Send(nameof(LoadingComponent.LoadNextLevel));
    }
}
