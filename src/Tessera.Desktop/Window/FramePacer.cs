namespace Tessera.Desktop;

/// <summary>Turns the passing of real time into a number of fixed game frames.</summary>
public sealed class FramePacer
{
    /// <summary>Beyond this the game slows down, so that a stall is never followed by a leap.</summary>
    public const int MostFramesAtOnce = 4;

    const double Frame = 1.0 / Time.FramesPerSecond;

    // A 60 Hz display hands control back a little early or late. Without slack, frames would come in noughts and twos.
    const double Slack = Frame / 4;

    double owed;

    /// <returns>How many frames are due now.</returns>
    public int Advance(double seconds)
    {
        owed = Math.Min(owed + seconds, MostFramesAtOnce * Frame);
        int due = owed < Frame - Slack ? 0 : Math.Max(1, (int)(owed / Frame + 1e-6));
        owed -= due * Frame;
        return due;
    }
}
