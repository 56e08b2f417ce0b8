namespace Tessera.Playtest;

/// <summary>
/// Times are in milliseconds. The total includes waiting for the last picture to be finished and shown.
/// </summary>
readonly record struct FrameSample(double Simulation, double Drawing, double Total, long Bytes, DrawCounts Counts);
