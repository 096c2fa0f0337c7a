using System.Numerics;

namespace Engine;

/// <summary>Implemented by the UI layer: where an element is on the screen.</summary>
public interface IScreenLocator
{
    Vector2? ScreenCentreOf(GameObject go);
}
