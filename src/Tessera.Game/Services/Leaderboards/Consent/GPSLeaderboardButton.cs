namespace Tessera.Game;

/// <summary>A result-screen button whose click is the player's consent.</summary>
public class GPSLeaderboardButton : Component
{
    public Button button = null!;

    protected override void OnStart()
    {
        button = Owner.Require<Button>();
        button.Clicked += static () => GPSChecker.instance?.PermissionGranted(GPSChecker.FromResultButton);
    }
}
