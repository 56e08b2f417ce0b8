using Jitter2;
using SolverWorld = Jitter2.World;

namespace Tessera.Engine;

/// <summary>A world's physics: keeps the solver in line with the scene objects, steps it, and reports what met.</summary>
sealed class Simulation : IDisposable
{
    readonly List<Collider> staleColliders = [];
    readonly List<RigidBody> staleBodies = [];
    bool leading;

    public Simulation()
    {
        Solver = new SolverWorld
        {
            SolveMode = SolveMode.Deterministic,
            SolverIterations = (8, 4),
            Gravity = Vector3.Zero,
        };
        Search = new PieceSearch(Solver.DynamicTree);
        Rules = new ContactRules(this);
        Solver.BroadPhaseFilter = Rules;
        Solver.NarrowPhaseFilter = Rules;
    }

    public SolverWorld Solver { get; }
    public PieceSearch Search { get; }
    public ContactRules Rules { get; }
    public Meetings Meetings { get; } = new();

    public List<RigidBody> Bodies { get; } = [];
    public List<Collider> Triggers { get; } = [];
    public List<SpringJoint> Springs { get; } = [];

    public void MarkStale(Collider collider) => staleColliders.Add(collider);

    public void MarkStale(RigidBody body) => staleBodies.Add(body);

    /// <summary>Takes over whatever has been moved, resized, added or switched since the last time.</summary>
    public Simulation Synced()
    {
        for (int i = 0; i < staleColliders.Count; i++)
            staleColliders[i].Sync();
        staleColliders.Clear();
        for (int i = 0; i < staleBodies.Count; i++)
            staleBodies[i].Sync();
        staleBodies.Clear();
        return this;
    }

    public void Step()
    {
        Synced();
        foreach (var spring in Springs)
            spring.Pull();
        foreach (var body in Bodies)
            body.BeginStep();
        Solver.Step(Time.Step, multiThread: false);
        foreach (var body in Bodies)
            body.EndStep();
        Synced();
        Meetings.FindOverlaps(this);
        Meetings.Report();
    }

    /// <summary>Shows bodies that far into the next step, so that slow motion is smooth. Zero puts them back.</summary>
    public void Lead(float fraction)
    {
        if (fraction == 0 && !leading)
            return;
        leading = fraction > 0;
        Synced();
        foreach (var body in Bodies)
            body.Lead(fraction * Time.Step);
    }

    public void Dispose() => Solver.Dispose();
}
