namespace Tessera.Game;

/// <summary>Marks a field that an inspector should show but not edit. It has no effect on the game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;
