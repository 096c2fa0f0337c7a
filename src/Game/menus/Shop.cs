using System.Globalization;
using Engine;

namespace Game;

/// <summary>
/// The home shop: category tabs over one shared row of variant cells. Variant 1 of every category is owned
/// from the start; the others cost coins, or a rewarded video where the price is 0. Buying a variant also
/// chooses it, tapping an owned one chooses it, and the chosen variant of each category is shown in the home
/// picture above the shop. It pays from the hub's one balance, always starting from the balance as stored.
/// </summary>
public class Shop : Component
{
    public static Shop ins;

    /// <summary>The owned keys join category and variant with no separator: these bounds keep them apart.</summary>
    public const int MaxCategories = 9;
    public const int MaxVariants = 9;

    public SkeletonGraphic playerTumbo;
    public SkeletonGraphic playerWenna;
    public Sprite shopLock;
    public List<Button_ItemsShop> listButtonItemsShops = new();
    public List<Button_BuyItemsShop> listButtonBuyItemsShops = new();
    public List<int> listNumberUnlockItems = new();
    public List<Sprite> listSpriteLockItems = new();
    public List<Sprite> listSpriteUnlockItems = new();
    public List<Image> listimageRoom = new();
    public ListPriceShop listPriceShop = new();
    public int numberButtonBuyRoom;
    public int indexItems;
    public int indexRoom;
    public Sprite imageUnlock;
    public Sprite imageLock;
    public Sprite buttonUnlock;
    public Sprite buttonLock;
    public bool checkBuyRoom;

    /// <summary>True when the data failed its check: the shop then neither opens nor writes a key.</summary>
    public bool Refused { get; private set; }

    PriceShop Row => listPriceShop.listPrice[indexItems - 1];

    protected override void Awake()
    {
        ins = this;
        var problems = CheckData();
        if (problems.Count > 0)
        {
            // Colliding keys would hand one variant's purchase to another: the shop stays shut instead.
            Refused = true;
            Log.Error("The home shop's data is refused: " + string.Join("; ", problems));
            return;
        }
        for (int j = 0; j < listNumberUnlockItems.Count; j++)
            listPriceShop.listPrice[j].CheckDkUnlock = Enumerable.Range(0, listNumberUnlockItems[j]).Select(v => v == 0 ? 1 : 0).ToList();
        for (int j = 0; j < listButtonItemsShops.Count; j++)
        {
            var tab = listButtonItemsShops[j];
            tab.numberButtonBuyRoom = listNumberUnlockItems[j];
            tab.indexItems = j + 1;
            tab.GetComponent<Image>().Sprite = listSpriteLockItems[j];
        }
        for (int i = 0; i < listButtonBuyItemsShops.Count; i++) listButtonBuyItemsShops[i].indexBuyItems = i + 1;
    }

    /// <summary>
    /// What is wrong with the shop's data; empty when it is sound. Owned keys would collide past 9 categories
    /// or 9 variants ("UnlockRoominItems" + 1 + 12 and + 11 + 2 are the same key), and every list a category
    /// or variant is looked up in must have an entry for it.
    /// </summary>
    public List<string> CheckData()
    {
        var problems = new List<string>();
        int categories = listButtonItemsShops.Count;
        if (categories > MaxCategories) problems.Add($"{categories} categories, at most {MaxCategories} keep the owned keys apart");
        if (listNumberUnlockItems.Count != categories) problems.Add($"{listNumberUnlockItems.Count} variant counts for {categories} tabs");
        if (listPriceShop.listPrice.Count < categories) problems.Add($"{listPriceShop.listPrice.Count} rows for {categories} tabs");
        if (listimageRoom.Count < categories) problems.Add($"{listimageRoom.Count} home pictures for {categories} tabs");
        if (listSpriteLockItems.Count < categories || listSpriteUnlockItems.Count < categories) problems.Add("a tab without its looks");
        for (int j = 0; j < Math.Min(categories, listNumberUnlockItems.Count); j++)
        {
            int n = listNumberUnlockItems[j];
            string c = $"category {j + 1}";
            if (n < 1 || n > MaxVariants) problems.Add($"{c} has {n} variants, from 1 to {MaxVariants} keep the owned keys apart");
            if (n > listButtonBuyItemsShops.Count) problems.Add($"{c} has {n} variants for {listButtonBuyItemsShops.Count} cells");
            if (j >= listPriceShop.listPrice.Count) continue;
            var row = listPriceShop.listPrice[j];
            if (row.price.Count < n || row.listRoom.Count < n || row.listIconRoom.Count < n)
                problems.Add($"{c} has fewer prices or pictures than its {n} variants");
        }
        return problems;
    }

