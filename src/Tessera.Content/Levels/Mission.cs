namespace Tessera.Content;

/// <summary>One place of the campaign. A mission's file shapes the land, builds on it, and peoples it.</summary>
public abstract class Mission(int number, Region region, int width, int depth)
{
    /// <summary>Starting a mission again need not light it again. The mesh never changes, so worlds may share it.</summary>
    static (Mission Mission, Task<LevelMesh> Mesh)? lastDrawn;

    public int Number => number;
    public virtual string SceneName => SceneNames.Mission(number);
    public SceneRecipe Recipe => new(SceneName, Load);

    /// <summary>Where the level looks its best, for screenshots and the menu's backdrop.</summary>
    public abstract IReadOnlyList<Viewpoint> Views { get; }

    /// <summary>The whole field of play, from high in the south.</summary>
    public Viewpoint Overview =>
        new(new Vector3(0.3f, 0.55f, -0.6f) * Math.Max(width, depth), new(0.04f * width, 0, -0.08f * depth));

    protected virtual Weather Weather => region.Weather;
    protected virtual Uniform Uniform => region.Uniform;

    /// <summary>The land and all that is built on it, without the cast.</summary>
    public LevelPlan LayOut()
    {
        var plan = new LevelPlan(width, depth, region, Weather);
        Shape(plan.Terrain);
        plan.Terrain.Raise();
        Horizon.Surround(plan);
        Build(plan.Origin);
        return plan;
    }

    /// <summary>Adds the level as a picture only: its blocks, sky and light.</summary>
    public SceneObject AddScenery(Scene scene) => AddScenery(scene, MeshOf(LayOut).Result);

    /// <summary>Starts the slow part of adding the scenery in the background.</summary>
    public void PrepareScenery() => MeshOf(LayOut);

    /// <summary>The field of play as a small model of a given width, centred on the origin with plain ground at height 0.</summary>
    public Mesh Miniature(float across) => LevelMiniature.Of(LayOut(), across);

    protected abstract void Shape(Terrain land);

    protected abstract void Build(Site level);

    /// <summary>Places the player, pick-ups, props and enemies.</summary>
    protected abstract void Populate(Site level, Cast cast);

    protected virtual void AddRules(Scene scene) => MissionRules.AddTo(scene);

    void Load(Scene scene)
    {
        LevelSelectScene.LetGoOfMiniatures();
        var plan = LayOut();
        var level = AddScenery(scene, MeshOf(() => plan).Result);
        LevelColliders.AddTo(level, plan);
        level.Add(
            new AudioSource
            {
                Clip = Sounds.WindLoop,
                Loop = true,
                PlayOnEnable = true,
            }
        );
        Populate(plan.Origin, new Cast(scene, Uniform, region.Veterancy));
        foreach (var fit in plan.Fittings)
            fit(scene);
        AddRules(scene);
    }

    SceneObject AddScenery(Scene scene, LevelMesh mesh)
    {
        var level = scene.Add(new SceneObject("Level") { Layer = Layers.Level });
        level.Add(Weather.ToAtmosphere());
        mesh.AddTo(level);
        return level;
    }

    /// <summary>Laying out makes scene objects, so only the meshing and lighting may leave this thread.</summary>
    Task<LevelMesh> MeshOf(Func<LevelPlan> layOut)
    {
        if (lastDrawn?.Mission != this)
        {
            var plan = layOut();
            lastDrawn = (this, Task.Run(() => new LevelMesh(plan)));
        }
        return lastDrawn.Value.Mesh;
    }
}
