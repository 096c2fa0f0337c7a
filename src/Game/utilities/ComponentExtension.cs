using System.Numerics;
using Engine;

namespace Utilities.Common;

/// <summary>Small helpers over scene components and sprites that several screens share.</summary>
public static class ComponentExtension
{
    /// <summary>Shows or hides the component's object; a missing or destroyed one is logged, never thrown.</summary>
    public static void SetActive(this Component component, bool value)
    {
        try
        {
            ArgumentNullException.ThrowIfNull(component);
            // A destroyed component may still name a live object; acting on it would revive a dead reference.
            if (component.IsDestroyed) throw new ObjectDestroyedException(component.Name);
            component.GameObject.SetActive(value);
        }
        catch (Exception e)
        {
            Log.Error($"SetActive({value}) on {(component is null ? "a missing component" : "'" + component.Name + "'")} failed: {e.Message}");
        }
    }

    /// <summary>The sprite's size in pixels.</summary>
    public static Vector2 NativeSize(this Sprite sprite)
        => new(sprite.WorldSize.X * sprite.PixelsPerUnit, sprite.WorldSize.Y * sprite.PixelsPerUnit);

    /// <summary>Sizes the image to a height, keeping its sprite's aspect ratio; returns the size it now has.</summary>
    public static Vector2 SketchByFixedHeight(this Image image, float height)
    {
        if (image.Sprite == null) return new Vector2(height, height);
        var px = image.Sprite.NativeSize();
        var rect = image.RectTransform;
        rect.SizeDelta = new Vector2(px.X * height / px.Y, height);
        return rect.SizeDelta;
    }

    /// <summary>Sizes the image to a width, keeping its sprite's aspect ratio; returns the size it now has.</summary>
    public static Vector2 SketchByFixedWidth(this Image image, float width)
    {
        if (image.Sprite == null) return new Vector2(width, width);
        var px = image.Sprite.NativeSize();
        var rect = image.RectTransform;
        rect.SizeDelta = new Vector2(width, width * px.Y / px.X);
        return rect.SizeDelta;
    }
}
