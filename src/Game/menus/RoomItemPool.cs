using Engine;

namespace Game;

/// <summary>
/// The room items that the daily reward and the prize wheel give away, as one screen sees them. Each screen
/// holds its own pool, built when it starts; the stored keys ("UnlockBtn" + i, "numberIndexNow",
/// "checkBoxRewardRoom", "checkDkUnlockBox") are the truth between screens.
///
/// The pool is the not-owned items of the open rooms: items 0 to (n / 6) * 6 + 5 for n owned, so the second
/// room's items join once six are owned and the third room's once twelve are. Every third item owned earns
/// an unlock box, opened later in the room. Once all 18 are owned, or whenever the pool is empty, a screen
/// pays coins in place of an item.
///
/// After every grant the pool is built again from the keys, so a second grant in the same visit, or a grant
/// that opens the next room, draws from the items that are really left.
/// </summary>
public sealed class RoomItemPool
{
    public const int ItemCount = 18;
    public const int ItemsPerRoom = 6;
    public const int ItemsPerBox = 3;

    /// <summary>Owned flags of the pool range (1 owned, 0 not), one entry per room item.</summary>
    public List<int> listIndexRoom = new(new int[ItemCount]);
    /// <summary>Items of the pool range not owned yet: what a draw picks from.</summary>
    public List<int> listIndexRoomLock = new();
    /// <summary>Items of the pool range owned.</summary>
    public List<int> listIndexRoomUnLock = new();
    /// <summary>Owned count as last read from the store.</summary>
    public int numberIndexNow;
    /// <summary>The last draw: its index into the pool, and the drawn item.</summary>
    public int randRoom;
    public int result;
    /// <summary>This screen's copy of the box counter; it follows every box the screen stores.</summary>
    public int checkBoxRewardRoom;

    bool _grantedSinceBoxCheck;

    /// <summary>Every item is owned: item rewards pay coins.</summary>
    public bool AllOwned => numberIndexNow > listIndexRoom.Count - 1;

    /// <summary>An item reward pays its coin replacement now: every item owned, or nothing left to draw.</summary>
    public bool PaysCoins => AllOwned || listIndexRoomLock.Count == 0;

    /// <summary>The highest item of the rooms open at the given owned count.</summary>
    public static int LastItemOpenAt(int owned) => Math.Min(owned / ItemsPerRoom * ItemsPerRoom + ItemsPerRoom - 1, ItemCount - 1);

    /// <summary>A screen's start: the box counter and the pool, both from the store.</summary>
    public void Start()
    {
        checkBoxRewardRoom = Keys.CheckBoxRewardRoom.Get();
        Build();
    }

    /// <summary>Builds the pool from the stored owned flags and count (absent count reads 1).</summary>
    public void Build()
    {
        listIndexRoomLock.Clear();
        listIndexRoomUnLock.Clear();
        numberIndexNow = Keys.NumberIndexNow.Get(1);
        if (AllOwned) return;
        int last = Math.Min(LastItemOpenAt(numberIndexNow), listIndexRoom.Count - 1);
        for (int i = 0; i <= last; i++)
        {
            int owned = Keys.UnlockBtn(i).Get() == 1 ? 1 : 0;
            listIndexRoom[i] = owned;
            (owned == 1 ? listIndexRoomUnLock : listIndexRoomLock).Add(i);
        }
    }

    /// <summary>
    /// Draws one item of the pool into <see cref="randRoom"/> and <see cref="result"/>; true when there was one.
    /// With nothing to draw both take a uniform picture number below <paramref name="pictureCount"/> instead,
    /// which a screen may use to pick the picture shown and the coins paid.
    /// </summary>
    public bool Draw(int pictureCount = ItemCount)
    {
        if (!PaysCoins)
        {
            randRoom = Rand.Range(0, listIndexRoomLock.Count);
            result = listIndexRoomLock[randRoom];
            return true;
        }
        randRoom = Rand.Range(0, Math.Max(pictureCount, 1));
        result = randRoom;
        return false;
    }

    /// <summary>
    /// Grants the drawn item: its owned flag and those of the rest of its pool range are stored, the count is
    /// stored, and the pool is built again. False, with nothing stored, when the item cannot be granted (every
    /// item owned, or it is not in the pool): the screen pays the coin replacement then.
    /// </summary>
    public bool Grant()
    {
        if (AllOwned || !listIndexRoomLock.Remove(result)) return false;
        listIndexRoomUnLock.Add(result);
        int stored = Keys.NumberIndexNow.Get(1);
        int last = Math.Min(LastItemOpenAt(stored), listIndexRoom.Count - 1);
        for (int i = 0; i <= last; i++)
        {
            int owned = listIndexRoomLock.Contains(i) ? 0 : 1;
            listIndexRoom[i] = owned;
            Keys.UnlockBtn(i).Set(owned);
        }
        Keys.NumberIndexNow.Set(listIndexRoomUnLock.Count);
        Prefs.Save();
        Build();
        _grantedSinceBoxCheck = true;
        return true;
    }

    /// <summary>
    /// After a reward: when it granted an item and the owned count is now a multiple of three, one box is
    /// earned; it is stored as the next box, marked as waiting to be opened, and the store saved. Returns the
    /// box earned (1 to 6) or 0. Rewards that granted no item earn nothing.
    /// </summary>
    public int CheckBox()
    {
        if (!_grantedSinceBoxCheck) return 0;
        _grantedSinceBoxCheck = false;
        int box = UnlockBox.EarnedAt(Keys.NumberIndexNow.Get(1));
        if (box == 0) return 0;
        checkBoxRewardRoom++;
        Keys.CheckBoxRewardRoom.Set(checkBoxRewardRoom);
        Keys.CheckDkUnlockBox.Set(0);
        Prefs.Save();
        return box;
    }
}
