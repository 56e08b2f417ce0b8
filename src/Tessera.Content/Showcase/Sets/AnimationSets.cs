/*
 * Builds the clips of the animation screen and the state graph that plays them. The initialiser of
 * All runs once, turning the routines of each category into named clips; MakeGraph and LabelsOf
 * both read that table. A clip is requested by setting its category's integer parameter to the
 * clip's place in the list, counted from 1. Entering the clip's state clears the request, and the
 * state then leads back to idle.
 */
namespace Tessera.Content;

/// <summary>The three sets of clips on the animation screen.</summary>
public static partial class AnimationSets
{
    /// <summary>
    /// The prefixes become part of the clip names, and so of the state names and the labels shown.
    /// </summary>
    const string ActionPrefix = "Action_Unarmed_";
    const string MeleePrefix = "Melee_Unarmed_";
    const string NpcPrefix = "NPC_Unarmed_";

    /// <summary>
    /// Within a category, order is meaning: the second clip of Set2Defense is requested by 2, so
    /// inserting an entry renumbers those after it. The clips are shared by all graphs made here.
    /// </summary>
    public static IReadOnlyList<(string Parameter, AnimationClip[] Clips)> All { get; } =
    [
        List("Set1Damage", ActionPrefix, ActionDamage()),
        List("Set1Death", ActionPrefix, ActionDeaths()),
        List("Set1Idle", ActionPrefix, ActionIdles()),
        List("Set1Rotate", ActionPrefix, Turns(period: 0.4f, Postures.Braced * 0.6f + Pose.Both(Postures.Fist))),
        List("Set1Run", ActionPrefix, ActionRuns()),
        List("Set1Walk", ActionPrefix, ActionWalks()),
        List("Set2Attack", MeleePrefix, MeleeAttacks()),
        List("Set2Damage", MeleePrefix, MeleeDamage()),
        List("Set2Death", MeleePrefix, MeleeDeaths()),
        List("Set2Defense", MeleePrefix, MeleeDefence()),
        List("Set2Locomotion", MeleePrefix, MeleeFootwork()),
        List("Set3Ambient", NpcPrefix, [.. Resting(), .. Company(), .. Pastimes()]),
        List("Set3Damage", NpcPrefix, NpcDamage()),
        List("Set3Idle", NpcPrefix, NpcIdles()),
        List("Set3Jump", NpcPrefix, NpcJumps()),
        List("Set3Reactions", NpcPrefix, NpcReactions()),
        List("Set3Rotate", NpcPrefix, Turns(period: 0.65f, Pose.Rest)),
        List("Set3Run", NpcPrefix, NpcRuns()),
        List("Set3Walk", NpcPrefix, NpcWalks()),
    ];

    /// <summary>Idle, and a state for every clip, entered by its category's parameter.</summary>
    public static StateGraph MakeGraph()
    {
        var graph = new StateGraph();
        var idle = graph.State(
            ControlsAnimListUI.IdleState,
            Motions.Breathing(Postures.Relaxed).ToClip("Idle", WrapMode.Loop)
        );
        foreach (var (parameter, clips) in All)
        {
            // Starts with no request, so no clip is entered before a button asks for one.
            graph.Defaults[parameter] = ControlsAnimListUI.NoClip;
            foreach (var (index, clip) in clips.Index())
            {
                // The category comes first in the state's name, as in
                // Set2Defense.Melee_Unarmed_block.
                var state = graph.State($"{parameter}.{clip.Name}", clip).With(new UsesUp(parameter));
                // Reachable from any state, so a new request can cut a running clip short. The + 1
                // must match the number that the screen sends for the label at this index.
                graph.AnyTo(state, 0.12f).WhenEqual(parameter, index + 1);
                state.To(idle, 0.35f);
            }
        }
        return graph;
    }

    /// <summary>
    /// Labels come in the order of the clips, so label i belongs to request i + 1. An unknown
    /// parameter makes First throw.
    /// </summary>
    public static string[] LabelsOf(string parameter) =>
        Array.ConvertAll(All.First(list => list.Parameter == parameter).Clips, clip => clip.Name);

    static (string, AnimationClip[]) List(string parameter, string prefix, (string Label, Routine Routine)[] entries) =>
        (parameter, Array.ConvertAll(entries, entry => entry.Routine.ToClip(prefix + entry.Label)));

    /// <summary>
    /// Both rotating lists use the same three labels; the prefix given to List keeps their clip
    /// names apart.
    /// </summary>
    static (string, Routine)[] Turns(float period, Pose bearing) =>
        [
            ("001_TurnR", Motions.TurnOnSpot(90, 2, period) + bearing),
            ("002_TurnL", Motions.TurnOnSpot(-90, 2, period) + bearing),
            ("003_TurnIntro", Motions.TurnOnSpot(360, 5, period) + bearing),
        ];

    /// <summary>Clears a request as it is granted, so that another list's button can interrupt the clip.</summary>
    sealed class UsesUp(string parameter) : StateHook
    {
        /// <summary>
        /// Without this the parameter would still equal the clip's number, and its transition from
        /// any state would go on being satisfied.
        /// </summary>
        public override void OnEnter(Animator animator) => animator.SetInt(parameter, ControlsAnimListUI.NoClip);
    }
}
