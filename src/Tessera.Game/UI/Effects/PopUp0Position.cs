namespace Tessera.Game;

/// <summary>Opens the store's help article on missing ranks.</summary>
public sealed class PopUp0Position : Component
{
    public void ClickOpen() =>
        App.OpenUrl(App.Settings.StoreSupportSite.TrimEnd('/') + "/googleplay/answer/3129346?hl=en");
}
