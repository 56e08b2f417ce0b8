namespace Tessera.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(Scene scene, LoadMode mode, bool gradual)
    {
        Scene = scene;
        Mode = mode;
        Gradual = gradual;
    }

    /// <summary>The share of the work done; 1 only once the load is over.</summary>
    public float Progress => IsDone ? 1 : reached = MathF.Max(reached, Scene.BuildProgress);

    public bool IsDone { get; internal set; }

    internal Scene Scene { get; }
    internal LoadMode Mode { get; }
    internal bool Gradual { get; }

    /// <summary>Whether the scenes that a single load replaces are gone already.</summary>
    internal bool StageCleared { get; set; }

    float reached;
}
