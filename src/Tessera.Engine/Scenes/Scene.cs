namespace Tessera.Engine;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    readonly Queue<Action> buildSteps = new();
    int stepsDone;

    internal Scene(string name, int index)
    {
        Name = name;
        Index = index;
    }

    public string Name { get; }

    /// <summary>The place in the game's scene list, or -1.</summary>
    public int Index { get; }

    public bool IsLoaded { get; internal set; }
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];
    internal bool IsBuilt => buildSteps.Count == 0;
    internal float BuildProgress => stepsDone / (stepsDone + buildSteps.Count + 1f);

    public SceneObject Add(string name, Vector3 position = default) =>
        Add(new SceneObject(name) { LocalPosition = position });

    public SceneObject Add(SceneObject root)
    {
        root.Attach(this, null, keepWorldPose: false);
        return root;
    }

    /// <summary>Queues heavy work for after the recipe and before any component is created. An asynchronous load takes one step a frame.</summary>
    public void AddBuildStep(Action step) => buildSteps.Enqueue(step);

    public override string ToString() => Name;

    internal void RunBuildStep()
    {
        stepsDone++;
        buildSteps.Dequeue()();
    }
}
