/*
 * Each test opens the shop, picks a tab and then a cell, and compares the stored keys, the coin
 * label, the cell's mark and the picture in the home. Categories and variants count from 1 in
 * keys, object names and helper arguments, but the shop's lists count from 0. Loading "MenuHome"
 * again inside a test plays a later visit, where the look has to come from the stored keys. The
 * last tests cover shop data that must be refused because its keys could clash.
 */
using Engine;

namespace Game.Tests.Hub;

/// <summary>The home shop played through the real hub: its tabs, cells, purchases and the home pictures.</summary>
public class HubShopTests
{
    const string Panel = "ShopPanel";
    const string Home = "HomeRoom";

    /// <summary>
    /// The defaults are enough to get past the feature lock. Pairs are written through the indexer,
    /// so a given LevelNow replaces the default instead of throwing.
    /// </summary>
    static Dictionary<string, int> Prefs(params (string Key, int Value)[] keys)
    {
        var p = new Dictionary<string, int> { ["LevelNow"] = 2, ["CheckTut"] = 2 };
        foreach (var (k, v) in keys) p[k] = v;
        return p;
    }

    /// <summary>
    /// Read anew on each use, because loading the hub again or cloning the panel can put another
    /// shop in the static.
    /// </summary>
    static Shop Shop => Shop.ins;
    static string Tab(int c) => $"{Panel}/Tabs/Tab{c}";
    /// <summary>
    /// The cells are shared by all tabs: Cell2 means variant 2 of whichever category is chosen at
    /// the moment.
    /// </summary>
    static string Cell(int v) => $"{Panel}/Cells/Cell{v}";
    static Button_BuyItemsShop CellOf(GameRig rig, int v) => rig.Find(Cell(v)).GetComponent<Button_BuyItemsShop>();
    static Image Picture(int c) => Shop.listimageRoom[c - 1];
    static Sprite Variant(int c, int v) => Shop.listPriceShop.listPrice[c - 1].listRoom[v - 1];
    static bool Owned(int c, int v) => Keys.UnlockRoominItems(c, v).Get() == 1;
    /// <summary>
    /// Speaks only for the chosen tab, and is false while the cell itself is hidden.
    /// </summary>
    static bool Marked(GameRig rig, int v) => CellOf(rig, v).imageUsing.GameObject.ActiveInHierarchy;

    static void OpenShop(GameRig rig)
    {
        rig.Tap("ListBtt/Shop");
        // The panel and the home slide into place during this time; their end positions are
        // asserted straight after it.
        rig.Run(1.2);
    }

    /// <summary>
    /// Needs an open shop. The tab must come first, since it decides which category the cell
    /// belongs to.
    /// </summary>
    static void Pick(GameRig rig, int category, int variant)
    {
        rig.Tap(Tab(category));
        rig.Tap(Cell(variant));
        rig.Run(0.2);
    }

    [Fact]
    public void A_first_visit_owns_and_shows_every_first_variant_and_the_hint_clears_on_the_first_open()
    {
        using var rig = GameRig.Hub(prefs: Prefs(("LevelNow", 1)));
        rig.Run(1);
        Assert.True(rig.Shown("ListBtt/Shop/Hint"));
        Assert.Equal(-600f, rig.Find(Panel).GetComponent<RectTransform>().AnchoredPosition.Y, 1);   // below the screen
        // the house and its door stand as drawn; the balloons, the pet and the flowers wait to be bought
        Assert.Equal([true, false, false, false, true], Enumerable.Range(1, 5).Select(c => Picture(c).GameObject.ActiveInHierarchy));
        // CheckDkUnlock holds one 0 or 1 per variant, so a first visit owns variant 1 of each
        // category. usingRoom is a variant number, not an index.
        Assert.All(Shop.listPriceShop.listPrice, row => Assert.Equal([1, 0, 0, 0], row.CheckDkUnlock));
        Assert.All(Shop.listPriceShop.listPrice, row => Assert.Equal(1, row.usingRoom));
        Assert.Equal(1, Shop.indexItems);                  // the house tab starts chosen
        Assert.Equal(Enumerable.Range(1, 4).Select(v => v.ToString()),
            Enumerable.Range(1, 4).Select(v => rig.Find(Cell(v) + "/Card/Number").GetComponent<Label>().Text));

        OpenShop(rig);
        // Opening the shop stores this key, and that is why the hint is still gone after the hub
        // is loaded again below.
        Assert.Equal(1, Keys.ChecktutShop.Get());
        Assert.False(rig.Shown("ListBtt/Shop/Hint"));
        Assert.Equal(410f, rig.Find(Panel).GetComponent<RectTransform>().AnchoredPosition.Y, 1);
        Assert.Equal(450f, rig.Find(Home).GetComponent<RectTransform>().AnchoredPosition.Y, 1);
        Assert.False(rig.Shown("ListBtt/Room"));            // the home buttons make way
        Assert.True(Marked(rig, 1));

        rig.Tap(Panel + "/Close");
        rig.Run(1.5);
        Assert.Equal(-600f, rig.Find(Panel).GetComponent<RectTransform>().AnchoredPosition.Y, 1);
        Assert.True(rig.Shown("ListBtt/Room"));
        Scenes.Load("MenuHome");
        rig.Run(1);
        Assert.False(rig.Shown("ListBtt/Shop/Hint"));       // for good
    }

