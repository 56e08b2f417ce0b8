namespace Tessera.Engine;

/// <summary>
/// A component that hears the pointer; it implements only the calls that it needs. Events go to every handler of the
/// nearest object, upwards from the graphic or collider under the pointer, that has one. A captured pointer sends none.
/// </summary>
public interface IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }

    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Each frame in which the pointer moves after a press here, wherever it is by now.</summary>
    void OnPointerDrag(PointerEvent pointer) { }

    /// <summary>The release of a press that began here, wherever it is by now.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Follows the release when the pointer is still here.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}
