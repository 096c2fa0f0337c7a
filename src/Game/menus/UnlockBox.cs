namespace Game;

/// <summary>
/// One of the six unlock boxes: earned at every third item owned and opened in the room. Its name on
/// entering the room and right after a purchase in the room differ only for box 2. Box k's icon is entry
/// k - 1 of the screen's authored icon list.
/// </summary>
public sealed record UnlockBox(int Number, string EntryName, string PurchaseName)
{
    public int EarnedAtCount => Number * RoomItemPool.ItemsPerBox;

    /// <summary>The boxes in order; box k is earned at owned count 3k.</summary>
    public static readonly IReadOnlyList<UnlockBox> All = new[]
    {
        new UnlockBox(1, "New Dance", "New Dance"),
        new UnlockBox(2, "New Dance", "Bayby Wenna"),
        new UnlockBox(3, "New Dance", "New Dance"),
        new UnlockBox(4, "Duck", "Duck"),
        new UnlockBox(5, "Tumbo Alter", "Tumbo Alter"),
        new UnlockBox(6, "Zoombie", "Zoombie"),
    };

    /// <summary>The box earned on reaching the given owned count, or 0.</summary>
    public static int EarnedAt(int ownedCount) =>
        ownedCount > 0 && ownedCount % RoomItemPool.ItemsPerBox == 0 && ownedCount / RoomItemPool.ItemsPerBox <= All.Count
            ? ownedCount / RoomItemPool.ItemsPerBox : 0;

    /// <summary>The box a counter value names (1 to 6), or null for any other value.</summary>
    public static UnlockBox ForCounter(int counter) => counter >= 1 && counter <= All.Count ? All[counter - 1] : null;
}
