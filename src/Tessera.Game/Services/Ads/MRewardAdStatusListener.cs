namespace Tessera.Game;

/// <summary>Watches a rewarded ad play. Nothing depends on how it ends.</summary>
public sealed class MRewardAdStatusListener : AdSlotListener;
