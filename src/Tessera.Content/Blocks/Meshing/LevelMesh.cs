namespace Tessera.Content;

/// <summary>A level ready to draw: its faces, lit, in one mesh for each picture and chunk of ground.</summary>
public sealed class LevelMesh
{
    const float ChunkSize = 32;
    static readonly Vector3 OutermostChunk = new(3);
    static readonly Vector2 WaterDrift = new(0.12f, 0.05f);

    readonly List<(Mesh Mesh, Material Material)> batches = [];

    public LevelMesh(LevelPlan plan)
    {
        var faces = FaceFinder.Find(plan.Grid, plan.Pieces);
        var light = new LightMap(plan, faces);
        Triangles = faces.Count * 2;
        foreach (var batch in faces.Index().GroupBy(entry => (MaterialOf(entry.Item, light), ChunkOf(entry.Item))))
        {
            var mesh = new MeshBuilder();
            foreach (var (index, face) in batch)
            {
                Vertex Corner(float across, float down) =>
                    new(
                        face.At(across, down),
                        face.Normal,
                        face.UvAt(across, down),
                        Colour.White,
                        light.UvAt(index, across, down)
                    );
                mesh.AddQuad(Corner(0, 1), Corner(0, 0), Corner(1, 0), Corner(1, 1));
            }
            batches.Add((mesh.Build(), batch.Key.Item1));
        }
    }

    public int Triangles { get; }

    public void AddTo(SceneObject level)
    {
        foreach (var (mesh, material) in batches)
            level.Add(new MeshRenderer { Mesh = mesh, Material = material });
    }

    /// <summary>The horizon has few faces, so it shares the outermost chunks.</summary>
    static Vector3 ChunkOf(Face face) =>
        Vector3.Round(Vector3.Clamp(face.Centre.Flat / ChunkSize, -OutermostChunk, OutermostChunk));

    static Material MaterialOf(Face face, LightMap light) =>
        new()
        {
            Texture = face.Texture,
            LightMap = light.Texture,
            Shading = Shading.Baked,
            Scroll = face.Block.Surface == Tags.Water ? WaterDrift : default,
            Blending = face.Block.Look switch
            {
                BlockLook.CutOut => Blending.Cutout,
                BlockLook.Clear => Blending.Transparent,
                _ => Blending.Opaque,
            },
        };
}
