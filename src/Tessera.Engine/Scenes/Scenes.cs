namespace Tessera.Engine;

/// <summary>Loads scenes and searches them. A load takes effect at the end of a frame; a single load overtakes those before it.</summary>
public static class Scenes
{
    static SceneDirector Director => World.Current.Scenes;

    /// <summary>Raised after a scene's components are created and enabled, before they start.</summary>
    public static event Action<Scene, LoadMode> SceneLoaded
    {
        add => Director.SceneLoaded += value;
        remove => Director.SceneLoaded -= value;
    }

    /// <summary>
    /// Raised when a single load has let go of the scenes that it leaves, before it builds the next: what was kept for
    /// them elsewhere can go too, before the build needs the room.
    /// </summary>
    public static event Action StageCleared
    {
        add => Director.StageCleared += value;
        remove => Director.StageCleared -= value;
    }

    public static Scene Active => Director.Loaded[0];
    public static IReadOnlyList<Scene> Loaded => Director.Loaded;
    public static IReadOnlyList<SceneRecipe> List => Director.Recipes;
    public static bool IsLoading => Director.IsLoading;

    public static SceneLoad Load(string name, LoadMode mode = LoadMode.Single) => Load(IndexOf(name), mode);

    public static SceneLoad Load(int index, LoadMode mode = LoadMode.Single) =>
        Director.Request(List[index], index, mode, gradual: false);

    /// <summary>Loads a scene that is not on the list.</summary>
    public static SceneLoad Load(SceneRecipe recipe, LoadMode mode = LoadMode.Single) =>
        Director.Request(recipe, -1, mode, gradual: false);

    public static SceneLoad LoadAsync(string name, LoadMode mode = LoadMode.Single) => LoadAsync(IndexOf(name), mode);

    public static SceneLoad LoadAsync(int index, LoadMode mode = LoadMode.Single) =>
        Director.Request(List[index], index, mode, gradual: true);

    /// <summary>Every object of the loaded scenes and the persistent ones. Searches walk all of them: keep the result.</summary>
    public static IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        Loaded
            .Append(Director.Persistent)
            .SelectMany(scene => scene.Roots)
            .Where(root => includeInactive || root.IsActive)
            .SelectMany(root => root.Tree(includeInactive));

    public static SceneObject? FindByName(string name) => Objects().FirstOrDefault(node => node.Name == name);

    public static SceneObject? FindByTag(string tag) => Objects().FirstOrDefault(node => node.Tag == tag);

    public static List<SceneObject> FindAllByTag(string tag) => [.. Objects().Where(node => node.Tag == tag)];

    public static T? Find<T>(bool includeInactive = false)
        where T : class => ComponentsOf<T>(includeInactive).FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false) => [.. ComponentsOf<T>(includeInactive)];

    static IEnumerable<T> ComponentsOf<T>(bool includeInactive) =>
        Objects(includeInactive).SelectMany(node => node.Components).OfType<T>();

    static int IndexOf(string name)
    {
        for (int i = 0; i < List.Count; i++)
            if (List[i].Name == name)
                return i;
        throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));
    }
}
