namespace Tessera.Engine;

/// <summary>Something that the player works with the pointer. Its look is left to whoever reads its state.</summary>
public abstract class Control : Component, IPointerHandler
{
    bool held;

    public bool Interactable { get; set; } = true;
    public bool IsHovered { get; private set; }
    public bool IsPressed => held && IsHovered;

    public void OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    public void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    public void OnPointerDown(PointerEvent pointer)
    {
        held = IsHovered = true;
        OnPointerDrag(pointer);
    }

    public void OnPointerDrag(PointerEvent pointer)
    {
        if (Interactable)
            Drag(pointer);
    }

    public void OnPointerUp(PointerEvent pointer) => held = false;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            Activate();
    }

    protected virtual void Drag(PointerEvent pointer) { }

    protected virtual void Activate() { }

    protected override void OnDisable() => held = IsHovered = false;
}
