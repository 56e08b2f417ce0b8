/*
 * Puts a game into a mission, has the bot play it, and says what went wrong if it did not win.
 * Start makes the game, equips the save and loads the scene; PlayMission then alternates between
 * the bot's decisions and the game's frames until no foe is left or a fault ends it. RunUntil
 * drives the bot in the same way towards any other condition. Both leave the input devices
 * released when they finish normally, and both use Diagnose to describe a bot that got nowhere.
 */
using System.Text;

namespace Tessera.Playtest;

/// <summary>Lets the bot play the scene that a game is in.</summary>
public static class MissionRun
{
    /// <summary>Seconds without a kill after which the bot is taken to be beaten.</summary>
    const float Patience = 150;
    /// <summary>
    /// Compared with a greater-than sign, so the bot plays on after 25 deaths and the 26th ends the
    /// run.
    /// </summary>
    const int MostContinues = 25;

    /// <summary>Launches into a mission with the weapons that the missions before it give.</summary>
    public static TestGame Start(string scene, int seed = 1, Difficulty difficulty = Difficulty.Medium)
    {
        var game = TestGame.In(SceneNames.Splash, new WorldSettings { Seed = seed });
        // The save is equipped before the load, so that the mission starts with its weapons and
        // difficulty already in place.
        Equip(scene, difficulty);
        Scenes.Load(scene);
        game.RunUntil(() => Scenes.Active.Name == scene);
        game.RunFrames();
        return game;
    }

    /// <summary>
    /// The scenes that a player passes from the menu to this one: a mission comes after the select screen that offers
    /// it, which is what puts the menu's buttons away.
    /// </summary>
    public static IEnumerable<string> WayIn(string scene)
    {
        // A scene that is no campaign mission has no select screen, so it is returned alone.
        if (Campaign.Missions.FirstOrDefault(mission => mission.SceneName == scene) is { } mission)
            yield return SceneNames.LevelSelectOf(mission.Number);
        yield return scene;
    }

    /// <summary>Brings the save to where a player who has come as far as a mission would have it.</summary>
    public static void Equip(string scene, Difficulty difficulty = Difficulty.Medium)
    {
        // An unknown scene gets number 0, and Take(-1) yields nothing, just as Take(0) does for
        // mission 1. Mission 4 unlocks the first three rewards.
        int number = Campaign.Missions.FirstOrDefault(mission => mission.SceneName == scene)?.Number ?? 0;
        foreach (var weapon in WeaponTable.Rewards.Take(number - 1))
            Data.WeaponUnlocked(weapon, true);
        Data.DifficultySelected((int)difficulty);
        DynamicDifficultyManager.Instance?.DifficultySelected((int)difficulty);
    }

    extension(TestGame game)
    {
        /// <summary>The bot fights until no enemy is left, or until it gives up.</summary>
        /// <param name="limit">In seconds of real time.</param>
        public MissionReport PlayMission(int seed = 1, float limit = 900, TextWriter? trace = null)
        {
            // Kept from before the first frame, so that the loop can tell when this scene is
            // unloaded, whichever scene is active by then.
            var scene = Scenes.Active;
            var bot = new Bot(game.Devices, seed);
            float start = Time.Now;
            if (trace is not null)
                bot.Trace = what =>
                    trace.WriteLine(
                        $"{MissionReport.Clock(Time.Now - start)} {MissionReport.Place(bot.Feet)} hp {game.Player.hitPoints:0}: {what}"
                    );

            int enemies = bot.Around.Foes.Count;
            // With no foes at the start the loop is skipped and the mission counts as won at once.
            int left = enemies;
            float killedAt = start;
            string? fault = null;
            for (int frame = 0; left > 0 && fault is null; frame++)
            {
                bot.Act();
                game.RunFrames();
                // Checked before the refresh, so that foes are not counted in a scene that is
                // gone. The report is then a loss, even if few were left.
                if (!scene.IsLoaded)
                    return new MissionReport(
                        scene.Name,
                        false,
                        Time.Now - start,
                        enemies,
                        bot.Deaths.Count,
                        "The scene was left.\n"
                    );
                bot.Around.Refresh();
                // Any change in the count restarts the patience, a rise as well as a fall, so foes
                // that join late give the bot fresh time.
                if (bot.Around.Foes.Count != left)
                {
                    (left, killedAt) = (bot.Around.Foes.Count, Time.Now);
                    bot.Trace?.Invoke($"{left} left; carries {bot.Gunner}");
                }
                // The first condition that holds names the fault. The limit is measured in passes
                // of this loop, the patience on the game's clock since the last change. If the
                // last foe falls in the same pass as a fault, the report below still says won,
                // because it goes by the count alone.
                fault =
                    frame > limit * Time.FramesPerSecond ? "Out of time."
                    : Time.Now > killedAt + Patience ? $"No kill for {Patience} s."
                    : bot.Deaths.Count > MostContinues ? "Too many continues."
                    : null;
            }
            game.Devices.ReleaseAll();
            return new MissionReport(
                scene.Name,
                left == 0,
                Time.Now - start,
                enemies,
                bot.Deaths.Count,
                left == 0 ? "" : Diagnose(bot, fault!)
            )
            {
                DamageTaken = bot.DamageTaken,
            };
        }

