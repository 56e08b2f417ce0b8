namespace Tessera.Playtest;

/// <summary>A set for each mission, named like Mission07: the player's first sight, the overview, its viewpoints, a map and a fight.</summary>
static class MissionShots
{
    const int MapSquare = 10;
    const float CloseRange = 12;

    /// <summary>Degrees aside at which a wall close by would fill the picture of a fight.</summary>
    static readonly float[] ViewAngles = [-35, -15, 15, 35];

    /// <summary>High enough to leave next to no perspective.</summary>
    const float MapAltitude = 4000;

    public static IEnumerable<(string Name, Action<Studio> Take)> Sets =>
        Campaign.Missions.Select(mission =>
            ($"Mission{mission.Number:00}", (Action<Studio>)(studio => Take(studio, mission)))
        );

    static void Take(Studio studio, Mission mission)
    {
        var game = studio.Open(mission.SceneName);
        game.Run(3);
        studio.Save($"{mission.SceneName}-start");
        foreach (var (index, view) in mission.Views.Prepend(mission.Overview).Index())
        {
            studio.Look(view.Eye, view.Target);
            studio.Save($"{mission.SceneName}-{(index == 0 ? "above" : $"view{index}")}", screens: false);
        }
        LookDownOn(studio, game, mission.LayOut().Field);
        studio.Save($"{mission.SceneName}-map", screens: false);
        TakeFight(studio, mission.SceneName);
    }

    /// <summary>The moment of the bot's first shot at something near and in plain view.</summary>
    static void TakeFight(Studio studio, string scene)
    {
        var game = studio.Open(MissionRun.Start(scene));
        var bot = new Bot(game.Devices);
        game.RunUntil(bot, () => IsFiringAtCloseRange() || bot.Around.Foes.Count <= 1, limit: 600);
        studio.Save($"{scene}-fight");

        bool IsFiringAtCloseRange() =>
            bot.Target is { CanBeHit: true } foe
            && Vector3.Distance(foe.Position, game.Eye) < CloseRange + Time.SinceSceneLoad / 3
            && Time.Now - bot.Gunner.InHand.shootStartTime < 2 * Time.Frame
            && Foe.IsInSight(game.Eye, foe.Position + Vector3.Down * foe.Radius)
            && ViewAngles.All(yaw => Foe.IsInSight(game.Eye, game.Eye + Quaternion.Euler(0, yaw, 0) * Hands.Gaze * 5));
    }

    /// <summary>North is up, the lines are ten blocks apart over the field, and the red ones cross at the origin.</summary>
    static void LookDownOn(Studio studio, TestGame game, Bounds field)
    {
        var lines = new MeshBuilder();
        void Line(int at, Vector3 along, Vector3 across) =>
            lines.AddBox(
                Bounds.Around(across * at + Vector3.Up * LevelPlan.Top, along * field.Size + new Vector3(0.15f)),
                at == 0 ? Colour.Red : Colour.White
            );
        foreach (var (along, across) in new[] { (Vector3.Right, Vector3.Forward), (Vector3.Forward, Vector3.Right) })
        {
            int reach = (int)Vector3.Dot(field.Extents, across) / MapSquare * MapSquare;
            for (int at = -reach; at <= reach; at += MapSquare)
                Line(at, along, across);
        }
        game.Add("Map lines")
            .Add(
                new MeshRenderer
                {
                    Mesh = lines.Build(),
                    Material = new() { Shading = Shading.Unlit },
                }
            );

        Atmosphere.Current.Fog = null;
        float half = MathF.Max(field.Extents.Z, field.Extents.X / Camera.Aspect) + 2;
        var camera = studio.Look(
            Vector3.Up * MapAltitude,
            default,
            2 * MathF.Atan(half / MapAltitude) * Scalar.ToDegrees
        );
        camera.Owner.Angles = new Vector3(90, 0, 0);
        (camera.Near, camera.Far, camera.Clear) = (MapAltitude - 100, MapAltitude + 100, ClearMode.Colour);
    }
}
