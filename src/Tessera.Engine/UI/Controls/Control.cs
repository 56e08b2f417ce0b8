namespace Tessera.Engine;

/// <summary>Something that the player works with the pointer. Its look is left to other components of its object.</summary>
public abstract class Control : Component, IPointerHandler
{
    public bool Interactable { get; set; } = true;

    public void OnPointerDown(PointerEvent pointer) => OnPointerDrag(pointer);

    public void OnPointerDrag(PointerEvent pointer)
    {
        if (Interactable)
            Drag(pointer);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            Activate();
    }

    protected virtual void Drag(PointerEvent pointer) { }

    protected virtual void Activate() { }
}