    // ---- tabs ----

    public void Button_UnlockItems(int index, int numberButton, bool check)
    {
        if (Refused) return;
        numberButtonBuyRoom = numberButton;
        indexItems = index;
        SelectItems(index);
        SettingButtonBuyRoom(index, check);
    }

    public void SelectItems(int index)
    {
        for (int a = 0; a < listButtonItemsShops.Count; a++)
        {
            var tab = listButtonItemsShops[a];
            bool selected = tab.indexItems == index;
            if (tab.imageRoom) tab.imageRoom.Enabled = selected;
            if (tab.imageActive) tab.imageActive.SetActive(selected);
            tab.GetComponent<Image>().Sprite = selected ? listSpriteUnlockItems[a] : listSpriteLockItems[a];
        }
    }

    public void SettingButtonBuyRoom(int index, bool checkStartGame)
    {
        var row = Row;
        for (int k = 0; k < listButtonBuyItemsShops.Count; k++)
        {
            var cell = listButtonBuyItemsShops[k];
            if (k + 1 > numberButtonBuyRoom)
            {
                cell.imageCellRoom.GameObject.SetActive(false);
                continue;
            }
            cell.imageCellRoom.GameObject.SetActive(true);
            cell.textCoinRoom.Text = Num(row.price[k]);
            indexRoom = row.usingRoom;
            if (checkStartGame) LoadDataRoom(k, index);
            SetIconBuyButtonRoom(index);
        }

        int chosen = row.usingRoom - 1;
        for (int j = 0; j < row.CheckDkUnlock.Count; j++)
        {
            var cell = listButtonBuyItemsShops[j];
            bool owned = row.CheckDkUnlock[j] == 1;
            if (owned)
            {
                cell.imageAds.GameObject.SetActive(false);
                SetUpRoom(j, imageUnlock, buttonUnlock, j == chosen, false);
            }
            else if (j != chosen)
            {
                bool byVideo = row.price[j] == 0;
                cell.imageAds.GameObject.SetActive(byVideo);
                SetUpRoom(j, imageLock, buttonLock, false, !byVideo);
            }
        }
    }

    public void SetUpRoom(int i, Sprite imageUnlock, Sprite buttonUnlock, bool activeTrue, bool activeFalse)
    {
        var cell = listButtonBuyItemsShops[i];
        cell.imageCellRoom.Sprite = imageUnlock;
        var look = cell.GetComponent<Image>();
        look.Sprite = buttonUnlock;
        cell.textCoinRoom.GameObject.SetActive(activeFalse);
        cell.imageCoin.GameObject.SetActive(activeFalse);
        cell.imageUsing.GameObject.SetActive(activeTrue);
        look.SetNativeSize();
    }

    /// <summary>Loads variant j + 1 of category index from the store and shows the category's home picture.</summary>
    public void LoadDataRoom(int j, int index)
    {
        var row = listPriceShop.listPrice[index - 1];
        int v = j + 1;
        int selected = Keys.SelectUsingRoom(index).Get();
        if (Keys.UnlockRoominItems(index, v).Get() != 0)
        {
            row.CheckDkUnlock[j] = 1;
            row.usingRoom = selected;
        }
        else row.CheckDkUnlock[j] = j == 0 ? 1 : 0;
        if (selected == 0) row.usingRoom = 1;

        var picture = listimageRoom[index - 1];
        if (row.usingRoom == 1)
        {
            if (!ShowsFirstVariant(index)) picture.GameObject.SetActive(false);
        }
        else if (selected >= 1 && selected <= row.listRoom.Count)
        {
            picture.GameObject.SetActive(true);
            picture.Sprite = row.listRoom[selected - 1];
            picture.SetNativeSize();
        }
    }

    public void SetIconBuyButtonRoom(int index)
    {
        var icons = listPriceShop.listPrice[index - 1].listIconRoom;
        for (int a = 0; a < icons.Count && a < listButtonBuyItemsShops.Count; a++)
        {
            var icon = listButtonBuyItemsShops[a].imageEmty;
            icon.GameObject.SetActive(true);
            if (a == 0) continue;
            icon.SetNativeSize();
            icon.Sprite = icons[a];
        }
    }

    // ---- a cell tapped ----