    [Fact]
    public void The_shop_stays_behind_the_feature_lock_until_the_first_level_is_won()
    {
        // Level 0 with the tutorial key at 0 keeps the lock on. The refused tap must not set
        // ChecktutShop, or the hint would be used up before the shop could be opened.
        using var rig = GameRig.Hub(prefs: Prefs(("LevelNow", 0), ("CheckTut", 0)));
        rig.Run(1);
        rig.Tap("ListBtt/Shop");
        rig.Run(0.1);
        Assert.True(rig.Shown("LockToast"));
        Assert.Equal(0, Keys.ChecktutShop.Get());
        Assert.Equal(-600f, rig.Find(Panel).GetComponent<RectTransform>().AnchoredPosition.Y, 1);
    }

    [Theory]
    // coins, owned before, expected coins after, bought or chosen
    [InlineData(100, false, 0, true)]       // exactly the price
    [InlineData(500, false, 400, true)]
    [InlineData(99, false, 99, false)]      // one short: nothing bought, the first variant keeps its mark
    [InlineData(50, true, 50, true)]        // owned: chosen for free, whatever the balance
    public void A_priced_variant_is_bought_with_the_stored_coins_or_chosen_once_owned(int coins, bool owned, int after, bool chosen)
    {
        var prefs = Prefs(("Coin", coins));
        // The key name joins category and variant directly: 22 is category 2, variant 2.
        if (owned) prefs["UnlockRoominItems22"] = 1;
        using var rig = GameRig.Hub(prefs: prefs);
        rig.Run(1);
        OpenShop(rig);
        Pick(rig, 2, 2);                                    // balloons, variant 2: 100 coins

        Assert.Equal(after, Keys.Coin.Get());
        Assert.Equal(after.ToString(), rig.Home.textcoin.Text);
        Assert.Equal(chosen || owned, Owned(2, 2));
        // After a failed purchase the key still reads 0, although variant 1 carries the mark, so 0
        // has to be treated as the first variant.
        Assert.Equal(chosen ? 2 : 0, Keys.SelectUsingRoom(2).Get());
        // The balloons have no picture for variant 1, so this picture appears only once variant 2
        // is chosen.
        Assert.Equal(chosen, Picture(2).GameObject.ActiveInHierarchy);
        if (chosen) Assert.Same(Variant(2, 2), Picture(2).Sprite);
        Assert.Equal(chosen, Marked(rig, 2));
        Assert.Equal(!chosen, Marked(rig, 1));
        Assert.Equal(!chosen && !owned, rig.Shown(Cell(2) + "/Card/Price"));   // a price only on what is for sale
    }

    [Fact]
    public void A_purchase_makes_the_heroes_celebrate_and_then_stand_idle()
    {
        using var rig = GameRig.Hub(prefs: Prefs(("Coin", 1000)));
        rig.Run(1);
        OpenShop(rig);
        Pick(rig, 1, 4);
        // Pick has run 0.2 s by now, so the celebration is still playing; the idle check comes
        // three seconds later.
        Assert.Equal("dance1", Shop.playerTumbo.Animation.AnimationState.GetCurrent(0).Name);
        Assert.Equal("cheer", Shop.playerWenna.Animation.AnimationState.GetCurrent(0).Name);
        rig.Run(3);
        Assert.Equal("idle", Shop.playerTumbo.Animation.AnimationState.GetCurrent(0).Name);
        Assert.Equal("idle", Shop.playerWenna.Animation.AnimationState.GetCurrent(0).Name);
        // Variant 4 of the house costs 300, which leaves 700 of the 1000 coins.
        Assert.Equal(700, Keys.Coin.Get());
    }

