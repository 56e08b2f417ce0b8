namespace Tessera.Engine.Tests;

public sealed class MeetingTests : IDisposable
{
    readonly PhysicsYard yard = new();

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData("kinematic", "enter stay leave")]
    [InlineData("mover", "enter stay leave")]
    [InlineData("fixed", "")]
    public void ATriggerAndItsVisitorBothHearOfTheVisit(string kind, string expected)
    {
        var zone = yard.Add("Zone").Add(new BoxCollider { IsTrigger = true }).Owner.Add<Witness>();
        var visitor = yard.Add("Visitor").Add<Witness>();
        visitor.Owner.Add(kind == "mover" ? new CharacterMover() : new CapsuleCollider());
        if (kind == "kinematic")
            visitor.Owner.Add(new RigidBody { IsKinematic = true });
        yard.Run(3);
        visitor.Owner.Position = Vector3.Right * 3;
        yard.RunFrames(2);
        Assert.Equal(expected, zone.Story);
        Assert.Equal(expected, visitor.Story);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AContactBeginsOnLandingAndOutlastsSleep(bool round)
    {
        yard.Corridor();
        var body = round ? yard.Runner(Vector3.Up * 9) : yard.Cube(Vector3.Up * 9);
        var witness = body.Owner.Add<Witness>();
        yard.RunUntil(() => witness.Story != "");
        Assert.Equal(round ? 1 : 0.5f, body.Position.Y, 0.1f);
        Assert.Equal(1, witness.First.Normal.Y, 0.05f);
        Assert.InRange(witness.First.RelativeVelocity.Y, 11, 14);

        yard.RunUntil(() => !body.IsAwake);
        body.Velocity = Vector3.Up * 5;
        yard.RunFrames(5);
        Assert.Equal("touch rest part", witness.Story);
    }

    [Theory]
    [InlineData(0.25f, true)]
    [InlineData(1, false)]
    public void AMoverClimbsLowStepsAndSlidesAlongHighOnes(float height, bool climbs)
    {
        yard.Floor();
        yard.Box(new Vector3(0, height / 2, 12), new Vector3(40, height, 20));
        var mover = yard.Add("Mover", Vector3.Up).Add<CharacterMover>();
        for (int i = 0; i < 120; i++)
        {
            mover.Walk(new Vector3(1, 0, 3));
            yard.RunFrames();
        }
        var end = mover.Owner.Position;
        Assert.True(mover.IsGrounded);
        Assert.Equal(2, end.X, 0.1f);
        Assert.Equal(climbs ? 1 + height : 1, end.Y, 0.05f);
        Assert.Equal(climbs ? 6 : 1.5f, end.Z, 0.2f);
    }

    sealed class Witness : Component
    {
        readonly List<string> heard = [];

        public string Story => string.Join(' ', heard);
        public Contact First { get; private set; }

        protected override void OnOverlapBegin(Collider other) => heard.Add("enter");

        protected override void OnOverlapStay(Collider other) => HearOnce("stay");

        protected override void OnOverlapEnd(Collider other) => heard.Add("leave");

        protected override void OnContactBegin(Contact contact)
        {
            First = contact;
            heard.Add("touch");
        }

        protected override void OnContactStay(Contact contact) => HearOnce("rest");

        protected override void OnContactEnd(Contact contact) => heard.Add("part");

        void HearOnce(string word)
        {
            if (heard[^1] != word)
                heard.Add(word);
        }
    }
}
