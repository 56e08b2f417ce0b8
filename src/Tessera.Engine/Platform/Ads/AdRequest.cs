namespace Tessera.Engine;

/// <summary>The parameters of a request for an ad. The placeholder needs none.</summary>
public sealed class AdRequest;
