/*
 * Plays the tutorial through once per input style and saves five pictures each time. Stages does
 * what ends each stage, and its local Shoot waits for the manager to report the next one before
 * saving. The steps depend on their order, as each starts from the stage that the last one
 * reached.
 */
namespace Tessera.Playtest;

/// <summary>Each stage of the tutorial, on keys, on a pad and under touch.</summary>
static class TutorialShots
{
    [Shots]
    static void Tutorial(Studio studio)
    {
        Stages(studio, "tutorial", touch: false);
        Stages(studio, "tutorial-pad", touch: false, pad: true);
        Stages(studio, "tutorial-touch", touch: true);
    }

    static void Stages(Studio studio, string name, bool touch, bool pad = false)
    {
        var game = studio.Open(SceneNames.Tutorial, new WorldSettings { Touch = touch });
        var tutorial = Locator.Get<TutorialManager>()!;
        if (pad)
            game.Tap(Key.PadX);
        game.Run(2.5f);
        studio.Save($"{name}-1-look");
        game.Face(14);
        Shoot("2-walk", TutorialManager.TutorialStage.Movement);
        game.PlacePlayer(new Vector3(-1, 0, -10));
        Shoot("3-gun", TutorialManager.TutorialStage.Pickup);
        game.PlacePlayer(tutorial.TutorialGun.Position);
        game.Face(0);
        Shoot("4-shoot", TutorialManager.TutorialStage.Shoot);
        // Damage equal to a target's whole health needs no second hit.
        foreach (var target in tutorial.enemies)
            target!.Damage(target.Health, Vector3.Forward, game.Eye);
        Shoot("5-done", TutorialManager.TutorialStage.Finished);

        void Shoot(string step, TutorialManager.TutorialStage stage)
        {
            // The extra second after the change lets the new stage settle on screen.
            game.RunUntil(() => tutorial.stage == stage);
            game.Run(1);
            studio.Save($"{name}-{step}");
        }
    }
}
