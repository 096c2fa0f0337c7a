using Engine;

namespace Game;

/// <summary>One room item as the room sells it: its picture once owned, its price, name and buy-panel icon.</summary>
[Serializable]
public class ListBuyItemRoom
{
    public Sprite imageRoomdeco;
    public int coin;
    public string nameObj = "";
    public Sprite iconImage;
}
