namespace Tessera.Game;

/// <summary>Marks a popup or screen that is worked with the pointer: while one is up, the pointer is not captured.</summary>
public sealed class FreesPointer : Component
{
    static int shown;

    public static bool Any => shown > 0;

    protected override void OnEnable() => shown++;

    protected override void OnDisable() => shown--;
}
