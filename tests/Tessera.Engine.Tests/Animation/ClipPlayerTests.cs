/*
 * Checks how ClipPlayer wraps, holds, fades and stops clips, and when it fires their events. The
 * motions last one second and carry the arm one unit from its rest, so the arm's offset reads
 * directly as clip time multiplied by weight.
 */
namespace Tessera.Engine.Tests;

public sealed class ClipPlayerTests : IDisposable
{
    readonly TestWorld test = new();
    readonly SceneObject body;
    readonly SceneObject arm;

    public ClipPlayerTests()
    {
        body = test.Add();
        // Rest is (0, 0, 1), which is why the expected positions keep a Z of 1.
        arm = body.AddChild("Arm", Vector3.Forward);
    }

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(WrapMode.Once, false, 0, 1)]
    [InlineData(WrapMode.Hold, true, 1, 1)]
    [InlineData(WrapMode.Loop, true, 1.25f, 0.25f)]
    public void PastItsEnd(WrapMode wrap, bool playing, float time, float reach)
    {
        var player = body.Add(new ClipPlayer(Motions.Reach("Out", Vector3.Right, wrap)));
        player.Play("Out");
        test.Run(1.25f);

        // After 1.25 s, Once has stopped and its time is back at 0 though the arm stays at the
        // end; Hold still plays at 1; Loop counts on to 1.25 while its pose is at 0.25.
        Assert.Equal(playing, player.IsPlaying);
        Assert.Equal(time, player["Out"].NormalisedTime, 0.01f);
        Assert.Equal(0, Vector3.Distance(new(reach, 0, 1), arm.LocalPosition), 0.01f);
    }

    [Fact]
    public void AHeldClipTurnsRoundAtOnceHoweverLongItWasHeld()
    {
        var player = body.Add(new ClipPlayer(Motions.Reach("Out", Vector3.Right, WrapMode.Hold)));
        player.Play("Out");
        test.Run(5);
        player["Out"].Speed = -2;
        player.CrossFade("Out");
        test.Run(0.25f);

        // At speed -2 a quarter second takes back half the way. Had the clock run on during the
        // hold, the arm would still be at 1.
        Assert.Equal(0.5f, arm.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void ACrossFadeBlendsAndThenEndsTheOldClip()
    {
        var player = body.Add(
            new ClipPlayer(
                Motions.Reach("Out", Vector3.Right, WrapMode.Hold),
                Motions.Reach("Up", Vector3.Up, WrapMode.Hold)
            )
        );
        player.Play("Out");
        test.Run(1);
        player.CrossFade("Up", 1);
        test.Run(0.5f);
        // Halfway through the fade both weights are 0.5: Out is held at 1 and gives 0.5, Up has
        // reached 0.5 and gives 0.25.
        Assert.Equal(0, Vector3.Distance(new(0.5f, 0.25f, 1), arm.LocalPosition), 0.01f);

        // 1.1 s after the fade began it is over, so Up alone decides the pose.
        test.Run(0.6f);
        Assert.False(player["Out"].IsPlaying);
        Assert.Equal(new(0, 1, 1), arm.LocalPosition);
    }

    [Fact]
    public void AClipCutOffByHidingLeavesNoPoseBehind()
    {
        body.Add(new ClipPlayer(Motions.Reach("Out", Vector3.Right))).Play("Out");
        test.Run(0.5f);
        body.SetActive(false);
        body.SetActive(true);

        // No time runs after the hiding, so the rest pose has to be back through the switching off
        // and on alone.
        Assert.Equal(Vector3.Forward, arm.LocalPosition);
    }

    [Theory]
    [InlineData(WrapMode.Once, 0, 1)]
    [InlineData(WrapMode.Once, 1, 1)]
    [InlineData(WrapMode.Hold, 1, 1)]
    [InlineData(WrapMode.Loop, 0, 3)]
    [InlineData(WrapMode.Loop, 0.75f, 2)]
    public void AnEventComesOnceAPass(WrapMode wrap, float at, int expected)
    {
        var counter = body.Add<Counter>();
        // The event finds its method by name on a component of the same object, hence the Counter
        // on the body.
        body.Add(new ClipPlayer(Motions.Reach("Out", Vector3.Right, wrap, new ClipEvent(at, nameof(Counter.Step)))))
            .Play("Out");
        test.Run(2.5f);

        // In 2.5 s a loop passes 0 at 0, 1 and 2 s, but 0.75 only at 0.75 and 1.75 s. An event at
        // the very end of a clip that does not loop still comes once.
        Assert.Equal(expected, counter.Steps);
    }

    sealed class Counter : Component
    {
        public int Steps { get; private set; }

        public void Step() => Steps++;
    }
}
