using Engine;

namespace Game;

/// <summary>The shop's row of cells, numbered from 1.</summary>
public class Swipe_Shop : Component
{
    public static Swipe_Shop ins;

    public List<LevelButtonItem> listshop = new();

    protected override void Awake()
    {
        ins = this;
        for (int k = 0; k < listshop.Count; k++)
            if (listshop[k]) listshop[k].levelIndex = k + 1;
    }
}
