namespace Tessera.Playtest;

/// <summary>
/// Times are in milliseconds. The total includes waiting for the picture to be finished and shown. Pixels count those
/// shaded and those left standing in the picture.
/// </summary>
readonly record struct FrameSample(
    double Simulation,
    double Drawing,
    double Total,
    long Bytes,
    DrawCounts Counts,
    (ulong Shaded, ulong Kept) Pixels
);