    [Fact]
    public void A_price_0_variant_is_owned_after_a_video_and_on_the_next_visit_a_tap_chooses_it()
    {
        // The 40 coins are there to show that a variant paid with a video leaves the balance
        // alone.
        using var rig = GameRig.Hub(prefs: Prefs(("Coin", 40)));
        rig.AdvertsReady();
        OpenShop(rig);
        rig.Tap(Tab(3));
        Assert.True(rig.Shown(Cell(2) + "/Card/Ads"));      // the puppy is paid with a video
        Assert.False(rig.Shown(Cell(2) + "/Card/Price"));
        rig.Tap(Cell(2));
        Assert.False(Owned(3, 2));                          // nothing until the video is watched
        // The reward arrives some time after the tap, so the test runs frames until the variant is
        // owned.
        rig.RunUntil(() => Owned(3, 2), 10, "the video's reward");
        rig.Run(0.2);
        Assert.Equal(2, Keys.SelectUsingRoom(3).Get());
        Assert.Equal(40, Keys.Coin.Get());
        Assert.True(Picture(3).GameObject.ActiveInHierarchy);
        Assert.Same(Variant(3, 2), Picture(3).Sprite);
        Assert.True(Marked(rig, 2));
        Assert.False(Marked(rig, 1));

        Scenes.Load("MenuHome");
        rig.Run(1);
        Assert.Same(Variant(3, 2), Picture(3).Sprite);      // the home shows it from the first frame
        OpenShop(rig);
        // Moves the choice away from variant 2, so that the next tap has a visible effect.
        Pick(rig, 3, 1);                                    // the first variant hides the pet
        Assert.False(Picture(3).GameObject.ActiveInHierarchy);
        rig.Tap(Cell(2));                                   // owned: chosen at once, no second video
        Assert.False(rig.Presenter.IsShowing);
        rig.Run(0.2);
        Assert.Equal(2, Keys.SelectUsingRoom(3).Get());
        Assert.True(Picture(3).GameObject.ActiveInHierarchy);
        Assert.False(rig.Shown(Cell(2) + "/Card/Ads"));
    }

    [Theory]
    [InlineData(2, false)]      // the balloons: nothing in their place
    [InlineData(5, true)]       // the door: its first variant as drawn
    public void Choosing_the_first_variant_again_hides_or_shows_the_first_picture(int category, bool shown)
    {
        using var rig = GameRig.Hub(prefs: Prefs(("Coin", 1000)));
        rig.Run(1);
        OpenShop(rig);
        // 1000 coins cover the purchase of variant 2. Going back to variant 1 costs nothing, since
        // it is owned from the first visit.
        Pick(rig, category, 2);
        Assert.Same(Variant(category, 2), Picture(category).Sprite);
        Pick(rig, category, 1);
        Assert.Equal(1, Keys.SelectUsingRoom(category).Get());
        Assert.Equal(shown, Picture(category).GameObject.ActiveInHierarchy);
        // The door must get its first sprite back, since a picture that merely stayed visible
        // would still show variant 2.
        if (shown) Assert.Same(Variant(category, 1), Picture(category).Sprite);
    }

    [Fact]
    public void A_daily_claim_and_a_purchase_in_one_visit_both_count()
    {
        using var rig = GameRig.Hub(prefs: Prefs(("Coin", 100), ("CheckTutSpin", 3), ("UnlockDailyReward", 1), ("NextDailyReward", 151)));
        rig.Run(1.5);
        rig.Tap("DailyReward/Screen/Window/Day1");
        rig.Run(0.2);
        rig.Tap("DailyReward/Screen/Window/Box/Frame/Ok");
        rig.Run(0.5);
        // The size of the reward is not fixed here, so the balance after the claim becomes the
        // base for the purchase check. A shop that used the balance from the start of the visit
        // would lose the claimed coins.
        int claimed = Keys.Coin.Get();
        Assert.True(claimed > 100);
        rig.Tap("DailyReward/Screen/Window/Close");
        rig.Run(0.5);
        OpenShop(rig);
        Pick(rig, 2, 2);
        Assert.Equal(claimed - 100, Keys.Coin.Get());
        Assert.True(Owned(2, 2));
    }

    [Fact]
    public void The_shipped_shop_keeps_every_owned_key_apart()
    {
        using var rig = GameRig.Hub(prefs: Prefs());
        rig.Run(0.5);
        // CheckData returns the list of problems it finds, so an empty list means the data is
        // accepted.
        Assert.Empty(Shop.CheckData());
        Assert.False(Shop.Refused);
        // Builds the name of each owned key the shipped data can produce. With nothing between the
        // two numbers, category 1 variant 11 and category 11 variant 1 would both end in 111.
        var keys = Shop.listNumberUnlockItems.SelectMany((n, j) => Enumerable.Range(1, n).Select(v => Keys.UnlockRoominItems(j + 1, v).Name)).ToList();
        Assert.Equal(keys.Count, keys.Distinct().Count());
    }

