namespace Tessera.Content;

public readonly partial record struct Site
{
    /// <summary>Whole blocks. They stop daylight, and are the cheapest thing to draw.</summary>
    public void Fill(Block? block, int x, int y, int z, int width = 1, int height = 1, int depth = 1)
    {
        var bounds = ToWorld(x, y, z, width, height, depth);
        Plan.Grid.Fill(Cell.Nearest(bounds.Min), Cell.Nearest(bounds.Max), block);
    }

    /// <summary>Takes whole blocks away; boxes and trim stay.</summary>
    public void Clear(int x, int y, int z, int width = 1, int height = 1, int depth = 1) =>
        Fill(null, x, y, z, width, height, depth);

    /// <summary>An upright cylinder of whole blocks around this site.</summary>
    public void Disc(Block? block, float radius, int y = 0, int height = 1)
    {
        for (int x = -(int)radius; x <= radius; x++)
        {
            int reach = (int)MathF.Sqrt(radius * radius - x * x);
            Fill(block, x, y, -reach, 1, height, reach * 2 + 1);
        }
    }

    /// <summary>A solid box of any size.</summary>
    public void Box(Block block, float x, float y, float z, float width, float height, float depth) =>
        AddBox(block, block.Surface, ToWorld(x, y, z, width, height, depth));

    /// <summary>A box that is only seen. One with no thickness is a sheet with two sides.</summary>
    public void Trim(Block block, float x, float y, float z, float width, float height, float depth) =>
        AddBox(block, null, ToWorld(x, y, z, width, height, depth));

    /// <summary>A box that is only felt: one plain collider for a thing drawn in many parts.</summary>
    public void Barrier(string surface, float x, float y, float z, float width, float height, float depth) =>
        AddBox(null, surface, ToWorld(x, y, z, width, height, depth));

    /// <summary>A square box centred on this site.</summary>
    public void Post(Block block, float thickness, float height, float y = 0, bool solid = true)
    {
        float edge = 0.5f - thickness / 2;
        AddBox(block, solid ? block.Surface : null, ToWorld(edge, y, edge, thickness, height, thickness));
    }

    /// <summary>A bar between any two points, only seen: a brace, a rope, a rail.</summary>
    public void Beam(Block block, Vector3 from, Vector3 to, float thickness)
    {
        (from, to) = (ToWorld(from), ToWorld(to));
        var size = new Vector3(thickness, thickness, Vector3.Distance(from, to));
        Plan.Pieces.Add(new Piece((from + to) / 2, size, Quaternion.Facing(to - from), block));
    }

    /// <summary>A solid sheet whose upper face runs from one point to another along its middle. Without a block it is only felt.</summary>
    public void Slope(Block? block, string surface, Vector3 from, Vector3 to, float width, float thickness = 0.3f)
    {
        (from, to) = (ToWorld(from), ToWorld(to));
        var rotation = Quaternion.Facing(to - from);
        var centre = (from + to) / 2 + rotation * Vector3.Down * thickness / 2;
        var size = new Vector3(width, thickness, Vector3.Distance(from, to));
        Plan.Pieces.Add(new Piece(centre, size, rotation, block) { Surface = surface });
    }

    /// <summary>Bakes a light into its surroundings. The lamp that is seen is a glowing block.</summary>
    public void Light(Colour colour, float reach = 9, float x = 0.5f, float y = 0.5f, float z = 0.5f) =>
        Plan.Lamps.Add(new Lamp(ToWorld(new Vector3(x, y, z)), colour, reach));

    /// <summary>Stands a copy of a template here, facing as the site does, and returns it for further wiring.</summary>
    public SceneObject Place(Template template, float lift = 0) => Place(template.Build(), lift);

    public SceneObject Place(SceneObject thing, float lift = 0)
    {
        thing.LocalPosition = Position + Vector3.Up * lift;
        thing.LocalRotation = Rotation;
        Plan.Fittings.Add(scene => scene.Add(thing));
        return thing;
    }

    /// <summary>Stands a copy on the terrain at each offset.</summary>
    public void PlaceEach(Template template, params (int X, int Z)[] offsets)
    {
        foreach (var (x, z) in offsets)
            At(x, z).Place(template);
    }

    /// <summary>Stands a copy at each exact offset.</summary>
    public void PlaceEach(Template template, params (int X, int Y, int Z)[] offsets)
    {
        foreach (var (x, y, z) in offsets)
            At(x, y, z).Place(template);
    }

    void AddBox(Block? block, string? surface, Bounds bounds) =>
        Plan.Pieces.Add(new Piece(bounds.Centre, bounds.Size, Quaternion.Identity, block) { Surface = surface });
}
