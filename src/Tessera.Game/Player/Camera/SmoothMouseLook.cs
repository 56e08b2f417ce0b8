/*
 * Feeds the input record's look into the base class on each frame with time running, then turns to
 * the aim or, while snapping, faces an active enemy on the level with Pitch kept.
 */
namespace Tessera.Game;

/// <summary>The player's look. While aim assist is snapping it turns towards the enemy instead.</summary>
public sealed class SmoothMouseLook : MouseLook
{
    public InputControl input = null!;
    public bool isSnapping;
    public SceneObject? currentEnemy;

    protected override void OnStart()
    {
        base.OnStart();
        input = Locator.Get<FPSPlayer>()?.Owner.Get<InputControl>() ?? Scenes.Find<InputControl>()!;
    }

    protected override void OnFrame()
    {
        if (Time.Scale <= 0)
            return;

        Accumulate(input);
        // While snapping without an active enemy neither branch turns the view.
        if (!isSnapping)
            TurnToAim();
        else if (currentEnemy is { IsActive: true })
            TurnTowards(Quaternion.Facing((currentEnemy.Position - Owner.Position).Flat) * Pitch, level: false);
    }
}
