using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// One item's slot in the room. Its own image shows the item once owned; its child 0 is the marker that
/// invites the player to decorate. A tap opens the buy panel unless the slot is locked (owned, or the room
/// is in viewing mode).
/// </summary>
public class Btt_RoomDeco1 : Component
{
    /// <summary>The item this slot holds, 0 to 17; set by the room when it is created.</summary>
    public int indexButton;
    /// <summary>True while a tap does not open the buy panel.</summary>
    public bool checkUnlock;
    /// <summary>The item's happiness points; the 18 slots add up to 18.</summary>
    public int chiso = 1;

    bool _bound;

    protected override void Awake() => Bind();

    void Bind()
    {
        if (_bound) return;
        _bound = true;
        var button = GetComponent<Button>();
        if (button) button.OnClick.AddListener(SelectRoomDeco);
    }

    protected override void Start()
    {
        checkUnlock = Keys.UnlockBtn(indexButton).Get() != 0;
        if (!checkUnlock || UI_RoomDeco.ins == null) return;
        var row = UI_RoomDeco.ins.Row(indexButton);
        if (row == null) return;
        ShowItem(row.imageRoomdeco);
        PlaceOwned(onLoad: true);
    }

    public GameObject Marker => Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject : null;

    public void ShowMarker(bool shown)
    {
        var marker = Marker;
        if (marker) marker.SetActive(shown);
    }

    public void ShowItem(Sprite picture)
    {
        var image = GetComponent<Image>();
        if (!image) return;
        image.Sprite = picture;
        image.Color = Color.White;
    }

    /// <summary>
    /// Places an owned item's picture: sized to the picture, and for the items that stand on shelves or hang
    /// on the wall lifted or shifted to where the room's art expects them.
    /// </summary>
    public void PlaceOwned(bool onLoad)
    {
        var rect = GetComponent<RectTransform>();
        var image = GetComponent<Image>();
        if (rect == null) return;
        switch (indexButton)
        {
            case 2: Size(image); rect.AnchoredPosition += new Vector2(0f, 150f); break;
            case 9:
                rect.AnchoredPosition += new Vector2(100f, 0f);
                Size(image);
                break;
            case 14: Size(image); rect.AnchoredPosition += new Vector2(0f, 250f); break;
            case 15: rect.AnchoredPosition += new Vector2(0f, 100f); break;
            // These stand where their slot is drawn, the same on load and right after a purchase.
            case 5: case 8: case 11: case 16: Size(image); break;
        }
    }

    static void Size(Image image)
    {
        if (image) image.SetNativeSize();
    }

    /// <summary>The slot's tap: opens the buy panel for its item unless the slot is locked.</summary>
    public void SelectRoomDeco()
    {
        if (checkUnlock || UI_RoomDeco.ins == null) return;
        UI_RoomDeco.ins.OpenBuyPanel(indexButton);
    }
}
