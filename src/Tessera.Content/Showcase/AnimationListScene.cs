/*
 * Sets up a viewer for the soldier's animations: the square, the soldier, a camera at his back and
 * a list of clips. Build makes the marker first, because its rotation is copied to the character
 * and both objects are then handed to the list. AnimationSets supplies the character's graph as
 * well as the list's labels, so a clip is added there rather than here.
 */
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
        // The graph is made from the same AnimationSets that List asks for its labels, so what a
        // button names can be found in the animator.
        var character = scene.Add("Character").AddActor(Actors.Hero, AnimationSets.MakeGraph());
        character.Rotation = marker.Rotation;
        // Close on his heels, or a run would take him behind the list.
        scene.AddFollowingCamera(character, eye: new(-0.8f, 2.2f, -5), target: new(-0.8f, 1.2f, 0)).smooth = 8;

        // Comes after the character and the marker, since the list holds references to both.
        scene.Add("List").Add(List(character, marker));
        scene.AddHint("Pick a set, a category and a clip      Wheel: scroll");
    }

    /// <summary>
    /// Each field takes the labels of one group, whose key is the set and the category: "Set1Run"
    /// fills set1RunAnimNames. A new group needs a field in ControlsAnimListUI and a line here.
    /// </summary>
    static ControlsAnimListUI List(SceneObject character, SceneObject marker) =>
        new()
        {
            character = character,
            characterMarker = marker,
            set1DamageAnimNames = AnimationSets.LabelsOf("Set1Damage"),
            set1DeathAnimNames = AnimationSets.LabelsOf("Set1Death"),
            set1IdleAnimNames = AnimationSets.LabelsOf("Set1Idle"),
            set1RotateAnimNames = AnimationSets.LabelsOf("Set1Rotate"),
            set1RunAnimNames = AnimationSets.LabelsOf("Set1Run"),
            set1WalkAnimNames = AnimationSets.LabelsOf("Set1Walk"),
            Set2AttackAnimNames = AnimationSets.LabelsOf("Set2Attack"),
            set2DamageAnimNames = AnimationSets.LabelsOf("Set2Damage"),
            set2DeathAnimNames = AnimationSets.LabelsOf("Set2Death"),
            set2DefenseAnimNames = AnimationSets.LabelsOf("Set2Defense"),
            set2LocomotionAnimNames = AnimationSets.LabelsOf("Set2Locomotion"),
            set3AmbientAnimNames = AnimationSets.LabelsOf("Set3Ambient"),
            set3DamageAnimNames = AnimationSets.LabelsOf("Set3Damage"),
            set3IdleAnimNames = AnimationSets.LabelsOf("Set3Idle"),
            set3JumpAnimNames = AnimationSets.LabelsOf("Set3Jump"),
            set3ReactionsAnimNames = AnimationSets.LabelsOf("Set3Reactions"),
            set3RotateAnimNames = AnimationSets.LabelsOf("Set3Rotate"),
            set3RunAnimNames = AnimationSets.LabelsOf("Set3Run"),
            set3WalkAnimNames = AnimationSets.LabelsOf("Set3Walk"),
        };
}
