namespace Tessera.Playtest;

/// <summary>Marks a static method that takes a <see cref="Studio"/> and saves pictures with it.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class ShotsAttribute : Attribute;
