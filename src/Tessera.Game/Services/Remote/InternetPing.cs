namespace Tessera.Game;

/// <summary>Reads the probe page once, to learn whether a video could be fetched.</summary>
public sealed class InternetPing : Component
{
    public static InternetPing? Instance;

    public volatile bool m_InternetAvailable;

    public void CheckForInternetConnection()
    {
        // With no page to probe, videos are local and need no connection.
        m_InternetAvailable = App.Settings.ProbeUrl.Length == 0;
        if (!m_InternetAvailable)
            App.HttpGet(App.Settings.ProbeUrl)
                .ContinueWith(
                    read => m_InternetAvailable = read.Result is not null,
                    TaskContinuationOptions.ExecuteSynchronously
                );
    }

    protected override void OnStart()
    {
        Instance = this;
        CheckForInternetConnection();
    }
}
