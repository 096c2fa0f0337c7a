namespace Game;

/// <summary>One category of the home shop: its variants' prices, owned flags, chosen variant and pictures.</summary>
[Serializable]
public class PriceShop
{
    /// <summary>Coins of each variant; 0 is paid with a rewarded video (1 in memory once it was).</summary>
    public List<int> price = new();
    /// <summary>1 = the variant is owned; loaded from the store when the hub starts.</summary>
    public List<int> CheckDkUnlock = new();
    /// <summary>The chosen variant, from 1.</summary>
    public int usingRoom = 1;
    /// <summary>The home picture of each variant.</summary>
    public List<Engine.Sprite> listRoom = new();
    /// <summary>The cell icon of each variant.</summary>
    public List<Engine.Sprite> listIconRoom = new();
}

/// <summary>The rows of the home shop, category 1 first.</summary>
[Serializable]
public class ListPriceShop
{
    public List<PriceShop> listPrice = new();
}
