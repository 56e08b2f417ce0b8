namespace Tessera.Content;

/// <summary>One soldier on the square, and a button for each of his clips.</summary>
public static class AnimationListScene
{
    public static void Build(Scene scene)
    {
        TownSquare.AddTo(scene);
        var marker = scene.Add("Marker");
        // Three-quarters on, so that both a lean and a side step show.
        marker.Angles = new Vector3(0, 228, 0);
        var character = scene.Add("Character").AddActor(Actors.Hero, AnimationSets.MakeGraph());
        character.Rotation = marker.Rotation;
        // Close on his heels, or a run would take him behind the list.
        scene.AddFollowingCamera(character, eye: new(-0.8f, 2.2f, -5), target: new(-0.8f, 1.2f, 0)).smooth = 8;

        scene
            .Add("List")
            .Add(
                new ControlsAnimListUI([.. AnimationSets.All.Select(list => list.Category)])
                {
                    character = character,
                    characterMarker = marker,
                }
            );
        scene.AddHint("Pick a set, a category and a clip      Wheel: scroll      Esc: menu");
    }
}
