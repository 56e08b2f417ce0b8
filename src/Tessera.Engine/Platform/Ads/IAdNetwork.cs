namespace Tessera.Engine;

/// <summary>The plugin of a rewarded-video network that is asked whether it has a video, and reports through events.</summary>
public interface IAdNetwork
{
    event Action<bool>? AvailabilityChanged;
    event Action? Started;

    /// <summary>Carries the placement's name.</summary>
    event Action<string>? Rewarded;
    event Action<string>? ShowFailed;

    bool IsVideoAvailable { get; }

    void Initialise(string appKey);

    void ShowVideo(string placement);

    void SetPaused(bool paused);

    void ValidateIntegration();
}
