using Engine;

namespace Game;

/// <summary>A variant cell of the home shop; the one row of cells serves every category.</summary>
public class Button_BuyItemsShop : Component
{
    public int indexBuyItems;
    public bool checkUnlock;
    public bool checkUsing;
    public Image imageCellRoom;
    public Label textCoinRoom;
    public Image imageUsing;
    public Image imageEmty;
    public Image imageCoin;
    public Image imageAds;

    protected override void Start()
    {
        Shop.ins.Button_UnlockRoomStart(indexBuyItems);
        var button = GetComponent<Button>();
        if (button) button.OnClick.AddListener(OnClick);
    }

    public void OnClick() => Shop.ins.Button_UnlockRoom(indexBuyItems);
}