        /// <summary>Runs frames with the bot at the controls until something is so.</summary>
        public float RunUntil(Bot bot, Func<bool> condition, float limit = 60)
        {
            try
            {
                return game.RunUntil(IsDone, limit);
            }
            catch (TimeoutException)
            {
                // Replaces the plain timeout with one that tells where the bot stood, what it
                // wanted and where it got stuck.
                throw new TimeoutException(Diagnose(bot, $"Not within {limit} s."));
            }
            finally
            {
                game.Devices.ReleaseAll();
            }

            // The condition doubles as the step that drives the bot. It is tested first, so the
            // bot makes no further move once the goal is met.
            bool IsDone()
            {
                if (condition())
                    return true;
                bot.Act();
                return false;
            }
        }
    }

    /// <summary>
    /// Every entry ends in a line break, so the text can stand directly before the result in
    /// MissionReport.ToString.
    /// </summary>
    static string Diagnose(Bot bot, string fault)
    {
        var text = new StringBuilder();
        text.AppendLine($"{fault} The bot is at {MissionReport.Place(bot.Feet)} with {bot.Gunner}.");
        text.AppendLine(
            bot.Errand is { } errand ? $"It is trying to {errand.Name}." : "It finds no way to anything that it wants."
        );
        // Halving, rounding and doubling gathers snags into cells two units wide: x 4.7 becomes
        // 2.35, then 2, then 4, while 5.3 lands in cell 6. Snags in one cell with different moves
        // stay apart. The place printed is the first snag of the group, not the centre of its
        // cell.
        foreach (
            var snags in bot
                .Snags.GroupBy(snag => (Vector3.Round(snag.Feet / 2) * 2, snag.Move))
                .OrderByDescending(group => group.Count())
                .Take(5)
        )
            text.AppendLine(
                $"  stuck {snags.Count()} times near {MissionReport.Place(snags.First().Feet)} ({snags.Key.Move})"
            );
        foreach (var death in bot.Deaths.TakeLast(5))
            text.AppendLine($"  died at {MissionReport.Place(death)}");
        foreach (var foe in bot.Around.Foes)
            text.AppendLine($"  left: {foe.Root.Name} at {MissionReport.Place(foe.Position)}, {Whereabouts(bot, foe)}");
        return text.ToString();
    }

    /// <summary>
    /// The states are tried in order, so a hidden foe is reported as in ambush whatever else holds.
    /// Being in sight takes a single spot that has both the range and a mark on the foe. With no
    /// reachable ground, MinBy gives null and the nearest place is left out.
    /// </summary>
    static string Whereabouts(Bot bot, Foe foe)
    {
        var position = foe.Position;
        var nearest = bot.Map.Reachable.MinBy(spot => Vector3.DistanceSquared(spot.Feet, position));
        string state =
            foe.IsHidden ? "still in ambush"
            : !foe.CanBeHit ? "dead or without a collider, but still counted"
            : bot.Map.Reachable.Any(spot =>
                Vector3.Distance(spot.Eye, position) < bot.Gunner.Reach && foe.MarkFrom(spot.Eye) is not null
            )
                ? "in sight of ground that can be reached"
            : "out of sight or range of all ground that can be reached";
        return nearest is null
            ? state
            : $"{state}; the nearest that a player gets is {MissionReport.Place(nearest.Feet)}";
    }
}