    /// <summary>
    /// Up to nine categories and nine variants both numbers keep a single digit, so no two keys can
    /// meet. A category without variants is refused as well.
    /// </summary>
    [Theory]
    // categories, variants of the first category, refused
    [InlineData(9, 4, false)]
    [InlineData(10, 4, true)]   // "UnlockRoominItems" + 1 + 12 ... a tenth category joins the run
    [InlineData(5, 9, false)]
    [InlineData(5, 10, true)]   // category 1 variant 10 would be category 11 variant 0's neighbour
    [InlineData(5, 0, true)]
    public void Data_whose_owned_keys_could_collide_is_refused_and_the_shop_stays_shut(int categories, int variants, bool refused)
    {
        using var rig = GameRig.Hub(prefs: Prefs());
        rig.Run(0.5);
        var shop = new GameObject("Probe").AddComponent<Shop>();
        foreach (int c in Enumerable.Range(1, categories))
        {
            // Only the first category gets the tested number of variants; the others keep 4.
            int n = c == 1 ? variants : 4;
            shop.listButtonItemsShops.Add(new GameObject("Tab").AddComponent<Button_ItemsShop>());
            shop.listNumberUnlockItems.Add(n);
            shop.listSpriteLockItems.Add(null);
            shop.listSpriteUnlockItems.Add(null);
            shop.listimageRoom.Add(null);
            // The lists of a row all have n entries, so the row's lengths agree and only the
            // tested counts differ between cases.
            shop.listPriceShop.listPrice.Add(new PriceShop
            {
                price = Enumerable.Repeat(10, n).ToList(),
                listRoom = Enumerable.Repeat<Sprite>(null, n).ToList(),
                listIconRoom = Enumerable.Repeat<Sprite>(null, n).ToList(),
            });
        }
        // Twelve cells are more than the ten variants of the largest case.
        for (int k = 0; k < 12; k++) shop.listButtonBuyItemsShops.Add(new GameObject("Cell").AddComponent<Button_BuyItemsShop>());
        Assert.Equal(refused, shop.CheckData().Count > 0);
    }

    [Fact]
    public void Refused_data_keeps_the_shop_shut_and_writes_no_key()
    {
        using var rig = GameRig.Hub(prefs: Prefs(("Coin", 1000)));
        rig.Run(0.5);
        var shipped = rig.Find(Panel);
        shipped.GetComponent<Shop>().listNumberUnlockItems[0] = 12;   // as if authored so
        shipped.SetActive(false);
        // The shipped shop has already started with valid data, so the changed count is tried on a
        // clone that starts afresh. The clone is made from a switched-off object and has to be
        // switched on itself.
        EngineObject.Instantiate(shipped, shipped.Transform.Parent).SetActive(true);
        Assert.True(Shop.Refused);
        Assert.Contains(rig.Errors, e => e.Contains("refused"));
        rig.Tap("ListBtt/Shop");
        rig.Run(1);
        Assert.Equal(-600f, Shop.GetComponent<RectTransform>().AnchoredPosition.Y, 1);
        Assert.Equal(0f, rig.Find(Home).GetComponent<RectTransform>().AnchoredPosition.Y, 1);
        // Calls the purchase directly, past the shut panel: the refused shop must turn it down
        // itself, leaving the coins and the key as they were.
        Shop.Button_UnlockRoom(2);
        Assert.Equal(1000, Keys.Coin.Get());
        Assert.False(Owned(1, 2));
    }

    [Fact]
    public void A_player_buys_a_house_closes_the_shop_and_the_hub_shows_it_on_every_visit()
    {
        using var rig = GameRig.Hub(prefs: Prefs(("Coin", 400)));
        rig.Run(1);
        OpenShop(rig);
        Pick(rig, 1, 2);                                    // the blue house, 150 coins
        Pick(rig, 5, 3);                                    // the red door, 120 coins
        rig.Tap(Panel + "/Close");
        rig.Run(1.5);
        Assert.Equal(0f, rig.Find(Home).GetComponent<RectTransform>().AnchoredPosition.Y, 1);
        // 400 less 150 for the house and 120 for the door leaves 130.
        Assert.Equal(130, Keys.Coin.Get());
        Assert.Equal("130", rig.Home.textcoin.Text);
        Assert.True(rig.Shown(Home + "/House"));
        Assert.Same(Variant(1, 2), Picture(1).Sprite);
        Assert.Same(Variant(5, 3), Picture(5).Sprite);

        Scenes.Load("MenuHome");
        rig.Run(1);
        // The pictures belong to a newly loaded hub now, so they can only match if both choices
        // were stored and read back.
        Assert.Same(Variant(1, 2), Picture(1).Sprite);
        Assert.Same(Variant(5, 3), Picture(5).Sprite);
        Assert.Equal("130", rig.Home.textcoin.Text);
        OpenShop(rig);
        rig.Tap(Tab(1));
        // The mark and the missing price must follow the stored state too, not just the picture.
        Assert.True(Marked(rig, 2));
        Assert.False(rig.Shown(Cell(2) + "/Card/Price"));
    }
}
