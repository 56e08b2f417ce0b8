/*
 * Assembles the select screen for one region: sky and clouds, six islands with their plates, the
 * briefing, the camera and the top bar. Build creates the islands and the briefing first, because
 * NewLevelSelectManager takes their parts in its initializer, and only then wires whatever calls
 * back into the manager. The manager's SelectedLevel parameter drives the camera graph, with 0 for
 * the overview and 1 to 6 for an island. Island numbers missions across the whole campaign, while
 * the manager's arrays count within the region.
 */
namespace Tessera.Content;

/// <summary>A region's six missions as islands afloat in its sky, each a miniature of its level.</summary>
public static partial class LevelSelectScene
{
    /// <summary>
    /// The layout relies on this being six: PlaceOf sets two rows of three, and the manager's star
    /// fields are filled one by one from islands[0] to islands[5], which throws if there are fewer.
    /// </summary>
    const int Positions = NewLevelSelectManager.Positions;
    const float FlightSeconds = 0.7f;

    static readonly Viewpoint Overview = new(new Vector3(0, 22, -28), new Vector3(0, -0.6f, -0.9f));

    /// <summary>
    /// The index is the region number used throughout. The length also decides which region is
    /// last, and with it the arrows in the bar and the closing offer.
    /// </summary>
    static readonly (string Name, Weather Weather)[] Regions =
    [
        ("GREEN COAST", Weather.Coast),
        ("RED DESERT", Weather.Desert),
        ("FROZEN NORTH", Weather.North),
    ];

    /// <summary>Lets go of the miniatures, which the next select screen makes again.</summary>
    public static void LetGoOfMiniatures() => Island.LetGoOfMiniatures();

    /// <param name="region">0 to 2.</param>
    public static void Build(Scene scene, int region)
    {
        var sky = AddSky(scene, Regions[region].Weather);
        var screen = scene.AddScreen("LevelSelect");
        var plates = screen.AddArea("Plates");
        var islands = Enumerable
            .Range(0, Positions)
            .Select(index => new Island(scene, plates, region * Positions + index + 1))
            .ToArray();
        var bar = screen.AddArea("Bar").InRow(15, 60, 18);
        var briefing = new BriefingPanel(screen);

        var root = scene.Add("LevelSelectManager");
        var ranks = root.Add(new LeaderboardUserDataManager { timeToRefresh = 5 });
        var error = root.AddModal("Error", ScreenOrder.Notice);
        // The arrays taken from islands are parallel: the same index must mean the same island in
        // each, so keep them all in the order of islands.
        var manager = root.Add(
            new NewLevelSelectManager
            {
                isFirstLevelSelect = region == 0,
                isSecondLevelSelect = region == 1,
                isThirdLevelSelect = region == 2,
                cameraAnimator = AddCamera(scene, sky),
                timeToStartNewAnimation = 0.25f,
                levelInfoManager = briefing.Info,
                missionInfoAnimator = briefing.Animator,
                difficultyButtons = briefing.DifficultyButtons,
                difficultyBtnSelectedColor = Palette.Gold,
                errorPopup = error,
                earnedCubes = bar.AddPlate("Wallet").At(Anchor.Right, 0, 0, 180, 54).AddStat(Icons.Cube, ""),
                levelsInScene = [.. islands.Select(island => island.Platform)],
                platformsCollider = [.. islands.Select(island => island.Collider)],
                unlockedAnimations = [.. islands.Select(island => island.Beacon)],
                starsLevel1 = islands[0].Stars,
                starsLevel2 = islands[1].Stars,
                starsLevel3 = islands[2].Stars,
                starsLevel4 = islands[3].Stars,
                starsLevel5 = islands[4].Stars,
                starsLevel6 = islands[5].Stars,
                starsSprites = [Icons.StarEmpty, Icons.Star],
                leaderboardData = ranks,
                UIScores = [.. islands.Select(island => island.Score)],
                UIRanks = [.. islands.Select(island => island.Rank)],
                rankTrophyImgs = [.. islands.Select(island => island.Trophy)],
                standardMedal = [.. islands.Select(island => island.Medal)],
                goldenTrophy = Icons.Trophy,
                silverTrophy = Icons.Trophy.InMetal(Palette.Mist),
                bronzeTrophy = Icons.Trophy.InMetal(Colour.Hex(0xC8793A)),
            }
        );
        // The manager already holds ranks as its leaderboardData, so this link back can only be
        // made once the manager exists. The same goes for the briefing and the bar below.
        ranks.copyToScreen = manager.GetLeaderboardData;
        root.Add(new LevelSelectionManager { levelSelectedList = manager.levelsInScene });
        root.Add(new LevelLockControl { locks = LocksByMission(islands) });
        briefing.Connect(manager);
        FillBar(bar, manager, region);
        error
            .AddPopup("SOMETHING FAILED", 600, 180)
            .AddButton("Reload", "TRY AGAIN", manager.CloseErrorPopup)
            .InRow(78, 66, 150);

        MenuScene.AddMusic(scene);
        // Only the last region carries the offer that follows a finished campaign. It is handed
        // this screen as the one to cover.
        if (region == Regions.Length - 1)
            CrossGameScreens.AddAnimated(scene, [screen]);
    }

