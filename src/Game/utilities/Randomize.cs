using Engine;

namespace Utilities.Common;

/// <summary>Weighted random choices.</summary>
public static class Randomize
{
    // Zero and negative weights never win, yet they still count in the total the draw is taken from, so a
    // negative weight shrinks the range and a zero one is only a place holder.

    /// <summary>An index drawn by weight; float weights draw from [0, total], both ends included.</summary>
    public static int GetRandomIndexOfChances(float[] chances) => Pick(chances, Rand.Range(0f, Sum(chances)));

    public static int GetRandomIndexOfChances(List<float> chances) => Pick(chances, Rand.Range(0f, Sum(chances)));

    /// <summary>An index drawn by weight; int weights draw from [0, total), the upper end excluded.</summary>
    public static int GetRandomIndexOfChances(int[] chances) => Pick(chances, Rand.Range(0, Sum(chances)));

    public static int GetRandomIndexOfChances(List<int> chances) => Pick(chances, Rand.Range(0, Sum(chances)));

    /// <summary>The index a given draw lands on: the first whose running sum of positive weights exceeds it, else 0.</summary>
    public static int IndexForDraw(IReadOnlyList<float> chances, float draw) => Pick(chances, draw);

    public static int IndexForDraw(IReadOnlyList<int> chances, int draw) => Pick(chances, draw);

    static float Sum(IReadOnlyList<float> chances)
    {
        float total = 0f;
        for (int i = 0; i < chances.Count; i++) total += chances[i];
        return total;
    }

    static int Sum(IReadOnlyList<int> chances)
    {
        int total = 0;
        for (int i = 0; i < chances.Count; i++) total += chances[i];
        return total;
    }

    static int Pick(IReadOnlyList<float> chances, float draw)
    {
        float running = 0f;
        for (int i = 0; i < chances.Count; i++)
        {
            if (chances[i] <= 0f) continue;
            running += chances[i];
            if (draw < running) return i;
        }
        return 0;
    }

    static int Pick(IReadOnlyList<int> chances, int draw)
    {
        int running = 0;
        for (int i = 0; i < chances.Count; i++)
        {
            if (chances[i] <= 0) continue;
            running += chances[i];
            if (draw < running) return i;
        }
        return 0;
    }
}
