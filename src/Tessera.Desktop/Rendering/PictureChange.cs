namespace Tessera.Desktop;

/// <summary>How a picture of the world now differs from the last one shown.</summary>
/// <param name="Stage">The scene, the window's size or the video would look different, or the last picture is unknown.</param>
/// <param name="Unchanged">How many of the draw list's first commands are the same as last time.</param>
/// <param name="Screens">The draw list differs.</param>
public readonly record struct PictureChange(bool Stage, int Unchanged, bool Screens)
{
    public bool Any => Stage || Screens;
}