    /// <summary>The lock icons in the slots of their missions, as <see cref="LevelLockControl.MissionOf"/> reads them.</summary>
    static SceneObject?[] LocksByMission(Island[] islands)
    {
        // Sized for the whole campaign, with null for missions of other regions. Region 1 fills
        // slots 6 to 11 and leaves the rest empty.
        var locks = new SceneObject?[TimeManager.Missions];
        foreach (var island in islands)
            locks[island.Mission - 1] = island.Lock;
        return locks;
    }

    /// <summary>
    /// Columns run from left to right, three to a row. Index 0 lands at (-10.6, 0, 6.6) and index 4
    /// at (0, 0, -6.4). The back row is spread wider than the front one, which lies nearer to the
    /// camera.
    /// </summary>
    static Vector3 PlaceOf(int index) => new((index % 3 - 1) * (index < 3 ? 10.6f : 9), 0, index < 3 ? 6.6f : -6.4f);

    static Sky AddSky(Scene scene, Weather weather)
    {
        var air = scene.Add("Sky").Add(weather.ToAtmosphere());
        air.Fog = null;
        CloudSea.AddTo(scene, air.Sky);
        return air.Sky;
    }

    /// <summary>
    /// The animator sits on the rig and moves its child by name, so the child must stay called
    /// "Camera" to match the clips.
    /// </summary>
    static Animator AddCamera(Scene scene, Sky sky)
    {
        var rig = scene.Add("CameraRig");
        var eye = rig.AddChild("Camera", Overview.Eye);
        eye.LocalRotation = Overview.Rotation;
        eye.Add(
            new Camera
            {
                FieldOfView = 35,
                Clear = ClearMode.Colour,
                Background = sky.Zenith.LerpTo(Palette.Night, 0.25f),
            }
        );
        eye.Add<KeepsViewWide>();
        eye.Add<AudioListener>();

        var graph = new StateGraph();
        // Both this and the island transitions start from any state, so the view can fly straight
        // from one island to another without passing through the overview.
        graph.AnyTo(graph.State("Overview"), FlightSeconds).WhenEqual(NewLevelSelectManager.SelectedLevel, 0);
        for (int index = 0; index < Positions; index++)
        {
            // The island stands left of the briefing.
            var closeUp = PlaceOf(index) + Overview.Rotation * new Vector3(2.9f, -0.1f, -17.5f);
            // The clip takes an offset from the resting eye, so the overview position is
            // subtracted from the close-up. Only the position is animated, and the view keeps its
            // overview angle.
            var state = graph.State(
                new ClipBuilder($"Island{index + 1}", 1).Move("Camera", (0, closeUp - Overview.Eye))
            );
            graph.AnyTo(state, FlightSeconds).WhenEqual(NewLevelSelectManager.SelectedLevel, index + 1);
        }
        return rig.Add(new Animator(graph));
    }

    static void FillBar(SceneObject bar, NewLevelSelectManager manager, int region)
    {
        bar.AddButton("Menu", "MENU", manager.BackToMenu, Palette.Steel, Icons.Home).At(Anchor.Left, 0, 0, 180, 57);
        bar.AddFrame("Region", Frames.Key(Palette.Navy))
            .At(Anchor.Centre, 0, 0, 384, 60)
            .Owner.AddHeading(Regions[region].Name, 32)
            .Inset(12, 6, 12, 12);
        // The arrows are left out at the ends, which keeps the region passed on within 0 to 2.
        if (region > 0)
            bar.AddIconButton(
                    "PreviousRegion",
                    Icons.ArrowLeft,
                    () => manager.ChangeLevelSelectScreen(region - 1),
                    Palette.Blue
                )
                .At(Anchor.Centre, -234, 0, 72, 60);
        if (region < Regions.Length - 1)
            bar.AddIconButton(
                    "NextRegion",
                    Icons.ArrowRight,
                    () => manager.ChangeLevelSelectScreen(region + 1),
                    Palette.Blue
                )
                .At(Anchor.Centre, 234, 0, 72, 60);
    }
}
