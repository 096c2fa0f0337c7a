namespace Engine;

/// <summary>A UI component that hears a click (press and release on the same element) on its element (or a child without its own handler).</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerData pointer);
}
