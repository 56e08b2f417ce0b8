namespace Tessera.Playtest;

/// <summary>Shows a campaign in the real window as the bot plays it, and keeps a picture now and then.</summary>
sealed class CampaignWindow : IDisposable
{
    /// <summary>Game seconds between two kept pictures.</summary>
    const int PictureSeconds = 10;

    readonly GameWindow window = new(GameWindow.DefaultSize, waitForDisplay: false);
    readonly FrameRenderer renderer = new();
    readonly string? pictures;
    int frames;

    public CampaignWindow(string? pictures)
    {
        this.pictures = pictures;
        if (pictures is not null)
            Directory.CreateDirectory(pictures);
    }

    public void Show(TestGame game)
    {
        game.Devices.ScreenSize = window.Size;
        game.FrameDone = () => Draw(game);
    }

    void Draw(TestGame game)
    {
        window.BeginPicture();
        renderer.Draw(game.World);
        if (pictures is not null && frames++ % (PictureSeconds * Time.FramesPerSecond) == 0)
            window.SavePicture(
                Path.Combine(pictures, $"{frames / Time.FramesPerSecond:D4}-{SceneManagement.Name}.png")
            );
        window.ShowPicture();
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }
}
