/*
 * Draws a smoothed frame time and the frame rate that follows from it. Each frame moves deltaTime
 * a tenth of the way towards the latest duration, so one slow frame shows only a little: from 10
 * ms, a frame of 30 ms leads to 12 ms.
 */
namespace Tessera.Game;

/// <summary>Shows how long the window takes over a frame.</summary>
public sealed class FPSDisplay : Component
{
    const float Smoothing = 0.1f;

    readonly GuiStyle style = new() { TextColour = new Colour(0, 0, 0.5f) };

    public float deltaTime;

    protected override void OnFrame() => deltaTime += (Screen.FrameSeconds - deltaTime) * Smoothing;

    protected override void OnGui()
    {
        style.FontSize = 2 * Screen.Height / 25;
        Gui.Label(
            new Rect(0, 0, Screen.Width, 2 * Screen.Height / 100),
            $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)",
            style
        );
    }
}
