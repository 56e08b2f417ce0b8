/*
 * Builds a level's drawable meshes once, in the constructor, and hands them to a scene object in
 * AddTo. The faces from FaceFinder are split by IsTiled: those that fit the strip become one
 * Scenery for each blending, the rest one mesh for each material and chunk. Faces are passed about
 * as indices, because the light map is asked for coordinates by a face's place in the list it was
 * built from. That list must therefore not be reordered or filtered after the light map is made.
 */
namespace Tessera.Content;

/// <summary>
/// A level ready to draw, with its light baked. Nearly all of it is scenery on one strip of tiles; water, glass and
/// signs have a mesh for each picture and chunk of ground.
/// </summary>
public sealed class LevelMesh
{
    const float ChunkSize = 32;
    static readonly Vector3 OutermostChunk = new(3);
    static readonly Vector2 WaterDrift = new(0.12f, 0.05f);

    readonly List<(Scenery Scenery, Material Material)> tiled = [];
    readonly List<(Mesh Mesh, Material Material)> others = [];

    public LevelMesh(LevelPlan plan)
    {
        var faces = FaceFinder.Find(plan.Grid, plan.Pieces);
        var light = new LightMap(plan, faces);
        var strip = new TileStrip(faces.Where(IsTiled).Select(face => face.Texture));
        var byTiling = Enumerable.Range(0, faces.Count).ToLookup(index => IsTiled(faces[index]));

        foreach (var group in byTiling[true].GroupBy(index => BlendingOf(faces[index])).OrderBy(group => group.Key))
        {
            var corners = new Vertex[group.Count() * 4];
            // Four vertices to a quad, so quad 2 fills places 8 to 11. The strip knows only the
            // textures of tiled faces, so this lookup must stay within that group.
            foreach (var (quad, index) in group.Index())
                for (int corner = 0; corner < 4; corner++)
                    corners[quad * 4 + corner] = Corner(index, corner) with { Tile = strip[faces[index].Texture] };
            // Any face can stand for the group: tiled faces are never water, so their materials
            // differ only in the texture, which is replaced here.
            var material = MaterialOf(faces[group.First()], light) with { Texture = strip.Texture, IsTiled = true };
            tiled.Add((new Scenery(corners), material));
        }

        // Materials are compared by value, so faces with equal settings share a mesh although each
        // call makes a new one.
        foreach (
            var group in byTiling[false].GroupBy(index => (MaterialOf(faces[index], light), ChunkOf(faces[index])))
        )
        {
            var mesh = new MeshBuilder();
            foreach (int index in group)
                mesh.AddQuad(Corner(index, 0), Corner(index, 1), Corner(index, 2), Corner(index, 3));
            others.Add((mesh.Build(), group.Key.Item1));
        }

        // Clockwise from the bottom left.
        Vertex Corner(int index, int corner)
        {
            var face = faces[index];
            // Whole-number division gives (0, 1), (0, 0), (1, 0), (1, 1) for corners 0 to 3, with
            // down growing towards the bottom.
            var (across, down) = (corner / 2, corner is 0 or 3 ? 1 : 0);
            return new Vertex(
                face.At(across, down),
                face.Normal,
                face.UvAt(across, down),
                Colour.White,
                light.UvAt(index, across, down)
            );
        }
    }

    public void AddTo(SceneObject level)
    {
        foreach (var (scenery, material) in tiled)
            level.Add(new SceneryRenderer { Scenery = scenery, Material = material });
        foreach (var (mesh, material) in others)
            level.Add(new MeshRenderer { Mesh = mesh, Material = material });
    }

    /// <summary>
    /// Clear blocks and water are kept out whatever their picture's size, so the strip is only ever
    /// drawn opaque or cut out.
    /// </summary>
    static bool IsTiled(Face face) =>
        face.Block is { Look: not BlockLook.Clear, Surface: not Tags.Water } && TileStrip.Takes(face.Texture);

    /// <summary>The horizon has few faces, so it shares the outermost chunks.</summary>
    static Vector3 ChunkOf(Face face) =>
        Vector3.Round(Vector3.Clamp(face.Centre.Flat / ChunkSize, -OutermostChunk, OutermostChunk));

    static Blending BlendingOf(Face face) =>
        face.Block.Look switch
        {
            BlockLook.CutOut => Blending.Cutout,
            BlockLook.Clear => Blending.Transparent,
            _ => Blending.Opaque,
        };

    static Material MaterialOf(Face face, LightMap light) =>
        new()
        {
            Texture = face.Texture,
            LightMap = light.Texture,
            Shading = Shading.Baked,
            Scroll = face.Block.Surface == Tags.Water ? WaterDrift : default,
            Blending = BlendingOf(face),
        };
}
