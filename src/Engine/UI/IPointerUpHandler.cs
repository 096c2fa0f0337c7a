namespace Engine;

/// <summary>A UI component that hears the pointer up on its element (or a child without its own handler).</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerData pointer);
}
