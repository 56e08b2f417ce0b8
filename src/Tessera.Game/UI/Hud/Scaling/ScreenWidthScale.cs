namespace Tessera.Game;

/// <summary>Scales sizes that were chosen for a narrow phone to the screen's width, in steps of a tenth.</summary>
public static class ScreenWidthScale
{
    const float PhoneWidth = 414;

    public static float Factor => Screen.Width / PhoneWidth;

    public static int Apply(int size) => size * (int)(Factor * 10) / 10;
}
