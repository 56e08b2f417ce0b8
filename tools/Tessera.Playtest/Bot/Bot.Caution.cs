namespace Tessera.Playtest;

public sealed partial class Bot
{
    /// <summary>Degrees to either side of the way ahead that a look round covers.</summary>
    const float Sweep = 65;

    /// <summary>Seconds after a hit in which nobody stops to admire the view.</summary>
    const float Alarm = 3;

    readonly Familiarity familiarity = new();

    /// <summary>The directions still to be looked in.</summary>
    readonly Queue<Vector3> glances = [];
    float glanceUntil;

    bool IsAlarmed => Time.Now < hurtAt + Alarm;

    /// <summary>Unknown ground is walked, unless there is no time to lose.</summary>
    bool DaresRun => Errand is { IsUrgent: true } || familiarity.HasTrodden(Legs.Ahead.Skip(12).FirstOrDefault(Feet));

    /// <summary>Stops on coming to a new place, and looks to either side before going on.</summary>
    /// <returns>Whether that takes up this frame.</returns>
    bool LookRound()
    {
        if (!CanStop())
        {
            glances.Clear();
            return false;
        }
        if (glances.Count == 0 && !BeginLookingRound())
            return false;
        Hands.Look(glances.Peek());
        if (Time.Now > glanceUntil)
        {
            glances.Dequeue();
            BeginGlance();
        }
        return true;
    }

    bool CanStop() =>
        Quarry is null
        && !IsAlarmed
        && Errand is { IsUrgent: false, Name: not CollectCubes }
        && Legs is { Doing: Move.Walk, IsCommitted: false }
        && Walker is { grounded: true, inWater: false };

    bool BeginLookingRound()
    {
        if (Map.Locate(Feet) is not { Risk: 0, Deck: null } || !familiarity.TakeIn(Feet))
            return false;
        float first = Hands.Between(-1, 1) < 0 ? -Sweep : Sweep;
        foreach (float turn in (ReadOnlySpan<float>)[first, -first, 0])
            glances.Enqueue(Quaternion.Euler(0, turn, 0) * Legs.Heading.Flat);
        BeginGlance();
        return true;
    }

    void BeginGlance() => glanceUntil = Time.Now + Hands.Between(0.7f, 1.4f);
}
