/*
 * Has a bot play mission 18 in one running game and stops at successive states of the reactor core
 * to save pictures, so each step relies on the ones before it.
 */
namespace Tessera.Playtest;

/// <summary>The fight with the core, and its end.</summary>
static class FinaleShots
{
    [Shots]
    static void Finale(Studio studio)
    {
        var game = studio.Open(MissionRun.Start(SceneNames.Mission(18)));
        var bot = new Bot(game.Devices);
        var core = Scenes.Find<ReactorCore>()!;

        game.RunUntil(bot, () => core.Share < 0.45f, limit: 600);
        studio.Save("finale-open");
        game.RunUntil(bot, () => core.Share == 0, limit: 600);
        studio.Look(new(9, 14, 14), core.Owner.Position - Vector3.Up * 4);
        game.Run(1.5f);
        studio.Save("finale-breaking");
        // Waits without the bot, so the collapse runs on by itself until the core's body is
        // switched off.
        game.RunUntil(() => !core.Body.Owner.IsActive);
        game.Run(0.8f);
        studio.Save("finale-burst");
        game.Run(1.7f);
        studio.Save("finale-shards");
    }
}
