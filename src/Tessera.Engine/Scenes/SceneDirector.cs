namespace Tessera.Engine;

/// <summary>Holds the loaded scenes and switches between them. Game code reaches it through <see cref="Scenes"/>.</summary>
sealed class SceneDirector(IReadOnlyList<SceneRecipe> recipes, Clock clock)
{
    readonly List<SceneLoad> loads = [];
    readonly Dictionary<Template, SceneObject> prototypes = [];
    readonly Stack<List<Component>> spareLists = new();

    public event Action<Scene, LoadMode>? SceneLoaded;

    public event Action? StageCleared;

    public IReadOnlyList<SceneRecipe> Recipes => recipes;
    public Scene Persistent { get; } = new("Persistent", -1) { IsLoaded = true };

    /// <summary>The active scene comes first. A new world starts in an empty, nameless one.</summary>
    public List<Scene> Loaded { get; } = [new Scene("", -1) { IsLoaded = true }];

    public bool IsLoading => loads.Count > 0;

    public SceneLoad Request(SceneRecipe recipe, int index, LoadMode mode, bool gradual)
    {
        if (mode == LoadMode.Single)
        {
            // Whatever was on its way would only be replaced; those who watch it see it end.
            foreach (var overtaken in loads)
                overtaken.IsDone = true;
            loads.Clear();
        }
        var scene = new Scene(recipe.Name, index);
        scene.AddBuildStep(() => recipe.Build(scene));
        loads.Add(new SceneLoad(scene, mode, gradual));
        return loads[^1];
    }

    public void RunLoads()
    {
        // A load asked for during a switch waits for the next frame.
        for (int budget = loads.Count; budget > 0 && loads.Count > 0; budget--)
        {
            var load = loads[0];
            if (!Build(load))
                return;
            loads.Remove(load);
            Enter(load);
        }
    }

    public SceneObject PrototypeOf(Template template)
    {
        if (!prototypes.TryGetValue(template, out var prototype))
            prototypes[template] = prototype = template.Build();
        return prototype;
    }

    /// <summary>Settles the activity of whole trees before any of their components hears of it.</summary>
    public void RefreshActivity(ReadOnlySpan<SceneObject> roots)
    {
        var affected = spareLists.TryPop(out var spare) ? spare : [];
        foreach (var root in roots)
            root.PropagateActivity(affected);
        affected.Sort(ComponentKind.Order);
        foreach (var component in affected)
            component.Refresh();
        affected.Clear();
        spareLists.Push(affected);
    }

    /// <returns>Whether the scene is ready to enter.</returns>
    bool Build(SceneLoad load)
    {
        if (load.Mode == LoadMode.Single && !load.StageCleared)
        {
            load.StageCleared = true;
            ClearStage();
        }
        while (!load.Scene.IsBuilt)
        {
            try
            {
                load.Scene.RunBuildStep();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, load.Scene);
            }
            if (load.Gradual)
                return false;
        }
        return true;
    }

    void Enter(SceneLoad load)
    {
        if (load.Mode == LoadMode.Single)
        {
            UnloadAll();
            clock.SceneStart = clock.Now;
        }
        Loaded.Add(load.Scene);
        load.Scene.IsLoaded = true;
        RefreshActivity([.. load.Scene.RootList]);
        load.IsDone = true;
        foreach (var listener in Delegate.EnumerateInvocationList(SceneLoaded))
        {
            try
            {
                listener(load.Scene, load.Mode);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, listener.Target);
            }
        }
    }

    /// <summary>
    /// Lets go of the scenes being left before the next is built, so that the two are never held at once. Until the new
    /// one is entered, an empty stand-in of the old keeps its name and place for whoever asks where the game is.
    /// </summary>
    void ClearStage()
    {
        var left = Loaded[0];
        UnloadAll();
        Loaded.Add(new Scene(left.Name, left.Index) { IsLoaded = true });
        // The old scene lived long enough to be old garbage, which only a full collection finds.
        GC.Collect();
        StageCleared?.Invoke();
    }

    void UnloadAll()
    {
        // Everything is disabled before anything is destroyed, so that a disable step finds its neighbours alive.
        foreach (var scene in Loaded)
            scene.IsLoaded = false;
        RefreshActivity([.. Loaded.SelectMany(scene => scene.RootList)]);
        foreach (var scene in Loaded)
            while (scene.RootList.Count > 0)
                scene.RootList[^1].DestroyNow();
        Loaded.Clear();
    }
}
