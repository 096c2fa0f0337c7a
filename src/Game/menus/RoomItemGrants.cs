/*
 * Splits the open rooms' items into locked and unlocked lists from the stored keys, then moves a
 * won item across and stores the flags and count. Grant relies on lists that BuildPool has filled.
 */
using Engine;

namespace Game;

/// <summary>The room-item pool of the wheel, until the shared rule is in.</summary>
static class RoomItemGrants
{
    const int Items = 18;

    public static int BuildPool(List<int> owned, List<int> locked, List<int> unlocked)
    {
        int n = Keys.NumberIndexNow.Get(1);
        if (n > owned.Count - 1) return n;
        for (int i = 0; i <= PoolTop(n) && i < Items; i++)
        {
            owned[i] = Keys.UnlockBtn(i).Get();
            (owned[i] == 1 ? unlocked : locked).Add(i);
        }
        return n;
    }

    /// <summary>
    /// Integer division steps by six: 7 gives 11, while 18 gives 23, so the loops also stop at
    /// Items.
    /// </summary>
    static int PoolTop(int n) => n / 6 * 6 + 5;

    public static bool Grant(int item, List<int> owned, List<int> locked, List<int> unlocked)
    {
        locked.Remove(item);
        unlocked.Add(item);
        int m = Keys.NumberIndexNow.Get(1);
        for (int i = 0; i <= PoolTop(m) && i < Items; i++)
        {
            // Anything absent from locked is stored as owned, so that list must cover the whole
            // range.
            int has = locked.Contains(i) ? 0 : 1;
            owned[i] = has;
            Keys.UnlockBtn(i).Set(has);
        }
        Keys.NumberIndexNow.Set(unlocked.Count);
        Prefs.Save();
        return true;
    }

    public static void CheckBox(int count, int boxes)
    {
        // Count 6 with boxes 1 stores 2; count 7 leaves the counter alone.
        if (count is 3 or 6 or 9 or 12 or 15 or 18) Keys.CheckBoxRewardRoom.Set(boxes + 1);
        Keys.CheckDkUnlockBox.Set(0);
        Prefs.Save();
    }
}
