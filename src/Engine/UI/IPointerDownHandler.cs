namespace Engine;

/// <summary>A UI component that hears the pointer down on its element (or a child without its own handler).</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerData pointer);
}
