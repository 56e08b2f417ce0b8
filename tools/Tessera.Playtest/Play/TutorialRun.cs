/*
 * Takes the bot through the tutorial stage by stage, then leaves the fight to PlayMission. Pass
 * repeats one action each frame until the tutorial has moved beyond the given stage, so the calls
 * must follow the order of the stages.
 */
using Lesson = Tessera.Game.TutorialManager.TutorialStage;

namespace Tessera.Playtest;

/// <summary>Lets the bot do as the tutorial's hints say.</summary>
public static class TutorialRun
{
    const float StageLimit = 30;

    /// <summary>It is won only when the tutorial has ended by itself and left its scene.</summary>
    public static MissionReport PlayTutorial(this TestGame game, int seed = 1, TextWriter? trace = null)
    {
        var tutorial = Locator.Get<TutorialManager>()!;
        var bot = new Bot(game.Devices, seed);
        float start = Time.Now;

        // The yaw swings between -40 and 40 with the clock, so the view keeps turning.
        Pass(Lesson.Look, () => bot.Hands.Look(Quaternion.Euler(0, 40 * MathF.Sin(Time.Now), 0) * Vector3.Forward));
        var gun = tutorial.TutorialGun.Position;
        Pass(Lesson.Movement, WalkToGun);
        Pass(Lesson.Pickup, WalkToGun);
        var fight = game.PlayMission(seed, trace: trace);
        // Taken before the wait for the ending, and counted from the first stage; the fight's own
        // report starts its clock later.
        float seconds = Time.Now - start;
        if (fight.Won)
            game.RunUntil(() => Data.FinishedTutorial() && !SceneManagement.IsTutorial, StageLimit);
        return fight with { Seconds = seconds };

        void WalkToGun()
        {
            var way = (gun - bot.Feet).Flat;
            // Close enough: no further input is given, and a near-zero direction is never
            // normalised.
            if (way.Length() < 0.5f)
                return;
            bot.Hands.Look(way);
            bot.Hands.Walk(way.Normalised);
        }

        void Pass(Lesson stage, Action act)
        {
            game.RunUntil(IsPassed, StageLimit, $"the end of the {stage} stage");
            game.Devices.ReleaseAll();
            trace?.WriteLine($"{MissionReport.Clock(Time.Now - start)} passes {stage}");

            bool IsPassed()
            {
                act();
                bot.Hands.Commit();
                return tutorial.stage > stage;
            }
        }
    }
}
