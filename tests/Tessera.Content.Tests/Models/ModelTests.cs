namespace Tessera.Content.Tests;

public sealed class ModelTests
{
    [Fact]
    public void BoxesKeepTheirPlaceInTheModelAndTurnAboutTheirJoint()
    {
        using var test = new TestWorld();
        var model = new Model(
            0.5f,
            m => m.Part("Arm", new(2, 4, 0)).Part("Hand", new(2, 2, 0), "Arm").Box(1, 0, -1, 2, 2, 2, Colour.Red)
        );
        var renderer = model.AddTo(test.Add());
        Assert.Equal(new Bounds(new(0.5f, 0, -0.5f), new(1.5f, 1, 0.5f)), model.Bounds);

        renderer.Owner.FindChild("Arm")!.LocalAngles = new(-90, 0, 0);
        var hand = Assert.Single(renderer.Parts);
        Assert.Equal(0, Vector3.Distance(new(1, 2, 1.5f), hand.Joint.PointToWorld(hand.Mesh.Bounds.Centre)), 0.001f);
    }

    [Fact]
    public void AnIconShowsTheNearFaceOfASkinTheRightWayRound()
    {
        var head = new SkinPatch(0, 0, 8, 8, 8);
        var leftEye = new Rect(head.Front.Min, new Vector2(4));
        var skin = new Texture(32, 16, (x, y) => leftEye.Contains(new(x, y)) ? Colour.Red : new Colour(0, 0, 1));
        var model = new Model(1, m => m.Skinned(0, 0, 0, head).Box(0, 0, -9, 8, 8, 8, Colour.Green), skin);

        var icon = ModelIcon.Draw(model, 64, 32, Quaternion.Euler(0, 180, 0));

        Assert.True(icon[24, 8] is { R: > 0.5f, G: 0, B: 0, A: 1 });
        Assert.True(icon[40, 8] is { R: 0, B: > 0.5f } && icon[24, 24] is { R: 0, B: > 0.5f });
        Assert.Equal(Colour.Clear, icon[4, 16]);
    }

    [Theory]
    // Wide and flat, in a square, and tall and thin: the picture is drawn only around the model.
    [InlineData(8, 1, 64, 64)]
    [InlineData(1, 8, 48, 96)]
    public void AnIconsOutlineGoesRoundTheWholeModel(int across, int up, int width, int height)
    {
        var model = new Model(1, m => m.Box(0, 0, 0, across, up, 1, Colour.White));
        var icon = ModelIcon.Draw(model, width, height, Quaternion.Identity);

        foreach (var (x, y, stepX, stepY) in new[] { (width / 2, 0, 0, 1), (0, height / 2, 1, 0) })
        {
            var line = Enumerable
                .Range(0, stepX == 0 ? height : width)
                .Select(i => icon[x + i * stepX, y + i * stepY])
                .ToArray();
            int first = Array.FindIndex(line, pixel => pixel.A > 0);
            int last = Array.FindLastIndex(line, pixel => pixel.A > 0);
            Assert.True(first > 0 && last < line.Length - 1, "The model reaches the picture's edge.");
            foreach (int end in new[] { first, last })
                Assert.True(line[end].R < 0.2f, $"No outline at {end}: {line[end]}");
            Assert.True(line[(first + last) / 2].R > 0.8f, "The model is not drawn within its outline.");
        }
    }

    [Theory]
    // Wholly inside: all its faces go.
    [InlineData(1, 1, 1, 2, 2, 2, 6)]
    // Standing out of the big box: the face within it goes.
    [InlineData(1, 1, 1, 2, 2, 4, 11)]
    // Side by side and of one size: each loses the face that it turns to the other.
    [InlineData(4, 0, 0, 4, 4, 4, 10)]
    // Inside, but on the floor of the big box: the face in the big box's own plane, turned out, stays.
    [InlineData(1, 0, 1, 2, 2, 2, 7)]
    public void AFaceWithinAnotherBoxOfItsPartIsLeftOut(float x, float y, float z, float w, float h, float d, int faces)
    {
        var model = new Model(0.5f, m => m.Box(0, 0, 0, 4, 4, 4, Colour.Red).Box(x, y, z, w, h, d, Colour.Green));
        var (mesh, _) = Assert.Single(model.Parts[0].Meshes);
        Assert.Equal(faces * 6, mesh.Indices.Length);
    }

    [Fact]
    public void ABoxHidesNothingOfAnotherPart()
    {
        var model = new Model(
            1,
            m => m.Box(0, 0, 0, 4, 4, 4, Colour.Red).Part("Lid").Box(1, 1, 1, 2, 2, 2, Colour.Red)
        );
        Assert.All(model.Parts, part => Assert.Equal(36, Assert.Single(part.Meshes).Mesh.Indices.Length));
    }
}
