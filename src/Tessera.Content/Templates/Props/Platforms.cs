namespace Tessera.Content;

/// <summary>Square decks that carry the player. The origin is the middle of the deck's top, at the start of its way.</summary>
public static class Platforms
{
    const float LeverSwing = 28;

    /// <summary>
    /// Goes to and fro along the world's diagonal: from where it is placed, <paramref name="run"/> units each to -x and
    /// +z, and back. Place it unturned, or its ends would not lie on its way.
    /// </summary>
    /// <param name="speed">Units a second along the way.</param>
    public static Template Ferry(int run, int size = 4, float speed = 2.5f) =>
        new(
            "Ferry",
            root =>
                AddDeck(root, size, Vector3.Zero)
                    .Add(
                        new MovingPlatform
                        {
                            pointA = root.AddChild("Start"),
                            pointB = root.AddChild("End", FerryEnd(run)),
                            speed = speed / MathF.Sqrt(2) * Time.Frame,
                        }
                    )
        );

    /// <summary>Where a ferry's far end lies from its near one.</summary>
    public static Vector3 FerryEnd(int run) => new(-run, 0, run);

    /// <summary>Goes up and down between the origin and a height above it, starting at the top. Its rails are at +z.</summary>
    /// <param name="crushes">Whether it crushes a player under it. Otherwise it passes him and takes him aboard.</param>
    public static Template Lift(float height, int size = 3, float speed = 2, bool crushes = false) =>
        new(
            "Lift",
            root =>
            {
                PlatformModels.Rails(size, height).AddTo(root.AddChild("Rails"));
                var deck = AddDeck(root, size, Vector3.Up * height);
                deck.Add(new MovingElevator { pointB = root.AddChild("Bottom"), speed = speed * Time.Frame });
                if (crushes)
                    AddCrusher(deck, size);
            }
        );

    /// <summary>A deck that waits a height above the origin, and comes down for a while when its lever is shot.</summary>
    /// <param name="lever">Where the lever stands.</param>
    public static Template Fortress(float height, Vector3 lever, int size = 4) =>
        new(
            "Fortress platform",
            root =>
            {
                PlatformModels.Rails(size, height).AddTo(root.AddChild("Rails"));
                var carriage = root.AddChild("Carriage");
                AddDeck(carriage, size, Vector3.Up * height);
                var post = AddLever(carriage, lever);
                carriage.Add(new Animator(FortressStates(height)));
                carriage.Add<PlatformController>();
                carriage.Add<DelegateDispatcher>().eventToDispatch = () => Sound.PlayAt(Sounds.Lever, post.Position);

                // Shots find the switch by its name, and the platform on its parent.
                var target = root.AddChild(
                    new SceneObject("Lever")
                    {
                        LocalPosition = lever,
                        Layer = Layers.Level,
                        Tag = Tags.Metal,
                    }
                );
                target.Add(new BoxCollider { Centre = Vector3.Up * 1.1f, Size = new Vector3(1.2f, 2.2f, 0.75f) });
                root.Add(new LevelFortressPlatform { plataform = carriage, lever = target });
            }
        );

    static SceneObject AddDeck(SceneObject parent, int size, Vector3 position)
    {
        var deck = parent.AddChild(
            new SceneObject("Deck")
            {
                LocalPosition = position,
                Layer = Layers.MovingPlatform,
                Tag = Tags.Metal,
            }
        );
        // A hair high, so that it does not flicker where it stops level with a floor.
        PlatformModels.Deck(size).AddTo(deck.AddChild("Model", Vector3.Up * 0.03f));
        deck.Add(
            new BoxCollider
            {
                Centre = Vector3.Down * PlatformModels.DeckThickness / 2,
                Size = new Vector3(size, PlatformModels.DeckThickness, size),
            }
        );
        deck.Add(new RigidBody { IsKinematic = true });
        deck.Add<OneWayDeck>();
        deck.Add(
            new AudioSource
            {
                Clip = Sounds.MotorLoop,
                Loop = true,
                PlayOnEnable = true,
                Volume = 0.35f,
                Falloff = new Falloff(2, 14),
            }
        );
        return deck;
    }

    // Inside the deck, out of reach of those who ride it.
    static void AddCrusher(SceneObject deck, int size)
    {
        var crusher = deck.AddChild(new SceneObject("Crusher") { Layer = Layers.Volume });
        crusher.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = Vector3.Down * 0.3f,
                Size = new Vector3(size - 0.6f, 0.1f, size - 0.6f),
            }
        );
        crusher.Add(new ElevatorCrushCollider { squishSnd = Sounds.Punch });
    }

    static SceneObject AddLever(SceneObject parent, Vector3 position)
    {
        var post = parent.AddChild("Post", position);
        PlatformModels.Lever.AddTo(post);
        return post;
    }

    static StateGraph FortressStates(float height)
    {
        float seconds = 1 + height / 3;
        var graph = new StateGraph();
        var top = graph.State("Top");
        var down = graph.State(
            new ClipBuilder("Down", seconds)
                .Move("Deck", (0, 0, 0, 0), (1, 0, -height, 0))
                .Turn(PlatformModels.Handle, (0, 0, 0, 0), (0.06f, 0, 0, LeverSwing), (1, 0, 0, LeverSwing))
                .Event(0.01f, nameof(DelegateDispatcher.dispatchEvent))
                .Event(0.99f, nameof(PlatformController.ReturnToBase))
        );
        var up = graph.State(
            new ClipBuilder("Up", seconds)
                .Move("Deck", (0, 0, -height, 0), (1, 0, 0, 0))
                .Turn(PlatformModels.Handle, (0, 0, 0, LeverSwing), (0.9f, 0, 0, LeverSwing), (1, 0, 0, 0))
                .Event(0.99f, nameof(PlatformController.ResetPlatform))
        );
        top.To(down).On(LevelFortressPlatform.GoesDown);
        down.To(up).On(LevelFortressPlatform.GoesUp);
        up.To(top);
        return graph;
    }
}
