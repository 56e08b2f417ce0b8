namespace Tessera.Content;

/// <summary>The three sets of clips on the animation screen.</summary>
public static partial class AnimationSets
{
    const string ActionPrefix = "Action_Unarmed_";
    const string MeleePrefix = "Melee_Unarmed_";
    const string NpcPrefix = "NPC_Unarmed_";

    public static IReadOnlyList<(ClipCategory Category, AnimationClip[] Clips)> All { get; } =
    [
        List("Set1", "Damage", ActionPrefix, ActionDamage()),
        List("Set1", "Death", ActionPrefix, ActionDeaths()),
        List("Set1", "Idle", ActionPrefix, ActionIdles()),
        List("Set1", "Rotate", ActionPrefix, Turns(period: 0.4f, Postures.Braced * 0.6f + Pose.Both(Postures.Fist))),
        List("Set1", "Run", ActionPrefix, ActionRuns()),
        List("Set1", "Walk", ActionPrefix, ActionWalks()),
        List("Set2", "Attack", MeleePrefix, MeleeAttacks()),
        List("Set2", "Damage", MeleePrefix, MeleeDamage()),
        List("Set2", "Death", MeleePrefix, MeleeDeaths()),
        List("Set2", "Defense", MeleePrefix, MeleeDefence()),
        List("Set2", "Locomotion", MeleePrefix, MeleeFootwork()),
        List("Set3", "Ambient", NpcPrefix, [.. Resting(), .. Company(), .. Pastimes()]),
        List("Set3", "Damage", NpcPrefix, NpcDamage()),
        List("Set3", "Idle", NpcPrefix, NpcIdles()),
        List("Set3", "Jump", NpcPrefix, NpcJumps()),
        List("Set3", "Reactions", NpcPrefix, NpcReactions()),
        List("Set3", "Rotate", NpcPrefix, Turns(period: 0.65f, Pose.Rest)),
        List("Set3", "Run", NpcPrefix, NpcRuns()),
        List("Set3", "Walk", NpcPrefix, NpcWalks()),
    ];

    /// <summary>Idle, and a state for every clip, entered by its category's parameter.</summary>
    public static StateGraph MakeGraph()
    {
        var graph = new StateGraph();
        var idle = graph.State(
            ControlsAnimListUI.IdleState,
            Motions.Breathing(Postures.Relaxed).ToClip("Idle", WrapMode.Loop)
        );
        foreach (var (category, clips) in All)
        {
            graph.Defaults[category.Parameter] = ControlsAnimListUI.NoClip;
            foreach (var (index, clip) in clips.Index())
            {
                var state = graph.State($"{category.Parameter}.{clip.Name}", clip).With(new UsesUp(category.Parameter));
                graph.AnyTo(state, 0.12f).WhenEqual(category.Parameter, index + 1);
                state.To(idle, 0.35f);
            }
        }
        return graph;
    }

    static (ClipCategory, AnimationClip[]) List(
        string set,
        string name,
        string prefix,
        (string Label, Routine Routine)[] entries
    )
    {
        var clips = Array.ConvertAll(entries, entry => entry.Routine.ToClip(prefix + entry.Label));
        return (new ClipCategory(set, name, Array.ConvertAll(clips, clip => clip.Name)), clips);
    }

    static (string, Routine)[] Turns(float period, Pose bearing) =>
        [
            ("001_TurnR", Motions.TurnOnSpot(90, 2, period) + bearing),
            ("002_TurnL", Motions.TurnOnSpot(-90, 2, period) + bearing),
            ("003_TurnIntro", Motions.TurnOnSpot(360, 5, period) + bearing),
        ];

    /// <summary>Clears a request as it is granted, so that another list's button can interrupt the clip.</summary>
    sealed class UsesUp(string parameter) : StateHook
    {
        public override void OnEnter(Animator animator) => animator.SetInt(parameter, ControlsAnimListUI.NoClip);
    }
}
