/*
 * Guards the animation showcase in two ways. One test samples the clips of each list and demands
 * that every clip moves and differs from the others of its list; the other works the screen's
 * buttons and follows the animator and the character back to the start.
 */
namespace Tessera.Game.Tests;

public sealed class AnimationListTests
{
    [Fact]
    public void EveryClipMovesAndNoTwoOfAListAreAlike()
    {
        Assert.Equal(
            [34, 14, 4, 3, 9, 5, 10, 6, 3, 11, 12, 58, 10, 1, 2, 18, 3, 9, 8],
            AnimationSets.All.Select(list => list.Clips.DistinctBy(clip => clip.Name).Count())
        );
        foreach (var (_, clips) in AnimationSets.All)
        foreach (var (index, clip) in clips.Index())
        {
            Assert.True(
                Largest(clip, (track, at) => clip.Tracks[track].Sample(at) - clip.Tracks[track].Sample(0)) > 15,
                $"{clip} is still"
            );
            // Comparing only with later clips covers each pair of a list once; clips of different
            // lists may be alike.
            foreach (var other in clips.Skip(index + 1))
                Assert.True(
                    Largest(clip, (track, at) => clip.Tracks[track].Sample(at) - other.Tracks[track].Sample(at)) > 15,
                    $"{clip} is like {other}"
                );
        }

        // Finds the greatest change over all tracks at 37 even points from 0 to 1, both ends
        // included. It goes by the first clip's track count, so the other must have at least as
        // many.
        static float Largest(AnimationClip clip, Func<int, float, Vector3> change) =>
            Enumerable
                .Range(0, clip.Tracks.Length)
                .Max(track => Enumerable.Range(0, 37).Max(step => change(track, step / 36f).Length()));
    }

    [Fact]
    public void AButtonPlaysItsClipExceptOnTheWayBackToIdleAndTheCharacterReturnsToTheMarker()
    {
        using var game = TestGame.In(SceneNames.AnimationList);
        var list = Scenes.Find<ControlsAnimListUI>()!;
        var animator = list.animController;

        Play("Action_Unarmed_030_Knock_Back");
        game.ClickText("Set3");
        game.ClickText("Walk");
        Play("NPC_Unarmed_001_Walk");
        game.RunUntil(() => animator.Next.IsName("Idle"));
        Assert.True(list.character.Position.Length() > 2);
        // The animator is already on its way to Idle here, so this click must leave the parameter
        // at NoClip.
        game.ClickText("NPC_Unarmed_012_Walk");
        game.RunFrames(2);
        Assert.Equal(ControlsAnimListUI.NoClip, animator.GetInt("Set3Walk"));

        game.RunUntil(() => animator.Current.IsName("Idle"));
        game.Run(1);
        Assert.True(animator.Current.IsName("Idle"));
        // The walk took the character more than 2 away, so an exact match means he was put back.
        Assert.Equal(list.characterMarker.Position, list.character.Position);

        game.ClickText("Set1");
        Assert.DoesNotContain(game.TextsOnScreen(), text => text.Contains("Unarmed"));

        void Play(string label)
        {
            game.ClickText(label);
            game.RunUntil(() => animator.Current.IsName(label), 0.3f);
        }
    }
}
