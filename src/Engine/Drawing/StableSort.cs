namespace Engine;

/// <summary>
/// An insertion sort for the few cameras and canvases: stable, in place, and free of the comparer
/// object a library sort would allocate each frame.
/// </summary>
internal static class StableSort
{
    /// <summary>Sorts so that no item comes after one it <paramref name="goesAfter"/> (pass a static lambda).</summary>
    public static void Sort<T>(List<T> items, Func<T, T, bool> goesAfter)
    {
        for (int i = 1; i < items.Count; i++)
        {
            var item = items[i];
            int j = i - 1;
            while (j >= 0 && goesAfter(items[j], item)) { items[j + 1] = items[j]; j--; }
            items[j + 1] = item;
        }
    }
}
