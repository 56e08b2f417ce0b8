using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Tessera.Engine;

static class SolverBodies
{
    /// <summary>After a change of shape: drops the old contact points and has the bounds measured again.</summary>
    public static void Refit(this SolverBody body)
    {
        body.ClearContactCache();
        body.Position = body.Position;
    }
}
