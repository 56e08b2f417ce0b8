using Clips = Tessera.Game.Enemy.AnimationName;

namespace Tessera.Content.Tests;

/// <summary>The engine passes over a missing sound, clip or resource in silence, so they are looked for here.</summary>
public sealed class EverySceneTests
{
    static readonly string[] MayBeSilent =
    [
        // The cube, the shop and the explosion make these noises themselves.
        nameof(CubePickupUI.EarningSound),
        nameof(CubePickupUI.SpendingSound),
        nameof(HelicopterSoundManager.bulletExplosionSound),
        nameof(HelicopterSoundManager.helicopterExplosionSound),
        // Walking over what is not needed is no mistake.
        nameof(Consumable.fullSound),
        // Holds the step that was heard last.
        nameof(Footsteps.footStepClip),
    ];

    public static TheoryData<string> Entrances => [.. SceneList.Entrances];

    [Theory]
    [MemberData(nameof(Entrances))]
    public void NoSoundOrClipIsMissing(string scene)
    {
        using var game = TestGame.In(scene);
        game.Run(1);

        Assert.Empty(
            from component in Scenes.FindAll<Component>(includeInactive: true)
            from lack in MissingSounds(component).Concat(MissingClips(component))
            select $"{component}: {lack}"
        );
        Assert.DoesNotContain(game.LogLines, line => line.Level == LogLevel.Warning);
    }

    [Fact]
    public void EveryResourceIsWhatItsReaderTakesItFor()
    {
        using var game = TestGame.Bare();
        Assert.NotNull(Resources.Load<GuiSkin>(GuiSkin.ResourceName));
        Assert.NotNull(Resources.Load<DroppableItems>(DroppableItems.ResourceName));
        Assert.NotNull(Resources.Load<string>(BalanceCentral.BuiltInCopy));
    }

    static IEnumerable<string> MissingSounds(Component component) =>
        from field in component.GetType().GetFields()
        where field.FieldType == typeof(AudioClip) || field.FieldType == typeof(AudioClip[])
        where field.GetValue(component) is null or AudioClip[] { Length: 0 }
        where !MayBeSilent.Contains(field.Name) && component is not MineExplosion { isRadiusCollider: true }
        select $"no sound in {field.Name}";

    static IEnumerable<string> MissingClips(Component component)
    {
        var player = component.Owner.Get<ClipPlayer>();
        foreach (string name in ClipsPlayedBy(component))
            if (player?.Find(name) is null)
                yield return $"no clip {name}";
        if (component != player)
            yield break;
        // Models share clips and may lack some of the parts, but not all of them.
        foreach (var clip in player.States.Select(state => state.Clip).Where(clip => clip.Tracks.Length > 0))
            if (clip.Tracks.All(track => track.Part != "" && player.Owner.FindChild(track.Part) is null))
                yield return $"no part for {clip} to move";
    }

    static string[] ClipsPlayedBy(Component component) =>
        component switch
        {
            Enemy { type: Enemy.Type.Human } => [Clips.Idle, Clips.Walk, Clips.Run, Clips.Aim, Clips.Fire],
            AI { Mine: true } => [Clips.Idle, Clips.Walk, AI.RunClip],
            AI => [Clips.Idle, Clips.Walk, AI.RunClip, Clips.Aim, Clips.Fire],
            _ => [],
        };
}