    public void Button_UnlockRoom(int index)
    {
        if (Refused) return;
        int category = indexItems;
        var row = Row;
        int v = index, b = index - 1;
        int price = row.price[b];
        bool owned = row.CheckDkUnlock[b] == 1;
        int balance = Keys.Coin.Get();

        for (int k = 0; k < listButtonBuyItemsShops.Count; k++)
            if (k != b) listButtonBuyItemsShops[k].imageUsing.GameObject.SetActive(false);
        if (b != 0) listButtonBuyItemsShops[0].imageUsing.GameObject.SetActive(row.usingRoom == 1);

        var cell = listButtonBuyItemsShops[b];
        if (price != 0 && !owned && balance >= price)
        {
            BuyRoom(b, v, true);
            cell.imageAds.GameObject.SetActive(false);
            Celebrate();
            Log.Info("Mua bang tien va sd");
            indexRoom = row.usingRoom;
            MarkFirstCell(row);
        }
        else if (price != 0 && owned)
        {
            cell.imageAds.GameObject.SetActive(false);
            BuyRoom(b, v, false);
            Log.Info("da mua bang tien va sd");
            indexRoom = row.usingRoom;
            MarkFirstCell(row);
        }
        else if (price != 0)
        {
            Log.Info("ipppp --- " + Num(v));
            if (indexRoom >= 1 && indexRoom <= listButtonBuyItemsShops.Count)
                listButtonBuyItemsShops[indexRoom - 1].imageUsing.GameObject.SetActive(true);
            Log.Info("k mua bang tien dc");
            Log.Info("k mua bang tien dc ======== " + Num(indexRoom));
        }
        else if (owned)
        {
            BuyRoom(b, v, false);
            indexRoom = row.usingRoom;
            MarkFirstCell(row);
            Log.Info("aaaaaaaaaaa");
        }
        else
        {
            if (!AdsController.instance.IsRewardedVideoAvailable()) return;
            AdsController.instance.ShowRewardedVideo(rewarded =>
            {
                // The reward belongs to the category of the tap, whatever tab is showing when it comes.
                if (!rewarded || !this) return;
                if (indexItems != category) Button_UnlockItems(category, listNumberUnlockItems[category - 1], false);
                cell.imageAds.GameObject.SetActive(false);
                Celebrate();
                row.price[b] = 1;
                listButtonBuyItemsShops[0].imageUsing.GameObject.SetActive(false);
                BuyRoom(b, v, false);
                Log.Info("nhan phong va xem QC");
                indexRoom = row.usingRoom;
            }, null, "ADSShop");
        }
    }

    // The first cell's mark follows the choice as it stands after the tap, so only one cell ever shows it.
    void MarkFirstCell(PriceShop row) => listButtonBuyItemsShops[0].imageUsing.GameObject.SetActive(row.usingRoom == 1);

    void Celebrate()
    {
        if (playerTumbo)
        {
            var tumbo = playerTumbo.Animation.AnimationState;
            tumbo.SetAnimation(0, "dance1", true);
            tumbo.AddAnimation(0, "idle", true, 2f);
        }
        if (playerWenna)
        {
            var wenna = playerWenna.Animation.AnimationState;
            wenna.SetAnimation(0, "cheer", true);
            wenna.AddAnimation(0, "idle", true, 2f);
        }
    }

    /// <summary>Buys (with coins when checkUnlock) or chooses variant v of the selected category, in cell i.</summary>
    public void BuyRoom(int i, int v, bool checkUnlock)
    {
        int c = indexItems;
        var row = Row;
        SetUpRoom(i, imageUnlock, buttonUnlock, true, false);
        listButtonBuyItemsShops[0].imageEmty.GameObject.SetActive(true);
        row.CheckDkUnlock[i] = 1;
        row.usingRoom = v;

        var picture = listimageRoom[c - 1];
        if (!ShowsFirstVariant(c) && v == 1) picture.GameObject.SetActive(false);
        else
        {
            picture.GameObject.SetActive(true);
            picture.Sprite = row.listRoom[v - 1];
            picture.SetNativeSize();
        }

        if (checkUnlock)
        {
            int balance = Math.Max(0, Keys.Coin.Get() - row.price[v - 1]);
            Keys.Coin.Set(balance);
            UIHome.ins.coin = balance;
            UIHome.ins.textcoin.Text = Num(balance);
        }
        Keys.UnlockRoominItems(c, v).Set(1);
        Keys.SelectUsingRoom(c).Set(v);
        Prefs.Save();
    }

    /// <summary>Does nothing: the cells need no work of their own when the hub starts.</summary>
    public void Button_UnlockRoomStart(int index) { }

    /// <summary>Categories 1 and 5 always show their picture; the others only once a variant past the first is chosen.</summary>
    static bool ShowsFirstVariant(int category) => category is 1 or 5;

    static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
