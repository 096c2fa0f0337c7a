/*
 * Picks whether SetSizeWithCurrentAnchors sets width or height.
 */
namespace Engine;

/// <summary>
/// Keep the order: RectTransform casts it to int, 0 being X.
/// </summary>
public enum RectAxis { Horizontal, Vertical }
