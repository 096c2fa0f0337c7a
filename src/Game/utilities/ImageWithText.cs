using Engine;
using Utilities.Common;

namespace Utilities.Components;

public enum AutoResizeType { None = 0, FixedWith = 1, FixedHeight = 2 }

/// <summary>
/// An image with a text label; given a new sprite it can size itself to it, keeping one side fixed (the
/// first size it had, unless authored) and the sprite's aspect ratio on the other.
/// </summary>
public sealed class ImageWithText : Component
{
    public Image mImg;
    public RichTextLabel mTxt;
    public bool mAutoReize;
    public AutoResizeType mAutoReizeType;
    public float mFixedSize;

    public Image image => mImg ??= GetComponentInChildren<Image>(includeInactive: true);
    public RichTextLabel label => mTxt ??= GetComponentInChildren<RichTextLabel>(includeInactive: true);
    public RectTransform rectTransform => GetComponent<RectTransform>();

    public Sprite sprite
    {
        get => image?.Sprite;
        set { if (!ReferenceEquals(value, image?.Sprite)) SetSprite(value); }
    }

    public void SetSprite(Sprite value)
    {
        var img = image;
        if (img == null) return;
        img.Sprite = value;
        if (!mAutoReize || value == null) return;
        var rect = img.RectTransform;
        switch (mAutoReizeType)
        {
            case AutoResizeType.FixedWith:
                if (mFixedSize == 0f) mFixedSize = rect.Size.X;
                img.SketchByFixedWidth(mFixedSize);
                break;
            case AutoResizeType.FixedHeight:
                if (mFixedSize == 0f) mFixedSize = rect.Size.Y;
                img.SketchByFixedHeight(mFixedSize);
                break;
        }
    }
}
