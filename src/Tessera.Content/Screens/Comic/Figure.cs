/*
 * Poses soldiers without a scene or an animator, by turning the parts of a shown model and
 * returning them as plain lists for ModelIcon. Waving and Aiming choose the angles, and Bend does
 * the turning on copies, so the model behind a SoldierLook stays as it was.
 */
namespace Tessera.Content;

/// <summary>Soldiers frozen in a pose, to be drawn into pictures.</summary>
static class Figure
{
    public static IEnumerable<ModelPart> Waving(SoldierLook look) =>
        look
            .Model.Shown.Bend(SoldierJoints.Right.Arm, SoldierJoints.Right.Forearm, new(0, 0, 145))
            .Bend(SoldierJoints.Left.Arm, SoldierJoints.Left.Forearm, new(0, 0, -20));

    /// <param name="stride">Degrees that each leg is swung.</param>
    public static IEnumerable<ModelPart> Aiming(SoldierLook look, WeaponID weapon, float stride)
    {
        var parts = look.Model.Shown;
        // Sign differs between the sides, so the arms turn inwards or outwards as a pair while the
        // legs swing opposite ways.
        foreach (var side in SoldierJoints.Sides)
            parts = parts
                .Bend(side.Arm, side.Forearm, new(-78, -26 * side.Sign, 0))
                .Bend(side.Thigh, side.Shin, new(stride * side.Sign, 0, 0));
        // Given in the soldier's blocks and scaled to model units. The weapon is only moved here,
        // not tied to the hands, so new arm angles need a new grip.
        var grip = new Vector3(1, 16.4f, 7) * SoldierJoints.BlockSize;
        return parts.Concat(WeaponArt.Of(weapon).Model.Shown.Select(part => part with { Joint = part.Joint + grip }));
    }

    /// <summary>Turns a whole limb about its upper joint.</summary>
    static IEnumerable<ModelPart> Bend(this IEnumerable<ModelPart> parts, string upper, string lower, Vector3 angles)
    {
        var turn = Quaternion.Euler(angles);
        // Throws if no part has the upper name, whereas a missing lower part is passed over.
        var pivot = parts.First(part => part.Name == upper).Joint;
        return [.. parts.Select(part => part.Name == upper || part.Name == lower ? Turned(part) : part)];

        // The upper joint is the pivot itself and stays put. The lower joint swings round it: with
        // 90 degrees about z, an offset of (0, -0.3, 0) becomes (0.3, 0, 0). Turning both meshes
        // alike keeps the limb straight.
        ModelPart Turned(ModelPart part) =>
            part with
            {
                Joint = pivot + turn * (part.Joint - pivot),
                Meshes = [.. part.Meshes.Select(piece => (TurnedMesh(piece.Mesh), piece.Material))],
            };

        Mesh TurnedMesh(Mesh mesh) =>
            new(
                [
                    .. mesh.Vertices.Select(vertex =>
                        vertex with
                        {
                            Position = turn * vertex.Position,
                            Normal = turn * vertex.Normal,
                        }
                    ),
                ],
                mesh.Indices
            );
    }
}
