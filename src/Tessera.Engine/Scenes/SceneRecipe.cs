namespace Tessera.Engine;

/// <summary>An entry of the game's scene list: a name and the code that fills the scene.</summary>
public sealed record SceneRecipe(string Name, Action<Scene> Build);
