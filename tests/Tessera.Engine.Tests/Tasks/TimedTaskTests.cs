/*
 * Checks the timing and reach of tasks, delayed calls and messages on a component. The tests share
 * the nested Counter, whose Total records how often or when something ran, and they move time on
 * by running a test world. Expected totals are exact, so a call too many or a frame too late
 * fails.
 */
namespace Tessera.Engine.Tests;

public sealed class TimedTaskTests
{
    [Fact]
    public void StoppingByNameSparesTasksStartedWithoutOneAndDeactivationEndsAll()
    {
        using var world = new TestWorld();
        var counter = world.Add().Add<Counter>();
        counter.StartTask(nameof(Counter.Tick), counter.Tick());
        counter.StartTask(nameof(Counter.Tick), counter.Tick());
        counter.StartTask(counter.Tick());
        // A task runs up to its first yield inside StartTask, so three starts have already counted
        // three before any time passes.
        Assert.Equal(3, counter.Total);

        counter.StopTask(nameof(Counter.Tick));
        world.Run(1);
        // Both named tasks are gone; the unnamed one ticks at 0.5 s and 1 s, giving 3 + 2 = 5.
        Assert.Equal(5, counter.Total);

        counter.Owner.SetActive(false);
        // Switching the object on again must not revive the task that deactivation ended, so the
        // total stays at 5.
        counter.Owner.SetActive(true);
        world.Run(1);
        Assert.Equal(5, counter.Total);
    }

    [Fact]
    public void ATaskGoesOnInTheFrameInWhichTheOneItWaitsForEnds()
    {
        using var world = new TestWorld();
        var counter = world.Add().Add<Counter>();
        IEnumerator<Wait> Pause(int frames)
        {
            for (int i = 0; i < frames; i++)
                yield return Wait.Frame;
        }
        IEnumerator<Wait> Outer()
        {
            // A task that ends without yielding must cost its waiter no frame.
            yield return counter.StartTask(Pause(0));
            yield return counter.StartTask(Pause(3));
            // Pause(3) uses three frames, so a count of 3 means that Outer resumed in the very
            // frame in which it ended.
            counter.Total = Time.FrameCount;
        }

        counter.StartTask(Outer());
        world.Run(1);

        Assert.Equal(3, counter.Total);
    }

    [Fact]
    public void DelayedCallsStandStillInAPauseAndCanBeCancelled()
    {
        using var world = new TestWorld();
        var counter = world.Add().Add<Counter>();
        counter.CallLater(nameof(Counter.Bump), delay: 1, repeat: 0.5f);

        Time.Scale = 0;
        world.Run(5);
        Assert.Equal(0, counter.Total);

        Time.Scale = 1;
        // The calls fall at 1, 1.5 and 2 s of scaled time, which makes three; the five paused
        // seconds count for nothing.
        world.Run(2);
        counter.CancelCalls(nameof(Counter.Bump));
        world.Run(2);
        Assert.Equal(3, counter.Total);
    }

    [Fact]
    public void MessagesTravelUpOrDownAndCarryTheirArgument()
    {
        using var world = new TestWorld();
        var top = world.Add().Add<Counter>();
        var middle = top.Owner.AddChild("Middle").Add<Counter>();
        var bottom = middle.Owner.AddChild("Bottom").Add<Counter>();

        middle.Owner.SendUpwards(nameof(Counter.Take), 10f);
        middle.Owner.Broadcast(nameof(Counter.Bump), "unwanted");
        middle.Owner.Send("NobodyListens");

        // Take goes to middle and top, adding 10 to both. Bump then goes to middle and bottom,
        // dropping the argument it has no parameter for, and the message without a receiver passes
        // silently.
        Assert.Equal((10, 11, 1), (top.Total, middle.Total, bottom.Total));
    }

    sealed class Counter : Component
    {
        public int Total;

        public void Bump() => Total++;

        public void Take(float amount) => Total += (int)amount;

        public IEnumerator<Wait> Tick()
        {
            while (true)
            {
                Total++;
                yield return Wait.Seconds(0.5f);
            }
        }
    }
}
