namespace Tessera.Game;

/// <summary>The studio's name and addresses.</summary>
public sealed class StudioSettings
{
    public static StudioSettings? instance;

    public Studio studio;

    public enum Studio
    {
        A_TuvessaStudio,
    }

    /// <summary>A fallback for screens that are not wired to an asset of their own.</summary>
    public static StudioSettings? Instance => instance;

    public string Name => "Tuvessa Studio";
    public string Email => App.Settings.FeedbackAddress;
    public string ContactEmail => Email;
}
