/*
 * Checks the Animator on small state graphs: triggers, the order of state hooks, and blends of
 * pose and travel. A test fills the shared graph first, then adds an Animator for it and lets time
 * run.
 */
namespace Tessera.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    readonly TestWorld test = new();
    readonly StateGraph graph = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void ATriggerIsUsedOnceAndHooksRunInOrderWhileTheGameIsPaused()
    {
        List<string> calls = [];
        var idle = graph.State("Idle").With(new Recorder("idle", calls));
        var wave = graph.State(Motions.Reach("Wave", Vector3.Up)).With(new Recorder("wave", calls));
        // The way out needs the trigger and blends for 0.25 s; the way back has no trigger.
        idle.To(wave, 0.25f).On("Go");
        wave.To(idle);
        var animator = test.Add().Add(new Animator(graph) { RealTime = true });
        Time.Scale = 0;

        animator.SetTrigger("Go");
        // 0.1 s is still inside the blend, so Idle is current and Wave is next.
        test.Run(0.1f);
        Assert.True(animator.Current.IsName("Base Layer.Idle") && animator.Next.IsName("Wave"));

        test.Run(3);
        // A state is entered when its blend begins and the old one left when it ends. A single
        // "+wave" in three seconds shows that the trigger was used up.
        Assert.Equal(["+idle", "+wave", "-idle", "+idle", "-wave"], calls);
    }

    [Fact]
    public void ABlendMixesPoseAndTravel()
    {
        var run = new AnimationClip("Run", 1) { Wrap = WrapMode.Loop, Travel = Vector3.Forward * 4 };
        graph.State("Move", new Blend("Speed", (0, Motions.Reach("Stand", Vector3.Up, WrapMode.Loop)), (1, run)));
        var body = test.Add();
        var arm = body.AddChild("Arm");
        body.Add(new Animator(graph)).SetFloat("Speed", 0.25f);
        test.Run(1.5f);

        // A quarter of Run's 4 units a second, for 1.5 s, makes 1.5.
        Assert.Equal(1.5f, body.Position.Z, 0.01f);
        // The looped Stand is halfway through its second pass, at 0.5; its weight of 0.75 makes
        // that 0.375, and Run does not move the arm.
        Assert.Equal(0.375f, arm.LocalPosition.Y, 0.01f);
    }

    sealed class Recorder(string name, List<string> calls) : StateHook
    {
        public override void OnEnter(Animator animator) => calls.Add("+" + name);

        public override void OnExit(Animator animator) => calls.Add("-" + name);
    }
}
