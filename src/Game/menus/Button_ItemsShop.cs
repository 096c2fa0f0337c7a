using Engine;

namespace Game;

/// <summary>A category tab of the home shop.</summary>
public class Button_ItemsShop : Component
{
    public int indexItems;
    public int numberButtonBuyRoom;
    public Image imageRoom;
    public GameObject imageActive;

    // Each tab loads its category on the hub's first frame, so the home pictures show the stored choice.
    protected override void Start()
    {
        Shop.ins.Button_UnlockItems(indexItems, numberButtonBuyRoom, true);
        var button = GetComponent<Button>();
        if (button) button.OnClick.AddListener(OnClickItems);
    }

    public void OnClickItems() => Shop.ins.Button_UnlockItems(indexItems, numberButtonBuyRoom, false);
}
