/*
 * Supplies the tables behind the animation screen: toolbar names, the animator parameter of each
 * category and the clip labels. The screen finds a category by counting, so the set strings,
 * animParameterNames and Labels must keep the same order. The flat index is the sizes of the
 * earlier sets plus the place within the set: Death in Set2 is 6 + 2 = 8. A category added to or
 * moved in one table needs the same change in the others.
 */
namespace Tessera.Game;

public sealed partial class ControlsAnimListUI
{
    /// <summary>
    /// The chosen place also indexes Categories, so both need the same length and order.
    /// </summary>
    public readonly string[] mainToolbarStrings = ["Set1", "Set2", "Set3"];
    public readonly string[] set1Strings = ["Damage", "Death", "Idle", "Rotate", "Run", "Walk"];
    public readonly string[] set2Strings = ["Attack", "Damage", "Death", "Defense", "Locomotion"];
    public readonly string[] set3Strings = ["Ambient", "Damage", "Idle", "Jump", "Reactions", "Rotate", "Run", "Walk"];

    /// <summary>One for each category. The label at place i of its list plays when it is i + 1.</summary>
    // csharpier-ignore
    public readonly string[] animParameterNames =
    [
        "Set1Damage", "Set1Death", "Set1Idle", "Set1Rotate", "Set1Run", "Set1Walk",
        "Set2Attack", "Set2Damage", "Set2Death", "Set2Defense", "Set2Locomotion",
        "Set3Ambient", "Set3Damage", "Set3Idle", "Set3Jump", "Set3Reactions", "Set3Rotate", "Set3Run", "Set3Walk",
    ];

    /// <summary>
    /// The length of a label array sets how many buttons are drawn. A label's text is only shown
    /// while its place selects the clip, so reordering an array changes what its buttons play.
    /// </summary>
    public required string[] set1DamageAnimNames;
    public required string[] set1DeathAnimNames;
    public required string[] set1IdleAnimNames;
    public required string[] set1RotateAnimNames;
    public required string[] set1RunAnimNames;
    public required string[] set1WalkAnimNames;
    public required string[] Set2AttackAnimNames;
    public required string[] set2DamageAnimNames;
    public required string[] set2DeathAnimNames;
    public required string[] set2DefenseAnimNames;
    public required string[] set2LocomotionAnimNames;
    public required string[] set3AmbientAnimNames;
    public required string[] set3DamageAnimNames;
    public required string[] set3IdleAnimNames;
    public required string[] set3JumpAnimNames;
    public required string[] set3ReactionsAnimNames;
    public required string[] set3RotateAnimNames;
    public required string[] set3RunAnimNames;
    public required string[] set3WalkAnimNames;

    /// <summary>
    /// Built on first access and then kept, because a field initialiser may not refer to other
    /// instance fields.
    /// </summary>
    string[][] Categories => field ??= [set1Strings, set2Strings, set3Strings];

    /// <summary>In the order of <see cref="animParameterNames"/>.</summary>
    string[][] Labels =>
        field ??= [
            set1DamageAnimNames,
            set1DeathAnimNames,
            set1IdleAnimNames,
            set1RotateAnimNames,
            set1RunAnimNames,
            set1WalkAnimNames,
            Set2AttackAnimNames,
            set2DamageAnimNames,
            set2DeathAnimNames,
            set2DefenseAnimNames,
            set2LocomotionAnimNames,
            set3AmbientAnimNames,
            set3DamageAnimNames,
            set3IdleAnimNames,
            set3JumpAnimNames,
            set3ReactionsAnimNames,
            set3RotateAnimNames,
            set3RunAnimNames,
            set3WalkAnimNames,
        ];
}
