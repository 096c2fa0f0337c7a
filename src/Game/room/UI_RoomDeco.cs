/*
 * Decides from the saved owned-item flags and the owned count what the room scene shows and lets
 * the player do. Awake numbers the slots before their own Start reads that number; Start then
 * restores the count, the buttons and the characters. A slot tap goes through OpenBuyPanel and
 * PopIn to a coin or video purchase, and both ways end in Own, which saves the item, followed by
 * the Delay routine, which celebrates it. Room changes share indexRoom with the Delay_panelRoom
 * routine, while checkAnimDance tells the endless PlayerDance loop whether it may dance. Update
 * moves the duck.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The room-decoration scene: three rooms of six item slots that slide sideways, the buy panel (coins or a
/// rewarded video), the happiness bar, the fix toggle between decorating and viewing, the tutorial purchase
/// of the first item, the unlock-box panel, and the characters that the owned items bring in: the two heroes,
/// the purple, black and zombie characters and the duck, with their dances, cheers and walks.
/// </summary>
public class UI_RoomDeco : Component
{
    public static UI_RoomDeco ins;

    public const int ItemCount = RoomItemPool.ItemCount;
    const float RoomWidth = 1080f;
    /// <summary>
    /// Both the slide's length and the wait in Delay_panelRoom before the room left behind is
    /// switched off, so the two must stay equal.
    /// </summary>
    const float SlideSeconds = 1f;
    public const float HappyTotal = 18f;
    /// <summary>Points of the duck's round: it flies to 0..10, walks to 11 and 12, and turns at 13.</summary>
    public const int DuckPathPoints = 14;
    /// <summary>
    /// Distance per MoveDuck call, and so per frame: at the 60 frames a second that Start asks for,
    /// 120 units a second.
    /// </summary>
    const float DuckStep = 2f;
    const float DuckScale = 0.7f;
    const float HeroSpread = 75f;
    const float DanceSeconds = 5f;

    public RectTransform panel_BedRoom, panel_LivingRoom, panel_Tortute;
    public GameObject panelbuyItem;
    public Image imageItem;
    public Button bttBuyItem;
    public Button bttExit, bttBack, bttNext, bttHome, bttFix, btt_NoADS, btt_GetUnlockBox;
    public Label textNameObj, textcoin, textNameBox;
    /// <summary>
    /// The order matters: a slot's place in this list becomes its item number in Awake, and the
    /// same number picks the row in listBuyItemRooms and the saved owned flag.
    /// </summary>
    public List<Btt_RoomDeco1> ListBtt_RoomDeco1 = new();
    public List<ListBuyItemRoom> listBuyItemRooms = new();
    /// <summary>
    /// The item the buy panel offers. PopIn sets it, the purchase handlers read it, and Own sets it
    /// again so that Delay puts its sparkles on the bought slot.
    /// </summary>
    public int indexItemNow;
    /// <summary>
    /// How many items are owned. Rooms, boxes and characters open by this count, not by which items
    /// were bought.
    /// </summary>
    public int numberIndexNow;
    /// <summary>
    /// The room in view, 0 to 2; Btt_Next and Btt_Back refuse to go past either end.
    /// </summary>
    public int indexRoom;
    /// <summary>
    /// 2 while decorating, 1 while viewing; Btt_Fix switches between them and a room change puts it
    /// back to 2.
    /// </summary>
    public int indexFix = 2;
    public GameObject image_Bling1, image_Bling2, image_Bling3;
    public GameObject list_ImgaeBling;
    public GameObject textNotCoin;
    public GameObject image_lightTut, image_lightTutExit;
    public Button btt_Tut;
    public GameObject panel_happy;
    public GameObject panel_UnlockBox;
    public SkeletonGraphic playerTumbo1, playerWenna, playerPurple, playerZoombie, playerBlack, duck;
    /// <summary>
    /// The balance purchases are checked against and taken from. It is read in Start and written
    /// back to the saved coins after a coin purchase.
    /// </summary>
    public int coinRoom;
    public Image image_health;
    public float healthAmount = HappyTotal;
    public List<GameObject> listpointDuck = new();
    public List<Sprite> listimageUnlockBox = new();
    /// <summary>
    /// They record which animation the duck was last given, so that MoveDuck starts it once instead
    /// of restarting it at every frame.
    /// </summary>
    public bool checkDuckFly, checkDuckMove;
    public int indexPointDuck;
    /// <summary>
    /// Lets PlayerDance start a round. It goes false when the characters walk to another room, and
    /// Delay_panelRoom raises it again from nine owned items on.
    /// </summary>
    public bool checkAnimDance;
    public Image imageIconBox;
    public GameObject imageWheel;
    public int checkBoxRewardRoom, checkDkUnlockBox;

    /// <summary>
    /// The path length last warned about. Starting at -1, it lets even an empty list be reported
    /// once, and a changed length be reported again.
    /// </summary>
    int _duckPathWarnedAt = -1;

    // ---- creation and start ----

    protected override void Awake()
    {
        // Set in Awake because a slot's Start looks up its row through this field.
        ins = this;
        for (int k = 0; k < ListBtt_RoomDeco1.Count; k++)
        {
            var slot = ListBtt_RoomDeco1[k];
            if (!slot) continue;
            slot.indexButton = k;
            // Slot 0 gets no marker even when its item is not owned; that item can also be offered
            // through btt_Tut.
            slot.ShowMarker(Keys.UnlockBtn(k).Get() == 0 && k != 0);
        }
    }

    protected override void OnDestroy()
    {
        // Clears the field only if it still points here, so a newer room that has already taken it
        // over keeps its place.
        if (ins == this) ins = null;
    }

    /// <summary>
    /// Gives null for a number outside the list, so callers must test the result before they use
    /// it.
    /// </summary>
    public ListBuyItemRoom Row(int item) => item >= 0 && item < listBuyItemRooms.Count ? listBuyItemRooms[item] : null;

    protected override void Start()
    {
        if (imageWheel) Tweens.Effects.RotateAround(imageWheel, Vector3.UnitZ, -360f, 20f).SetLoops(-1).SetEase(Ease.Linear);
        Time.TargetFrameRate = 60;
        if (bttFix)
        {
            var t = bttFix.Transform;
            var home = t.LocalPosition;
            // The button is moved 300 to the right at once and then slides back to the place it
            // was authored at, so that place has to be read first.
            t.LocalPosition = home + new Vector3(300f, 0f, 0f);
            Tweens.Motion.MoveLocal(bttFix.GameObject, home, 0.7f).SetDelay(0.5f).SetEase(Ease.OutCircular);
        }
        checkDkUnlockBox = Keys.CheckDkUnlockBox.Get();
        checkBoxRewardRoom = Keys.CheckBoxRewardRoom.Get();
        numberIndexNow = Keys.NumberIndexNow.Get(0);
        Show(panelbuyItem, false);

        Bind(bttHome, BackHome);
        Bind(bttBuyItem, BuyButtonIteam);
        Bind(bttExit, Exit);
        Bind(bttNext, Btt_Next);
        Bind(bttBack, Btt_Back);
        Bind(bttFix, Btt_Fix);
        Bind(btt_NoADS, Button_NoAds);
        Bind(btt_Tut, Button_Tut);
        Bind(btt_GetUnlockBox, Button_GetUnlockBox);

        Show(bttBack, false);
        Show(bttNext, false);
        if (panel_BedRoom) panel_BedRoom.AnchoredPosition = Vector2.Zero;
        if (panel_LivingRoom) panel_LivingRoom.AnchoredPosition = new(RoomWidth, 0f);
        if (panel_Tortute) panel_Tortute.AnchoredPosition = new(RoomWidth, 0f);
        // Six owned items open the second room. The way on to the third is decided in
        // Delay_panelRoom, once the second is in view.
        if (numberIndexNow > 5) Show(bttNext, true);
        coinRoom = Keys.Coin.Get();
        // 0 hides the tutorial light and 1 shows it. Own stores 2, which matches neither case, so
        // after a purchase the light keeps its authored state here.
        switch (Keys.CheckTut.Get())
        {
            case 0: Show(image_lightTut, false); break;
            case 1: Show(image_lightTut, true); break;
        }
        healthAmount = Keys.Happy.Get(healthAmount);
        CheckBoxNewReward();
        CharactersByCount();
        // Comes after CharactersByCount, which sets the flag this loop tests at the start of its
        // rounds.
        StartRoutine(PlayerDance());
        if (numberIndexNow > 5 && indexRoom == 0) Show(bttNext, true);
        ChisoHappy();
    }

    protected override void Update()
    {
        // The label follows the saved coins, not coinRoom, so a change made elsewhere to the saved
        // value shows at the next frame.
        if (textcoin) textcoin.Text = Keys.Coin.Get().ToString(CultureInfo.InvariantCulture);
        MoveDuck();
    }

    /// <summary>
    /// Scene references are optional here: a button that is not assigned is passed over.
    /// </summary>
    static void Bind(Button button, Action handler)
    {
        if (button) button.OnClick.AddListener(handler);
    }

    /// <summary>
    /// Takes either a game object or a component, whose game object is then switched. Null matches
    /// neither case, so a missing reference does nothing.
    /// </summary>
    static void Show(EngineObject obj, bool shown)
    {
        switch (obj)
        {
            case GameObject g: g.SetActive(shown); break;
            case Component c when c: c.GameObject.SetActive(shown); break;
        }
    }

    // ---- happiness ----

    public void ChisoHappy()
    {
        // Counts down afresh from 18 on each call, so repeated calls do not add up. With three
        // owned items of 1 point each, 15 is left and the bar fills to 1 - 15/18, about 0.17.
        healthAmount = HappyTotal;
        foreach (var slot in ListBtt_RoomDeco1)
        {
            if (!slot || Keys.UnlockBtn(slot.indexButton).Get() != 1) continue;
            healthAmount -= slot.chiso;
            if (image_health) image_health.FillAmount = 1f - healthAmount / HappyTotal;
        }
    }

    /// <summary>
    /// Unlike ChisoHappy, this works from the current value, takes a single point whatever the
    /// slot's chiso, and saves the result.
    /// </summary>
    public void Take_Health()
    {
        healthAmount -= 1f;
        if (image_health) image_health.FillAmount = 1f - healthAmount / HappyTotal;
        Keys.Happy.Set(healthAmount);
    }

    // ---- buy panel ----

    bool BackShownInRoom1 => numberIndexNow > 5 && indexRoom == 1;

    /// <summary>
    /// Clears the controls around the panel out of the way; Exit and Own bring them back by the
    /// same room test.
    /// </summary>
    public void OpenBuyPanel(int item)
    {
        if (BackShownInRoom1) Show(bttBack, false);
        Show(panel_happy, false);
        Show(bttFix, false);
        PopIn(item);
        Log.Info("------");
    }

    public void Button_Tut()
    {
        Show(bttFix, false);
        PopIn(0);
    }

    void PopIn(int item)
    {
        Show(panelbuyItem, true);
        var box = PanelBox;
        // Grows from whatever scale the box has now; after an earlier closing that is the 0.8 set
        // by ClosePanel.
        if (box) Tweens.Effects.Scale(box, Vector3.One, 1f).SetEase(Ease.OutElastic);
        indexItemNow = item;
        var row = Row(item);
        // The panel is already open at this point, but buying does nothing, since both purchase
        // ways stop on a null row.
        if (row == null)
        {
            Log.Error($"The room has no row for item {item}; the buy panel shows nothing to buy.");
            return;
        }
        if (imageItem)
        {
            imageItem.Sprite = row.iconImage;
            imageItem.SetNativeSize();
        }
        if (textNameObj) textNameObj.Text = row.nameObj;
        var price = PriceLabel;
        if (price) price.Text = row.coin.ToString(CultureInfo.InvariantCulture);
    }

    GameObject PanelBox => panelbuyItem && panelbuyItem.Transform.ChildCount > 0 ? panelbuyItem.Transform.GetChild(0).GameObject : null;

    Label PriceLabel => bttBuyItem && bttBuyItem.Transform.ChildCount > 0 ? bttBuyItem.Transform.GetChild(0).GameObject.GetComponent<Label>() : null;

    public void Exit()
    {
        if (BackShownInRoom1) Show(bttBack, true);
        Show(panel_happy, true);
        Show(bttFix, true);
        ClosePanel();
    }

    void ClosePanel()
    {
        Show(panelbuyItem, false);
        // Must come before the scale is reset, or a pop still running would overwrite the 0.8. It
        // stops the whole effects group, the turning imageWheel included, while room slides run in
        // the motion group and go on.
        Tweens.Effects.CancelAll();
        var box = PanelBox;
        if (box) box.Transform.LocalScale = new Vector3(0.8f);
    }

    // ---- purchases ----

    public void BuyButtonIteam()
    {
        int item = indexItemNow;
        var row = Row(item);
        if (row == null) return;
        if (AlreadyOwned(item)) return;
        // A balance equal to the price is enough: 100 coins buy an item at 100 and leave 0. With
        // less, a copy of the notice appears above the button for 0.85 s.
        if (coinRoom < row.coin)
        {
            Log.Info("k du tien");
            if (textNotCoin && bttBuyItem)
            {
                var note = Instantiate(textNotCoin, bttBuyItem.Transform);
                note.Transform.Position += new Vector3(0f, 100f, 0f);
                Destroy(note, 0.85f);
            }
            return;
        }
        Own(item, row);
        coinRoom -= row.coin;
        Keys.Coin.Set(coinRoom);
        // Started after Own, because the celebration reads the new count, the saved flag and
        // indexItemNow.
        StartRoutine(Delay());
    }

    public void Button_NoAds()
    {
        var ads = AdsController.instance;
        if (ads == null || !ads.IsRewardedVideoAvailable()) return;
        // Kept in a local because the reward arrives later, when the panel may offer another item.
        // For the same reason the callback looks up the row and tests ownership again.
        int item = indexItemNow;
        ads.ShowRewardedVideo(rewarded =>
        {
            if (!rewarded) return;
            var row = Row(item);
            if (row == null || AlreadyOwned(item)) return;
            Own(item, row);
            if (item == 0) Keys.CheckTutSpin.Set(1);
            StartRoutine(Delay());
        }, null, "BuyRoomADS");
    }

    /// <summary>
    /// An item already owned (the wheel or the daily reward may have given it while the panel offered it)
    /// is not bought twice: the panel closes and neither the count nor the coins change.
    /// </summary>
    bool AlreadyOwned(int item)
    {
        // Any value but 0 counts as owned. A true answer has already closed the panel, so the
        // caller has nothing left to do but return.
        if (Keys.UnlockBtn(item).Get() == 0) return false;
        Log.Info($"Room item {item} is already owned; nothing is bought.");
        Exit();
        return true;
    }

    /// <summary>The bookkeeping and the looks of a purchase, whichever way it was paid.</summary>
    void Own(int item, ListBuyItemRoom row)
    {
        Show(panel_happy, true);
        Show(image_lightTut, false);
        Keys.CheckTut.Set(2);
        // Tested before the count goes up, so that the answer matches the one OpenBuyPanel got
        // when it hid the button.
        if (BackShownInRoom1) Show(bttBack, true);
        Show(bttFix, true);
        numberIndexNow++;
        Keys.NumberIndexNow.Set(numberIndexNow);
        ClosePanel();
        indexItemNow = item;
        var slot = item < ListBtt_RoomDeco1.Count ? ListBtt_RoomDeco1[item] : null;
        if (slot)
        {
            slot.checkUnlock = true;
            slot.ShowMarker(false);
            slot.ShowItem(row.imageRoomdeco);
        }
        // Has to be stored before Delay runs, since ChisoHappy counts the saved flags to fill the
        // bar.
        Keys.UnlockBtn(item).Set(1);
        Prefs.Save();
        if (item == 0) Show(image_lightTutExit, true);
        // Follows ShowItem because PlaceOwned sizes some items to the picture the slot now holds.
        if (slot) slot.PlaceOwned(onLoad: false);
        // The sixth item opens the way to the second room and the twelfth to the third.
        if (numberIndexNow == 6 || numberIndexNow == 12) Show(bttNext, true);
    }

    // ---- the unlock box ----

    public void CheckBoxNewReward()
    {
        // On entry the panel appears only while the claim flag is 0 and the counter names a box; a
        // counter of 0 gives null and shows nothing.
        var box = checkDkUnlockBox == 0 ? UnlockBox.ForCounter(checkBoxRewardRoom) : null;
        if (box == null) return;
        ShowBox(box.Number, box.EntryName);
    }

    void ShowBox(int number, string name)
    {
        Show(panel_UnlockBox, true);
        if (textNameBox) textNameBox.Text = name;
        // Box numbers start at 1 and the icon list at 0, so box 1 uses entry 0. If the list is too
        // short, the icon stays as it was.
        if (imageIconBox && number - 1 < listimageUnlockBox.Count) imageIconBox.Sprite = listimageUnlockBox[number - 1];
    }

    public void Button_GetUnlockBox()
    {
        checkDkUnlockBox = 1;
        Keys.CheckDkUnlockBox.Set(1);
        Show(panel_UnlockBox, false);
        // Chosen by the owned count, not the box number: 3, 6, 9, 12, 15 and 18 are the counts
        // that earn boxes 1 to 6. At a count in between, such as 7, nothing is added here, and
        // CharactersByCount brings in the characters on entry.
        switch (numberIndexNow)
        {
            case 3:
                QueueDance();
                break;
            case 6:
                QueueDance();
                ShowPurple();
                break;
            case 9: checkAnimDance = true; break;
            case 12: Show(duck, true); break;
            case 15: Show(playerBlack, true); break;
            case 18: Show(playerZoombie, true); break;
        }
    }

    void QueueDance()
    {
        // Queued behind the current animation rather than replacing it, so a cheer from the
        // purchase is not cut off at once.
        foreach (var p in new[] { playerTumbo1, playerWenna, playerPurple })
            State(p)?.AddAnimation(0, "dance1", true, 1f);
    }

    void ShowPurple()
    {
        Show(playerPurple, true);
        Nudge(playerTumbo1, -HeroSpread);
        Nudge(playerWenna, HeroSpread);
    }

    /// <summary>
    /// The shift is added to the current position, so calling it twice moves the actor twice.
    /// </summary>
    static void Nudge(SkeletonGraphic actor, float dx)
    {
        if (actor && actor.RectTransform != null) actor.RectTransform.AnchoredPosition += new Vector2(dx, 0f);
    }

    // ---- rooms ----

    public void Btt_Fix()
    {
        int was = indexFix;
        indexFix--;
        // Leaving decorating locks the slots, owned or not, so that no tap opens the buy panel.
        // The next press, with indexFix at 1, runs MarkSlots and returns it to 2.
        if (was == 2)
        {
            foreach (var slot in ListBtt_RoomDeco1)
            {
                if (!slot) continue;
                slot.ShowMarker(false);
                slot.checkUnlock = true;
            }
        }
        else if (was == 1)
        {
            MarkSlots();
            indexFix = 2;
        }
    }

    /// <summary>Decorating: the slots of items not owned show their markers and open the buy panel.</summary>
    void MarkSlots()
    {
        foreach (var slot in ListBtt_RoomDeco1)
        {
            if (!slot) continue;
            // An owned slot keeps checkUnlock as it is, so leaving the viewing mode does not put
            // its item on sale again.
            if (Keys.UnlockBtn(slot.indexButton).Get() != 0) slot.ShowMarker(false);
            else
            {
                slot.ShowMarker(slot.indexButton != 0);
                slot.checkUnlock = false;
            }
        }
    }

    public void Btt_Next()
    {
        if (indexRoom >= 2) return;
        // Keeps PlayerDance from starting a new round over the walk.
        checkAnimDance = false;
        indexFix = 2;
        MarkSlots();
        indexRoom++;
        // Rooms already passed wait at -1080, the one in view stands at 0 and those still to come
        // wait at 1080. Going from the second room to the third, this one is already in place.
        Slide(panel_BedRoom, -RoomWidth);
        if (indexRoom == 1)
        {
            Slide(panel_LivingRoom, 0f);
            Slide(panel_Tortute, RoomWidth);
            StartRoutine(Delay_panelRoom(panel_BedRoom, panel_LivingRoom));
        }
        else
        {
            Slide(panel_LivingRoom, -RoomWidth);
            Slide(panel_Tortute, 0f);
            StartRoutine(Delay_panelRoom(panel_LivingRoom, panel_Tortute));
        }
        Walk(toRight: true);
    }

    public void Btt_Back()
    {
        if (indexRoom <= 0) return;
        checkAnimDance = false;
        indexFix = 2;
        if (indexRoom == 2)
        {
            Slide(panel_LivingRoom, 0f);
            Slide(panel_Tortute, RoomWidth);
            StartRoutine(Delay_panelRoom(panel_Tortute, panel_LivingRoom));
        }
        else
        {
            Slide(panel_BedRoom, 0f);
            Slide(panel_LivingRoom, RoomWidth);
            StartRoutine(Delay_panelRoom(panel_LivingRoom, panel_BedRoom));
        }
        // Lowered after the routine has been started, which works because Delay_panelRoom reads
        // indexRoom after its wait.
        indexRoom--;
        Walk(toRight: false);
    }

    static void Slide(RectTransform room, float x)
    {
        if (room != null) Tweens.Motion.MoveAnchored(room, new Vector2(x, 0f), SlideSeconds);
    }

    /// <summary>
    /// Finishes a room change, with panel1 the room left and panel2 the room entered. Both arrows
    /// stay hidden during the slide, so they cannot be tapped to start a second one over it.
    /// </summary>
    public IEnumerator Delay_panelRoom(RectTransform panel1, RectTransform panel2)
    {
        Show(bttBack, false);
        Show(bttNext, false);
        // An earlier change may have switched this room off, so it has to be on before it slides
        // in.
        if (panel2 != null) panel2.GameObject.SetActive(true);
        yield return Wait.ForSeconds(SlideSeconds);
        if (panel1 != null) panel1.GameObject.SetActive(false);
        switch (indexRoom)
        {
            case 0:
                Show(bttBack, false);
                Show(bttNext, true);
                break;
            case 1:
                if (numberIndexNow > 5)
                {
                    Show(bttBack, true);
                    // The way on to the third room needs twelve items; with 6 to 11 only the back
                    // arrow shows.
                    Show(bttNext, numberIndexNow > 11);
                }
                break;
            case 2:
                Show(bttBack, true);
                Show(bttNext, false);
                break;
        }
        Face(playerTumbo1, 1f);
        Face(playerWenna, 1f);
        Face(playerZoombie, -1f);
        Face(playerBlack, 1f);
        // From three items on, the walk gives way to a dance when the slide ends. With 3 to 8
        // items that looping dance simply goes on; from nine, the flag below hands over to random
        // rounds.
        if (numberIndexNow > 2)
            foreach (var p in new[] { playerTumbo1, playerWenna, playerPurple })
                State(p)?.SetAnimation(0, "dance1", true);
        if (numberIndexNow > 8) checkAnimDance = true;
    }

    // ---- leaving ----

    public void BackHome()
    {
        // The scene change does not wait for the advert, and with no ad controller the call is
        // skipped.
        AdsController.instance?.ShowInterAd(null, "back_home_decor", true);
        BacKHomeQC(false);
    }

    public void BacKHomeQC(bool obj) => Scenes.Load("MenuHome");

    // ---- characters ----

    static AnimationState State(SkeletonGraphic actor) => actor ? actor.Animation?.AnimationState : null;

    /// <summary>
    /// Sets the direction instead of flipping it: an X scale of -0.7 with sign 1 becomes 0.7 and
    /// stays so on repeated calls.
    /// </summary>
    static void Face(SkeletonGraphic actor, float sign)
    {
        if (!actor) return;
        var s = actor.Transform.LocalScale;
        actor.Transform.LocalScale = new Vector3(sign * MathF.Abs(s.X), s.Y, s.Z);
    }

    static string RestOf(SkeletonGraphic actor, UI_RoomDeco room) =>
        actor == room.playerWenna ? "idle9" : actor == room.playerZoombie ? "idle2" : "idle4";

    /// <summary>
    /// Rebuilds on entry what the claimed boxes brought in, each threshold adding to those before
    /// it. A count of 13 gives the dances, the purple character and the duck, but neither the black
    /// nor the zombie character.
    /// </summary>
    void CharactersByCount()
    {
        int n = numberIndexNow;
        if (n <= 2) return;
        checkAnimDance = true;
        if (n <= 5) return;
        ShowPurple();
        if (n <= 8) return;
        checkAnimDance = true;
        if (n <= 11) return;
        Show(duck, true);
        if (n <= 14) return;
        Show(playerBlack, true);
        if (n <= 17) return;
        Show(playerZoombie, true);
    }

    /// <summary>
    /// Runs for as long as the room does, testing the flag and the count once per round. Up to
    /// eight items the three share one dance; from nine on RandomDance takes over.
    /// </summary>
    public IEnumerator PlayerDance()
    {
        yield return Wait.ForSeconds(0f);
        while (true)
        {
            int n = numberIndexNow;
            if (checkAnimDance && n >= 3)
            {
                if (n <= 8)
                {
                    foreach (var p in new[] { playerTumbo1, playerWenna, playerPurple })
                        State(p)?.SetAnimation(0, "dance1", true);
                }
                else
                {
                    var routine = RandomDance();
                    while (routine.MoveNext()) yield return routine.Current;
                }
            }
            yield return Wait.ForSeconds(DanceSeconds);
        }
    }

    /// <summary>One random dance of every character in turn; a "dance1" holds the sequence for 2 s.</summary>
    IEnumerator RandomDance()
    {
        if (Pick(playerZoombie, "dance1", "dance2") == "dance1")
        {
            Face(playerZoombie, -1f);
            yield return Wait.ForSeconds(2f);
            Face(playerZoombie, 1f);
        }
        else Face(playerZoombie, -1f);

        foreach (var actor in new[] { playerBlack, playerTumbo1 })
        {
            if (Pick(actor, "dance1", "dance2") == "dance1")
            {
                Face(actor, 1f);
                yield return Wait.ForSeconds(2f);
                Face(actor, -1f);
            }
            else Face(actor, 1f);
        }

        if (Pick(playerWenna, "dance1", "dance2", "cheer") == "dance1")
        {
            Face(playerWenna, 1f);
            yield return Wait.ForSeconds(2f);
            Face(playerWenna, -1f);
        }
        else Face(playerWenna, 1f);

        Pick(playerPurple, "dance1", "dance2");
    }

    /// <summary>
    /// A dance is drawn and returned even when the actor is missing, so RandomDance still keeps its
    /// 2 s hold for that actor.
    /// </summary>
    static string Pick(SkeletonGraphic actor, params string[] dances)
    {
        string dance = dances[Rand.Range(0, dances.Length)];
        State(actor)?.SetAnimation(0, dance, true);
        return dance;
    }

    IEnumerable<SkeletonGraphic> People => new[] { playerTumbo1, playerWenna, playerPurple, playerBlack, playerZoombie };

    /// <summary>The celebration of a purchase: cheers, the box its count earns, the sound and three waves of sparkles.</summary>
    public IEnumerator Delay()
    {
        ChisoHappy();
        foreach (var p in People)
        {
            var state = State(p);
            if (state == null) continue;
            // The cheer loops, so it is the queued entries that end it: the rest pose after 0.7 s,
            // then idle after a further 2 s.
            state.SetAnimation(0, "cheer", true);
            state.AddAnimation(0, RestOf(p, this), true, 0.7f);
            state.AddAnimation(0, "idle", true, 2f);
        }
        // A count of 6 gives box 2 and a count of 7 gives 0, so no panel. The counter saved below
        // lets CheckBoxNewReward offer the box again on a later visit.
        int box = UnlockBox.EarnedAt(numberIndexNow);
        if (box > 0)
        {
            ShowBox(box, UnlockBox.All[box - 1].PurchaseName);
            checkBoxRewardRoom++;
            Keys.CheckBoxRewardRoom.Set(checkBoxRewardRoom);
        }
        // A saved value of 0 means that sound is on.
        if (Keys.IsSound.Get() == 0 && MusicManager.ins != null && Sfx.Thud < MusicManager.ins.listSoundGame.Count)
            MusicManager.ins.listSoundGame[Sfx.Thud]?.Play();

        var slot = indexItemNow < ListBtt_RoomDeco1.Count ? ListBtt_RoomDeco1[indexItemNow] : null;
        // The sparkles spread with the picture's width, in whole numbers: a width of 300 gives
        // offsets of 100, 60 and 33. With no picture the width is 0 and both sparkles of a pair
        // share one spot. The waves start at 0, 0.3 and 0.6 s and live 1.5, 1.2 and 0.9 s, so they
        // vanish together.
        int width = (int)(Row(indexItemNow)?.imageRoomdeco?.Width ?? 0);
        Sparkles(slot, image_Bling1, width / 3, 1.5f);
        yield return Wait.ForSeconds(0.3f);
        Sparkles(slot, image_Bling2, width / 5, 1.2f);
        yield return Wait.ForSeconds(0.3f);
        Sparkles(slot, image_Bling3, width / 9, 0.9f);
    }

    static void Sparkles(Btt_RoomDeco1 slot, GameObject template, int dx, float life)
    {
        if (!slot || !template) return;
        foreach (int side in new[] { -1, 1 })
        {
            // The copies are children of the slot, so they move along with its room.
            var spark = Instantiate(template, slot.Transform);
            var rect = spark.GetComponent<RectTransform>();
            if (rect != null) rect.AnchoredPosition += new Vector2(side * dx, 0f);
            Destroy(spark, life);
        }
    }

    void Walk(bool toRight)
    {
        float lead = toRight ? 1f : -1f;
        Face(playerTumbo1, lead);
        Face(playerPurple, lead);
        Face(playerBlack, lead);
        Face(playerZoombie, lead);
        // Wenna's scale takes the opposite sign to the others on a walk.
        Face(playerWenna, -lead);
        foreach (var p in People)
        {
            var state = State(p);
            if (state == null) continue;
            state.SetAnimation(0, "move_normal", true);
            // The walk gives way after 1 s, the time the room takes to slide.
            state.AddAnimation(0, RestOf(p, this), true, 1f);
            state.AddAnimation(0, "idle", true, 1f);
        }
        checkAnimDance = false;
    }

    // ---- the duck ----

    public void MoveDuck()
    {
        if (!duck) return;
        if (listpointDuck.Count < DuckPathPoints && _duckPathWarnedAt != listpointDuck.Count)
        {
            _duckPathWarnedAt = listpointDuck.Count;
            Log.Warning($"The duck's path has {listpointDuck.Count} points where its round needs {DuckPathPoints}; it goes round the points it has.");
        }
        if (listpointDuck.Count == 0) return;
        var rect = duck.RectTransform;
        if (rect == null) return;
        // The list can be changed from outside, so the index is brought back into range before it
        // is used.
        if (indexPointDuck >= listpointDuck.Count) indexPointDuck = 0;
        var target = Anchored(listpointDuck[indexPointDuck]);
        var here = rect.AnchoredPosition;
        var to = target - here;
        float dist = to.Length();
        // The last step lands exactly on the point: from 5 away the duck moves 2, then 2, then the
        // remaining 1. This also keeps a distance of 0 from reaching the division.
        rect.AnchoredPosition = dist <= DuckStep ? target : here + to / dist * DuckStep;
        if (Vector2.Distance(rect.AnchoredPosition, target) < 0.5f) indexPointDuck++;
        if (indexPointDuck >= listpointDuck.Count) indexPointDuck = 0;
        var look = Anchored(listpointDuck[indexPointDuck]);
        // Looks towards the next point: positive scale when that lies to the left, negative
        // otherwise.
        float sx = rect.AnchoredPosition.X > look.X ? DuckScale : -DuckScale;
        duck.Transform.LocalScale = new Vector3(sx, DuckScale, DuckScale);

        var state = State(duck);
        if (indexPointDuck == 11 || indexPointDuck == 12)
        {
            if (!checkDuckMove)
            {
                checkDuckFly = false;
                state?.SetAnimation(0, "move", true);
                checkDuckMove = true;
            }
        }
        else if (indexPointDuck == 13) indexPointDuck = 0;
        else if (!checkDuckFly)
        {
            checkDuckMove = false;
            state?.SetAnimation(0, "fly", true);
            checkDuckFly = true;
        }
    }

    /// <summary>
    /// A point that is missing or has no rectangle counts as (0, 0), so the duck's round still goes
    /// on.
    /// </summary>
    static Vector2 Anchored(GameObject point)
    {
        var rect = point ? point.GetComponent<RectTransform>() : null;
        return rect != null ? rect.AnchoredPosition : Vector2.Zero;
    }
}
