namespace Tessera.Engine;

/// <summary>Built-in assets by name. Each is made when it is first asked for, once a world.</summary>
public static class Resources
{
    /// <returns>Nothing when there is no such resource or it is of another type.</returns>
    public static T? Load<T>(string name)
        where T : class
    {
        var world = World.Current;
        if (
            !world.LoadedResources.TryGetValue(name, out var resource)
            && world.Settings.Resources.TryGetValue(name, out var make)
        )
            world.LoadedResources[name] = resource = make();
        return resource as T;
    }
}
