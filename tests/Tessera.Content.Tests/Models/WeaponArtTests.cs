/*
 * Holds each weapon's model in a test world and checks where its drawn triangles and its scope
 * canvas lie. The eye is the world's origin looking along +z, so no camera is needed: Covers
 * gathers the triangles of the enabled, active parts and IsBehind tests each against one
 * direction. Moving the root puts the weapon in its aiming place, and frames are run after each
 * move before the model is examined.
 */
namespace Tessera.Content.Tests;

public sealed class WeaponArtTests : IDisposable
{
    readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void NoWeaponCoversThePointOfAim() =>
        Assert.All(
            Enum.GetValues<WeaponID>(),
            id =>
            {
                var root = Hold(id);
                // Fourteen directions are tried: seven across, from 3 degrees left to 3 right,
                // both at eye level and 3 degrees below.
                for (int degrees = -3; degrees <= 3; degrees++)
                    Assert.False(Covers(root, new(degrees, 0)) || Covers(root, new(degrees, -3)), "At the hip");

                var art = WeaponArt.Of(id);
                // Ends the check for this weapon only; Assert.All goes on to the next.
                if (art.IsMelee)
                    return;
                root.LocalPosition = art.AimPosition();
                test.RunFrames();
                Assert.False(Covers(root, new(0, 0.5f)), "Aimed");
                // A scope passes by its canvas. Other sights must cover a point 0.05 degrees below
                // the middle, yet leave 0.5 degrees above it clear.
                Assert.True(LooksThroughScope(root) || Covers(root, new(0, -0.05f)), "The sight marks the middle");
            }
        );

    [Fact]
    public void EveryClipPutsTheWeaponBackAsItWas() =>
        Assert.All(
            Enum.GetValues<WeaponID>(),
            id =>
            {
                var root = Hold(id);
                var player = root.FindChild(nameof(HeldWeapon.Mesh))!.Require<ClipPlayer>();
                // Taken once, before any clip, so that drifts too small to fail singly add up
                // against the same pose.
                var rest = Pose();
                foreach (var clip in player.States)
                {
                    player.Restart(clip.Name, speed: 8);
                    test.RunUntil(() => !player.IsPlaying);
                    Assert.Equal(rest, Pose(), (a, b) => Vector3.Distance(a, b) < 0.001f);
                }

                // A rotor is left a sixth of a turn on, where it looks the same.
                Vector3[] Pose() =>
                    [
                        .. root.Tree()
                            .Where(part => part.Name != WeaponParts.Rotor)
                            .Select(part => part.PointToWorld(Vector3.One)),
                    ];
            }
        );

    [Fact]
    public void ABoughtScopeIsLookedThroughOnlyWhileAiming()
    {
        var art = WeaponArt.Of(WeaponID.SwatRifle);
        var root = Hold(WeaponID.SwatRifle);
        root.LocalPosition = art.AimPosition();
        test.RunFrames();
        Assert.False(LooksThroughScope(root));

        art.AttachmentsOn(root).SetAttachment(WeaponUpgrade.ID.Upgrade3, unlocked: true, on: true);
        root.LocalPosition = art.AimPosition(scoped: true);
        test.RunFrames();
        Assert.True(LooksThroughScope(root));

        root.LocalPosition = Vector3.Zero;
        test.RunFrames();
        Assert.False(LooksThroughScope(root));
    }

    static bool LooksThroughScope(SceneObject root) => root.GetInChildren<Canvas>() is not null;

    /// <summary>Whether anything drawn lies in a direction, given in degrees to the right and up.</summary>
    static bool Covers(SceneObject root, Vector2 degrees) =>
        root.GetAllInChildren<MeshRenderer>()
            .Where(renderer => renderer.Enabled)
            .SelectMany(renderer => renderer.Parts)
            .Where(part => part.Joint.IsActive)
            .SelectMany(part =>
                part.Mesh.Indices.Select(i => part.Joint.PointToWorld(part.Mesh.Vertices[i].Position)).Chunk(3)
            )
            .Any(triangle => IsBehind(triangle, new Vector3(degrees * Scalar.ToRadians, 1)));

    /// <summary>
    /// The first test needs the direction inside the cone from the origin through the triangle,
    /// wound to face the origin; the second drops triangles met only backwards, behind it. For
    /// (-1,-1,5), (0,1,5), (1,-1,5) and direction (0,0,1), the edge products are -1, -1 and -2 and
    /// the last is -20, so it is hit.
    /// </summary>
    static bool IsBehind(Vector3[] triangle, Vector3 direction) =>
        Enumerable.Range(0, 3).All(i => Vector3.Dot(Vector3.Cross(triangle[i], triangle[(i + 1) % 3]), direction) < 0)
        && Vector3.Dot(Vector3.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0]), triangle[0]) < 0;

    SceneObject Hold(WeaponID id)
    {
        var root = new SceneObject($"{id}");
        WeaponArt.Of(id).Hold(root);
        return test.Add().AddChild(root);
    }
}
