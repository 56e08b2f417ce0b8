/*
 * The pointer events merely set two flags, and OnLateFrame turns them, with the control's
 * Interactable, into a shade, a depth and a scale each frame. A change of Interactable therefore
 * shows without any event.
 */
namespace Tessera.Game;

/// <summary>Makes a button answer the pointer: its face lifts under it, sinks and clicks when pressed, and dims when it is off.</summary>
public sealed class ButtonLook(Picture face, AudioClip? click) : Component, IPointerHandler
{
    const float RestingShade = 0.92f;
    const float PressedShade = 0.78f;
    const float HoverScale = 1.04f;
    const float PressDepth = 3;
    const float OffOpacity = 0.45f;
    const float EasingPerFrame = 0.4f;

    bool hovered;
    bool held;

    public Picture Face { get; } = face;

    /// <summary>
    /// An object without a Control counts as usable, since null is not false.
    /// </summary>
    bool IsUsable => Owner.Get<Control>()?.Interactable != false;

    public void OnPointerEnter(PointerEvent pointer) => hovered = true;

    public void OnPointerExit(PointerEvent pointer) => hovered = false;

    public void OnPointerDown(PointerEvent pointer)
    {
        held = hovered = true;
        if (IsUsable)
            Sound.Play(click);
    }

    public void OnPointerUp(PointerEvent pointer) => held = false;

    protected override void OnLateFrame()
    {
        // Leaving while pressed clears only hovered, so the face rests; coming back before the
        // release shows it pressed again.
        var (shade, scale, depth) = (IsUsable && hovered, held) switch
        {
            (false, _) => (RestingShade, 1, 0),
            (true, false) => (1, HoverScale, 0),
            (true, true) => (PressedShade, 1f, PressDepth),
        };
        Face.Colour = Colour.White.Shaded(shade);
        Face.Owner.LocalPosition = new Vector3(0, -depth, 0);
        // Closes 40% of the remaining gap each frame: from 1 towards 1.04 it goes to 1.016, then
        // 1.0256.
        Face.Owner.LocalScale = Vector3.Lerp(Face.Owner.LocalScale, new Vector3(scale), EasingPerFrame);
        Face.Owner.Get<UiGroup>()?.Alpha = IsUsable ? 1 : OffOpacity;
    }

    protected override void OnDisable() => hovered = held = false;
}
