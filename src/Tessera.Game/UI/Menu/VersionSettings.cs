/*
 * Writes App.Version behind a fixed Chinese caption on start; SetVersion can be called again to
 * refresh it.
 */
namespace Tessera.Game;

/// <summary>Shows the game's version.</summary>
public sealed class VersionSettings : Component
{
    public required Label versionTxt;

    public void SetVersion() => versionTxt.Text = "版本: " + App.Version;

    protected override void OnStart() => SetVersion();
}
