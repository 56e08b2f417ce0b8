namespace Tessera.Testing;

/// <summary>Small scenes with the real player in them.</summary>
public static partial class Fixtures
{
    /// <summary>A floor 200 units square with its top at height 0. The player stands at the origin, facing +z.</summary>
    public static SceneRecipe FlatGround { get; } = FlatGroundWith(_ => { });

    /// <param name="name">The HUD comes up in scenes with "Level" in their names.</param>
    public static SceneRecipe FlatGroundWith(Action<Scene> more, string name = "LevelFixture") =>
        new(
            name,
            scene =>
            {
                scene.AddBlock(new Vector3(-100, -1, -100), new Vector3(100, 0, 100));
                PlayerRig.Place(scene, Vector3.Zero);
                more(scene);
            }
        );

    /// <summary>A solid piece of level between two corners.</summary>
    public static SceneObject AddBlock(this Scene scene, Vector3 min, Vector3 max, string tag = Tags.Dirt)
    {
        var block = scene.Add("Block", (min + max) / 2);
        (block.Layer, block.Tag) = (Layers.Level, tag);
        block.Add(new BoxCollider { Size = max - min });
        return block;
    }
}
