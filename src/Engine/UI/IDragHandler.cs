namespace Engine;

/// <summary>A UI component that follows the pointer while it is held after going down on its element.</summary>
public interface IDragHandler
{
    void OnDrag(PointerData pointer);
}
