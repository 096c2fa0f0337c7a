using System.Numerics;
using Engine;

namespace Game;

/// <summary>Opens the link under a tap in a rich-text label; a tap beside every link does nothing.</summary>
public class LinkHandlerForTMPText : Component, IPointerClickHandler
{
    RichTextLabel _tmpTextBox;
    Canvas _canvasToCheck;
    /// <summary>Our canvases draw over the screen, so no camera maps taps into them.</summary>
    public Camera cameraToUse;

    protected override void Awake()
    {
        _tmpTextBox = GetComponent<RichTextLabel>();
        _canvasToCheck = GetComponentInParent<Canvas>();
        cameraToUse = null;
    }

    public void OnPointerClick(PointerData pointer)
    {
        if (_tmpTextBox == null) return;
        int index = _tmpTextBox.FindLinkAt(new Vector2(pointer.Position.X, pointer.Position.Y));
        if (index == -1) return;
        UrlOpener.Open(_tmpTextBox.Links[index].Id);
    }
}
