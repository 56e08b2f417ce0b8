/*
 * Plays the world's video break in place of a network's videos and reports through the interface's
 * events. Initialise has to come before ShowVideo, which otherwise raises ShowFailed and plays
 * nothing.
 */
namespace Tessera.Engine;

/// <summary>A network whose every video is the placeholder card.</summary>
public sealed class PlaceholderAdNetwork : IAdNetwork
{
    public event Action<bool>? AvailabilityChanged;
    public event Action? Started;
    public event Action<string>? Rewarded;
    public event Action<string>? ShowFailed;

    public bool IsVideoAvailable { get; private set; }

    public void Initialise(string appKey)
    {
        IsVideoAvailable = true;
        AvailabilityChanged?.Invoke(true);
    }

    public void ShowVideo(string placement)
    {
        if (!IsVideoAvailable)
        {
            ShowFailed?.Invoke("The network is not initialised.");
            return;
        }
        Started?.Invoke();
        App.Video.Play(watched =>
        {
            // A video that was not watched raises no event here, so a subscriber has heard only
            // Started.
            if (watched)
                Rewarded?.Invoke(placement);
        });
    }

    public void SetPaused(bool paused) { }

    public void ValidateIntegration() => Log.Info("Rewarded videos are placeholders.");
}
